// Puts every lifted object back in its place.
namespace TalvenorEngine.Tutorials.Actions;

[Serializable]
public class HideObjectsAboveAction : BaseTutorialAction
{
    protected override void Enter()
    {
        Window?.ReleaseObjectsAbove();
        Finish();
    }
}
