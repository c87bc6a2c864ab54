/*
 * The tests play tiny fields whose deck is empty, or nearly so, once the open card is dealt, so
 * that a single tap decides the outcome. A collection raises its events at once, calls
 * CardCollectedFromPlayingField a tenth of a second later, and is followed by the check for moves
 * at half a second. With no move left, levels 1 and 2 are lost, while level 3 raises
 * OutOfCardsInDeck and can go on. Events are cleared just before the tap under test, so that the
 * deal's own events do not count.
 */
using Game.Tests.Support;
using Platform.Hosting;
using TalvenorEngine;

namespace Game.Tests.Gameplay.Table;

/// <summary>The timed steps of a collection and the check for moves left that follows every one.</summary>
public sealed class MoveCheckTests
{
    /// <summary>
    /// Slack for the timing checks, on either side: one sixtieth of a second.
    /// </summary>
    private const double Frame = 1.0 / 60;

    [Fact]
    public void OneCollectionRaisesItsEventsAtOnceTheCallbackAfterATenthAndTheMoveCheckAfterHalfASecond()
    {
        // Level 3 opens with a Jack; collecting the Queen leaves the Two with no move and no deck.
        using var t = new TableHost(3, TestLevel.Xml(1, new TestCard(-150, 100, CardValues.Queen), new TestCard(150, 100, CardValues.Two)));
        t.RunDeal();
        t.Settle();
        // The field list follows the order in which the level names its cards, so index 0 is the
        // Queen. Other tests here rely on this too.
        var queen = t.Table.CardsOnThePlayingField[0];
        double? callback = null;
        t.Table.CardCollectedFromPlayingField += (fromDeck, card) =>
        {
            Assert.False(fromDeck);
            Assert.Same(queen, card);
            callback = t.Now;
        };
        t.Events.Clear();

        t.Tap(queen);
        var collected = t.Events.Single(e => e.Name == GameEventNames.CardCollected).Time;
        t.Host.RunSeconds(0.7f);

        // The list is exact and in order. The run of 0.7 seconds is long enough to include the
        // move check at 0.5.
        Assert.Equal([GameEventNames.CardsDataBufferNotEmpty, GameEventNames.CardCollected, GameEventNames.OutOfCardsInDeck],
            t.Events.Select(e => e.Name));
        Assert.InRange(callback!.Value - collected, 0.1 - Frame, 0.1 + Frame);
        Assert.InRange(t.Events[^1].Time - collected, 0.5 - Frame, 0.5 + Frame);
        Assert.False(t.Raised(GameEventNames.CompleteLevelFail));
    }

    [Theory]
    [InlineData(1, CardValues.Three, CardValues.Nine, true)]
    [InlineData(2, CardValues.Five, CardValues.Nine, true)]
    [InlineData(3, CardValues.Queen, CardValues.Two, false)]
    public void WithNoMoveLeftLevelsOneAndTwoAreLostWhileLaterLevelsOfferMoreCards(int level, CardValues fits, CardValues stuck, bool lost)
    {
        // The first card fits the level's open card and the second fits neither of them. Level 2,
        // for example, opens with a Four: the Five goes onto it and the Nine is stuck.
        using var t = new TableHost(level, TestLevel.Xml(1, new TestCard(-150, 100, fits), new TestCard(150, 100, stuck)));
        t.RunDeal();
        t.Settle();
        t.Tap(t.Table.CardsOnThePlayingField[0]);
        var collected = t.Now;

        // LevelFinished is set as soon as the losing card is collected, but the fail event follows
        // only with the check half a second later.
        Assert.Equal(lost, t.Table.LevelFinished);
        t.Host.RunSeconds(0.55f);

        Assert.Equal(lost, t.Raised(GameEventNames.CompleteLevelFail));
        Assert.Equal(!lost, t.Raised(GameEventNames.OutOfCardsInDeck));
        if (lost) Assert.InRange(t.Events.Single(e => e.Name == GameEventNames.CompleteLevelFail).Time - collected, 0.5 - Frame, 0.5 + Frame);
        else Assert.False(t.Table.LevelFinished);
    }

    [Theory]
    [InlineData("key")]
    [InlineData("rope")]
    public void AnEffectThatUsesUpTheLastMoveIsFollowedByTheMoveCheck(string effect)
    {
        // Level 3 opens with a Jack and has no deck left; the Two never fits.
        var cards = effect == "key"
            ? new[]
            {
                new TestCard(-200, 100, CardValues.Five, Effect: CardEffects.Block, Kind: CardEffectKinds.Kind2),
                new TestCard(0, 100, CardValues.Nine, Effect: CardEffects.Unblock, Kind: CardEffectKinds.Kind2),
                new TestCard(200, 100, CardValues.Two),
            }
            : new[]
            {
                new TestCard(-200, 100, CardValues.Queen),
                new TestCard(0, 100, CardValues.King, Effect: CardEffects.Burn),
                new TestCard(200, 100, CardValues.Two),
            };
        using var t = new TableHost(3, TestLevel.Xml(1, cards));
        t.RunDeal();
        t.Settle();
        // The key can be tapped at once, although a Nine does not fit a Jack. The rope's King
        // needs a Queen under it, so the Queen is collected first.
        if (effect == "rope")
        {
            t.Tap(t.Table.CardsOnThePlayingField[0]);   // the Queen onto the Jack; the rope's King fits it
            t.Settle();
        }
        // Clearing here keeps the events of the Queen's collection out of the result.
        t.Events.Clear();

        t.Tap(t.Table.CardsOnThePlayingField.Single(c => c.Data.Effect is CardEffects.Unblock or CardEffects.Burn));
        t.Host.RunSeconds(3f);

        // First it is confirmed that no turn is left, then that the table noticed it: the event
        // was raised and the give-up button is showing.
        Assert.False(t.Table.CheckForAvailableTurns());
        Assert.True(t.Raised(GameEventNames.OutOfCardsInDeck));
        Assert.True(t.Host.Find(LevelInterface.GiveUpButtonName)!.ActiveSelf);
    }

    [Fact]
    public void TheLastFieldCardWinsBeforeItCountsAsCollectedAndTheCheckAfterReadsTheRaisedLevel()
    {
        using var t = new TableHost(2, TestLevel.Xml(1, new TestCard(0, 100, CardValues.Five)));
        t.RunDeal();
        t.Settle();
        t.Events.Clear();

        t.Tap(t.Table.CardsOnThePlayingField[0]);
        t.Host.RunSeconds(0.6f);

        // Winning comes before CardCollected and raises the stored level from 2 to 3. The later
        // check therefore follows the rule for level 3 and raises OutOfCardsInDeck, where level 2
        // would have failed.
        Assert.Equal([GameEventNames.CardsDataBufferNotEmpty, GameEventNames.OutOfCardsOnPlayingField, GameEventNames.CompleteLevelSuccessfully,
            GameEventNames.CardCollected, GameEventNames.OutOfCardsInDeck], t.Events.Select(e => e.Name));
        Assert.Equal(3, t.Profile(ProfileFields.Level.Name, ProfileFields.ProgressTag));
    }

    [Fact]
    public void TheLastDeckCardDrawnWithNoFittingCardRaisesOutOfCardsAtTheDraw()
    {
        using var t = new TableHost(3, TestLevel.Xml(2, new TestCard(0, 100, CardValues.Five)));
        t.RunDeal();
        t.Settle();
        t.Events.Clear();

        t.Tap(t.Table.CardsInDeck[0]);

        // No time is run after the tap: the event comes with the draw itself and not half a second
        // later.
        Assert.Contains(GameEventNames.OutOfCardsInDeck, t.Events.Select(e => e.Name));
        Assert.Empty(t.Table.CardsInDeck);
    }

    [Fact]
    public void OnLevelTwoALastDrawThatFitsTheLastFieldCardLeavesThatMoveOpen()
    {
        // The deck's one card is dealt from the seed; the field's Two is set one below it, so the draw fits.
        CardValues drawn;
        // A first table is built only to read which card the seed leaves in the deck. It is
        // disposed at the end of this block, before the real table is created.
        using (var peek = new TableHost(2, TestLevel.Xml(2, new TestCard(0, 100, CardValues.Nine, Wild: true))))
        {
            peek.RunDeal();
            drawn = peek.Table.CardsInDeck.Single().Data.Value;
        }
        // Values form a ring, so one below an Ace is a King; a drawn Seven would give a Six.
        var below = drawn == CardValues.Ace ? CardValues.King : drawn - 1;
        using var t = new TableHost(2, TestLevel.Xml(2, new TestCard(0, 100, below)));
        t.RunDeal();
        t.Settle();
        // The second layout has a different field card, so the deck card is checked again before
        // the test relies on it.
        Assert.Equal(drawn, t.Table.CardsInDeck.Single().Data.Value);

        t.Tap(t.Table.CardsInDeck.Single());
        t.Host.RunSeconds(0.7f);
        // The time run has passed the move check at half a second, and the fitting field card has
        // kept the level open.
        Assert.False(t.Raised(GameEventNames.CompleteLevelFail));
        Assert.False(t.Table.LevelFinished);
        t.Settle();
        t.Tap(t.Table.CardsOnThePlayingField.Single());
        t.Host.RunSeconds(0.7f);
        Assert.True(t.Raised(GameEventNames.CompleteLevelSuccessfully));
    }
}
