// The combo panel's side of the undo power-up: the saved combo state and slot colours come back
// by the combo buffer's rule for the open card (a wild card never counted in the combo).
namespace TalvenorEngine;

public partial class ComboPanel
{
    /// <summary>Restores the combo as it was before the last move; nothing when the history holds no combo.</summary>
    public void UndoCombo()
    {
        var isCurrentCardWildCard = Gameplay.Instance?.GetActiveCard() is { } open && open.IsWildCard;
        var state = _comboBuffer.GetLastState(isCurrentCardWildCard);
        var colors = _comboBuffer.GetLastElementsState(isCurrentCardWildCard);
        if (state.State is null) return;
        _comboState = state;
        ApplyNewState();
        UpdateElementsOnUndo(colors);
        ColorCombo(_comboState.CurrentComboPanelColor, isUndo: true);
        RememberState();
    }
}
