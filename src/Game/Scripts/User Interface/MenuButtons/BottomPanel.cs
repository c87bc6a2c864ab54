// The level's bottom bar of power-up buttons. Filled in by the power-up buttons' own work; until
// then undo is never unlocked and the calls do nothing.
using Platform.Objects;

public class BottomPanel : Behaviour
{
    public bool IsUndoUnlocked => false;

    public void ShowUndoButton()
    {
    }

    public void HideUndoButton()
    {
    }

    public void HideExtraCardsButton()
    {
    }

    public void HideExitButton()
    {
    }

    public void DeactivateJokerButton()
    {
    }

    public void ActivateJokerButton()
    {
    }
}
