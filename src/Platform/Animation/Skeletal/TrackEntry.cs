// One animation playing (or queued) on a track of a skeleton's animation state: where it is,
// how fast it moves and whether it loops. Complete is raised at the end of each loop cycle (once
// for an animation that does not loop, which then holds its last pose); End when the entry is
// replaced, cleared or followed by the next queued entry.
using Platform.Diagnostics;

namespace Platform.Animation.Skeletal;

public sealed class TrackEntry
{
    private float trackTime;

    internal TrackEntry(int trackIndex, SkeletonAnimationData animation, bool loop)
    {
        TrackIndex = trackIndex;
        Animation = animation;
        Loop = loop;
    }

    public int TrackIndex { get; }

    public SkeletonAnimationData Animation { get; }

    public string AnimationName => Animation.Name;

    public float Duration => Animation.Duration;

    public bool Loop { get; set; }

    /// <summary>Seconds this entry has played; set it to start somewhere other than the beginning.</summary>
    public float TrackTime
    {
        get => trackTime;
        set
        {
            trackTime = MathF.Max(0f, value);
            CompletedCycles = Loop && Duration > 0f ? (long)MathF.Floor(trackTime / Duration) : 0;
            CompleteRaised = false;
        }
    }

    /// <summary>Playback rate of this entry: 0 freezes it, 1 plays it at normal speed.</summary>
    public float TimeScale { get; set; } = 1f;

    /// <summary>Seconds left before this entry starts moving (a queued entry waits on its predecessor's time instead).</summary>
    public float Delay { get; set; }

    /// <summary>The entry queued to follow this one.</summary>
    public TrackEntry? Next { get; internal set; }

    /// <summary>The pose time within the animation: wrapped for a loop, held at the end otherwise.</summary>
    public float AnimationTime
    {
        get
        {
            if (Duration <= 0f) return 0f;
            return Loop ? trackTime % Duration : MathF.Min(trackTime, Duration);
        }
    }

    /// <summary>True once the entry has played to its end at least once.</summary>
    public bool IsComplete => trackTime >= Duration;

    public bool IsEnded { get; internal set; }

    public event Action<TrackEntry>? Complete;

    public event Action<TrackEntry>? End;

    internal long CompletedCycles { get; set; }

    internal bool CompleteRaised { get; set; }

    internal void MoveOn(float seconds) => trackTime += MathF.Max(0f, seconds);

    internal void RaiseComplete() => Raise(Complete);

    internal void RaiseEnd()
    {
        if (IsEnded) return;
        IsEnded = true;
        Raise(End);
    }

    private void Raise(Action<TrackEntry>? handler)
    {
        if (handler is null) return;
        try { handler(this); }
        catch (Exception e) { Log.Exception(e); }
    }

    public override string ToString() => $"{TrackIndex}: {AnimationName}{(Loop ? " (loop)" : string.Empty)} @ {trackTime:0.###}s";
}
