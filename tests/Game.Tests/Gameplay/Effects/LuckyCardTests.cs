/*
 * Follows the lucky card from the tap through the spin and the prize landing on the pile to its
 * own return to the pool. Start deals the level, takes the lucky card from field index 0 and
 * gathers the sector of each finished spin in a list. That list filling marks the wheel's stop;
 * the lucky card leaves the field later, so tests wait for the two moments separately. Some tests
 * disturb the course in between, with an undo, a buffer change or another tap, and check that the
 * table takes touches again.
 */
using Game.Tests.Support;
using Platform.Hosting;
using Platform.Objects;
using TalvenorEngine;
using TalvenorEngine.Tutorials;

namespace Game.Tests.Gameplay.Effects;

/// <summary>The lucky card on the table: the tap, the spin, the prize card and its coins, and the tutorial's joker.</summary>
public sealed class LuckyCardTests
{
    /// <summary>
    /// The lucky card comes first because Start reads it from index 0. The extra cards keep the
    /// field from emptying, and so the level from being won, when it leaves.
    /// </summary>
    private static string Level(params TestCard[] more) =>
        TestLevel.Xml(4, [new TestCard(0, 0, CardValues.Two, Effect: CardEffects.LuckyCard, Parameter: 0), .. more]);

    /// <summary>
    /// Listens to the wheel before any tap, so no result is missed. The returned list stays empty
    /// until a spin ends, which is what the tests wait on.
    /// </summary>
    private static (Card Lucky, LuckyCardEffect Effect, List<WheelSector.SectorData> Won) Start(TableHost t)
    {
        t.RunDeal();
        t.Settle();
        t.Host.RunSeconds(1f); // past the table's own 2 s touch pause from its start
        var lucky = t.Table.CardsOnThePlayingField[0];
        var effect = Assert.IsType<LuckyCardEffect>(lucky.Effect);
        var won = new List<WheelSector.SectorData>();
        effect.SpinWheel!.OnEndSpin += won.Add;
        return (lucky, effect, won);
    }

    [Fact]
    public void ATapSpinsTheWheelAndItsCardBecomesTheOpenCardWithItsCoinsWhileTheLuckyCardLeaves()
    {
        using var t = new TableHost(5, Level(new TestCard(-200, 250, CardValues.Nine)));
        var (lucky, effect, won) = Start(t);
        Assert.Equal(CardArtCatalog.WheelSectorCount, effect.SpinWheel!.ActiveSectors.Count);
        Assert.Contains(effect.SpinWheel.ActiveSectors, s => s.GetSectorData!.Value == CardValues.Joker);
        // With no value repeated, the value of the prize points to exactly one sector.
        Assert.Equal(CardArtCatalog.WheelSectorCount, effect.SpinWheel.ActiveSectors.Select(s => s.GetSectorData!.Value).Distinct().Count());
        var coins = t.Profile(ProfileFields.Coins.Name, ProfileFields.CurrenciesTag);

        t.Tap(lucky);
        Assert.True(effect.IsActivated);
        Assert.False(t.Table.CanTouch);
        Assert.False(lucky.IsInteractable);
        Assert.True(t.Playing(EffectSounds.LuckyCardSpin));
        Assert.Equal(1, t.Table.CardBuffer.Count);
        // The tap pays streak coins at once, before the wheel has given anything. They are
        // measured apart so that the prize's own coins can be checked at the end.
        var streak = t.Profile(ProfileFields.Coins.Name, ProfileFields.CurrenciesTag) - coins;
        Assert.True(streak > 0);
        t.Host.RunUntil(() => effect.SpinWheel.Spinning, "the wheel to spin", 120);
        t.Host.RunSeconds(1f);
        // The arrow turns towards negative angles, so below -360 means more than one whole turn.
        Assert.True(effect.SpinWheel.Arrow!.LocalRotation < -360f, "The arrow hardly turns.");
        t.Host.RunUntil(() => won.Count > 0, "the wheel to stop", 300);
        // The wheel has stopped and the prize card is picked, but touches stay closed until it is
        // on the pile.
        Assert.False(t.Table.CanTouch);
        Assert.NotNull(effect.CurrentPickedCard);

        t.Host.RunUntil(() => !t.Table.CardsOnThePlayingField.Contains(lucky), "the lucky card to leave", 600);
        var prize = Assert.Single(won);
        var open = t.Table.GetActiveCard()!;
        Assert.Equal(prize.Value, open.Data.Value);
        Assert.Equal(prize.Value == CardValues.Joker, open.IsWildCard);
        // The sector's coins are scaled by the bet: a sector of 100 at a multiplier of 2 would add
        // 200 to the coins held after the tap.
        Assert.Equal(coins + streak + prize.Coins * LevelBetController.Instance.CurrentBetMultiplier,
            t.Profile(ProfileFields.Coins.Name, ProfileFields.CurrenciesTag));
        Assert.Contains(lucky, t.Table.CardsInPool);
        Assert.True(lucky.IsInteractable);
        Assert.True(t.Table.CanTouch);
        // SpinTime counts here as whole turns, and the half step puts the arrow on the middle of a
        // sector. With 3 turns, ItemNumber 2 and -90 degrees per item this gives -1080 - 135 =
        // -1215.
        Assert.Equal(-360f * effect.SpinWheel.SpinTime + (effect.SpinWheel.ItemNumber - 0.5f) * effect.SpinWheel.AnglePerItem,
            effect.SpinWheel.Arrow!.LocalRotation, 3);
    }

    [Fact]
    public void WhileTheLuckyCardTutorialRunsTheWheelStopsOnTheJoker()
    {
        using var t = new TableHost(5, Level(new TestCard(-200, 250, CardValues.Nine)));
        // The tutorial must be current before the tap. Without it the joker is just one sector
        // among several, and the test could pass or fail by chance.
        var tutorials = new GameObject("Tutorial System").AddComponent<TutorialSystem>();
        tutorials.SetCurrentTutorialForTests(SpinWheel.LuckyCardTutorial);
        var (lucky, _, won) = Start(t);

        t.Tap(lucky);
        t.Host.RunUntil(() => won.Count > 0, "the wheel to stop", 600);
        t.Settle();

        Assert.Equal(CardValues.Joker, won[0].Value);
        Assert.True(t.Table.GetActiveCard()!.IsWildCard);
        Assert.Equal(CardValues.Joker, t.Table.CurrentValue);
    }

    [Theory]
    [InlineData("a card put into the deck")]
    [InlineData("the buffer emptied by a purchase")]
    public void ABufferEventFromElsewhereDuringTheSpinLetsItRunToItsEnd(string source)
    {
        using var t = new TableHost(5, Level(new TestCard(-200, 250, CardValues.Nine)));
        var (lucky, effect, won) = Start(t);
        t.Tap(lucky);
        // The change has to come while the wheel is turning, so the test waits for that first.
        t.Host.RunUntil(() => effect.SpinWheel!.Spinning, "the wheel to spin", 120);

        // What an adding card or a combo prize does while the wheel turns, or a joker bought meanwhile.
        if (source == "a card put into the deck") t.Table.InsertCardToDeck(t.Table.CreateRandomCard()!, 0, CardDynamicsTypes.Type1, true, 0.2f, true);
        else t.Table.ClearCardsDataBuffer();

        t.Host.RunUntil(() => won.Count > 0, "the wheel to stop", 300);
        t.Host.RunUntil(() => !t.Table.CardsOnThePlayingField.Contains(lucky), "the lucky card to leave", 600);
        Assert.Equal(won[0].Value, t.Table.GetActiveCard()!.Data.Value);
        Assert.True(t.Table.CanTouch);
    }

    [Fact]
    public void AFieldCardCollectedAsSoonAsThePrizeLandsLetsTheLuckyCardLeaveAllTheSame()
    {
        using var t = new TableHost(5, Level(new TestCard(-200, 250, CardValues.Nine)));
        var (lucky, _, won) = Start(t);
        t.Tap(lucky);
        // Both parts are needed: when the wheel stops, touches are still closed, and they open
        // only once the prize has landed.
        t.Host.RunUntil(() => won.Count > 0 && t.Table.CanTouch, "the prize on the pile", 600);

        // The player taps on at once, while the lucky card is still shrinking away.
        var next = t.Table.CardsOnThePlayingField.Single(c => c != lucky);
        // Confirms that the lucky card is still leaving; otherwise the next tap would not overlap
        // with it.
        Assert.True(lucky.GameObject.ActiveInHierarchy && t.Table.CardsOnThePlayingField.Contains(lucky));
        // The prize differs from run to run, so the Nine may not fit it. Drawing from the deck
        // instead still makes a move at once.
        if (t.Table.CanCollect(next)) t.Tap(next);
        else t.Tap(t.Table.CardsInDeck[0]);
        t.Host.RunSeconds(2f);

        Assert.DoesNotContain(lucky, t.Table.CardsOnThePlayingField);
        Assert.True(lucky.IsInteractable);
        Assert.True(t.Table.CanTouch);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AnUndoOfTheTapDuringTheSpinOrWhileThePrizeShowsTakesThePrizeBack(bool prizeShown)
    {
        using var t = new TableHost(5, Level(new TestCard(-200, 250, CardValues.Nine)));
        var (lucky, effect, won) = Start(t);
        var opener = t.Table.GetActiveCard()!;
        t.Tap(lucky);
        t.Host.RunUntil(() => prizeShown ? won.Count > 0 : effect.SpinWheel!.Spinning, "the wheel", 600);
        // May be null when the undo comes during the spin, hence the condition on the pool checks
        // below.
        var prize = effect.CurrentPickedCard;

        t.Table.RemoveCardsDataFromBuffer();
        // Gives a spin that was not cancelled time to end, so that a count of 0 means the undo
        // stopped it.
        t.Host.RunSeconds(6f);

        Assert.Equal(prizeShown ? 1 : 0, won.Count);
        if (prize is not null)
        {
            Assert.Contains(prize, t.Table.CardsInPool);
            Assert.False(prize.GameObject.ActiveInHierarchy);
        }
        Assert.Equal(opener.Data.Value, Assert.Single(t.Table.CardsInCollection).Data.Value);
        Assert.Contains(t.Table.CardsOnThePlayingField, c => c.Data.Effect == CardEffects.LuckyCard);
        Assert.True(t.Table.CanTouch);
    }

    [Fact]
    public void UndoAfterTheSpinGivesBackTheLuckyCardAndThePreviousOpenCard()
    {
        using var t = new TableHost(5, Level(new TestCard(-200, 250, CardValues.Nine)));
        var (lucky, _, _) = Start(t);
        var opener = t.Table.GetActiveCard()!;
        t.Tap(lucky);
        t.Host.RunUntil(() => !t.Table.CardsOnThePlayingField.Contains(lucky), "the lucky card to leave", 600);
        t.Settle();

        t.Table.RemoveCardsDataFromBuffer();
        t.Host.RunFrames(5);

        var back = t.Table.CardsOnThePlayingField.Single(c => c.Data.Effect == CardEffects.LuckyCard);
        var effect = Assert.IsType<LuckyCardEffect>(back.Effect);
        Assert.False(effect.IsActivated);
        Assert.True(back.IsInteractable);
        // The lucky card shrinks as it leaves, so undo has to restore its full size as well as its
        // place.
        Assert.Equal(System.Numerics.Vector3.One, back.Transform.LocalScale);
        Assert.Equal(opener.Data.Value, t.Table.CurrentValue);
        Assert.Single(t.Table.CardsInCollection);
    }
}
