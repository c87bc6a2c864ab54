// Hides the overlay's fader.
namespace TalvenorEngine.Tutorials.Actions;

/// <summary>
/// Names the fader as the widget that HideWidgetAction hides.
/// </summary>
[Serializable]
public class HideFaderAction : HideWidgetAction
{
    protected override UITutorialWidget? Widget(TutorialWindow window) => window.Fader;
}
