// Measures the real time between frames for the engine, clamped so a stall (a window drag, a
// breakpoint) arrives as one long-but-bounded frame instead of a jump.
using System.Diagnostics;

namespace Desktop.Hosting;

public sealed class FrameClock
{
    public const float MaxDelta = 0.1f;
    private readonly Stopwatch watch = new();
    private readonly float firstDelta;

    public FrameClock(int targetFps) => firstDelta = 1f / Math.Max(1, targetFps);

    /// <summary>Seconds since the previous call (the target frame time on the first), at most MaxDelta.</summary>
    public float Next()
    {
        if (!watch.IsRunning)
        {
            watch.Start();
            return firstDelta;
        }
        var seconds = (float)watch.Elapsed.TotalSeconds;
        watch.Restart();
        return Clamp(seconds);
    }

    /// <summary>Seconds since the previous call after the loop rested on purpose: all of them, so what was due meanwhile runs on time.</summary>
    public float NextAfterRest()
    {
        var seconds = watch.Elapsed.TotalSeconds;
        watch.Restart();
        return (float)Math.Clamp(seconds, 0, MaxRest);
    }

    /// <summary>The longest rest stepped at once (an hour); the host wakes at least once a second anyway.</summary>
    public const double MaxRest = 3600;

    public static float Clamp(float seconds) => float.IsFinite(seconds) ? Math.Clamp(seconds, 0f, MaxDelta) : MaxDelta;
}
