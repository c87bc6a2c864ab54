// Runs calls after a number of scaled or real seconds, in order of their due time, on the
// main thread during the frame's post-update phase, never in the frame that scheduled them.
using Platform.Diagnostics;

namespace Platform.Engine;

/// <summary>
/// Keeps one queue per clock, since scaled and unscaled due times cannot be compared directly.
/// Schedule files a call under its clock, and Tick drains the scaled queue before the real one.
/// Cancelled calls stay queued until they reach the head, where Run or NextLive drops them.
/// </summary>
public sealed class DelayedCallScheduler
{
    private readonly World world;
    private readonly PriorityQueue<DelayedCall, (double, long)> scaled = new();
    private readonly PriorityQueue<DelayedCall, (double, long)> real = new();
    private readonly List<DelayedCall> deferred = new();
    private long sequence;

    internal DelayedCallScheduler(World world) => this.world = world;

    public DelayedCall Schedule(float seconds, bool realtime, Action action)
    {
        var now = realtime ? world.Time.UnscaledTime : world.Time.Time;
        // A negative delay counts as zero. The sequence number breaks ties, because PriorityQueue
        // does not keep insertion order for equal priorities.
        var call = new DelayedCall(now + Math.Max(0, seconds), realtime, action, sequence++, world.Time.FrameCount);
        (realtime ? real : scaled).Enqueue(call, (call.Due, call.Sequence));
        return call;
    }

    internal void Tick()
    {
        var frame = world.Time.FrameCount;
        Run(scaled, world.Time.Time, frame);
        Run(real, world.Time.UnscaledTime, frame);
    }

    private void Run(PriorityQueue<DelayedCall, (double, long)> queue, double now, int frame)
    {
        deferred.Clear();
        while (queue.TryPeek(out var call, out var key) && key.Item1 <= now)
        {
            queue.Dequeue();
            if (call.IsCancelled) continue;
            // A zero-delay call made in frame 10 is already due in that frame, so it waits in the
            // list until frame 11. Requeuing it inside the loop would dequeue it again without
            // end.
            if (call.Frame >= frame) { deferred.Add(call); continue; }
            call.IsDone = true;
            try { call.Action(); }
            catch (Exception e) { Log.Exception(e); }
        }
        foreach (var call in deferred) queue.Enqueue(call, (call.Due, call.Sequence));
        deferred.Clear();
    }

    /// <summary>The unscaled time at which the next call is due, or infinity.</summary>
    internal double NextDueUnscaled()
    {
        var due = double.PositiveInfinity;
        // Converted to unscaled time so that both clocks' due times can be compared.
        if (NextLive(scaled) is { } s) due = world.Time.ScaledToUnscaled(s);
        if (NextLive(real) is { } r) due = Math.Min(due, r);
        return due;
    }

    private static double? NextLive(PriorityQueue<DelayedCall, (double, long)> queue)
    {
        while (queue.TryPeek(out var call, out var key))
        {
            if (!call.IsCancelled) return key.Item1;
            queue.Dequeue();
        }
        return null;
    }

    /// <summary>
    /// Includes cancelled calls not yet dropped.
    /// </summary>
    internal int PendingCount => scaled.Count + real.Count;
}
