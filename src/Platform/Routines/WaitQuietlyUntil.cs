// Waits until a condition holds without keeping a resting world awake: the condition is looked at
// on every frame that runs anyway and, at rest, on the host's heartbeat frame (at least once a
// second). For conditions that change with what the player does or sees (a window closing, a
// dialogue ending), whose change brings frames of its own; a wait that must notice a change the
// screen does not show at once uses WaitUntil.
namespace Platform.Routines;

public sealed class WaitQuietlyUntil(Func<bool> condition) : YieldInstruction
{
    public override bool KeepWaiting => !condition();

    internal override double? DueUnscaled(Engine.World world) => double.PositiveInfinity;
}
