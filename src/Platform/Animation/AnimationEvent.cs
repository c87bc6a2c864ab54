// A named call placed at a time in an animation clip. The animator hands it to the receivers on
// its object when playback crosses that time; the receiver decides what the name means.
namespace Platform.Animation;

public sealed class AnimationEvent
{
    public AnimationEvent(float time, string functionName)
    {
        ArgumentException.ThrowIfNullOrEmpty(functionName);
        Time = MathF.Max(0f, time);
        FunctionName = functionName;
    }

    /// <summary>Seconds from the start of the clip.</summary>
    public float Time { get; internal set; }

    /// <summary>The name of the operation the receiver runs.</summary>
    public string FunctionName { get; }

    public string? StringParameter { get; init; }

    public int IntParameter { get; init; }

    public float FloatParameter { get; init; }

    public override string ToString() => $"{FunctionName} @ {Time:0.###}s";
}
