// The combo panel's display: the background for the combo's size, the slots (a combo of size n
// uses the last n), the current prize and the next combo's prize, greyed when it has no
// shadowed picture of its own.
using Platform.Mathematics;

namespace TalvenorEngine;

public partial class ComboPanel
{
    private static readonly Color GreyedNextReward = new(0.5f, 0.5f, 0.5f, 1f);

    /// <summary>
    /// Index of the first slot in use: with a largest size of 6, a combo of 4 gives 2, so slots 2
    /// to 5 count. A size above the maximum makes it negative, which is why the loops start at
    /// Math.Max(0, offset).
    /// </summary>
    private int SlotOffset => _comboSettings.MaxComboSize - _comboState.ComboSize;

    /// <summary>
    /// Runs after the combo state is drawn or restored, and before any slot is filled, since the
    /// fill methods skip inactive slots.
    /// </summary>
    private void ApplyNewState()
    {
        SetBackground();
        SetComboIcons();
        // More than display: this stored reward is what FinishCompletedCombo later pays. An id
        // missing from the settings gives null, which pays nothing.
        _comboState.SetReward(_comboState.State is { } state ? GetReward(state.rewardId) : null);
        if (_rewardImage != null) _rewardImage.Sprite = _comboState.Reward?.ActiveImage;
        if (_nextRewardImage == null) return;
        var next = _comboState.NextState is { } nextState ? GetReward(nextState.rewardId) : null;
        if (next?.ShadowedImage is { } shadowed)
        {
            _nextRewardImage.Sprite = shadowed;
            // Both branches set the tint because the image is reused; otherwise the grey would
            // stay on a shadowed picture.
            _nextRewardImage.Color = Color.White;
        }
        else
        {
            _nextRewardImage.Sprite = next?.ActiveImage;
            _nextRewardImage.Color = GreyedNextReward;
        }
    }

    private void SetBackground()
    {
        for (var i = 0; i < _comboElementsBackgrounds.Count; i++)
        {
            var background = _comboElementsBackgrounds[i];
            // Entry i belongs to size i + 1, so a combo of 5 shows only entry 4.
            if (background != null) background.SetActive(_comboState.ComboSize == i + 1);
        }
    }

    private void SetComboIcons()
    {
        foreach (var element in _comboElements)
        {
            if (element != null) element.GameObject.SetActive(false);
        }
        // With 6 slots and a size of 4, first is 2 and slots 5 down to 2 come back on.
        var first = Math.Max(0, _comboElements.Count - _comboState.ComboSize);
        for (var i = _comboElements.Count - 1; i >= first; i--)
        {
            var element = _comboElements[i];
            if (element == null) continue;
            element.GameObject.SetActive(true);
            element.Initialize();
        }
    }

    /// <summary>Fills the counted slots; the newest glows in the card's colour.</summary>
    private void ActivateComboElements(ComboPanelColor color)
    {
        var offset = SlotOffset;
        var value = _comboState.ComboValue;
        for (var i = Math.Max(0, offset); i < _comboElements.Count; i++)
        {
            var element = _comboElements[i];
            if (element == null || !element.GameObject.ActiveInHierarchy) continue;
            // Position within the combo: at offset 2 and count 2, slots 2 and 3 are filled and
            // slot 3 is the newest.
            var j = i - offset;
            element.UpdateElement(color, j < value, j + 1 == value, isUndo: false);
        }
    }

    /// <summary>Shows the restored count with the colours saved for each slot.</summary>
    private void UpdateElementsOnUndo(List<ComboPanelColor> colors)
    {
        var offset = SlotOffset;
        var value = _comboState.ComboValue;
        for (var i = Math.Max(0, offset); i < _comboElements.Count; i++)
        {
            var element = _comboElements[i];
            if (element == null || !element.GameObject.ActiveInHierarchy) continue;
            var j = i - offset;
            // The last slot is emptied whatever the count; IncreaseCombo completes the combo there
            // instead of remembering it.
            if (j >= value || i == _comboElements.Count - 1)
            {
                element.ResetElement();
                continue;
            }
            // Saved colours are indexed by panel slot, not by combo position; a missing or None
            // entry takes the combo's current colour.
            var color = i < colors.Count ? colors[i] : ComboPanelColor.None;
            if (color == ComboPanelColor.None) color = _comboState.CurrentComboPanelColor;
            element.UpdateElement(color, isFilled: true, isCurrent: j + 1 == value, isUndo: true);
        }
    }
}
