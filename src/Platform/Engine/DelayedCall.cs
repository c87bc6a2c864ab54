// A handle on a call scheduled for later; cancelling only sets a flag. A call never runs in
// the frame that scheduled it.
namespace Platform.Engine;

public sealed class DelayedCall
{
    internal DelayedCall(double due, bool realtime, Action action, long sequence, int frame)
    {
        Frame = frame;
        Due = due;
        Realtime = realtime;
        Action = action;
        Sequence = sequence;
    }

    internal double Due { get; }
    internal bool Realtime { get; }
    internal Action Action { get; }
    internal long Sequence { get; }
    internal int Frame { get; }

    public bool IsCancelled { get; private set; }

    public bool IsDone { get; internal set; }

    public void Cancel() => IsCancelled = true;
}
