// The world's clock: scaled and unscaled frame time, time since start and the frame count.
namespace Platform.Engine;

public sealed class FrameTime
{
    private float timeScale = 1f;

    public int FrameCount { get; internal set; }

    /// <summary>Scaled seconds since the world started.</summary>
    public double Time { get; internal set; }

    /// <summary>Real seconds since the world started.</summary>
    public double UnscaledTime { get; internal set; }

    public float DeltaTime { get; internal set; }

    public float UnscaledDeltaTime { get; internal set; }

    public float TimeScale
    {
        get => timeScale;
        set => timeScale = MathF.Max(0f, value);
    }

    /// <summary>The unscaled time at which the scaled clock reaches the given time (infinity while time stands still).</summary>
    public double ScaledToUnscaled(double scaledTime)
    {
        if (scaledTime <= Time) return UnscaledTime;
        return timeScale > 0f ? UnscaledTime + (scaledTime - Time) / timeScale : double.PositiveInfinity;
    }

    internal void Advance(float realDelta)
    {
        FrameCount++;
        UnscaledDeltaTime = realDelta;
        DeltaTime = realDelta * timeScale;
        UnscaledTime += realDelta;
        Time += DeltaTime;
    }
}
