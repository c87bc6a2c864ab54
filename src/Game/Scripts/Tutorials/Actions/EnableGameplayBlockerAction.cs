// Closes the table's touch gate: cards ignore taps until it opens again.
namespace TalvenorEngine.Tutorials.Actions;

[Serializable]
public class EnableGameplayBlockerAction : TableStateAction
{
    protected override void Enter()
    {
        if (Table is { } table)
        {
            table.CanTouch = false;
            Changed = true;
        }
        Finish();
    }

    protected override void Restore()
    {
        if (Table is { } table) table.CanTouch = true;
    }
}
