// Hides the overlay's finger.
namespace TalvenorEngine.Tutorials.Actions;

/// <summary>
/// Names the finger as the widget that HideWidgetAction hides and times.
/// </summary>
[Serializable]
public class HideFingerAction : HideWidgetAction
{
    protected override UITutorialWidget? Widget(TutorialWindow window) => window.Finger;
}
