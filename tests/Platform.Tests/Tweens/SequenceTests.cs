/*
 * Checks how a Sequence places tweens, intervals and callbacks on one timeline and plays them as a
 * single tween. The tests build a sequence whose setters write to the fields a, b, c and n, step
 * the headless host by seconds or frames, and compare the fields with the positions worked out
 * from the timeline. Changes of structure belong before the first frame: once the host has run a
 * frame, a sequence is started and no longer accepts items. The host is disposed after each test.
 */
using Platform.Diagnostics;
using Platform.Hosting;
using Platform.Objects;
using Platform.Tweens;

namespace Platform.Tests.Tweens;

using Tweens = Platform.Tweens.Tweens;

public sealed class SequenceTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private float a, b, c, n;

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Linear easing makes a value proportional to elapsed time, so the expected numbers can be
    /// read straight off the timeline.
    /// </summary>
    private static Tweener<float> Linear(Func<float> get, Action<float> set, float end, float duration) =>
        Tweens.To(get, set, end, duration).SetEase(Ease.Linear);

    /// <summary>Built and returned by a helper, then appended by the caller.</summary>
    private Sequence Inner(List<string> log) => Tweens.Sequence()
        .Append(Linear(() => n, v => n = v, 1f, 0.5f))
        .AppendCallback(() => log.Add("inner end"));

    [Fact]
    public void ItemsRunAtTheirPlacesOnTheTimeline()
    {
        var log = new List<string>();
        var seq = Tweens.Sequence()
            .Append(Linear(() => a, v => a = v, 1f, 1f))           // 0.5 .. 1.5 after the prepend
            .Join(Linear(() => b, v => b = v, 1f, 0.5f))           // 0.5 .. 1.0
            .AppendInterval(0.5f)                                  // to 2.0
            .AppendCallback(() => log.Add($"callback a={a}"))      // 2.0
            .Insert(0.25f, Linear(() => c, v => c = v, 1f, 0.25f)) // 0.75 .. 1.0
            .Append(Inner(log))                                    // 2.0 .. 2.5
            .PrependInterval(0.5f)
            .OnComplete(() => log.Add("complete"));
        // One second for a, 0.5 of interval and 0.5 for the inner sequence make 2; the prepended
        // 0.5 shifts them all and gives 2.5.
        Assert.Equal(2.5f, seq.Duration, 4);

        host.RunSeconds(0.5f);
        Assert.Equal(0f, a + b + c, 3);
        // Now at 0.75: a is a quarter through its second, b is halfway through its half second,
        // and c is only about to start.
        host.RunSeconds(0.25f);
        Assert.Equal(0.25f, a, 2);
        Assert.Equal(0.5f, b, 2);
        Assert.Equal(0f, c, 3);
        host.RunSeconds(0.25f);
        Assert.Equal(0.5f, a, 2);
        Assert.Equal((1f, 1f), (b, c));
        // Stops at 1.95, just short of the callback at 2.0, so the log must still be empty.
        host.RunSeconds(0.95f);
        Assert.Equal(1f, a);
        Assert.Empty(log);
        // At 2.25 the callback has run and the inner sequence is half done.
        host.RunSeconds(0.3f);
        Assert.Equal(new[] { "callback a=1" }, log);
        Assert.Equal(0.5f, n, 1);
        host.RunSeconds(0.25f);
        Assert.Equal(1f, n);
        Assert.Equal(new[] { "callback a=1", "inner end", "complete" }, log);
        Assert.False(seq.IsActive);
        Assert.Equal(0, Tweens.ActiveCount);
    }

    /// <summary>
    /// One pass lasts 1 second. At 1.25, Restart is 0.25 into its second pass, giving 0.5, while
    /// Yoyo is on its way back at 0.75, giving 1.5.
    /// </summary>
    [Theory]
    [InlineData(LoopType.Restart, 0.5f, 2f)]
    [InlineData(LoopType.Yoyo, 1.5f, 0f)]
    public void LoopsRewindTheItemsInReverseOrder(LoopType type, float atOneAndAQuarter, float atEnd)
    {
        var callbacks = 0;
        Tweens.Sequence()
            .Append(Linear(() => a, v => a = v, 1f, 0.5f))
            .Append(Linear(() => a, v => a = v, 2f, 0.5f)) // starts from where the first ended
            .AppendCallback(() => callbacks++)
            .SetLoops(2, type);

        host.RunSeconds(0.95f);
        Assert.Equal(1.9f, a, 2);
        host.RunSeconds(0.3f);
        Assert.Equal(atOneAndAQuarter, a, 2);
        host.RunSeconds(0.75f);
        Assert.Equal(atEnd, a);
        // Yoyo's second pass runs backwards and does not fire the callback again.
        Assert.Equal(type == LoopType.Restart ? 2 : 1, callbacks);
    }

    [Fact]
    public void TheSequenceEaseShapesItsWholeTime()
    {
        Tweens.Sequence()
            .Append(Linear(() => a, v => a = v, 1f, 0.5f))
            .Append(Linear(() => b, v => b = v, 1f, 0.5f))
            .SetEase(Ease.InQuad);

        // InQuad turns half the time into a quarter, so the sequence stands at 0.25 of its 1
        // second: a is half done and b has not begun.
        host.RunSeconds(0.5f); // eased time 0.25
        Assert.Equal(0.5f, a, 2);
        Assert.Equal(0f, b);
        host.RunSeconds(0.5f);
        Assert.Equal((1f, 1f), (a, b));
    }

    [Fact]
    public void ATweenInASequenceBelongsToIt()
    {
        var child = Linear(() => a, v => a = v, 1f, 0.5f);
        var seq = Tweens.Sequence().AppendInterval(1f).Append(child).SetTarget("seq");
        Assert.Same(seq, child.Owner);
        // The child leaves the top level when appended, so only the sequence is counted.
        Assert.Equal(1, Tweens.ActiveCount);

        host.RunSeconds(0.5f);
        Assert.Equal(0f, a);
        // A tween can have one owner, and a sequence cannot contain itself; both attempts throw at
        // once.
        Assert.Throws<InvalidOperationException>(() => Tweens.Sequence().Append(child));
        Assert.Throws<InvalidOperationException>(() => seq.Append(seq));

        var childTask = child.AsTask();
        // Returns 1 although the child ends too, because the count covers the sequence and not its
        // items. Code awaiting the child is released as well.
        Assert.Equal(1, Tweens.Kill("seq"));
        Assert.False(child.IsActive);
        Assert.True(childTask.IsCompleted);
    }

    [Fact]
    public void AStartedSequenceIgnoresChanges_AndAStartedTweenCannotJoinOne()
    {
        var warnings = new List<string>();
        void Sink(LogKind kind, string line) { if (kind == LogKind.Warning) warnings.Add(line); }
        // The sink is registered on the static Log and would outlive the test, so it is removed in
        // a finally block even when an assertion fails.
        Log.AddSink(Sink);
        try
        {
            var running = Linear(() => b, v => b = v, 1f, 1f);
            var seq = Tweens.Sequence().Append(Linear(() => a, v => a = v, 1f, 1f));
            // This frame starts both tweens. The two appends after it are refused with a warning
            // each and no exception, leaving the duration at 1 and running without an owner.
            host.Frame();
            seq.Append(Linear(() => c, v => c = v, 1f, 1f));
            Tweens.Sequence().Append(running);
            Assert.Equal(1f, seq.Duration);
            Assert.Null(running.Owner);
            Assert.Equal(2, warnings.Count);
        }
        finally { Log.RemoveSink(Sink); }
    }

    [Fact]
    public void ANestedTweenWhoseObjectIsDestroyedStopsWhileTheRestGoesOn()
    {
        var card = new GameObject("card");
        var seq = Tweens.Sequence()
            .Append(card.Transform.LocalMoveXTo(10f, 1f).SetEase(Ease.Linear))
            .Join(Linear(() => a, v => a = v, 1f, 1f));
        host.RunSeconds(0.5f);
        GameObject.Destroy(card);
        host.RunSeconds(0.6f);
        Assert.Equal(1f, a);
        // Half the move gives 5. Destruction takes effect at the end of a frame, so a little more
        // movement is allowed, up to 5.5.
        Assert.InRange(card.Transform.LocalPosition.X, 5f, 5.5f);
        Assert.False(seq.IsActive);
    }

    [Fact]
    public void ASequenceOfCallbacksOnlyRunsThemInOrderOnTheNextFrame()
    {
        var log = new List<int>();
        // The three callbacks all sit at time 0, so the order in which they were added decides.
        // Even with no length, nothing runs until the host's next frame.
        Tweens.Sequence().AppendCallback(() => log.Add(1)).InsertCallback(0f, () => log.Add(2)).AppendCallback(() => log.Add(3));
        Assert.Empty(log);
        host.Frame();
        Assert.Equal(new[] { 1, 2, 3 }, log);
        Assert.Equal(0, Tweens.ActiveCount);
    }

    [Fact]
    public void CompletingASequenceRunsEveryItemToItsEnd()
    {
        var log = new List<string>();
        var seq = Tweens.Sequence()
            .Append(Linear(() => a, v => a = v, 1f, 1f))
            .AppendCallback(() => log.Add("callback"))
            .Append(Inner(log))
            .SetDelay(1f)
            .OnComplete(() => log.Add("complete"));
        host.Frame();
        // The sequence is still inside its 1 second delay here. Complete skips the rest of it and
        // plays the items in timeline order, so callbacks fire between the tweens and OnComplete
        // comes last.
        seq.Complete();
        Assert.Equal((1f, 1f), (a, n));
        Assert.Equal(new[] { "callback", "inner end", "complete" }, log);
    }
}
