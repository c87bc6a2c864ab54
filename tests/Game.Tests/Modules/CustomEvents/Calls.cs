// Short builders for persistent calls and arguments, as scene data would store them.
using Modules;
using Platform.Objects;

namespace Game.Tests.Modules.CustomEvents;

internal static class Calls
{
    /// <summary>
    /// Prefix for static calls: with a null target, the method is found from "type.method" in
    /// MethodName.
    /// </summary>
    public const string ProbeType = "Game.Tests.Modules.CustomEvents.EventProbe";

    public static PersistentCall Call(EngineObject? target, string method, params PersistentArgument[] arguments) =>
        new() { Target = target, MethodName = method, PersistentArguments = arguments };

    public static PersistentArgument Int(int value) => new() { Type = PersistentArgumentType.Int, Int = value };

    public static PersistentArgument Text(string value) => new() { Type = PersistentArgumentType.String, String = value };

    /// <summary>
    /// The kind of the linked value travels as a float in X, so a link to a string parameter must
    /// name its kind, as the default is Int.
    /// </summary>
    public static PersistentArgument Parameter(int index, PersistentArgumentType kind = PersistentArgumentType.Int) =>
        new() { Type = PersistentArgumentType.Parameter, ParameterIndex = index, X = (float)kind };

    /// <summary>
    /// The index is the position of the earlier call in the list.
    /// </summary>
    public static PersistentArgument Returned(int index, PersistentArgumentType kind = PersistentArgumentType.Int) =>
        new() { Type = PersistentArgumentType.ReturnValue, ReturnedValueIndex = index, X = (float)kind };

    /// <summary>
    /// Replaces the whole list and returns the same event for chaining; without arguments it stores
    /// an empty list, not null.
    /// </summary>
    public static T With<T>(this T e, params PersistentCall[] calls) where T : CustomEventBase
    {
        e.PersistentCallsList = calls.ToList();
        return e;
    }
}
