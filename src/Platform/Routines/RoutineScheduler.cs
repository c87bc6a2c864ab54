// Steps the world's routines once per frame after the updates. A routine runs at once when
// started, up to its first wait; it ends when its host is destroyed or deactivated, or when
// it throws (the fault is logged).
using System.Collections;
using Platform.Diagnostics;
using Platform.Engine;
using Platform.Objects;

namespace Platform.Routines;

public sealed class RoutineScheduler
{
    private readonly World world;
    private readonly List<Routine> running = new();

    internal RoutineScheduler(World world) => this.world = world;

    public int Count => running.Count;

    internal Routine Start(Behaviour owner, IEnumerator body, string? name)
    {
        var routine = new Routine(owner, body, name);
        if (owner.IsDestroyed || !(owner.GameObjectOrNull?.ActiveInHierarchy ?? false))
        {
            Log.Warning($"Routine couldn't be started because the game object '{owner.Name}' is inactive!");
            routine.IsDone = true;
            return routine;
        }
        running.Add(routine);
        Step(routine);
        return routine;
    }

    internal void StopAll(Behaviour owner)
    {
        foreach (var r in running)
        {
            if (ReferenceEquals(r.Owner, owner)) r.IsDone = true;
        }
    }

    internal void StopByName(Behaviour owner, string name)
    {
        foreach (var r in running)
        {
            if (ReferenceEquals(r.Owner, owner) && r.Name == name) r.IsDone = true;
        }
    }

    internal void Tick()
    {
        var frame = world.Time.FrameCount;
        var count = running.Count;
        for (var i = 0; i < count; i++)
        {
            var r = running[i];
            if (r.IsDone || r.LastStepFrame == frame) continue;
            if (r.Owner.IsDestroyed || !r.Owner.GameObject.ActiveInHierarchy) { r.IsDone = true; continue; }
            if (IsStillWaiting(r.Waiting)) continue;
            Step(r);
        }
        running.RemoveAll(r => r.IsDone);
    }

    /// <summary>
    /// Null when every running routine waits on something timed or on a task (whose tasks are added
    /// to the list, and the earliest timed end lowers the due time); otherwise why the next frame is needed.
    /// </summary>
    internal string? Review(List<Task> awaited, ref double due)
    {
        foreach (var r in running)
        {
            if (r.IsDone) continue;
            switch (r.Waiting)
            {
                case YieldInstruction instruction when instruction.DueUnscaled(world) is { } at:
                    due = Math.Min(due, at);
                    break;
                case Routine:
                    break; // the routine it waits for is reviewed itself
                case Task task:
                    awaited.Add(task);
                    if (task.IsCompleted) return "a routine's task has completed";
                    break;
                default:
                    return $"a routine of '{r.Owner.Name}' runs every frame";
            }
        }
        return null;
    }

    private static bool IsStillWaiting(object? waiting) => waiting switch
    {
        null => false,
        YieldInstruction y => y.KeepWaiting,
        Routine other => !other.IsDone,
        Task task => !task.IsCompleted,
        _ => false,
    };

    private void Step(Routine r)
    {
        r.LastStepFrame = world.Time.FrameCount;
        r.Waiting = null;
        while (!r.IsDone && r.Stack.Count > 0)
        {
            var top = r.Stack.Peek();
            bool moved;
            try { moved = top.MoveNext(); }
            catch (Exception e)
            {
                Log.Exception(e);
                r.IsDone = true;
                return;
            }
            if (r.IsDone) return;
            if (!moved)
            {
                r.Stack.Pop();
                continue;
            }
            var yielded = top.Current;
            switch (yielded)
            {
                case IEnumerator nested:
                    r.Stack.Push(nested);
                    continue;
                case YieldInstruction instruction:
                    instruction.Begin(world); // always waits at least until the next frame
                    r.Waiting = instruction;
                    return;
                case Routine other:
                    if (other.IsDone) continue;
                    r.Waiting = other;
                    return;
                case Task task:
                    if (task.IsCompleted) continue;
                    r.Waiting = task;
                    return;
                default:
                    return; // null or anything else: wait one frame
            }
        }
        if (r.Stack.Count == 0) r.IsDone = true;
    }
}
