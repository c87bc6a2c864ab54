// The world at rest and the host that draws on demand: a still picture stops the frames, while
// input, due work and anything that moves bring them back at once.
using System.Collections;
using System.Numerics;
using Platform.Hosting;
using Platform.Input;
using Platform.Interface;
using Platform.Objects;
using Platform.Routines;
using Platform.Tests.Input;
using Platform.Tests.Interface;
using Platform.Engine;

namespace Platform.Tests.Hosting;

using Tweens = Platform.Tweens.Tweens;

/// <summary>
/// Drives a HeadlessHost through RunOnDemand, which plays a stretch of time and returns how many
/// frames it drew. Each test first lets the world settle, then changes one thing and checks the
/// frame count or the moment a callback ran. xUnit builds a new instance for each test, so the
/// host, the log and the button at the screen centre are not shared between tests.
/// </summary>
public sealed class FramesOnDemandTests : IDisposable
{
    private static readonly Vector2 Centre = new(270, 480);
    private readonly HeadlessHost host = new();
    private readonly List<string> log = new();
    private readonly Image button;

    public FramesOnDemandTests()
    {
        // Without an EventSystem the queued pointer events would reach no handler, and the click
        // tests would see an empty log.
        new GameObject("EventSystem").AddComponent<EventSystem>();
        button = Ui.Image("button", Ui.Canvas(), size: new Vector2(200, 200));
        button.GameObject.AddComponent<ClickRecorder>().Log = log;
    }

    public void Dispose() => host.Dispose();

    private sealed class Mover : Behaviour
    {
        /// <summary>
        /// The position differs after each Update, so the picture never comes to rest while this
        /// component lives.
        /// </summary>
        protected internal override void Update() => Transform.LocalPosition += new Vector3(1, 0, 0);
    }

    private sealed class Waiter : Behaviour
    {
        /// <summary>
        /// World time at which the wait ended; null means the routine has not got that far.
        /// </summary>
        public double? WokeAt;
        public float Seconds = 2.5f;
        /// <summary>
        /// Read once, when the routine takes its first step from Start, so it has to be set before
        /// the first frame after AddComponent.
        /// </summary>
        public bool EveryFrame;

        protected internal override void Start() => StartRoutine(Body());

        private IEnumerator Body()
        {
            if (EveryFrame)
            {
                while (true) yield return null;
            }
            // With the default of 2.5 the routine sleeps until that due time, which the host has
            // to know in order to draw a frame then.
            yield return new WaitForSeconds(Seconds);
            WokeAt = World.Require().Time.Time;
        }
    }

    [Fact]
    public void AStillPictureRestsAndCostsAFrameASecond()
    {
        // The first frames after set-up still have changes to show, so a few are drawn before the
        // world rests. The count shows that rest is neither immediate nor missing.
        var settling = host.RunOnDemand(0.25f);
        Assert.True(host.World.Demand.IsAtRest, host.World.Demand.AwakeReason);
        Assert.InRange(settling, 3, 15);

        // Three seconds at rest give about three heartbeat frames; the range of 2 to 4 allows for
        // where the heartbeat falls at either end.
        var frames = host.RunOnDemand(3f);
        Assert.InRange(frames, 2, 4);
        Assert.True(host.World.Demand.IsAtRest);
    }

    [Fact]
    public void AClickIntoARestingWorldIsHandledInTheNextFrame()
    {
        // Rest is reached and asserted first, so that the single frame counted below can come from
        // the input alone.
        host.RunOnDemand(2f);
        Assert.True(host.World.Demand.IsAtRest);

        var queue = InputQueue.For(host.World);
        queue.PointerDown(Centre);
        queue.PointerUp(Centre);
        // Press and release are both queued before the one frame that fits in this span, so that
        // frame has to apply both and deliver the click.
        Assert.Equal(1, host.RunOnDemand(host.FrameSeconds));
        Assert.Equal(["button.Click"], log);
    }

    [Fact]
    public void ARestingWorldWakesForItsDueWorkOnTime()
    {
        var waiter = new GameObject("waiter").AddComponent<Waiter>();
        double? calledAt = null;
        // With realtime false the due time runs on the world's clock, the same clock the callback
        // reads.
        host.World.Timers.Schedule(1.7f, realtime: false, () => calledAt = host.World.Time.Time);
        var frames = host.RunOnDemand(3f);

        // Both wake-ups may come up to two frames late but not early: the timer from 1.7 s, the
        // routine from 2.5 s.
        Assert.InRange(calledAt!.Value, 1.7, 1.7 + 2 * host.FrameSeconds);
        Assert.InRange(waiter.WokeAt!.Value, 2.5, 2.5 + 2 * host.FrameSeconds);
        Assert.InRange(frames, 4, 30);
    }

    [Theory]
    [InlineData("tween")]
    [InlineData("routine")]
    [InlineData("moving image")]
    [InlineData("stay awake")]
    public void WhatMovesRunsEveryFrame(string what)
    {
        // The frames of the first settling are spent here, so those counted later belong to the
        // thing under test.
        host.RunOnDemand(1f);
        var thing = new GameObject(what);
        switch (what)
        {
            case "tween":
                // The setter discards its value, so nothing on screen changes and the running
                // tween itself has to keep the frames coming.
                Tweens.To(() => 0f, _ => { }, 1f, 10f);
                break;
            case "routine":
                thing.AddComponent<Waiter>().EveryFrame = true;
                break;
            case "moving image":
                button.GameObject.AddComponent<Mover>();
                break;
        }
        var frames = 0;
        for (var i = 0; i < 60; i++)
        {
            // The request is renewed before each step, because one call is not taken to last for
            // the whole loop.
            if (what == "stay awake") host.World.Demand.StayAwake();
            frames += host.RunOnDemand(host.FrameSeconds);
        }
        // Sixty steps of one frame each should draw sixty frames; two are allowed to be missed at
        // the start or through rounding.
        Assert.InRange(frames, 58, 60);
    }

    private sealed class QuietWaiter : Behaviour
    {
        public bool Open = true;
        public bool Done;

        protected internal override void Start() => StartRoutine(Body());

        private IEnumerator Body()
        {
            // The condition has no due time the host could plan for, so it is looked at again when
            // a frame happens to run.
            yield return new WaitQuietlyUntil(() => !Open);
            Done = true;
        }
    }

    [Fact]
    public void AQuietWaitRestsWithNothingDueAndGoesOnAtTheNextFrameAfterItsChange()
    {
        var waiter = new GameObject("waiter").AddComponent<QuietWaiter>();
        host.RunOnDemand(1f);
        Assert.True(host.World.Demand.IsAtRest, host.World.Demand.AwakeReason);
        // Infinity stands for no scheduled work at all, which separates this wait from
        // WaitForSeconds with its known end.
        Assert.Equal(double.PositiveInfinity, host.World.Demand.NextWorkAt);
        Assert.InRange(host.RunOnDemand(3f), 2, 4);

        // A click closes it: the frame the click brings, or the next, ends the wait.
        button.GameObject.AddComponent<ClickAction>().Action = () => waiter.Open = false;
        var queue = InputQueue.For(host.World);
        queue.PointerDown(Centre);
        queue.PointerUp(Centre);
        // Two frames suffice: the click may set Open after the routine has already been looked at
        // in that frame, and then the next one ends the wait.
        host.RunOnDemand(2 * host.FrameSeconds);
        Assert.True(waiter.Done);

        // A change that nothing shows is still seen on the heartbeat frame.
        var unseen = new GameObject("unseen").AddComponent<QuietWaiter>();
        // The world goes back to rest first; the field is then set directly, with no input or
        // drawing change to ask for a frame.
        host.RunOnDemand(1f);
        unseen.Open = false;
        // One full heartbeat interval plus a frame covers the longest wait until the next
        // heartbeat, wherever the last one fell.
        host.RunOnDemand((float)FramePacer.HeartbeatSeconds + host.FrameSeconds);
        Assert.True(unseen.Done);
    }

    private sealed class ClickAction : Behaviour, IPointerClickHandler
    {
        /// <summary>
        /// May stay null, in which case a click does nothing.
        /// </summary>
        public Action? Action;

        public void OnPointerClick(PointerEventData eventData) => Action?.Invoke();
    }

    [Fact]
    public void AQuietTweenWaitsForItsTime()
    {
        host.RunOnDemand(1f);
        // A negative start value lies outside the asserted range, so a callback that never runs
        // fails the test.
        var calledAt = -1.0;
        // The world has already run for a second, so the delay is measured from here and not from
        // zero.
        var from = host.World.Time.Time;
        Tweens.DelayedCall(2f, () => calledAt = host.World.Time.Time - from);
        var frames = host.RunOnDemand(3f);
        Assert.InRange(calledAt, 2.0, 2.0 + 2 * host.FrameSeconds);
        // A few frames at most: the heartbeats, the one at the due time and those needed to settle
        // again.
        Assert.InRange(frames, 3, 12);
    }
}
