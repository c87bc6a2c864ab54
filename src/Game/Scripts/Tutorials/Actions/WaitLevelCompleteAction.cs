// Waits for the level to be won ("Complete Level: Successfully").
namespace TalvenorEngine.Tutorials.Actions;

[Serializable]
public class WaitLevelCompleteAction : BaseTutorialAction
{
    protected override void Enter() => Game.AddActionToEvent(GameEventNames.CompleteLevelSuccessfully, OnCompleted);

    private void OnCompleted() => Finish();

    protected override void Exit() => Game.RemoveActionFromEvent(GameEventNames.CompleteLevelSuccessfully, OnCompleted);
}
