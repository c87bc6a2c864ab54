// Whether the world needs its next frame soon, for hosts that draw on demand. After each collected
// frame the world is at rest when nothing is in flight (no scene load, pending start, queued
// input or continuation, live tween, unsettled animation, routine polled every frame, and no
// component asked to stay awake) and the last two frames drew exactly what the frame before them
// drew. At rest a host may stop stepping until input arrives, work is handed in from another
// thread, or the next due thing (a delayed call, a routine's timed wait, a component's WakeIn)
// comes round; NextWorkAt says when, in the world's unscaled time.
using Platform.Rendering;

namespace Platform.Engine;

public sealed class FrameDemand
{
    /// <summary>Frames that must draw the same as their previous one before the world rests.</summary>
    public const int QuietFramesToRest = 2;

    private readonly World world;
    private readonly List<Task> awaited = new();
    private DrawCommand[] previous = [];
    private int previousCount = -1;
    private int quietFrames;
    private bool stayAwake;
    private double wakeAt = double.PositiveInfinity;

    internal FrameDemand(World world) => this.world = world;

    /// <summary>True when the last collected frame left nothing to do until input or NextWorkAt.</summary>
    public bool IsAtRest { get; private set; }

    /// <summary>Unscaled world time of the next due work, or infinity when nothing is due.</summary>
    public double NextWorkAt { get; private set; } = double.PositiveInfinity;

    /// <summary>What kept the last frame awake (for diagnostics), or null at rest.</summary>
    public string? AwakeReason { get; private set; } = "the first frame";

    /// <summary>Asks for the next frame; a component that works every frame calls this each frame it has to.</summary>
    public void StayAwake() => stayAwake = true;

    /// <summary>Asks for a frame once the given scaled seconds have passed.</summary>
    public void WakeIn(float seconds) => WakeAtUnscaled(world.Time.ScaledToUnscaled(world.Time.Time + Math.Max(0f, seconds)));

    /// <summary>Asks for a frame once the given real seconds have passed.</summary>
    public void WakeInRealtime(float seconds) => WakeAtUnscaled(world.Time.UnscaledTime + Math.Max(0f, seconds));

    private void WakeAtUnscaled(double at) => wakeAt = Math.Min(wakeAt, at);

    /// <summary>Work handed in since the last frame that the host cannot see: continuations posted
    /// from other threads, or tasks a routine waits on that have completed. Safe to ask between frames.</summary>
    public bool HasWorkWaiting
    {
        get
        {
            if (world.SyncContext.PendingCount > 0) return true;
            foreach (var task in awaited)
            {
                if (task.IsCompleted) return true;
            }
            return false;
        }
    }

    /// <summary>Reviews the frame just collected; called by the world at the end of CollectDrawing.</summary>
    internal void Review(RenderList list)
    {
        quietFrames = SameAsPrevious(list) ? quietFrames + 1 : 0;
        Remember(list);
        awaited.Clear();
        var due = wakeAt;
        var reason = stayAwake ? "a component asked to stay awake" : world.BusyReason();
        reason ??= world.Routines.Review(awaited, ref due);
        due = Math.Min(due, Math.Min(world.Timers.NextDueUnscaled(), world.SystemsDueUnscaled()));
        if (reason is null && quietFrames < QuietFramesToRest) reason = "the picture changed";
        AwakeReason = reason;
        IsAtRest = reason is null;
        NextWorkAt = due;
        stayAwake = false;
        wakeAt = double.PositiveInfinity;
    }

    private bool SameAsPrevious(RenderList list)
    {
        var commands = list.Commands;
        if (commands.Length != previousCount) return false;
        for (var i = 0; i < commands.Length; i++)
        {
            if (!DrawCommands.Same(commands[i], previous[i])) return false;
        }
        return true;
    }

    private void Remember(RenderList list)
    {
        var commands = list.Commands;
        if (previous.Length < commands.Length) previous = new DrawCommand[commands.Length * 2];
        commands.CopyTo(previous);
        previousCount = commands.Length;
    }
}
