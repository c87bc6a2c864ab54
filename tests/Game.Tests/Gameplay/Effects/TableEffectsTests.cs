/*
 * Plays the duplicate and burning effects on a hosted level table and checks what they leave on
 * the field, on the pile and in the pool. Every test builds a TableHost from level XML, then calls
 * RunDeal and Settle before picking cards by field index, which follows the order of the TestCard
 * arguments until a card leaves. Open sets a known open card where the move needs one, and Tap
 * then starts the effect. Both undo tests call RemoveCardsDataFromBuffer, run a few frames and
 * look their cards up again by data.
 */
using Game.Tests.Support;
using TalvenorEngine;

namespace Game.Tests.Gameplay.Effects;

/// <summary>The duplicate, the burning card and the effect placement, played through taps on the level table.</summary>
public sealed class TableEffectsTests
{
    /// <summary>Puts field cards onto the open pile without the rule, so a test starts from a known open card.</summary>
    private static void Open(TableHost t, params Card[] cards)
    {
        foreach (var card in cards) t.Table.AddCardToCollection(card, CardDynamicsTypes.Type1, false, 0);
        t.Settle();
    }

    /// <summary>
    /// The Seven of Clubs is tapped onto an open Six. The tapped object itself ends on the pile
    /// without its effect, while a new card object with the same face stands in its old place.
    /// </summary>
    [Fact]
    public void ADuplicateLeavesAPlainCopyAndBecomesTheOpenCard()
    {
        using var t = new TableHost(5, TestLevel.Xml(3, new TestCard(-150, 200, CardValues.Six),
            new TestCard(0, 0, CardValues.Seven, Suit: CardSuits.Clubs, Effect: CardEffects.Dublicat), new TestCard(150, 200, CardValues.King)));
        t.RunDeal();
        t.Settle();
        // Both references are taken before Open, because the Six then leaves the field and the
        // duplicate no longer stands at index 1.
        var six = t.Table.CardsOnThePlayingField[0];
        var duplicate = t.Table.CardsOnThePlayingField[1];
        Open(t, six);

        t.Tap(duplicate);
        // Touch lock and sound are checked before Settle, while the effect is still running.
        Assert.False(t.Table.CanTouch);
        Assert.True(t.Playing(EffectSounds.Duplicate));
        t.Settle();

        Assert.Same(duplicate, t.Table.GetActiveCard());
        Assert.Null(duplicate.Effect);
        Assert.Contains(six, t.Table.CardsInPool);
        // Single also proves that the tapped card left the field: two Sevens there, or none, would
        // throw.
        var copy = t.Table.CardsOnThePlayingField.Single(c => c.Data.Value == CardValues.Seven);
        Assert.NotSame(duplicate, copy);
        Assert.Equal(CardSuits.Clubs, copy.Data.Suit);
        Assert.Null(copy.Effect);
        Assert.True(copy.IsActive && copy.IsPlayable);
        Assert.Equal(System.Numerics.Vector2.Zero, new System.Numerics.Vector2(copy.Transform.LocalPosition.X, copy.Transform.LocalPosition.Y));
        // One entry covers the tap and the copy it made, so a single undo can take both back.
        Assert.Equal(1, t.Table.CardBuffer.Count);
        Assert.False(t.Table.CanCollect(copy)); // a plain Seven onto the Seven
    }

    /// <summary>
    /// With false, the pile holds just the opening Four: the Five burns it and the Ten is drawn, so
    /// the deck loses one card. With true, a Three lies on the Four: the Two burns the Three, the
    /// Four is open again and the deck keeps its count.
    /// </summary>
    [Theory]
    [InlineData(false, CardValues.Five)]
    [InlineData(true, CardValues.Two)]
    public void TappingABurningCardBurnsTheOpenCardAndLeavesAPlainCard(bool pileHasTwo, CardValues burningValue)
    {
        // Level 2 opens on a Four and draws a Ten next.
        using var t = new TableHost(2, TestLevel.Xml(6, new TestCard(-150, 200, CardValues.Three),
            new TestCard(0, 0, burningValue, Effect: CardEffects.Burn)));
        t.RunDeal();
        t.Settle();
        var three = t.Table.CardsOnThePlayingField[0];
        var burning = t.Table.CardsOnThePlayingField[1];
        var four = t.Table.GetActiveCard()!;
        if (pileHasTwo) Open(t, three);
        // Read after Open, so this is the Three when the pile has two cards and the Four
        // otherwise.
        var burnt = t.Table.GetActiveCard()!;
        var deckBefore = t.Table.CardsInDeck.Count;

        t.Tap(burning);
        Assert.True(t.Raised(GameEventNames.CardBurnedOut));
        t.Host.RunSeconds(2f);
        t.Settle();

        Assert.Contains(burnt, t.Table.CardsInPool);
        Assert.Equal(pileHasTwo ? CardValues.Four : CardValues.Ten, t.Table.CurrentValue);
        Assert.Equal(pileHasTwo ? four : t.Table.GetActiveCard(), t.Table.GetActiveCard());
        Assert.Equal(pileHasTwo ? deckBefore : deckBefore - 1, t.Table.CardsInDeck.Count);
        Assert.Null(burning.Effect);
        Assert.True(burning.IsPlayable);
        Assert.Contains(burning, t.Table.CardsOnThePlayingField);
    }

    /// <summary>
    /// The Jack is collected while the burning card is not playable, so the move is made in that
    /// passing state. Undoing it must still return the card with its effect and playable, or it
    /// could never be tapped again.
    /// </summary>
    [Fact]
    public void AnUndoToAMoveMadeWhileARopeBurnedLeavesTheBurningCardPlayable()
    {
        // Level 2 opens on a Four and draws a Ten next.
        using var t = new TableHost(2, TestLevel.Xml(6, new TestCard(-150, 200, CardValues.Jack),
            new TestCard(0, 0, CardValues.Five, Effect: CardEffects.Burn, Parameter: 2)));
        t.RunDeal();
        t.Settle();
        var jack = t.Table.CardsOnThePlayingField[0];
        var burning = t.Table.CardsOnThePlayingField[1];

        t.Tap(burning);
        t.Host.RunUntil(() => !burning.IsPlayable, "the rope to burn", 120);
        Assert.True(t.Table.CanTouch);
        // The Jack fits because burning the opening Four brings up the Ten.
        t.Tap(jack);
        t.Settle();
        t.Table.RemoveCardsDataFromBuffer();
        t.Host.RunFrames(5);

        var back = t.Table.CardsOnThePlayingField.Single(c => c.Data.Effect == CardEffects.Burn);
        Assert.NotNull(back.Effect);
        Assert.True(back.IsPlayable);
    }

    /// <summary>
    /// The Two at (10, 10) on layer 1 overlaps the duplicate at (0, 0), so the duplicate stays face
    /// down, with its effect object switched off, until the Two is gone.
    /// </summary>
    [Fact]
    public void AFaceEffectHidesOnAFaceDownCardAndShowsWhenItTurnsUp()
    {
        using var t = new TableHost(5, TestLevel.Xml(3, new TestCard(0, 0, CardValues.Seven, FaceUp: false, Effect: CardEffects.Dublicat),
            new TestCard(10, 10, CardValues.Two, Layer: 1)));
        t.RunDeal();
        t.Settle();
        var duplicate = t.Table.CardsOnThePlayingField[0];
        var cover = t.Table.CardsOnThePlayingField[1];
        Assert.False(duplicate.IsActive);
        Assert.False(duplicate.EffectsParentObject!.ActiveSelf);

        // Open skips the rule, so the Two need not fit whatever card the level opened with.
        Open(t, cover);

        Assert.True(duplicate.IsActive);
        Assert.True(duplicate.EffectsParentObject!.ActiveSelf);
    }

    [Fact]
    public void UndoAfterADuplicateTakesTheCopyAwayAndGivesBackTheDuplicateCard()
    {
        using var t = new TableHost(5, TestLevel.Xml(3, new TestCard(-150, 200, CardValues.Six),
            new TestCard(0, 0, CardValues.Seven, Effect: CardEffects.Dublicat), new TestCard(150, 200, CardValues.King)));
        t.RunDeal();
        t.Settle();
        Open(t, t.Table.CardsOnThePlayingField[0]);
        t.Tap(t.Table.CardsOnThePlayingField[1]);
        t.Settle();
        // The field holds two cards before the undo (copy and King) and two after it (duplicate
        // and King), so the count alone can't show that it worked; the effect on the Seven does.
        Assert.Equal(2, t.Table.CardsOnThePlayingField.Count);

        t.Table.RemoveCardsDataFromBuffer();
        t.Host.RunFrames(5);

        Assert.Equal(2, t.Table.CardsOnThePlayingField.Count);
        var seven = t.Table.CardsOnThePlayingField.Single(c => c.Data.Value == CardValues.Seven);
        Assert.Equal(CardEffects.Dublicat, seven.Effect!.Type);
        Assert.Equal(CardValues.Six, t.Table.CurrentValue);
        Assert.DoesNotContain(t.Table.CardsInCollection, c => c.Effect != null);
    }
}
