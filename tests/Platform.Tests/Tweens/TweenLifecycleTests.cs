/*
 * Follows tweens from creation to their end by completion, kill, destruction of the linked object
 * or a fault in a callback, and checks who is told in each case. Tweens write to the fields value
 * and other while the headless host steps the frames; a log sink gathers messages so that tests
 * can demand silence or a particular error. Further tests cover awaiting from tasks and routines,
 * changes made during a tick, pausing, and the memory used by a running tick.
 */
using System.Collections;
using System.Numerics;
using Platform.Diagnostics;
using Platform.Hosting;
using Platform.Objects;
using Platform.Tweens;

namespace Platform.Tests.Tweens;

using Tweens = Platform.Tweens.Tweens;

public sealed class TweenLifecycleTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly List<string> logged = new();
    /// <summary>
    /// Kept in a field so that Dispose removes the very delegate that was added. Log is static, so
    /// a sink left behind would go on collecting from later tests.
    /// </summary>
    private readonly Action<LogKind, string> sink;
    private float value;
    private float other;

    public TweenLifecycleTests()
    {
        sink = (kind, line) => logged.Add(kind + ": " + line);
        Log.AddSink(sink);
    }

    public void Dispose()
    {
        Log.RemoveSink(sink);
        host.Dispose();
    }

    /// <summary>
    /// Starts from the current contents of value, not from 0, so a second tween in the same test
    /// continues where the first stopped. OtherTo does the same for the other field.
    /// </summary>
    private Tweener<float> ValueTo(float end, float duration) =>
        Tweens.To(() => value, v => value = v, end, duration).SetEase(Ease.Linear);

    private Tweener<float> OtherTo(float end, float duration) =>
        Tweens.To(() => other, v => other = v, end, duration).SetEase(Ease.Linear);

    /// <summary>
    /// Empty because it serves just as a component to start a routine on.
    /// </summary>
    private sealed class RoutineHost : Behaviour
    {
    }

    [Fact]
    public void KillByTagStopsWithoutCompletion_WhileKillWithCompleteJumpsToTheEnd()
    {
        var tag = "card-7";
        var calls = new List<string>();
        ValueTo(10f, 1f).SetTarget(tag).OnComplete(() => calls.Add("complete")).OnKill(() => calls.Add("kill"));
        Tweens.Virtual(0f, 1f, 1f, _ => { }).SetTarget(tag);
        OtherTo(10f, 1f);

        host.RunSeconds(0.5f);
        Assert.True(Tweens.IsTweening(tag));
        Assert.Equal(3, Tweens.ActiveCount);
        // Two tweens carry the tag; the untagged one on other keeps running and reaches 7.5 at
        // 0.75 seconds, while value stays at 5.
        Assert.Equal(2, Tweens.Kill(tag));
        Assert.Equal(new[] { "kill" }, calls);
        Assert.False(Tweens.IsTweening(tag));
        Assert.Equal(0, Tweens.Kill(tag));

        host.RunSeconds(0.25f);
        Assert.Equal(5f, value, 2);
        Assert.Equal(7.5f, other, 2);

        calls.Clear();
        ValueTo(20f, 1f).SetTarget(tag).OnComplete(() => calls.Add("complete")).OnKill(() => calls.Add("kill"));
        host.Frame();
        Assert.Equal(1, Tweens.Kill(tag, complete: true));
        Assert.Equal(20f, value);
        // With complete set, the value jumps to its end and both callbacks run, completion before
        // kill. A plain kill ran the kill callback alone.
        Assert.Equal(new[] { "complete", "kill" }, calls);
    }

    [Fact]
    public void ADestroyedLinkedObjectStopsTheTweenQuietly_ButReleasesItsAwaiters()
    {
        var go = new GameObject("card");
        var calls = new List<string>();
        var tween = go.Transform.MoveTo(new Vector3(100, 0, 0), 1f).SetEase(Ease.Linear)
            .OnComplete(() => calls.Add("complete")).OnKill(() => calls.Add("kill"));
        var task = tween.AsTask();

        host.RunSeconds(0.5f);
        GameObject.Destroy(go);
        host.Frame(); // destruction happens at the end of this frame
        // Taken after the frame in which the object went away, as the reference for showing that
        // the position no longer changes. About one more frame of movement past 50 is expected,
        // hence the range up to 52.
        var x = go.Transform.LocalPosition.X;
        host.RunSeconds(1f);

        Assert.InRange(x, 50f, 52f);
        Assert.Equal(x, go.Transform.LocalPosition.X);
        // Destruction runs neither callback, as they might touch the object that is gone. Awaiting
        // code is still released, so that it cannot hang.
        Assert.Empty(calls);
        Assert.False(tween.IsActive);
        Assert.Equal(0, Tweens.ActiveCount);
        Assert.True(task.IsCompleted);
        Assert.Empty(logged);
    }

    [Fact]
    public void AsTaskCompletesWhenTheTweenCompletesOrIsKilled()
    {
        var finished = ValueTo(1f, 0.25f).AsTask();
        var killedTween = OtherTo(1f, 5f);
        var killed = killedTween.AsTask();
        // Stays at -1 until the await resumes, so a final 1 shows that the continuation ran and
        // saw the finished value.
        var resumedAt = -1f;
        async Task AwaitAndRead()
        {
            await finished;
            resumedAt = value;
        }
        Task waiting;
        // The await takes up the context in force when it suspends, so its continuation is run by
        // the host's frames and not on a pool thread. That makes the check straight after
        // RunSeconds dependable.
        using (host.World.SyncContext.Enter()) waiting = AwaitAndRead(); // as game code awaits, on the main thread

        host.RunSeconds(0.2f);
        Assert.False(waiting.IsCompleted);
        host.RunSeconds(0.05f);
        Assert.True(finished.IsCompleted);
        Assert.True(waiting.IsCompleted);
        Assert.Equal(1f, resumedAt);

        Assert.False(killed.IsCompleted);
        killedTween.Kill();
        Assert.True(killed.IsCompleted);
        // Asking an already ended tween for a task gives a completed one instead of one that waits
        // for ever.
        Assert.True(killedTween.AsTask().IsCompleted);
    }

    [Fact]
    public void WaitForCompletionHoldsARoutineUntilTheTweenEnds()
    {
        var steps = new List<string>();
        var tween = ValueTo(1f, 0.5f);
        var longOne = OtherTo(1f, 10f);
        IEnumerator Body()
        {
            yield return tween.WaitForCompletion();
            steps.Add($"done at {value}");
            yield return longOne.WaitForCompletion();
            steps.Add("released by kill");
        }
        new GameObject("host").AddComponent<RoutineHost>().StartRoutine(Body());

        // At 0.45 of 0.5 seconds the routine is still held; the next 0.1 carries it past the end.
        host.RunSeconds(0.45f);
        Assert.Empty(steps);
        host.RunSeconds(0.1f);
        Assert.Equal(new[] { "done at 1" }, steps);

        longOne.Kill();
        // A kill does not resume the routine on the spot; it goes on in the next frame.
        host.Frame();
        Assert.Equal(new[] { "done at 1", "released by kill" }, steps);
    }

    [Fact]
    public void AFaultInACallbackIsLogged_AndTheTweenAndOthersGoOn()
    {
        var completed = 0;
        // Throws on each update, yet the tween still reaches its end and completes once.
        ValueTo(1f, 0.25f).OnUpdate(() => throw new InvalidOperationException("update broke"))
            .OnComplete(() => completed++);
        Tweens.To(() => 0f, _ => throw new InvalidOperationException("setter broke"), 1f, 0.25f);
        OtherTo(1f, 0.25f);

        host.RunSeconds(0.25f);
        Assert.Equal(1f, value);
        Assert.Equal(1f, other);
        Assert.Equal(1, completed);
        Assert.Contains(logged, l => l.Contains("update broke"));
        // Exactly one entry: a tween whose setter throws is stopped at the first fault and does
        // not log again each frame. The update fault above is merely required to appear.
        Assert.Single(logged, l => l.Contains("setter broke"));
        Assert.Equal(0, Tweens.ActiveCount);
    }

    [Fact]
    public void KillingOrCompletingATweenFromItsOwnCallbacksIsSafe()
    {
        var calls = new List<string>();
        Tweener<float>? stopper = null;
        // The lambda needs the variable before the tween exists, so it is declared as null first.
        // Updates run only in later frames, when it has been assigned.
        stopper = ValueTo(10f, 1f).OnUpdate(() => { if (value >= 5f) stopper!.Kill(); }).OnKill(() => calls.Add("stopper killed"));
        Tweener<float>? finisher = null;
        finisher = OtherTo(10f, 1f)
            .OnUpdate(() => { if (other >= 2f) finisher!.Complete(); })
            .OnComplete(() => { calls.Add("finisher complete"); finisher!.Kill(complete: true); })
            .OnKill(() => calls.Add("finisher killed"));

        host.RunSeconds(1f);
        Assert.Equal(5f, value, 1);
        Assert.Equal(10f, other);
        // The finisher passes 2 at about 0.2 seconds and the stopper reaches 5 at about 0.5, which
        // fixes this order.
        Assert.Equal(new[] { "finisher complete", "finisher killed", "stopper killed" }, calls);
    }

    [Fact]
    public void TweensMadeOrKilledDuringTheTickAreHandledOnTheRightFrame()
    {
        Tweener<float>? made = null;
        Tweener<float>? victim = null;
        ValueTo(10f, 1f).OnUpdate(() =>
        {
            // Acts in the first update and then does nothing, so one tween is made and one killed.
            if (made is not null) return;
            made = Tweens.Virtual(0f, 1f, 1f, _ => { });
            victim!.Kill(); // later in the runner's list than this tween
        });
        victim = OtherTo(10f, 1f);

        host.Frame();
        Assert.NotNull(made);
        // A tween made during a tick waits for the next frame before it advances, and one killed
        // before its turn is skipped in the same tick, so other is still 0.
        Assert.Equal(0f, made.Elapsed);
        Assert.Equal(0f, other);
        Assert.False(victim.IsActive);
        host.Frame();
        Assert.Equal(host.FrameSeconds, made.Elapsed, 5);
        Assert.Equal(2, Tweens.ActiveCount);
    }

    [Fact]
    public void PausedTweensHoldTheirPlace()
    {
        var tween = ValueTo(10f, 1f);
        host.RunSeconds(0.25f);
        tween.Pause();
        Assert.False(tween.IsPlaying);
        host.RunSeconds(1f);
        // The second spent paused does not count: 0.25 seconds give 2.5, and the 0.75 after Play
        // complete the move.
        Assert.Equal(2.5f, value, 2);
        tween.Play();
        host.RunSeconds(0.75f);
        Assert.Equal(10f, value);
    }

    [Fact]
    public void TheSteadyStateTickAllocatesNothing()
    {
        var runner = TweenRunner.For(host.World);
        var transforms = Enumerable.Range(0, 8).Select(i => new GameObject("t" + i).Transform).ToList();
        // Endless loops keep the set of tweens constant. Eight transforms with two tweens each
        // make 16, and the four below bring it to 20; tweens inside sequences are not counted.
        foreach (var t in transforms)
        {
            t.MoveTo(new Vector3(100, 50, 0), 1f).SetLoops(-1, LoopType.Yoyo);
            t.LocalRotateTo(90f, 0.7f).SetLoops(-1);
        }
        ValueTo(5f, 0.3f).SetLoops(-1, LoopType.Incremental).OnUpdate(() => { });
        Tweens.To(() => Platform.Mathematics.Color.White, _ => { }, Platform.Mathematics.Color.Clear, 1f).SetLoops(-1);
        Tweens.Sequence().Append(OtherTo(1f, 0.2f)).AppendCallback(() => { }).Append(OtherTo(0f, 0.2f)).SetLoops(-1);
        Tweens.Sequence().Append(transforms[0].ScaleTo(2f, 0.5f)).SetLoops(-1, LoopType.Yoyo).SetEase(Ease.OutBack);
        // Warm-up: first-time work such as reading start values and passing loop ends should be
        // over before measuring.
        host.RunFrames(120);
        Assert.Equal(20, Tweens.ActiveCount);

        var before = GC.GetAllocatedBytesForCurrentThread();
        // Ticks the runner directly, so other work in a host frame is not measured. The counter
        // covers this thread alone, and a single allocated byte in 600 ticks fails the test.
        for (var i = 0; i < 600; i++) runner.Tick(host.World);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
