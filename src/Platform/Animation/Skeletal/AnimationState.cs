// The tracks of a skeletal animation, keyed by number: each holds the entry that plays and the
// entries queued after it. SetAnimation replaces what a track plays (ending the old entry),
// AddAnimation queues an entry to follow the last one (a delay of 0 or less counts from the end
// of the previous entry), ClearTrack empties a track. Handlers run inside Update may change the
// tracks; the track they changed is not moved on again in that update.
using Platform.Diagnostics;

namespace Platform.Animation.Skeletal;

public sealed class AnimationState
{
    private readonly SkeletonAnimation owner;
    private TrackEntry?[] tracks = new TrackEntry?[1];
    private int[] versions = new int[1];

    internal AnimationState(SkeletonAnimation owner) => this.owner = owner;

    /// <summary>Playback rate of every track (multiplied with the component's and each entry's).</summary>
    public float TimeScale { get; set; } = 1f;

    /// <summary>Raised for any entry of any track after the entry's own Complete.</summary>
    public event Action<TrackEntry>? Complete;

    /// <summary>Raised for any entry of any track after the entry's own End.</summary>
    public event Action<TrackEntry>? End;

    /// <summary>Plays the named animation on the track from its start; an unknown name is reported and returns null.</summary>
    public TrackEntry? SetAnimation(int trackIndex, string animationName, bool loop)
    {
        var animation = Find(animationName);
        if (animation is null) return null;
        Ensure(trackIndex);
        var entry = new TrackEntry(trackIndex, animation, loop);
        var old = tracks[trackIndex];
        tracks[trackIndex] = entry;
        versions[trackIndex]++;
        if (old is not null) Finish(old);
        return entry;
    }

    /// <summary>Queues the named animation after the track's last entry (or plays it after the delay on an empty track).</summary>
    public TrackEntry? AddAnimation(int trackIndex, string animationName, bool loop, float delay)
    {
        var animation = Find(animationName);
        if (animation is null) return null;
        Ensure(trackIndex);
        var entry = new TrackEntry(trackIndex, animation, loop);
        var last = tracks[trackIndex];
        if (last is null)
        {
            entry.Delay = MathF.Max(0f, delay);
            tracks[trackIndex] = entry;
            versions[trackIndex]++;
            return entry;
        }
        while (last.Next is not null) last = last.Next;
        if (delay <= 0f) delay = MathF.Max(0f, last.Duration + delay);
        entry.Delay = delay;
        last.Next = entry;
        return entry;
    }

    /// <summary>Stops the track: its entry ends and its queue is dropped.</summary>
    public void ClearTrack(int trackIndex)
    {
        if (trackIndex < 0 || trackIndex >= tracks.Length) return;
        var old = tracks[trackIndex];
        if (old is null) return;
        tracks[trackIndex] = null;
        versions[trackIndex]++;
        Finish(old);
    }

    public void ClearTracks()
    {
        for (var i = 0; i < tracks.Length; i++) ClearTrack(i);
    }

    /// <summary>The entry playing on the track, or null.</summary>
    public TrackEntry? GetCurrent(int trackIndex) =>
        trackIndex >= 0 && trackIndex < tracks.Length ? tracks[trackIndex] : null;

    /// <summary>True when no track waits to start, plays towards its end or has a queued follower; looping tracks are left to the picture.</summary>
    internal bool IsSettled
    {
        get
        {
            if (TimeScale <= 0f) return true;
            foreach (var entry in tracks)
            {
                if (entry is null) continue;
                if (entry.Next is not null || entry.Delay > 0f) return false;
                if (!entry.Loop && !entry.IsComplete) return false;
            }
            return true;
        }
    }

    /// <summary>Moves every track on by the given seconds (before time scales).</summary>
    public void Update(float seconds)
    {
        var delta = MathF.Max(0f, seconds) * MathF.Max(0f, TimeScale);
        for (var i = 0; i < tracks.Length; i++)
        {
            var entry = tracks[i];
            if (entry is not null) UpdateTrack(i, entry, delta);
        }
    }

    private void UpdateTrack(int index, TrackEntry entry, float delta)
    {
        var version = versions[index];
        if (entry.Delay > 0f)
        {
            entry.Delay -= delta;
            if (entry.Delay > 0f) return;
            delta = -entry.Delay;
            entry.Delay = 0f;
        }
        entry.MoveOn(delta * MathF.Max(0f, entry.TimeScale));

        if (entry.Loop && entry.Duration > 0f)
        {
            var cycles = (long)MathF.Floor(entry.TrackTime / entry.Duration);
            if (cycles > entry.CompletedCycles)
            {
                entry.CompletedCycles = cycles;
                RaiseComplete(entry);
            }
        }
        else if (!entry.CompleteRaised && entry.TrackTime >= entry.Duration)
        {
            entry.CompleteRaised = true;
            RaiseComplete(entry);
        }
        if (versions[index] != version) return;

        var next = entry.Next;
        if (next is null || entry.TrackTime < next.Delay) return;
        var overshoot = entry.TrackTime - next.Delay;
        next.Delay = 0f;
        entry.Next = null;
        tracks[index] = next;
        versions[index]++;
        Finish(entry);
        if (tracks[index] == next) next.TrackTime = overshoot;
    }

    private void RaiseComplete(TrackEntry entry)
    {
        entry.RaiseComplete();
        try { Complete?.Invoke(entry); }
        catch (Exception e) { Log.Exception(e); }
    }

    private void Finish(TrackEntry entry)
    {
        entry.Next = null;
        if (entry.IsEnded) return;
        entry.RaiseEnd();
        try { End?.Invoke(entry); }
        catch (Exception e) { Log.Exception(e); }
    }

    private SkeletonAnimationData? Find(string animationName)
    {
        var data = owner.SkeletonData;
        var animation = string.IsNullOrEmpty(animationName) ? null : data?.FindAnimation(animationName);
        if (animation is not null) return animation;
        Log.Warning(data is null
            ? $"Skeleton animation on '{owner.Name}' has no skeleton data; cannot play \"{animationName}\"."
            : $"Skeleton \"{data.Name}\" on '{owner.Name}' has no animation \"{animationName}\".");
        return null;
    }

    private void Ensure(int trackIndex)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(trackIndex);
        if (trackIndex < tracks.Length) return;
        var size = Math.Max(trackIndex + 1, tracks.Length * 2);
        Array.Resize(ref tracks, size);
        Array.Resize(ref versions, size);
    }
}
