// Waits for the combo panel to complete a combo.
namespace TalvenorEngine.Tutorials.Actions;

/// <summary>
/// Enter listens to the scene's combo panel, the first completed combo ends the step, and Exit
/// unsubscribes from the panel kept in the field, even if ComboPanel.Instance has changed since.
/// </summary>
[Serializable]
public class WaitComboCompletedAction : BaseTutorialAction
{
    private ComboPanel? panel;

    protected override void Enter()
    {
        panel = ComboPanel.Instance;
        if (panel != null) panel.ComboCompleted += OnCompleted;
    }

    private void OnCompleted() => Finish();

    protected override void Exit()
    {
        if (panel != null) panel.ComboCompleted -= OnCompleted;
        panel = null;
    }
}
