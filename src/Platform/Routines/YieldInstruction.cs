// Something a routine can wait on: polled once per frame until it stops waiting.
namespace Platform.Routines;

public abstract class YieldInstruction
{
    /// <summary>True while the routine must keep waiting.</summary>
    public abstract bool KeepWaiting { get; }

    /// <summary>Called when a routine starts waiting on this instruction.</summary>
    internal virtual void Begin(Engine.World world) { }

    /// <summary>The unscaled time by which it stops waiting, or null when it has to be polled every frame.</summary>
    internal virtual double? DueUnscaled(Engine.World world) => null;
}
