using Game.Tests.Support;
using TalvenorEngine;

namespace Game.Tests.Gameplay.Table;

/// <summary>Undos on the level table that rebuild it from card objects the deck had put away.</summary>
public sealed class UndoTableTests
{
    [Fact]
    public void CardsRebuiltByAnUndoFromHiddenDeckCardsAreShownAndTakeTaps()
    {
        // A deck longer than the shown part keeps its last cards switched off.
        var field = Enumerable.Range(0, 4).Select(i => new TestCard(-180 + i * 120, 200, CardValues.Joker, Wild: true)).ToArray();
        using var t = new TableHost(5, TestLevel.Xml(TalvenorEngine.Gameplay.ShownDeckCards + 8, field));
        t.RunDeal();
        t.Settle();
        t.Tap(t.Table.CardsOnThePlayingField[0]);
        t.Settle();
        t.Table.RemoveCardsDataFromBuffer();
        t.Settle();
        // The hidden deck cards the undo put back are the pool's next ones.
        var pool = t.Table.CardsInPool;
        var hidden = pool.Where(c => !c.GameObject.ActiveSelf).ToList();
        Assert.NotEmpty(hidden);
        pool.RemoveAll(hidden.Contains);
        pool.InsertRange(0, hidden);

        t.Tap(t.Table.CardsOnThePlayingField[0]);
        t.Settle();
        t.Table.RemoveCardsDataFromBuffer();
        t.Settle();

        Assert.Equal(4, t.Table.CardsOnThePlayingField.Count);
        Assert.All(t.Table.CardsOnThePlayingField.Concat(t.Table.CardsInCollection), c => Assert.True(c.GameObject.ActiveInHierarchy, $"{c.Data.Value} is hidden"));
        t.Tap(t.Table.CardsOnThePlayingField[^1]);
        t.Settle();
        Assert.Equal(3, t.Table.CardsOnThePlayingField.Count);
    }
}
