// Something a routine can wait on: polled once per frame until it stops waiting.
namespace Platform.Routines;

public abstract class YieldInstruction
{
    /// <summary>True while the routine must keep waiting.</summary>
    public abstract bool KeepWaiting { get; }

    /// <summary>Called when a routine starts waiting on this instruction.</summary>
    internal virtual void Begin(Engine.World world) { }
}
