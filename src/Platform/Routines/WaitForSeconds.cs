// Waits a number of scaled seconds (the time scale applies).
using Platform.Engine;

namespace Platform.Routines;

public sealed class WaitForSeconds(float seconds) : YieldInstruction
{
    private double until;
    private World? world;

    public float Seconds { get; } = seconds;

    internal override void Begin(World w)
    {
        world = w;
        // Fixes the deadline in scaled time: begun at 10 with Seconds 2, the wait ends at 12.
        until = w.Time.Time + Seconds;
    }

    /// <summary>
    /// Converted on each call, since the deadline is scaled but the result must be unscaled.
    /// </summary>
    internal override double? DueUnscaled(World w) => w.Time.ScaledToUnscaled(until);

    public override bool KeepWaiting => world is not null && world.Time.Time < until;
}
