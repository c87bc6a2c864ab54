// The table's named custom events and named values for scene data, the delayed call the table
// uses for its 0.1 s collection step, and the drawing order of the zones.
using System.Collections;
using System.Numerics;
using Modules;
using Platform.Routines;

namespace TalvenorEngine;

public partial class Gameplay
{
    private const int FieldOrder = 100;
    private const int DeckOrder = 1000;
    private const int PileOrder = 2000;
    private const int OrderStep = 4;

    /// <summary>Fires the first table event of that name; nothing when there is none.</summary>
    [SceneCallable]
    public void InvokeEvent(string name) => FindEvent(name)?.Invoke();

    /// <summary>Fires the first table event of that name after the delay.</summary>
    [SceneCallable]
    public void InvokeEvent(string name, float delay)
    {
        var index = events.FindIndex(e => e is not null && e.Name == name);
        if (index < 0) return;
        StartRoutine(InvokeWithDelay(() => events[index].Invoke(), delay));
    }

    public IEnumerator InvokeWithDelay(Action? action, float delay)
    {
        yield return new WaitForSeconds(delay);
        action?.Invoke();
    }

    [SceneCallable]
    public object? GetValueContainerValue(string name) => FindValue(name)?.Value;

    [SceneCallable]
    public void SetValueContainerValue(string name, object? value)
    {
        var container = FindValue(name);
        if (container != null) container.Value = value;
    }

    private CustomEvent? FindEvent(string name)
    {
        foreach (var e in events)
        {
            if (e is not null && e.Name == name) return e;
        }
        return null;
    }

    private ValueContainer? FindValue(string name)
    {
        foreach (var container in valuesContainers)
        {
            if (container != null && container.Name == name) return container;
        }
        return null;
    }

    /// <summary>Field cards by layer, then the deck with its next card on top, then the open pile.</summary>
    private void UpdateSortingOrders()
    {
        foreach (var card in cardsOnThePlayingField) card.SetSortingBase(FieldOrder + Math.Max(0, card.Data.Layer) * OrderStep);
        for (var k = 0; k < cardsInDeck.Count; k++) cardsInDeck[k].SetSortingBase(DeckOrder + (cardsInDeck.Count - k) * OrderStep);
        for (var k = 0; k < cardsInCollection.Count; k++) cardsInCollection[k].SetSortingBase(PileOrder + k * OrderStep);
    }
}
