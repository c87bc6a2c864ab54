// Keeps the table's tip pointers from showing while a tutorial points itself.
namespace TalvenorEngine.Tutorials.Actions;

[Serializable]
public class DisableGameplayTipsAction : TableStateAction
{
    protected override void Enter()
    {
        if (Table is { } table)
        {
            table.EnableTips = false;
            Changed = true;
        }
        Finish();
    }

    protected override void Restore()
    {
        if (Table is { } table) table.EnableTips = true;
    }
}
