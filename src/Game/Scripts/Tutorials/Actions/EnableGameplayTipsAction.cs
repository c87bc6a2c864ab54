// Lets the table's tip pointers show again.
namespace TalvenorEngine.Tutorials.Actions;

[Serializable]
public class EnableGameplayTipsAction : BaseTutorialAction
{
    protected override void Enter()
    {
        if (Gameplay.Instance is { } table) table.EnableTips = true;
        Finish();
    }
}
