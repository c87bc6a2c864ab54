// Hides the overlay's "tap to continue" label.
namespace TalvenorEngine.Tutorials.Actions;

[Serializable]
public class HideTapToContinueAction : HideWidgetAction
{
    protected override UITutorialWidget? Widget(TutorialWindow window) => window.TapToContinue;
}
