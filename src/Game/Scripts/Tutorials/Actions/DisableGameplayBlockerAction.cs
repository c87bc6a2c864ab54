// Opens the table's touch gate again.
namespace TalvenorEngine.Tutorials.Actions;

[Serializable]
public class DisableGameplayBlockerAction : BaseTutorialAction
{
    protected override void Enter()
    {
        if (Gameplay.Instance is { } table) table.CanTouch = true;
        Finish();
    }
}
