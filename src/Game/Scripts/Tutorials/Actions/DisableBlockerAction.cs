// Turns the overlay's blocker off, so taps reach what lies below.
namespace TalvenorEngine.Tutorials.Actions;

[Serializable]
public class DisableBlockerAction : BaseTutorialAction
{
    protected override void Enter()
    {
        Window?.SetBlocker(false);
        Finish();
    }
}
