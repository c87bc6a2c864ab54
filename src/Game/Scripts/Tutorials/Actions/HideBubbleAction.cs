// Hides the overlay's speech bubble.
namespace TalvenorEngine.Tutorials.Actions;

[Serializable]
public class HideBubbleAction : HideWidgetAction
{
    protected override UITutorialWidget? Widget(TutorialWindow window) => window.Bubble;
}
