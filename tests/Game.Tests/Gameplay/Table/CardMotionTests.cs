/*
 * Drives one card's moves and turns on a running table host and checks when they end, where the
 * card stands and how often the callback runs. The constructor deals a small level, takes a spare
 * card from the pool and puts it at the origin, so the distances in each test are known. Time
 * passes only when a test runs the host, which lets a test tell what happens at the call from what
 * happens later. The motion curve is checked separately at the end.
 */
using System.Numerics;
using Game.Tests.Support;
using TalvenorEngine;

namespace Game.Tests.Gameplay.Table;

public sealed class CardMotionTests : IDisposable
{
    /// <summary>
    /// The test framework creates the class anew for each test, so each has its own host and card,
    /// and Dispose ends that host.
    /// </summary>
    private readonly TableHost t = new(5, TestLevel.Xml(2, new TestCard(0, 100, CardValues.Nine)));
    private readonly Card card;

    public CardMotionTests()
    {
        t.RunDeal();
        // A pooled card is not part of the dealt table, so the table's own play does not move it
        // during a test.
        card = t.Table.GetCardFromPool()!;
        card.Transform.LocalPosition = Vector3.Zero;
    }

    public void Dispose() => t.Dispose();

    [Fact]
    public void AMotionArrivesAfterItsTimeAndCallsBackOnce()
    {
        var target = new Vector3(300, -200, 0);
        var calls = 0;
        var start = t.Now;
        double arrived = 0;
        card.MoveForTime(target, 0.75f, CardDynamicsTypes.Type1, () => { calls++; arrived = t.Now; });

        Assert.True(card.IsMove);
        // The record takes the target at the start of the motion, while the transform is still on
        // its way.
        Assert.Equal(target, card.Data.Position);
        Assert.Equal((int)CardDynamicsTypes.Type1, card.Animator!.GetInteger(CardAnimations.DynamicsTypeParameter));
        t.Host.RunSeconds(0.4f);
        Assert.InRange(card.Animator.GetFloat(CardAnimations.MotionDynamicsParameter), 0.5f, 1f);
        t.Host.RunSeconds(0.5f);

        Assert.Equal(1, calls);
        // The card counts as arrived within ArrivalDistance, so it may finish somewhat ahead of
        // the nominal 0.75 seconds.
        Assert.InRange(arrived - start, 0.6, 0.77);
        Assert.True(Vector3.Distance(target, card.Transform.LocalPosition) <= Card.ArrivalDistance);
        Assert.False(card.IsMove);
        Assert.Equal(0f, card.Animator.GetFloat(CardAnimations.MotionDynamicsParameter));
    }

    [Fact]
    public void ACardHiddenMidMotionIsNoLongerMovingWhenItShowsAgain()
    {
        var calls = 0;
        card.MoveForTime(new Vector3(300, 0, 0), 0.75f, CardDynamicsTypes.Type1, () => calls++);
        card.RotateForTime(new Vector3(0, 0, 90), 0.75f, CardDynamicsTypes.Type1, null);
        t.Host.RunSeconds(0.2f);
        Assert.True(card.IsMove && card.IsRotate);

        // No frame runs between hiding and showing. Hiding alone must end both motions and drop
        // the callback, or the card would stay marked as moving.
        card.GameObject.SetActive(false);
        card.GameObject.SetActive(true);
        t.Host.RunSeconds(1f);

        Assert.False(card.IsMove);
        Assert.False(card.IsRotate);
        Assert.Equal(0, calls);
    }

    [Fact]
    public void AMotionToWhereTheCardIsEndsAtOnce()
    {
        var calls = 0;
        card.MoveForTime(card.Transform.LocalPosition, 0.75f, CardDynamicsTypes.Type2, () => calls++);
        // No time has been run, so the callback must have come from inside the call itself.
        Assert.Equal(1, calls);
        Assert.False(card.IsMove);
    }

    [Fact]
    public void ANewMotionStopsTheOldOneWhoseCallbackNeverRuns()
    {
        var first = 0;
        var second = 0;
        card.MoveForTime(new Vector3(300, 0, 0), 0.75f, CardDynamicsTypes.Type1, () => first++);
        t.Host.RunSeconds(0.2f);
        card.MoveForTime(new Vector3(0, 300, 0), 0.75f, CardDynamicsTypes.Type1, () => second++);
        // A full second is long enough for both motions to have ended, so a count of 0 means that
        // the first callback was dropped and not just late.
        t.Host.RunSeconds(1f);
        Assert.Equal((0, 1), (first, second));
        Assert.True(Vector3.Distance(new Vector3(0, 300, 0), card.Transform.LocalPosition) <= Card.ArrivalDistance);
    }

    [Fact]
    public void AHiddenCardIsPlacedAtOnce()
    {
        card.GameObject.SetActive(false);
        var calls = 0;
        // Of several targets only the last matters to a hidden card: it skips (10, 0, 0) and
        // stands at (50, 60, 0) at once, in both the transform and the record.
        card.MoveForTime([new Vector3(10, 0, 0), new Vector3(50, 60, 0)], 0.75f, CardDynamicsTypes.Type1, () => calls++);
        Assert.Equal(1, calls);
        Assert.Equal(new Vector3(50, 60, 0), card.Transform.LocalPosition);
        Assert.Equal(new Vector3(50, 60, 0), card.Data.Position);
    }

    [Fact]
    public void ADelayedMotionSoundsAtTheCallAndStartsLater()
    {
        card.MoveForTimeWithDelay(new Vector3(200, 0, 0), 0.5f, 0.3f, CardDynamicsTypes.Type3, null);
        Assert.True(t.Playing(CardSounds.CardWithdrawal));
        t.Host.RunSeconds(0.25f);
        Assert.Equal(Vector3.Zero, card.Transform.LocalPosition);
        // The card already counts as moving during the 0.3 second delay, although at 0.25 seconds
        // it has not left the origin.
        Assert.True(card.IsMove);
        // This brings the total to 0.95 seconds, past the 0.3 of delay and the 0.5 of motion.
        t.Host.RunSeconds(0.7f);
        Assert.False(card.IsMove);
        Assert.True(card.Transform.LocalPosition.X > 199.8f);
    }

    [Fact]
    public void ARotationTurnsTheCardThroughItsTargets()
    {
        var calls = 0;
        // The callback belongs to the whole path: it runs once after the last target, not once for
        // each turn.
        card.RotateForTime([new Vector3(0, 0, 40), new Vector3(0, 0, -30)], 0.3f, CardDynamicsTypes.Type4, () => calls++);
        Assert.True(card.IsRotate);
        t.Host.RunSeconds(2f);
        Assert.Equal(1, calls);
        Assert.False(card.IsRotate);
        Assert.InRange(card.Transform.Rotation, -30.2f, -29.8f);
    }

    [Fact]
    public void TheMotionCurveRisesFromNothingToTheWholeWay()
    {
        var curve = CardMotionCurve.Default;
        Assert.Equal(0f, curve.Evaluate(0f));
        Assert.Equal(1f, curve.Evaluate(1f));
        var previous = 0f;
        for (var i = 1; i <= 100; i++)
        {
            var v = curve.Evaluate(i / 100f);
            // The previous value is the lower bound, so each sample checks that the curve never
            // falls back, and the upper bound that it never overshoots.
            Assert.InRange(v, previous, 1f);
            previous = v;
        }
        // The curve is steep at the start: more than half of the way is covered in the first 30%
        // of the time.
        Assert.True(curve.Evaluate(0.3f) > 0.5f);
    }
}
