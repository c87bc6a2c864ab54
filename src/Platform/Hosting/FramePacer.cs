// Decides for a host that draws on demand whether to run a frame now or to keep waiting. While the
// world is awake every frame runs; at rest the host waits until input is queued, the window asks
// to be drawn, work is handed in from another thread, the world's next due work comes round, or a
// second has passed (so anything that polls a clock still ticks once a second).
using Platform.Engine;
using Platform.Input;

namespace Platform.Hosting;

public sealed class FramePacer(World world, InputQueue input)
{
    /// <summary>The longest a resting world goes without a frame.</summary>
    public const double HeartbeatSeconds = 1.0;

    /// <summary>Real seconds after the last frame by which the next one is due even without input.</summary>
    public double SecondsUntilDue
    {
        get
        {
            var demand = world.Demand;
            if (!demand.IsAtRest) return 0;
            var work = demand.NextWorkAt - world.Time.UnscaledTime;
            return Math.Clamp(work, 0, HeartbeatSeconds);
        }
    }

    /// <summary>Whether a frame is to run, <paramref name="restedSeconds"/> after the last one ended.</summary>
    public bool ShouldRunFrame(double restedSeconds, bool windowAsks) =>
        windowAsks || !world.Demand.IsAtRest || input.PendingCount > 0 || world.Demand.HasWorkWaiting ||
        restedSeconds >= SecondsUntilDue;
}
