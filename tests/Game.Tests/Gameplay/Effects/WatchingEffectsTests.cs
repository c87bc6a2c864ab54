/*
 * Checks effects that count or wait while other cards are collected, instead of acting on a tap on
 * their own card. Each test deals a level, takes the effect object from its card and follows its
 * counter or label as Collect moves field cards to the pile. Deck cards are drawn with Tap
 * instead, to show that draws don't count. Cards and deck lists are captured before the moves that
 * change them, and timed steps run for set seconds or until a condition holds, so that the middle
 * of an animation can be checked.
 */
using Game.Tests.Support;
using TalvenorEngine;

namespace Game.Tests.Gameplay.Effects;

/// <summary>The effects that watch the table: the king stamp, the removing card (parrot) and the adding card.</summary>
public sealed class WatchingEffectsTests
{
    /// <summary>Collects field cards the way a tap does (from the field, onto the pile) and lets the 0.1 s step pass.</summary>
    private static void Collect(TableHost t, Card card)
    {
        t.Table.AddCardToCollection(card, CardDynamicsTypes.Type1, false, 0);
        // Twice the step's length, so the step has run when this returns, yet short enough that a
        // flight it started can still be seen in progress.
        t.Host.RunSeconds(0.2f);
    }

    /// <summary>
    /// The sum adds Jack 11, Queen 12 and King 13, each rank once, and the stamp opens at 36. Q Q J
    /// K gives 12, 12, 23, 36 and opens at the fourth card; Q Q J J stops at 23 and K Q at 25. An
    /// opensAt of 0 means the stamp stays shut.
    /// </summary>
    [Theory]
    [InlineData("K K Q J", 4, 36)]
    [InlineData("Q Q J K", 4, 36)]
    [InlineData("J Q Q K", 4, 36)]
    [InlineData("Q Q J J", 0, 23)]
    [InlineData("K Q", 0, 25)]
    public void TheKingStampOpensOnceAJackAQueenAndAKingAreCollectedEachCountingOnce(string order, int opensAt, int collected)
    {
        var values = order.Split(' ').Select(v => v switch { "J" => CardValues.Jack, "Q" => CardValues.Queen, _ => CardValues.King }).ToArray();
        var cards = new List<TestCard> { new(0, -200, CardValues.Two, Effect: CardEffects.KingStamp, Parameter: 0) };
        // Four cards stand at x -180, -60, 60 and 180. The suits cycle, so two cards of one rank
        // differ in suit.
        for (var i = 0; i < values.Length; i++) cards.Add(new TestCard(-180 + 120 * i, 200, values[i], Suit: (CardSuits)(i % 4)));
        using var t = new TableHost(5, TestLevel.Xml(4, cards.ToArray()));
        t.RunDeal();
        t.Settle();
        var stamp = t.Table.CardsOnThePlayingField[0];
        var stampEffect = Assert.IsType<KingStampEffect>(stamp.Effect);
        Assert.False(stamp.IsActive);
        // The level gives the stamp a parameter of 0, yet the effect holds 36, which is 11 + 12 +
        // 13.
        Assert.Equal(36, stampEffect.CurrentParameter);

        // A court card drawn from the deck never counts.
        var drawnKing = t.Table.CardsInDeck[0];
        // The deck card's value is overwritten before the draw, so a draw that counted would show
        // up as 13 in the sum.
        drawnKing.Data.Value = CardValues.King;
        t.Tap(drawnKing);
        t.Settle();
        Assert.Equal(0, stampEffect.CollectedSum);

        // Skip leaves out the stamp at index 0, and ToList fixes the order, since each Collect
        // takes a card off the live field list.
        var courts = t.Table.CardsOnThePlayingField.Skip(1).ToList();
        for (var i = 0; i < courts.Count; i++)
        {
            Collect(t, courts[i]);
            // Leaves before the checks below, which hold only while the stamp is still waiting.
            if (i + 1 == opensAt) break;
            Assert.Same(stampEffect, stamp.Effect);
            Assert.False(stamp.IsActive);
        }
        t.Host.RunSeconds(1.5f);

        Assert.Equal(opensAt > 0, stamp.Effect == null);
        Assert.Equal(opensAt > 0, stamp.IsActive);
        if (opensAt == 0) Assert.Equal(collected, stampEffect.CollectedSum);
    }

    /// <summary>
    /// The counter starts at 2 and ignores both the collection that uncovers the parrot and a draw
    /// from the deck. The Four takes it to 1, the Five sets off the flight, and it is back at 2
    /// when the parrot returns.
    /// </summary>
    [Fact]
    public void TheParrotCountsFieldCollectionsOnceUncoveredThenCarriesADeckCardAway()
    {
        using var t = new TableHost(5, TestLevel.Xml(6,
            new TestCard(0, 0, CardValues.Two, FaceUp: false, Effect: CardEffects.RemovingCard, Parameter: 2),
            new TestCard(10, 12, CardValues.Nine, Layer: 1),
            new TestCard(-180, 250, CardValues.Four), new TestCard(180, 250, CardValues.Five)));
        t.RunDeal();
        t.Settle();
        var parrotCard = t.Table.CardsOnThePlayingField.Single(c => c.Data.Effect == CardEffects.RemovingCard);
        var parrot = Assert.IsType<RemovingCardEffect>(parrotCard.Effect);
        var cover = t.Table.CardsOnThePlayingField.Single(c => c.Data.Value == CardValues.Nine);
        var four = t.Table.CardsOnThePlayingField.Single(c => c.Data.Value == CardValues.Four);
        var five = t.Table.CardsOnThePlayingField.Single(c => c.Data.Value == CardValues.Five);

        Collect(t, cover);
        Assert.True(parrotCard.IsActive);
        Assert.Equal(2, parrot.CurrentParameter);

        t.Tap(t.Table.CardsInDeck[0]);
        t.Settle();
        Assert.Equal(2, parrot.CurrentParameter);

        Collect(t, four);
        Assert.Equal(1, parrot.CurrentParameter);
        // A copy from before the flight, so that the card carried off can be recognised in the
        // pool afterwards.
        var deck = t.Table.CardsInDeck.ToList();

        Collect(t, five);
        Assert.True(parrot.IsFlying);
        Assert.True(t.Playing(EffectSounds.RemovingCardCarrot));
        // Touch is locked for the length of the flight and given back once the parrot has
        // returned.
        Assert.False(t.Table.CanTouch);
        t.Host.RunUntil(() => !parrot.IsFlying, "the parrot to come back", 400);

        Assert.Equal(deck.Count - 1, t.Table.CardsInDeck.Count);
        Assert.Single(deck, c => t.Table.CardsInPool.Contains(c));
        Assert.Equal(2, parrot.CurrentParameter);
        Assert.True(t.Table.CanTouch);
        Assert.Equal(2, parrot.ParameterText!.Value);
    }

    /// <summary>
    /// A parameter of 1 makes the first collection start the flight. With no deck card to take, the
    /// parrot carries the Four just collected to the pool, which leaves the opening card open
    /// again.
    /// </summary>
    [Fact]
    public void AParrotWithAnEmptyDeckTakesTheOpenCardAndTheLastDeckCardRaisesOutOfCards()
    {
        using var t = new TableHost(5, TestLevel.Xml(1,
            new TestCard(0, 0, CardValues.Two, Effect: CardEffects.RemovingCard, Parameter: 1),
            new TestCard(-180, 250, CardValues.Four), new TestCard(180, 250, CardValues.Five)));
        t.RunDeal();
        t.Settle();
        var parrot = Assert.IsType<RemovingCardEffect>(t.Table.CardsOnThePlayingField[0].Effect);
        var opener = t.Table.GetActiveCard()!;
        var four = t.Table.CardsOnThePlayingField[1];

        Collect(t, four);
        t.Host.RunUntil(() => !parrot.IsFlying, "the parrot to come back", 400);

        Assert.Contains(four, t.Table.CardsInPool);
        Assert.Same(opener, t.Table.GetActiveCard());
        Assert.Equal(opener.Data.Value, t.Table.CurrentValue);
        Assert.True(t.Raised(GameEventNames.OutOfCardsInDeck));
    }

    /// <summary>
    /// The label counts 3, 2, 1, 0 at about 0.5, 0.7 and 0.9 s after the start, and the deck gains
    /// one card at each change.
    /// </summary>
    [Fact]
    public void AnAddingCardPutsItsCardsOnTheDeckAtTheirTimesAndLeavesTheTable()
    {
        using var t = new TableHost(5, TestLevel.Xml(4,
            new TestCard(0, 0, CardValues.Two, FaceUp: false, Effect: CardEffects.AddingCard, Parameter: 3),
            new TestCard(10, 12, CardValues.Nine, Layer: 1), new TestCard(-180, 250, CardValues.Four)));
        t.RunDeal();
        t.Settle();
        var adding = t.Table.CardsOnThePlayingField.Single(c => c.Data.Effect == CardEffects.AddingCard);
        var effect = Assert.IsType<AddingCardEffect>(adding.Effect);
        Assert.False(effect.IsActivated);
        Assert.Equal(3, effect.ParameterText!.Value);
        var deckBefore = t.Table.CardsInDeck.Count;
        var cover = t.Table.CardsOnThePlayingField.Single(c => c.Data.Value == CardValues.Nine);

        // Called directly instead of through Collect, whose 0.2 s wait would run past the moment
        // of activation and make the measured start too late.
        t.Table.AddCardToCollection(cover, CardDynamicsTypes.Type1, false, 0);
        t.Host.RunUntil(() => effect.IsActivated, "the adding card to start", 30);
        var start = t.Now;
        var label = effect.ParameterText!;
        Assert.False(t.Table.CanTouch);

        var seen = new List<(double At, int Value, bool Shown, int Deck)>();
        // The window of 1.2 s ends after the last change at 0.9 s.
        while (t.Now - start < 1.2)
        {
            t.Host.Frame();
            // A sample is kept only when the label's value or visibility changes. The first holds
            // the starting state and is skipped below; as just three may follow, the label must
            // hide in the same frame in which it reaches 0.
            if (seen.Count == 0 || seen[^1].Value != label.Value || seen[^1].Shown != label.IsShown)
                seen.Add((t.Now - start, label.Value, label.IsShown, t.Table.CardsInDeck.Count));
        }

        Assert.Equal([2, 1, 0], seen.Skip(1).Select(s => s.Value));
        Assert.Equal([0.5, 0.7, 0.9], seen.Skip(1).Select(s => Math.Round(s.At, 1)));
        Assert.False(seen[^1].Shown);
        Assert.Equal([deckBefore + 1, deckBefore + 2, deckBefore + 3], seen.Skip(1).Select(s => s.Deck));
        Assert.True(t.Playing(EffectSounds.AddingCard));

        t.Host.RunUntil(() => !t.Table.CardsOnThePlayingField.Contains(adding), "the adding card to leave", 120);
        // Compared to one decimal, since the measured time moves in whole frames.
        Assert.Equal(AddingCardSkeleton.Add3Seconds - AddingCardEffect.LeaveBeforeEnd, t.Now - start, 1);
        Assert.True(t.Table.CanTouch);
        t.Settle();
        // The added cards sit at the front of the deck list, face down.
        Assert.All(t.Table.CardsInDeck.Take(3), c => Assert.True(c.IsInDeck && !c.IsActive));
    }
}
