// One animation authored by code: its length, whether it loops, the events at set times and an
// optional sampler that poses the object (scale, alpha, rotation) for a normalized time 0..1.
using Platform.Objects;

namespace Platform.Animation;

public sealed class AnimationClip
{
    private readonly List<AnimationEvent> events = new();

    public AnimationClip(string name, float length, bool loop = false)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        Name = name;
        Length = MathF.Max(0f, length);
        Loop = loop;
    }

    public string Name { get; }

    /// <summary>Seconds of one cycle at speed 1.</summary>
    public float Length { get; }

    public bool Loop { get; set; }

    /// <summary>Playback rate of this clip (multiplied with the state's and the animator's).</summary>
    public float Speed { get; set; } = 1f;

    /// <summary>Events in time order (events at the same time keep the order they were added in).</summary>
    public IReadOnlyList<AnimationEvent> Events => events;

    /// <summary>Poses the animated object for a normalized time from 0 to 1.</summary>
    public Action<GameObject, float>? Sampler { get; set; }

    /// <summary>Adds an event; its time is kept within the clip.</summary>
    public AnimationClip AddEvent(AnimationEvent animationEvent)
    {
        ArgumentNullException.ThrowIfNull(animationEvent);
        animationEvent.Time = MathF.Min(animationEvent.Time, Length);
        var at = events.Count;
        while (at > 0 && events[at - 1].Time > animationEvent.Time) at--;
        events.Insert(at, animationEvent);
        return this;
    }

    public AnimationClip AddEvent(float time, string functionName, string? stringParameter = null) =>
        AddEvent(new AnimationEvent(time, functionName) { StringParameter = stringParameter });

    /// <summary>Sets the sampler and returns the clip, for builder code.</summary>
    public AnimationClip WithSampler(Action<GameObject, float> sampler)
    {
        Sampler = sampler;
        return this;
    }

    public override string ToString() => Name;
}
