// Waits while a condition holds; the condition is polled once per frame.
namespace Platform.Routines;

public sealed class WaitWhile(Func<bool> condition) : YieldInstruction
{
    public override bool KeepWaiting => condition();
}
