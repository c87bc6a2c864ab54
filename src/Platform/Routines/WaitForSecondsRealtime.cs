// Waits a number of real seconds, whatever the time scale.
using Platform.Engine;

namespace Platform.Routines;

public sealed class WaitForSecondsRealtime(float seconds) : YieldInstruction
{
    private double until;
    private World? world;

    public float Seconds { get; } = seconds;

    internal override void Begin(World w)
    {
        world = w;
        until = w.Time.UnscaledTime + Seconds;
    }

    /// <summary>
    /// The deadline is already in unscaled time, so it needs no conversion.
    /// </summary>
    internal override double? DueUnscaled(World w) => until;

    /// <summary>
    /// False until Begin has stored the world, and false again once the time equals the deadline.
    /// </summary>
    public override bool KeepWaiting => world is not null && world.Time.UnscaledTime < until;
}
