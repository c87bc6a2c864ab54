/*
 * Plays the boosters chosen for a level on a dealt table and checks their effect on the cards,
 * their cost and their timing. Table puts the choices into a BoostersController before the level
 * scene loads; the table's BoostersLevelController then applies them one after the other and lists
 * each in AppliedBoosters as it starts. The tests run the host until that count or IsProccessing
 * changes, and compare the times between those moments with the constants of the behaviours.
 * RunDeal or Settle comes before checks on the resting state of the cards.
 */
using System.Numerics;
using Game.Tests.Support;
using Platform.Analytics;
using Platform.Objects;
using TalvenorEngine;

namespace Game.Tests.Boosters;

/// <summary>The boosters chosen for a level, applied on the real table while it is dealt.</summary>
public sealed class BoosterBehaviourTests
{
    private const int Level = 20;
    private const int Owned = 3;
    private const int Deck = 10;
    /// <summary>
    /// Tolerance for measured times: one frame at 60 frames a second plus a millisecond for
    /// rounding, as RunUntil can notice a change only at a frame.
    /// </summary>
    private const double Frame = 1.0 / 60 + 1e-3;
    private const string DoubleWild = nameof(BoosterTypes.DoubleWild);
    private const string Smasher = nameof(BoosterTypes.ObstacleSmasher);
    private const string LuckyDrop = nameof(BoosterTypes.LuckyCardsDrop);

    /// <summary>The level scene on a level whose chosen boosters (with their free flags) wait in the boosters controller.</summary>
    private static TableHost Table(string xml, params (string Id, bool Free)[] chosen) => new(Level, xml, beforeLoad: _ =>
    {
        // The controller has to exist with its choices before the scene loads, because the table
        // applies them while it deals.
        var boosters = new GameObject("BoostersController").AddComponent<BoostersController>();
        boosters.Initialize();
        foreach (var (id, free) in chosen)
        {
            // Three are owned, so a paid use shows as 2 left and a free one as 3.
            ProfileFields.Booster(id).Value = Owned;
            boosters.ActiveBoosters.Add(id, free);
        }
    });

    /// <summary>Plain cards side by side, then lock cards in a second row; nothing covers anything.</summary>
    private static string Field(int plain, int locks = 0) => TestLevel.Xml(Deck, [
        .. Enumerable.Range(0, plain).Select(i => new TestCard(-200 + 100 * i, 250, CardValues.Five)),
        .. Enumerable.Range(0, locks).Select(i => new TestCard(-200 + 100 * i, -50, CardValues.Five, Effect: CardEffects.Block,
            Kind: (CardEffectKinds)(i + 1))),
    ]);

    private static BoostersLevelController Boosters(TableHost t) => t.Table.BoostersController!;

    private static List<AnalyticsRecord> Sinks(TableHost t, string id) =>
        t.Analytics("resource").Where(r => Equals(r.Parameters["currency"], id)).ToList();

    [Theory]
    [InlineData(true, Owned)]
    [InlineData(false, Owned - 1)]
    public void DoubleWildPutsTwoJokersIntoTheDeckAndIsPaidForOnlyWhenNotFree(bool free, int left)
    {
        using var t = Table(Field(5), (DoubleWild, free));
        t.RunDeal();

        Assert.IsType<DoubleWildBehaviour>(Boosters(t).AppliedBoosters[DoubleWild]);
        // Applying a booster uses up the choice, so it does not carry over to the next level.
        Assert.Empty(BoostersController.Instance!.ActiveBoosters);
        Assert.Equal(left, ProfileFields.Booster(DoubleWild).Value);
        var sinks = Sinks(t, DoubleWild);
        if (free)
        {
            Assert.Empty(sinks);
        }
        else
        {
            var sink = Assert.Single(sinks);
            Assert.Equal(("Sink", 1d, "Boosters", "-"),
                (sink.Parameters["flow"], sink.Parameters["amount"], sink.Parameters["item_type"], sink.Parameters["item_id"]));
        }

        // The first open card came from the deck as dealt; both jokers wait in it, upright and full size.
        Assert.False(t.Table.GetActiveCard()!.IsWildCard);
        // Ten dealt cards plus two jokers, less the one turned open: 11 remain.
        Assert.Equal(Deck + 2 - 1, t.Table.CardsInDeck.Count);
        var jokers = t.Table.CardsInDeck.Where(c => c.IsWildCard && c.Data.Value == CardValues.Joker).ToList();
        Assert.Equal(2, jokers.Count);
        t.Settle();
        Assert.All(jokers, j =>
        {
            Assert.Equal(0f, j.Transform.LocalRotation, 3);
            Assert.Equal(1f, j.Transform.LocalScale.X, 3);
            Assert.False(j.IsDrawnOnTop);
        });
    }

    [Fact]
    public void TwoBoostersRunOneAfterTheOtherAndTheTableTakesTapsOnlyAfterTheLast()
    {
        using var t = Table(Field(5), (DoubleWild, false), (LuckyDrop, false));
        var boosters = Boosters(t);
        t.Host.RunUntil(() => boosters.AppliedBoosters.Count == 1, "the first booster to start", 600);
        var firstStart = t.Now;
        // The table blocks taps by itself for its first 2 s. Starting earlier makes the boosters
        // overlap that pause, so the test can show that they keep the table closed after it runs
        // out.
        Assert.True(firstStart < 2.0, "The fixture must start the boosters before the table's own 2 s pause runs out.");
        var open = t.Table.CardsInCollection.Count;
        var tapped = false;
        var gateOpened = false;
        void Watch()
        {
            // Collected over all frames, since a gate that opened for a single frame between two
            // boosters would be missed by a check at the end.
            gateOpened |= boosters.IsProccessing && t.Table.CanTouch;
            // One tap is enough, and it waits until 2.2 s so that only the running boosters can be
            // what holds it back.
            if (tapped || t.Now < 2.2) return;
            tapped = true;
            t.Tap(t.Table.CardsInDeck[0]);
        }

        // Watch runs inside the condition so that it sees each frame of the wait, also in the two
        // waits below.
        t.Host.RunUntil(() => { Watch(); return t.Table.CardsInDeck.Count(c => c.IsWildCard) == 2; }, "the jokers to go into the deck", 600);
        var firstEnd = t.Now;
        t.Host.RunUntil(() => { Watch(); return boosters.AppliedBoosters.Count == 2; }, "the second booster to start", 600);
        var secondStart = t.Now;
        t.Host.RunUntil(() => { Watch(); return !boosters.IsProccessing; }, "the boosters to end", 600);
        var lastEnd = t.Now;

        Assert.Equal(DoubleWildBehaviour.StartSeconds + DoubleWildBehaviour.SpreadSeconds + DoubleWildBehaviour.SettleSeconds,
            firstEnd - firstStart, Frame);
        Assert.Equal(0.5, secondStart - firstEnd, Frame);
        // The five plain cards give three lucky ones, whose show takes 2.0 s; the remaining 0.5 s
        // is the pause that follows each booster.
        Assert.Equal(2.0 + 0.5, lastEnd - secondStart, Frame);
        Assert.True(tapped);
        Assert.False(gateOpened, "The table let taps through while the boosters played.");
        // The tap on the deck was swallowed: no card moved to the collection.
        Assert.Equal(open, t.Table.CardsInCollection.Count);
        Assert.True(t.Table.CanTouch);
        Assert.Equal(Owned - 1, ProfileFields.Booster(DoubleWild).Value);
        Assert.Equal(Owned - 1, ProfileFields.Booster(LuckyDrop).Value);
    }

    [Fact]
    public void TheSmasherStripsTheObstaclesLeftToRightWhileTheSmithWalksAcross()
    {
        // The positions are out of order on purpose: removal has to go by place, -180, -60, 40,
        // 120, and not by the order in the level file.
        float[] xs = [120, -180, 40, -60];
        using var t = Table(TestLevel.Xml(Deck, [
            .. xs.Select((x, i) => new TestCard(x, 250, CardValues.Five, Effect: CardEffects.Block, Kind: (CardEffectKinds)(i + 1))),
            new TestCard(0, -150, CardValues.Nine),
        ]), (Smasher, false));
        var boosters = Boosters(t);
        t.Host.RunUntil(() => boosters.AppliedBoosters.Count == 1, "the smasher to start", 600);
        var start = t.Now;
        var smith = Assert.IsType<ObstacleSmasherBehaviour>(boosters.AppliedBoosters[Smasher]).Skeleton!;
        Assert.True(smith.GameObject.ActiveSelf);
        // The smith starts beyond the left edge at -2.7 and, as checked at the end, stops the same
        // distance beyond the right edge.
        Assert.Equal(-2.7f - ObstacleSmasherBehaviour.OffScreen, smith.Transform.Position.X, 3);
        var locks = t.Table.CardsOnThePlayingField.Where(c => c.Data.Effect == CardEffects.Block).OrderBy(c => c.Data.Position.X).ToList();
        Assert.Equal(4, locks.Count);
        var removed = new double?[locks.Count];
        t.Host.RunUntil(() =>
        {
            for (var k = 0; k < locks.Count; k++)
            {
                // A missing effect or animator gives null, and null != false is true, so a lock
                // whose effect is already gone counts as removed. Only the first such frame is
                // kept.
                if (removed[k] is null && locks[k].Effect?.Animator?.IsInState(EffectStates.Remove) != false) removed[k] = t.Now - start;
            }
            return !boosters.IsProccessing;
        }, "the smasher to finish", 600);

        // The four locks go at 0.3, 0.675, 1.05 and 1.425 s after the start.
        for (var k = 0; k < locks.Count; k++) Assert.Equal(0.3 + k * 0.375, removed[k]!.Value, Frame);
        Assert.Equal(ObstacleSmasherBehaviour.WalkSeconds + 0.5, t.Now - start, Frame);
        Assert.False(smith.GameObject.ActiveSelf);
        Assert.Equal(2.7f + ObstacleSmasherBehaviour.OffScreen, smith.Transform.Position.X, 3);

        // The former lock cards play as plain cards: no effect, and a value of their own instead of the lock's blank.
        t.RunDeal();
        Assert.All(locks, c =>
        {
            Assert.Null(c.Effect);
            Assert.Equal(CardEffects.Blank, c.Data.Effect);
            Assert.NotEqual(CardValues.Joker, c.Data.Value);
            Assert.Equal(CollectingRule.ValuesFit(t.Table.CurrentValue, c.Data.Value), t.Table.CanCollect(c));
        });
    }

    /// <summary>
    /// Five plain cards are capped at three, two plain cards both turn lucky while the locks stay,
    /// and with locks alone nothing changes.
    /// </summary>
    [Theory]
    [InlineData(5, 0, 3)]
    [InlineData(2, 2, 2)]
    [InlineData(0, 2, 0)]
    public void LuckyCardsDropTurnsUpToThreePlainCardsIntoLuckyCards(int plain, int locks, int lucky)
    {
        using var t = Table(Field(plain, locks), (LuckyDrop, false));
        var boosters = Boosters(t);
        t.Host.RunUntil(() => boosters.AppliedBoosters.Count == 1, "the drop to start", 600);
        var start = t.Now;
        t.Host.RunUntil(() => !boosters.IsProccessing, "the drop to finish", 600);
        // Cards follow each other 0.1 s apart, so three add 0.2 s to the fixed times; with no card
        // to change the show is skipped and just the closing 0.5 s remains.
        var show = lucky == 0 ? 0 : LuckyCardsDropBehaviour.StartSeconds + LuckyCardsDropBehaviour.SpreadSeconds + 0.1 * (lucky - 1) +
            LuckyCardsDropBehaviour.LandingSeconds;
        Assert.Equal(show + 0.5, t.Now - start, Frame);
        t.RunDeal();

        var made = t.Table.CardsOnThePlayingField.Where(c => c.Effect is LuckyCardEffect).ToList();
        Assert.Equal(lucky, made.Count);
        Assert.Equal(locks, t.Table.CardsOnThePlayingField.Count(c => c.Effect?.Type == CardEffects.Block));
        Assert.All(made, c =>
        {
            Assert.Equal(CardEffects.LuckyCard, c.Data.Effect);
            Assert.Equal(CardEffectKinds.Kind1, c.Effect!.Kind);
            // The effect flies in, so its place and size are checked only after the deal has run
            // out: on the card's face and at full scale.
            Assert.Equal(0f, Vector3.Distance(Effect.FacePosition, c.Effect.Transform.LocalPosition), 4);
            Assert.Equal(1f, c.Effect.Transform.LocalScale.X, 3);
            Assert.True(t.Table.CanCollect(c));
        });
    }
}
