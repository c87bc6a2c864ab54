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

    public static float Clamp(float seconds) => float.IsFinite(seconds) ? Math.Clamp(seconds, 0f, MaxDelta) : MaxDelta;
}
