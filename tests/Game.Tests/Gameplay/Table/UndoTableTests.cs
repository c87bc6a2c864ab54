// Undos on the level table that rebuild it from card objects the deck had put away.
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

    [Fact]
    public void AnUndoBeforeACollectionHasSettledLeavesTheRebuiltTableAsItWas()
    {
        // A wild card lies on a face-down Four; it is taken and taken back before its tenth of a second is up.
        using var t = new TableHost(5, TestLevel.Xml(4, new TestCard(0, 0, CardValues.Joker, Layer: 1, Wild: true),
            new TestCard(20, 20, CardValues.Four, FaceUp: false)));
        t.RunDeal();
        t.Settle();
        var collected = 0;
        t.Table.CardCollectedFromPlayingField += (_, _) => collected++;

        t.Tap(t.Table.CardsOnThePlayingField.Single(c => c.IsWildCard));
        t.Table.RemoveCardsDataFromBuffer();
        t.Host.RunSeconds(1f);

        Assert.Equal(0, collected);
        var wild = t.Table.CardsOnThePlayingField.Single(c => c.IsWildCard);
        var four = t.Table.CardsOnThePlayingField.Single(c => c.Data.Value == CardValues.Four);
        Assert.False(four.IsActive);
        Assert.Contains(four, wild.BottomLyingCards);
        Assert.All(t.Table.CardsOnThePlayingField, c => Assert.True(c.IsPlayable && !c.IsMove));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ACardDealtAgainInTheFrameItWentToThePoolDoesNotGoOnWithItsMove(bool glide)
    {
        // What an undo does to a card still gliding to its deck slot (or flying): to the pool and out again at once.
        using var t = new TableHost(5, TestLevel.Xml(4, new TestCard(-150, 200, CardValues.Six), new TestCard(150, 200, CardValues.Nine)));
        t.RunDeal();
        t.Settle();
        var card = t.Table.CardsOnThePlayingField[0];
        var away = card.Transform.LocalPosition + new System.Numerics.Vector3(0f, -400f, 0f);
        if (glide) card.SetPosition(away, false);
        else card.MoveForTime(away, 0.75f, CardDynamicsTypes.Blank, null);
        t.Host.RunFrames(2);

        t.Table.SetCardToPool(card, true);
        t.Table.CardsInPool.Remove(card);
        t.Table.CardsInPool.Insert(0, card);
        var again = t.Table.GetCardFromPool()!;
        again.Transform.LocalPosition = new System.Numerics.Vector3(100f, 100f, 0f);
        t.Host.RunSeconds(1f);

        Assert.Same(card, again);
        Assert.Equal(new System.Numerics.Vector3(100f, 100f, 0f), again.Transform.LocalPosition);
        Assert.False(again.IsMove);
    }
}
