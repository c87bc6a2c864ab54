// Waits until a condition holds; the condition is polled once per frame.
namespace Platform.Routines;

public sealed class WaitUntil(Func<bool> condition) : YieldInstruction
{
    public override bool KeepWaiting => !condition();
}
