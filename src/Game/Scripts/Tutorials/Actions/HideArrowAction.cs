// Hides the overlay's arrow.
namespace TalvenorEngine.Tutorials.Actions;

/// <summary>
/// Names the arrow as the widget that HideWidgetAction hides.
/// </summary>
[Serializable]
public class HideArrowAction : HideWidgetAction
{
    protected override UITutorialWidget? Widget(TutorialWindow window) => window.Arrow;
}
