// A scene component whose marked operations the custom-event tests call from persistent calls.
using System.Numerics;
using Modules;
using Platform.Mathematics;
using Platform.Objects;

namespace Game.Tests.Modules.CustomEvents;

public enum ProbeKind
{
    First,
    Second,
    Third,
}

/// <summary>
/// Operations without a result leave a trace in Notes or Received, and the others return a value
/// for later calls to link to.
/// </summary>
public sealed class EventProbe : Behaviour
{
    public readonly List<string> Notes = new();
    /// <summary>
    /// Null until Keep or Receive has run.
    /// </summary>
    public object?[]? Received;
    /// <summary>
    /// Must be set before FireInner runs, or before FireInnerWhilePositive gets a positive value;
    /// otherwise they throw.
    /// </summary>
    public CustomEvent<int>? Inner;

    [SceneCallable]
    public void Note(string text) => Notes.Add(text);

    /// <summary>
    /// The invariant culture keeps the text the same on machines with other number formats.
    /// </summary>
    [SceneCallable]
    public void NoteNumber(int value) => Notes.Add(value.ToString(System.Globalization.CultureInfo.InvariantCulture));

    [SceneCallable]
    public int Echo(int value) => value;

    [SceneCallable]
    public int Add(int a, int b) => a + b;

    [SceneCallable]
    public static int Twice(int value) => value * 2;

    [SceneCallable]
    public void FireInner(int value) => Inner!.Invoke(value);

    /// <summary>
    /// Inner may be the very event that holds this call. The value drops by one per level, so 2
    /// fires 1, 1 fires 0, and 0 ends the recursion.
    /// </summary>
    [SceneCallable]
    public void FireInnerWhilePositive(int value)
    {
        if (value > 0) Inner!.Invoke(value - 1);
    }

    [SceneCallable]
    public void Fail() => throw new InvalidOperationException("probe failed");

    [SceneCallable]
    public void Keep(object? value) => Received = new[] { value };

    /// <summary>
    /// Notes the runtime type, so a probe passed as Component is written as "EventProbe".
    /// </summary>
    [SceneCallable]
    public void TakeComponent(Component component) => Notes.Add(component.GetType().Name);

    /// <summary>
    /// Takes one parameter for each kind of value an argument can store itself.
    /// </summary>
    [SceneCallable]
    public void Receive(bool b, string s, int i, ProbeKind e, float f, Vector2 v2, Vector3 v3, Vector4 v4, Quaternion q, Color c,
        Color32 c32, Rect r, GameObject go) => Received = new object?[] { b, s, i, e, f, v2, v3, v4, q, c, c32, r, go };

    /// <summary>Public but not marked: scene data can't call it.</summary>
    public void Hidden() => Notes.Add("hidden");

    public void AddNote() => Notes.Add("added");
}

public sealed class ProbeRecord
{
    [SceneCallable]
    public ProbeRecord(int value) => Value = value;

    public int Value { get; }
}
