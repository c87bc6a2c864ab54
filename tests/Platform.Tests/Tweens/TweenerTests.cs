/*
 * Plays tweens through a headless host and checks value, state and callbacks at chosen moments.
 * Typically a test builds a linear tween on the value field with ValueTo, advances the host by
 * frames or seconds, and compares the field with a straight proportion of the way. Time.TimeScale
 * and Tweens.ActiveCount are static, so the tests reach them directly and not through the host.
 * The arithmetic rests on 60 frames a second: 30 frames fill a 0.5 s tween.
 */
using System.Numerics;
using Platform.Engine;
using Platform.Hosting;
using Platform.Mathematics;
using Platform.Tweens;

namespace Platform.Tests.Tweens;

using Tweens = Platform.Tweens.Tweens;

public sealed class TweenerTests : IDisposable
{
    private readonly HeadlessHost host = new();
    /// <summary>
    /// xUnit builds a new instance for each test case, so this starts at 0 unless the test sets it.
    /// </summary>
    private float value;

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Linear easing keeps expected values proportional: a quarter of the duration is a quarter of
    /// the way.
    /// </summary>
    private Tweener<float> ValueTo(float end, float duration) =>
        Tweens.To(() => value, v => value = v, end, duration).SetEase(Ease.Linear);

    [Fact]
    public void ReachesItsEndAtExactlyItsDuration_AndCompletesOnce()
    {
        var completions = 0;
        var tween = ValueTo(10f, 0.5f).OnComplete(() => completions++);

        // 15 frames are 0.25 s, half the duration, so the value is halfway to 10.
        host.RunFrames(15);
        Assert.Equal(5f, value, 3);
        Assert.True(tween.IsActive);

        host.RunFrames(15);
        Assert.Equal(10f, value);
        Assert.Equal(1, completions);
        Assert.False(tween.IsActive);
        Assert.True(tween.IsComplete);

        // Extra frames show that a finished tween is neither completed again nor kept in the
        // active list.
        host.RunFrames(5);
        Assert.Equal(1, completions);
        Assert.Equal(0, Tweens.ActiveCount);
    }

    [Fact]
    public void TheStartValueIsReadWhenTheDelayEnds()
    {
        var started = 0;
        var tween = ValueTo(10f, 1f).SetDelay(0.5f).OnStart(() => started++);
        host.RunFrames(20);
        value = 4f; // changed during the delay: the tween starts from here
        Assert.Equal(0, started);

        // Frame 30 ends the 0.5 s delay, and only then is the start read, giving 4 and not the 0
        // present at creation. Half a second later the value is 4 + 0.5 * (10 - 4) = 7.
        host.RunFrames(10);
        Assert.Equal(1, started);
        Assert.Equal(4f, tween.StartValue);
        host.RunSeconds(0.5f);
        Assert.Equal(7f, value, 2);
        host.RunSeconds(0.5f);
        Assert.Equal(10f, value);
    }

    [Fact]
    public void ATweenMadeDuringAFrameFirstMovesOnTheNextFrame()
    {
        var tween = ValueTo(1f, 1f);
        Assert.Equal(0f, tween.Elapsed);
        host.Frame();
        Assert.Equal(host.FrameSeconds, tween.Elapsed, 5);
    }

    [Theory]
    [InlineData(LoopType.Restart, 3, 10f, 3)]
    [InlineData(LoopType.Yoyo, 2, 0f, 2)]
    [InlineData(LoopType.Yoyo, 3, 10f, 3)]
    [InlineData(LoopType.Incremental, 3, 30f, 3)]
    public void LoopsPlayTheirRoundsAndEndWhereTheLoopTypeSays(LoopType type, int loops, float endValue, int steps)
    {
        var stepCount = 0;
        var completions = 0;
        ValueTo(10f, 0.5f).SetLoops(loops, type).OnStepComplete(() => stepCount++).OnComplete(() => completions++);

        // One and a half rounds: Restart is halfway up again (5), Yoyo halfway back down (5),
        // Incremental halfway through its second climb (10 + 5 = 15).
        host.RunSeconds(0.75f);
        Assert.Equal(type == LoopType.Yoyo ? 5f : type == LoopType.Incremental ? 15f : 5f, value, 2);
        // Runs 0.75 s past the last round, so the end value must hold and the callbacks must not
        // fire again.
        host.RunSeconds(loops * 0.5f);
        Assert.Equal(endValue, value);
        Assert.Equal(steps, stepCount);
        Assert.Equal(1, completions);
    }

    [Fact]
    public void InfiniteLoopsKeepGoing_AndCompleteStopsAtTheEndOfTheRound()
    {
        var tween = ValueTo(10f, 0.5f).SetLoops(-1, LoopType.Yoyo);
        // 10.25 s is 20.5 rounds of 0.5 s. The round in progress has index 20, which is even and
        // so runs forward, and Complete therefore lands on 10 and not on 0.
        host.RunSeconds(10.25f);
        Assert.True(tween.IsActive);
        Assert.Equal(20, tween.CompletedLoops);
        Assert.Equal(5f, value, 2);

        tween.Complete();
        Assert.False(tween.IsActive);
        Assert.Equal(10f, value);
    }

    [Fact]
    public void TimeScaleZeroFreezesOrdinaryTweensButNotRealtimeOnes()
    {
        var other = 0f;
        ValueTo(10f, 1f);
        Tweens.To(() => other, v => other = v, 10f, 1f).SetEase(Ease.Linear).SetRealtime();
        Time.TimeScale = 0f;

        host.RunSeconds(0.5f);
        Assert.Equal(0f, value);
        Assert.Equal(5f, other, 2);

        Time.TimeScale = 2f;
        // At double scale 0.25 s counts as 0.5 s for the ordinary tween (0 to 5), while the
        // realtime one gains only 0.25 s (5 to 7.5).
        host.RunSeconds(0.25f);
        Assert.Equal(5f, value, 2);
        Assert.Equal(7.5f, other, 2);
    }

    [Fact]
    public void RelativeAddsToTheStart_AndFromShowsTheGivenValueAtOnce()
    {
        value = 3f;
        var relative = ValueTo(2f, 0.5f).SetRelative();
        host.RunSeconds(0.5f);
        Assert.Equal(5f, relative.EndValue);
        Assert.Equal(5f, value);

        // From swaps the direction: the field jumps to -1 and travels back to the 5 it held.
        ValueTo(-1f, 0.5f).From();
        Assert.Equal(-1f, value);
        host.RunSeconds(0.5f);
        Assert.Equal(5f, value);

        // With both, the given number is an offset from the current value: 5 + 10 = 15 is shown at
        // once, then it returns to 5.
        ValueTo(10f, 0.5f).From().SetRelative();
        Assert.Equal(15f, value);
        host.RunSeconds(0.5f);
        Assert.Equal(5f, value);
    }

    [Fact]
    public void VectorsColoursAndVirtualNumbersInterpolate_AndACustomCurveIsUsed()
    {
        var v2 = Vector2.Zero;
        var v3 = new Vector3(1, 1, 1);
        var colour = Color.Black;
        var steps = new List<float>();
        Tweens.To(() => v2, v => v2 = v, new Vector2(4, -4), 1f).SetEase(Ease.Linear);
        Tweens.To(() => v3, v => v3 = v, new Vector3(3, 5, 1), 1f).SetEase(t => t * t);
        Tweens.To(() => colour, c => colour = c, Color.White.WithAlpha(0f), 1f).SetEase(Ease.Linear);
        Tweens.Virtual(100f, 0f, 1f, steps.Add).SetEase(Ease.Linear);

        // At half time the squared curve gives 0.25, so v3.X is 1 + 0.25 * 2 = 1.5 and v3.Y is 1 +
        // 0.25 * 4 = 2. The virtual tween reports once per frame, hence 30 steps.
        host.RunSeconds(0.5f);
        Assert.Equal(2f, v2.X, 3);
        Assert.Equal(-2f, v2.Y, 3);
        Assert.Equal(1.5f, v3.X, 3);
        Assert.Equal(2f, v3.Y, 3);
        Assert.Equal(0.5f, colour.R, 3);
        Assert.Equal(0.5f, colour.A, 3);
        Assert.Equal(50f, steps[^1], 2);
        Assert.Equal(30, steps.Count);
    }

    [Fact]
    public void ADelayedCallRunsAfterItsTime_UnlessKilled()
    {
        var ran = new List<string>();
        Tweens.DelayedCall(0.5f, () => ran.Add("scaled"));
        Tweens.DelayedCall(0.5f, () => ran.Add("real"), realtime: true);
        var cancelled = Tweens.DelayedCall(0.25f, () => ran.Add("cancelled"));
        Time.TimeScale = 0.5f;

        host.RunSeconds(0.1f);
        cancelled.Kill();
        // 0.55 s of real time is 0.275 s scaled: enough for the realtime call and, had it not been
        // killed, for the 0.25 s one, but not for the scaled 0.5 s call.
        host.RunSeconds(0.45f);
        Assert.Equal(new[] { "real" }, ran);
        host.RunSeconds(0.5f);
        Assert.Equal(new[] { "real", "scaled" }, ran);
    }
}
