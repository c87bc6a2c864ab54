// A running routine: a stack of enumerators hosted by a behaviour. Yield null to wait a
// frame, a YieldInstruction to wait on it, another enumerator to run it nested, a Routine
// to wait for it to end, or a Task to wait for it to complete.
using System.Collections;
using Platform.Objects;

namespace Platform.Routines;

public sealed class Routine
{
    internal readonly Stack<IEnumerator> Stack = new();

    internal Routine(Behaviour owner, IEnumerator body, string? name)
    {
        Owner = owner;
        Name = name;
        Stack.Push(body);
    }

    public Behaviour Owner { get; }

    public string? Name { get; }

    public bool IsDone { get; internal set; }

    internal object? Waiting { get; set; }

    internal int LastStepFrame { get; set; } = -1;

    /// <summary>Ends the routine; it does not resume again.</summary>
    public void Stop() => IsDone = true;
}
