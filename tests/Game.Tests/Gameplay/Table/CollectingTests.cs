/*
 * Plays the collecting rule on a complete table: a level is dealt, cards are tapped, and the pile,
 * deck, sounds, animations, events and coins are checked. The first argument of the host is the
 * level number, and some levels open with scripted values, such as a Two on level 1 or a Four and
 * then a Ten on level 2, so a test can choose field cards that fit or do not. Settle lets the
 * motions finish between steps. Events are cleared just before the tap under test where their list
 * is compared.
 */
using Platform.Hosting;
using Game.Tests.Support;
using TalvenorEngine;

namespace Game.Tests.Gameplay.Table;

/// <summary>The collecting rule as the player meets it: a tap on a face-up field card against the open card.</summary>
public sealed class CollectingTests
{
    [Theory]
    [InlineData(CardValues.Five, false, CardValues.Six, false, true)]
    [InlineData(CardValues.Five, false, CardValues.Four, false, true)]
    [InlineData(CardValues.Five, false, CardValues.Seven, false, false)]
    [InlineData(CardValues.Seven, false, CardValues.Seven, false, false)]
    [InlineData(CardValues.King, false, CardValues.Ace, false, true)]
    [InlineData(CardValues.King, false, CardValues.Queen, false, true)]
    [InlineData(CardValues.King, false, CardValues.Two, false, false)]
    [InlineData(CardValues.Ace, false, CardValues.King, false, true)]
    [InlineData(CardValues.Ace, false, CardValues.Two, false, true)]
    [InlineData(CardValues.Seven, false, CardValues.Two, true, true)]
    [InlineData(CardValues.Seven, true, CardValues.Three, false, true)]
    [InlineData(CardValues.Seven, true, CardValues.King, false, true)]
    public void ATapCollectsExactlyWhatTheRuleAllows(CardValues open, bool openWild, CardValues value, bool wild, bool collected)
    {
        using var t = new TableHost(5, TestLevel.Xml(3,
            new TestCard(-150, 100, open, Wild: openWild), new TestCard(150, 100, value, Suit: CardSuits.Hearts, Wild: wild)));
        t.RunDeal();
        var opener = t.Table.CardsOnThePlayingField[0];
        var card = t.Table.CardsOnThePlayingField[1];
        // Puts the opener on the pile directly, past the rule, so the open card is the one the row
        // asks for and not the one the level dealt.
        t.Table.AddCardToCollection(opener, CardDynamicsTypes.Type1, false, 0);
        t.Settle();
        Assert.Equal(openWild ? CardValues.Joker : open, t.Table.CurrentValue);
        // The table's own answer is checked before the tap, so a failure shows whether the rule or
        // the tap handling differs.
        Assert.Equal(collected, t.Table.CanCollect(card));

        // Placing the opener may have raised events too; only those of the tap are wanted below.
        t.Events.Clear();
        t.Tap(card);

        // Taking and refusing exclude each other: a refused card stays on the field, plays the
        // mistake sound and the spurn animation, and raises no event at all.
        Assert.Equal(collected, ReferenceEquals(t.Table.GetActiveCard(), card));
        Assert.Equal(!collected, t.Table.CardsOnThePlayingField.Contains(card));
        Assert.Equal(!collected, t.Playing(CardSounds.Mistake));
        Assert.Equal(!collected, card.Animator!.IsInState(CardAnimations.SpurnState));
        if (collected) Assert.Contains(wild ? GameEventNames.WildCardCollected : GameEventNames.CardCollected, t.Events.Select(e => e.Name));
        else Assert.Empty(t.Events);
    }

    [Fact]
    public void ATapWhosePressAndReleaseComeInOneFrameCollectsAndDraws()
    {
        using var t = new TableHost(1, TestLevel.Xml(4, new TestCard(-150, 100, CardValues.Five), new TestCard(150, 100, CardValues.Six)));
        t.RunDeal();
        t.Table.AddCardToCollection(t.Table.CardsOnThePlayingField[0], CardDynamicsTypes.Type1, false, 0);
        t.Settle();
        // The Five has left the field for the pile, so the Six is now at index 0.
        var six = t.Table.CardsOnThePlayingField[0];

        t.Host.Click(six.CardCollider!.GameObject);
        // Checked before Settle: the open card changes with the click, not when the motion
        // arrives.
        Assert.Same(six, t.Table.GetActiveCard());
        t.Settle();

        var deck = t.Table.CardsInDeck[0];
        t.Host.Click(deck.CardCollider!.GameObject);
        Assert.Same(deck, t.Table.GetActiveCard());
    }

    [Fact]
    public void ACollectedCardGoesOntoThePileAndPaysTheStreak()
    {
        // Level 1 opens a Two, so the Three and then the Four fit. The Nine stays behind, so the
        // field is not cleared.
        using var t = new TableHost(1, TestLevel.Xml(4, new TestCard(-150, 100, CardValues.Three), new TestCard(150, 100, CardValues.Four),
            new TestCard(0, 300, CardValues.Nine)));
        t.RunDeal();
        t.Settle();
        var coins = t.Profile(ProfileFields.Coins.Name, ProfileFields.CurrenciesTag);
        var first = t.Table.CardsOnThePlayingField[0];
        var second = t.Table.CardsOnThePlayingField[1];

        t.Tap(first);
        t.Settle();
        t.Tap(second);
        t.Settle();

        // Skips the opening Two, which lies at the bottom of the pile.
        Assert.Equal([first, second], t.Table.CardsInCollection.Skip(1));
        // The Four is the third card on the pile, and each card lies 0.2 nearer along Z, which
        // puts it at -0.6 from the pile's position.
        Assert.Equal(t.Table.CollectionPosition + 3 * new System.Numerics.Vector3(0, 0, -0.2f), second.Transform.LocalPosition);
        // The first card of the streak pays 1 and the second pays 2.
        Assert.Equal(coins + 1 + 2, t.Profile(ProfileFields.Coins.Name, ProfileFields.CurrenciesTag));
        Assert.Equal(2, t.Table.CardBuffer.Count);
        Assert.False(second.IsPlayable);
        Assert.True(second.IsFaceUp);
    }

    [Fact]
    public void DrawingPastAFittingCardMakesItTrembleAndEndsTheStreak()
    {
        // Level 2 opens a Four, so the Five could be taken and drawing instead passes it by. The
        // next scripted card is the Ten checked below.
        using var t = new TableHost(2, TestLevel.Xml(5, new TestCard(-150, 100, CardValues.Five), new TestCard(150, 100, CardValues.Nine)));
        t.RunDeal();
        t.Settle();
        var five = t.Table.CardsOnThePlayingField[0];
        t.Events.Clear();

        t.Tap(t.Table.CardsInDeck[0]);

        Assert.True(five.Animator!.IsInState(CardAnimations.TrembleState));
        // The order is part of the check: the skipped step is reported before the drawn card is,
        // so a listener hears of the miss first.
        Assert.Equal([GameEventNames.CardsDataBufferNotEmpty, GameEventNames.SkippedAvailableSteps, GameEventNames.CardCollectedFromDeck,
            GameEventNames.CardCollected], t.Events.Select(e => e.Name));
        Assert.Equal(CardValues.Ten, t.Table.CurrentValue);
        Assert.Equal(new CardCoinsData(0, 0), CardCoinsController.Instance.CurrentCoinsData);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ADeckTapWhileAWildCardIsOpenIsRefused_UnlessTheFieldHasNothingItCouldTake(bool takeable)
    {
        // Left on the field: a plain card the wild card could take, or a lock it never takes.
        var left = takeable ? new TestCard(-200, 300, CardValues.Nine)
            : new TestCard(-200, 300, CardValues.Nine, Effect: CardEffects.Block);
        // The wild card fits whatever the level opens, so the first tap makes it the open card in
        // both cases.
        using var t = new TableHost(5, TestLevel.Xml(4, new TestCard(0, 100, CardValues.Two, Wild: true), left));
        t.RunDeal();
        t.Settle();
        t.Tap(t.Table.CardsOnThePlayingField[0]);
        t.Settle();
        var wild = t.Table.GetActiveCard()!;
        // A copy, because the table's own list loses a card when the draw goes through.
        var deck = t.Table.CardsInDeck.ToList();

        t.Tap(deck[0]);

        if (takeable)
        {
            // A refused draw leaves the deck untouched, and it is the open wild card that plays
            // the spurn animation, not the tapped deck card.
            Assert.Equal(deck, t.Table.CardsInDeck);
            Assert.Same(wild, t.Table.GetActiveCard());
            Assert.True(wild.Animator!.IsInState(CardAnimations.SpurnState));
            Assert.True(t.Playing(CardSounds.Mistake));
        }
        else
        {
            Assert.Equal(deck.Skip(1), t.Table.CardsInDeck);
            Assert.Same(deck[0], t.Table.GetActiveCard());
        }
    }

    [Fact]
    public void TheDeckCardThatDrewLastIgnoresItsNextTap()
    {
        using var t = new TableHost(5, TestLevel.Xml(5, new TestCard(0, 100, CardValues.Two)));
        t.RunDeal();
        t.Settle();
        // The second card of the deck is tapped, but the draw takes the top one. The tapped card
        // stays and moves up to index 0, where it can be tapped again.
        var tapped = t.Table.CardsInDeck[1];

        tapped.OnTap();
        t.Settle();
        Assert.Equal(2, t.Table.CardsInCollection.Count);
        Assert.Same(tapped, t.Table.CardsInDeck[0]);

        tapped.OnTap();
        t.Settle();
        // This tap is swallowed, and the count stays at the opening card plus one drawn. It also
        // uses up the block, so the next tap draws.
        Assert.Equal(2, t.Table.CardsInCollection.Count);

        tapped.OnTap();
        t.Settle();
        Assert.Equal(3, t.Table.CardsInCollection.Count);
    }

    [Fact]
    public void ForcedCardsTakeTapsWhileAWindowHoldsTheGame()
    {
        // Both cards fit the Two that level 1 opens, so the one that stays is held back by the
        // game state and not by its value.
        using var t = new TableHost(1, TestLevel.Xml(4, new TestCard(-150, 100, CardValues.Three), new TestCard(150, 100, CardValues.Ace)));
        t.RunDeal();
        t.Settle();
        var forced = t.Table.CardsOnThePlayingField[0];
        var other = t.Table.CardsOnThePlayingField[1];
        var clicks = new List<string>();
        other.CardClicked += key => clicks.Add(key.Id);
        // Must be set before the taps: it is what lets this card through while the game is in the
        // Interfacing state.
        forced.IsForceClick = true;
        TalvenorEngine.Game.SetState(TalvenorEngine.GameState.Interfacing);

        t.Tap(other);
        t.Tap(forced);

        // The held card still reports its click, but it is neither collected nor answered with the
        // mistake sound.
        Assert.Equal(["Card"], clicks);
        Assert.Contains(other, t.Table.CardsOnThePlayingField);
        Assert.Same(forced, t.Table.GetActiveCard());
        Assert.False(t.Playing(CardSounds.Mistake));

        // Turning interaction off goes further than the window does: the click is no longer
        // reported either, so the count stays at one.
        other.IsInteractable = false;
        t.Tap(other);
        Assert.Single(clicks);
    }

    [Fact]
    public void IdleTipsPointAtTheCollectableCardsAndATapHidesThem()
    {
        using var t = new TableHost(1, TestLevel.Xml(4, new TestCard(-150, 100, CardValues.Three), new TestCard(150, 100, CardValues.Nine)));
        t.RunDeal();
        var three = t.Table.CardsOnThePlayingField[0];
        var nine = t.Table.CardsOnThePlayingField[1];
        // The tips wait for a spell without input, and 3.2 seconds is enough for them to show.
        // Only the Three fits the open Two, so only it gets a pointer.
        t.Host.RunSeconds(3.2f);

        Assert.True(three.PointerObject!.ActiveSelf);
        Assert.False(nine.PointerObject!.ActiveSelf);
        Assert.Equal([three], t.Table.CardsWithTip);

        // The Nine does not fit, which shows that a tap that collects nothing still clears the
        // tips.
        t.Tap(nine);
        Assert.False(three.PointerObject.ActiveSelf);
        Assert.Empty(t.Table.CardsWithTip);
    }
}
