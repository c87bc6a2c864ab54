// Plays a world's top-level tweens: an engine system at the post-update phase that moves each
// active tween on by the frame's scaled seconds (real seconds for realtime tweens), so a time
// scale of 0 freezes ordinary tweens but not realtime ones. It is added to the world the first
// time a tween is made there.
// A tween made during a frame shows its start (or "from") value at once and first moves on the
// next frame's tick. Tweens made while the runner ticks wait for the next frame; tweens killed
// meanwhile are only flagged, and the list is compacted after the tick. A fault in a tween's
// value access or ease is logged and ends that tween; faults in callbacks are logged and the
// tween goes on.
using Platform.Diagnostics;
using Platform.Engine;

namespace Platform.Tweens;

public sealed class TweenRunner : IEngineSystem
{
    private readonly List<Tween> tweens = new();
    private readonly World world;

    private TweenRunner(World world) => this.world = world;

    public EnginePhase Phase => EnginePhase.PostUpdate;

    /// <summary>The runner of the world, added to it on first use.</summary>
    public static TweenRunner For(World world)
    {
        ArgumentNullException.ThrowIfNull(world);
        var runner = world.GetSystem<TweenRunner>();
        if (runner is not null) return runner;
        runner = new TweenRunner(world);
        world.AddSystem(runner);
        return runner;
    }

    /// <summary>Top-level tweens (sequences count as one) not yet completed or killed.</summary>
    public int ActiveCount
    {
        get
        {
            var n = 0;
            foreach (var t in tweens)
            {
                if (IsLive(t)) n++;
            }
            return n;
        }
    }

    public bool IsBusy
    {
        get
        {
            foreach (var t in tweens)
            {
                if (IsLive(t) && t.QuietSeconds is null) return true;
            }
            return false;
        }
    }

    public double NextDueUnscaled(World w)
    {
        var due = double.PositiveInfinity;
        foreach (var t in tweens)
        {
            if (!IsLive(t) || t.QuietSeconds is not { } quiet) continue;
            var at = t.IsRealtime ? w.Time.UnscaledTime + quiet : w.Time.ScaledToUnscaled(w.Time.Time + quiet);
            due = Math.Min(due, at);
        }
        return due;
    }

    internal void Add(Tween tween)
    {
        tween.CreatedFrame = world.Time.FrameCount;
        tweens.Add(tween);
    }

    public void Tick(World w)
    {
        var time = w.Time;
        var frame = time.FrameCount;
        var scaled = time.DeltaTime;
        var real = time.UnscaledDeltaTime;
        var count = tweens.Count;
        for (var i = 0; i < count; i++)
        {
            var t = tweens[i];
            if (!IsLive(t)) continue;
            if (t.IsLinkDestroyed) { t.End(runKillCallback: false); continue; }
            if (t.IsPaused || t.CreatedFrame >= frame) continue;
            try { t.Advance(t.IsRealtime ? real : scaled); }
            catch (Exception e)
            {
                Log.Exception(e);
                t.End(runKillCallback: false);
            }
        }
        Compact();
    }

    internal int Kill(object tag, bool complete)
    {
        var n = 0;
        var count = tweens.Count;
        for (var i = 0; i < count; i++)
        {
            var t = tweens[i];
            if (!IsLive(t) || !Equals(t.Target, tag)) continue;
            t.Kill(complete);
            n++;
        }
        return n;
    }

    internal int KillAll(bool complete)
    {
        var n = 0;
        var count = tweens.Count;
        for (var i = 0; i < count; i++)
        {
            var t = tweens[i];
            if (!IsLive(t)) continue;
            t.Kill(complete);
            n++;
        }
        return n;
    }

    internal bool IsTweening(object tag)
    {
        foreach (var t in tweens)
        {
            if (IsLive(t) && Equals(t.Target, tag)) return true;
        }
        return false;
    }

    private static bool IsLive(Tween t) => t.IsActive && t.Owner is null;

    private void Compact()
    {
        var kept = 0;
        for (var i = 0; i < tweens.Count; i++)
        {
            var t = tweens[i];
            if (!IsLive(t)) continue;
            tweens[kept++] = t;
        }
        if (kept < tweens.Count) tweens.RemoveRange(kept, tweens.Count - kept);
    }
}
