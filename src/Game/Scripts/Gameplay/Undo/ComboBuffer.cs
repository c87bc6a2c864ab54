// The combo panel's undo history: copies of the combo state, each pushed with the colours of
// the combo slots at that moment. Taking back pops the newest entry and gives the one before it
// (which the caller pushes again); with one entry it gives that entry, and keeps it when the
// open card is a wild card, since a wild card never counted in the combo.
using TalvenorEngine;

public class ComboBuffer
{
    private readonly List<ComboState> _comboStates = new();
    private readonly List<List<ComboPanelColor>> _comboElementsState = new();
    private readonly int maxComboSize;

    public ComboBuffer(int maxComboSize) => this.maxComboSize = Math.Max(0, maxComboSize);

    public int Count => _comboStates.Count;

    public void RememberState(ComboState state, IReadOnlyList<ComboElement> elements)
    {
        ArgumentNullException.ThrowIfNull(state);
        ArgumentNullException.ThrowIfNull(elements);
        var colors = new List<ComboPanelColor>(elements.Count);
        foreach (var element in elements) colors.Add(element == null ? ComboPanelColor.None : element.CurrentColor);
        _comboStates.Add(new ComboState(state));
        _comboElementsState.Add(colors);
    }

    public ComboState GetLastState(bool isCurrentCardWildCard) =>
        TakeBack(_comboStates, isCurrentCardWildCard) is { } state ? new ComboState(state) : new ComboState();

    public List<ComboPanelColor> GetLastElementsState(bool isCurrentCardWildCard)
    {
        if (TakeBack(_comboElementsState, isCurrentCardWildCard) is { } colors) return new List<ComboPanelColor>(colors);
        var none = new List<ComboPanelColor>(maxComboSize);
        for (var i = 0; i < maxComboSize; i++) none.Add(ComboPanelColor.None);
        return none;
    }

    /// <summary>Keeps only the newest entry; an empty history stays empty.</summary>
    public void ClearBuffer()
    {
        KeepNewest(_comboStates);
        KeepNewest(_comboElementsState);
    }

    private static T? TakeBack<T>(List<T> history, bool isCurrentCardWildCard) where T : class
    {
        if (history.Count == 0) return null;
        var last = history.Count - 1;
        if (history.Count == 1)
        {
            var only = history[0];
            if (!isCurrentCardWildCard) history.RemoveAt(0);
            return only;
        }
        history.RemoveAt(last);
        var previous = history[last - 1];
        history.RemoveAt(last - 1);
        return previous;
    }

    private static void KeepNewest<T>(List<T> history)
    {
        if (history.Count <= 1) return;
        var newest = history[^1];
        history.Clear();
        history.Add(newest);
    }
}
