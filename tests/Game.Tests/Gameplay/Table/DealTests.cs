/*
 * These tests check what loading and dealing a level leave behind: the open card, the deck order,
 * the raised events and the pool. Loading places the field and fills the deck, and RunDeal then
 * moves one deck card to the collection as the open card. So a level written with N deck cards has
 * N - 1 left after the deal. Index 0 of CardsInDeck is the next card to be drawn.
 */
using Game.Tests.Support;
using TalvenorEngine;

namespace Game.Tests.Gameplay.Table;

public sealed class DealTests
{
    [Fact]
    public void LevelTwoOpensWithAFourAndDrawsItsScriptedCardsNext()
    {
        using var t = new TableHost(2, TestLevel.Xml(8,
            new TestCard(-150, 100, CardValues.Two, Random: true), new TestCard(0, 100, CardValues.Two, Random: true),
            new TestCard(150, 100, CardValues.Two, Random: true)));
        t.RunDeal();

        // Eight deck cards are written: the Four opens and seven stay, of which the first four are
        // scripted.
        Assert.Equal(CardValues.Four, t.Table.CurrentValue);
        Assert.Equal(CardValues.Four, t.Table.GetActiveCard()!.Data.Value);
        Assert.Equal([CardValues.Ten, CardValues.Three, CardValues.Seven, CardValues.King],
            t.Table.CardsInDeck.Take(4).Select(c => c.Data.Value));
        Assert.Equal(7, t.Table.CardsInDeck.Count);
        Assert.All(t.Table.CardsOnThePlayingField, c => Assert.True(c.IsPlayable && c.IsActive));
        Assert.All(t.Table.CardsInDeck, c => Assert.True(c.IsInDeck && c.IsPlayable && !c.IsFaceUp));
    }

    [Fact]
    public void TheDealRaisesItsEventsInOrderAndEndsWithTheFirstOpenCard()
    {
        using var t = new TableHost(5, TestLevel.Xml(3, new TestCard(0, 100, CardValues.Nine)));
        Assert.False(t.Table.LevelStarted);
        t.RunDeal();

        // With the two buffer events filtered out, the list must match exactly, so an additional
        // event or a swapped pair fails here.
        Assert.Equal([GameEventNames.CardCollectedFromDeck, GameEventNames.CardCollected, GameEventNames.CardsHandedOut],
            t.Events.Where(e => e.Name is not (GameEventNames.CardsDataBufferEmpty or GameEventNames.CardsDataBufferNotEmpty))
                .Select(e => e.Name));
        Assert.True(t.Table.CardBuffer.IsEmpty());
        Assert.Single(t.Table.CardsInCollection);
        Assert.True(t.Table.GetActiveCard()!.IsFaceUp);
        Assert.Single(t.Analytics("level_start"));
    }

    [Fact]
    public void ADeckOfFortyShowsItsFirstThirtyThreeCards()
    {
        using var t = new TableHost(5, TestLevel.Xml(41, new TestCard(0, 100, CardValues.Nine)));
        t.RunDeal();
        t.Settle();

        var deck = t.Table.CardsInDeck;
        Assert.Equal(40, deck.Count);
        Assert.All(deck.Take(33), c => Assert.True(c.GameObject.ActiveSelf));
        Assert.All(deck.Skip(33), c => Assert.False(c.GameObject.ActiveSelf));
        // Hidden cards are placed as well: card k lies k steps from the deck's origin, so the last
        // of forty is 39 steps away although it is inactive.
        for (var k = 0; k < deck.Count; k++) Assert.Equal(t.Table.DeckPosition + k * t.Table.DeckStep, deck[k].Transform.LocalPosition);
    }

    [Theory]
    [InlineData(1, 1, 1)]
    [InlineData(33, 1, 32)]
    [InlineData(40, 1, 31)]
    public void AnInsertedCardIsNeverTheNextDraw(int deckSize, int lowest, int highest)
    {
        // Index 0 is the next draw, so the lowest allowed index is 1. A deck of one can only take
        // the card at index 1, while a deck of 40 takes it no deeper than 31.
        using var t = new TableHost(5, TestLevel.Xml(deckSize + 1, new TestCard(0, 100, CardValues.Nine)));
        t.RunDeal();
        var seen = new HashSet<int>();
        // The place can differ from one insertion to the next, so the extremes of sixty are
        // checked. Returning the joker to the pool takes it out of the deck, and each round starts
        // from the same size.
        for (var i = 0; i < 60; i++)
        {
            var joker = t.Table.GetJokerFromPool()!;
            t.Table.InsertCardToDeck(joker, CardDynamicsTypes.Type2, false, false);
            seen.Add(t.Table.CardsInDeck.IndexOf(joker));
            t.Table.SetCardToPool(joker, true);
        }
        Assert.InRange(seen.Min(), lowest, highest);
        Assert.InRange(seen.Max(), lowest, highest);
        Assert.Equal(deckSize, t.Table.CardsInDeck.Count);
    }

    [Fact]
    public void APoolThatRunsOutMakesMoreCards()
    {
        // Thirty copies of one fixed card take a single card from the pack, so the deck may hold 45.
        var field = Enumerable.Range(0, 30).Select(i => new TestCard(-200 + i % 6 * 80, 300 - i / 6 * 120, CardValues.Ace)).ToArray();
        // The field is a grid of six columns and five rows, from (-200, 300) to (200, -180).
        using var t = new TableHost(5, TestLevel.Xml(45, field));
        // Field and deck need 30 + 45 = 75 cards. The test proves something only while the pool
        // starts with fewer, so this is checked first.
        Assert.True(LevelScene.PoolSize < 75);
        Assert.Equal(30, t.Table.CardsOnThePlayingField.Count);
        // No deal has run here, so no open card has left the deck and it still holds all 45.
        Assert.Equal(45, t.Table.CardsInDeck.Count);
        Assert.Empty(t.Table.CardsInPool);
    }
}
