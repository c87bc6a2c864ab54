// Base of every tween: its timing (delay, duration, loops), easing, tag, linked object,
// callbacks and end states. A tween's position counts seconds from its creation, the delay
// included. The runner moves top-level tweens forward once per frame; a sequence moves the
// tweens it owns to its own time, forwards or backwards (loops and eased sequences rewind).
// A tween reads its start value when it starts, after its delay. It ends when it completes,
// when it is killed, or quietly (no callbacks) when its linked object is destroyed; awaiters
// of AsTask and WaitForCompletion are released in every case. On the frame it ends a tween
// runs OnUpdate, OnStepComplete, OnComplete, then OnKill (OnKill also follows a plain Kill).
using Platform.Diagnostics;
using Platform.Objects;
using Platform.Routines;

namespace Platform.Tweens;

public abstract class Tween
{
    /// <summary>A position this close to the end counts as the end, so frame steps adding up to the duration land on it.</summary>
    private const double EndSnap = 1e-4;

    private double position;
    private bool atEnd;
    private bool ended;
    private bool released;
    private bool completing;
    private TaskCompletionSource? completion;

    internal Action? StartCallback;
    internal Action? UpdateCallback;
    internal Action? StepCompleteCallback;
    internal Action? CompleteCallback;
    internal Action? KillCallback;

    private protected Tween(Ease ease) => Ease = ease;

    /// <summary>Seconds of one round, delay and loops excluded.</summary>
    public abstract float Duration { get; }

    /// <summary>Seconds before the tween starts.</summary>
    public float Delay { get; internal set; }

    public Ease Ease { get; internal set; }

    /// <summary>A curve that replaces Ease when set.</summary>
    public Func<float, float>? CustomEase { get; internal set; }

    /// <summary>Rounds to play; -1 plays forever.</summary>
    public int Loops { get; internal set; } = 1;

    public LoopType LoopType { get; internal set; }

    /// <summary>Advanced by real seconds, whatever the time scale.</summary>
    public bool IsRealtime { get; internal set; }

    /// <summary>The end value is added to the start value.</summary>
    public bool IsRelative { get; internal set; }

    /// <summary>Plays from the given value to the current one.</summary>
    public bool IsFrom { get; internal set; }

    /// <summary>The tag that Tweens.Kill and Tweens.IsTweening look for.</summary>
    public object? Target { get; internal set; }

    /// <summary>The object whose destruction stops the tween quietly.</summary>
    public EngineObject? Link { get; internal set; }

    /// <summary>Not yet completed nor killed.</summary>
    public bool IsActive => !ended;

    /// <summary>Active, not paused, and (inside a sequence) its sequence playing.</summary>
    public bool IsPlaying => !ended && !IsPaused && (Owner?.IsPlaying ?? true);

    public bool IsPaused { get; private set; }

    /// <summary>Has reached its end (and, inside a sequence, not been rewound since).</summary>
    public bool IsComplete => atEnd;

    /// <summary>The delay has passed and the start value has been read.</summary>
    public bool HasStarted { get; private set; }

    /// <summary>Seconds played, the delay included.</summary>
    public float Elapsed => (float)Math.Max(0, position);

    /// <summary>Rounds finished so far.</summary>
    public int CompletedLoops { get; private set; }

    /// <summary>Delay plus every round; infinity when looping forever.</summary>
    public float TotalDuration => (float)TotalSeconds;

    /// <summary>The sequence that owns this tween, or null for one the runner plays.</summary>
    public Sequence? Owner { get; internal set; }

    internal int CreatedFrame { get; set; }

    internal bool IsReleased => released;

    internal bool IsLinkDestroyed => Link is { IsDestroyed: true };

    internal virtual double DurationSeconds => Duration;

    internal int EffectiveLoops => DurationSeconds > 0 ? Loops : 1;

    internal double TotalSeconds
    {
        get
        {
            var loops = EffectiveLoops;
            return loops < 0 ? double.PositiveInfinity : Delay + DurationSeconds * loops;
        }
    }

    /// <summary>
    /// Stops the tween; with complete, it first jumps to its end and runs its completion (a tween
    /// looping forever ends its current round). Safe from inside the tween's own callbacks.
    /// </summary>
    public void Kill(bool complete = false)
    {
        if (ended || (complete && completing)) return; // a completion already under way finishes the tween
        if (IsLinkDestroyed) { End(runKillCallback: false); return; }
        if (complete) CompleteNow();
        End(runKillCallback: true);
    }

    /// <summary>Jumps to the end, runs the completion and ends the tween.</summary>
    public void Complete() => Kill(complete: true);

    public void Pause() => IsPaused = true;

    public void Play() => IsPaused = false;

    /// <summary>A task that completes when the tween completes or is killed.</summary>
    public Task AsTask()
    {
        if (released) return Task.CompletedTask;
        completion ??= new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        return completion.Task;
    }

    /// <summary>A routine wait that ends when the tween completes or is killed.</summary>
    public YieldInstruction WaitForCompletion() => new TweenCompletionWait(this);

    /// <summary>Reads the start value (and works out the end) when the delay has passed.</summary>
    private protected abstract void Startup();

    /// <summary>Shows the state at the given seconds into the given round.</summary>
    private protected abstract void Apply(int loop, float within);

    /// <summary>Shows the state before the tween started, when a sequence rewinds past it.</summary>
    private protected virtual void RenderStart() => Apply(0, 0f);

    /// <summary>Called between rounds, before the next one is shown.</summary>
    private protected virtual void BeginLoop(int loop) { }

    /// <summary>Called when the end is reached, before OnComplete.</summary>
    private protected virtual void Reached() { }

    /// <summary>Called once when the tween ends, for whatever reason.</summary>
    private protected virtual void Ended(bool runKillCallback) { }

    internal virtual void ApplyFrom() => Log.Warning($"{GetType().Name} has no value to play from.");

    internal virtual void RelativeChanged() { }

    private protected float EvaluateEase(float fraction) =>
        CustomEase is { } curve ? curve(fraction) : Eases.Evaluate(Ease, fraction);

    /// <summary>Moves a top-level tween on by the frame's seconds.</summary>
    internal void Advance(float seconds) => Goto(position + seconds);

    /// <summary>Moves the tween to a position (seconds from its creation, delay included).</summary>
    internal void Goto(double to, bool forceEnd = false)
    {
        if (ended) return;
        if (IsLinkDestroyed) { End(runKillCallback: false); return; }
        var full = TotalSeconds;
        if (to > full - EndSnap && to < full) to = full;
        var from = position;
        position = to;
        if (forceEnd || to >= from) Forward(from, to, full, forceEnd);
        else Backward(from, to, full);
    }

    internal void ResetPosition() => position = 0;

    /// <summary>
    /// Seconds of its own clock until the tween next does anything, while it does nothing each
    /// frame (waiting out its delay, or a plain delayed call); null while it moves every frame.
    /// </summary>
    internal double? QuietSeconds
    {
        get
        {
            if (IsPaused) return double.PositiveInfinity;
            if (!HasStarted && position < Delay) return Delay - position;
            if (this is IntervalTween && UpdateCallback is null && EffectiveLoops == 1) return Math.Max(0, TotalSeconds - position);
            return null;
        }
    }

    private void Forward(double from, double to, double full, bool forceEnd)
    {
        if (to < Delay && !forceEnd) return;
        if (!HasStarted)
        {
            HasStarted = true;
            Startup();
            Invoke(StartCallback);
            if (ended) return;
            full = TotalSeconds;
        }
        var reachesEnd = forceEnd || to >= full;
        if (atEnd && reachesEnd) return;

        var duration = DurationSeconds;
        var loops = EffectiveLoops;
        var local = Math.Max(0, to - Delay);
        int loopTo;
        float within;
        if (reachesEnd)
        {
            loopTo = loops > 0 ? loops - 1 : Math.Max(0, (int)Math.Ceiling(local / duration) - 1);
            within = (float)duration;
        }
        else
        {
            loopTo = LoopAt(local, duration, loops);
            within = (float)(local - loopTo * duration);
        }
        var loopFrom = from < Delay ? 0 : LoopAt(from - Delay, duration, loops);

        for (var k = loopFrom; k < loopTo; k++)
        {
            Apply(k, (float)duration);
            if (ended) return;
            CompletedLoops = k + 1;
            Invoke(StepCompleteCallback);
            if (ended) return;
            BeginLoop(k + 1);
            if (ended) return;
        }
        Apply(loopTo, within);
        if (ended) return;
        Invoke(UpdateCallback);
        if (ended || !reachesEnd) return;

        atEnd = true;
        CompletedLoops = loops > 0 ? loops : loopTo + 1;
        Invoke(StepCompleteCallback);
        if (ended) return;
        Reached();
        if (ended) return;
        Invoke(CompleteCallback);
        Release();
        if (!ended && Owner is null) End(runKillCallback: true);
    }

    private void Backward(double from, double to, double full)
    {
        if (!HasStarted || (from >= full && to >= full)) return;
        atEnd = false;
        if (to < Delay)
        {
            if (from < Delay) return;
            CompletedLoops = 0;
            RenderStart();
            return;
        }
        var duration = DurationSeconds;
        var local = to - Delay;
        var loop = LoopAt(local, duration, EffectiveLoops);
        CompletedLoops = loop;
        Apply(loop, (float)(local - loop * duration));
        if (ended) return;
        Invoke(UpdateCallback);
    }

    private void CompleteNow()
    {
        var full = TotalSeconds;
        if (double.IsPositiveInfinity(full))
        {
            var duration = DurationSeconds;
            var loop = LoopAt(Math.Max(0, position - Delay), duration, -1);
            full = Delay + (loop + 1) * duration;
        }
        completing = true;
        try { Goto(full, forceEnd: true); }
        finally { completing = false; }
    }

    private static int LoopAt(double local, double duration, int loops)
    {
        if (duration <= 0) return 0;
        var index = Math.Floor(local / duration);
        if (loops > 0) index = Math.Min(index, loops - 1);
        return (int)Math.Clamp(index, 0, int.MaxValue - 1);
    }

    /// <summary>Ends the tween; its awaiters are released and a sequence ends its tweens too.</summary>
    internal void End(bool runKillCallback)
    {
        if (ended) return;
        ended = true;
        Ended(runKillCallback);
        if (runKillCallback) Invoke(KillCallback);
        Release();
    }

    private void Release()
    {
        if (released) return;
        released = true;
        completion?.TrySetResult();
    }

    private protected static void Invoke(Action? callback)
    {
        if (callback is null) return;
        try { callback(); }
        catch (Exception e) { Log.Exception(e); }
    }
}
