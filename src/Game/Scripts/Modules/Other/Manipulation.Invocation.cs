// Calls an operation by name on a sender, for scene data that names its target operation as
// text. The operation is looked up by name alone among the sender type's registered operations
// (its own and its base types', instance and static); nothing outside the operation registry can
// be called. A name that matches none, or several, fails with the registry's error.
using Modules;

namespace TalvenorEngine;

public static partial class Manipulation
{
    [SceneCallable]
    public static object? Invoke(object sender, string methodName) => Call(sender, methodName, Array.Empty<object?>());

    /// <summary>Passes the values of an argument array; any other value is passed as no arguments at all.</summary>
    [SceneCallable]
    public static object? Invoke(object sender, string methodName, object? arguments) =>
        Call(sender, methodName, arguments as object?[] ?? Array.Empty<object?>());

    /// <summary>Passes one text argument.</summary>
    [SceneCallable]
    public static object? Invoke(object sender, string methodName, string? argument) => Call(sender, methodName, new object?[] { argument });

    [SceneCallable]
    public static object? InvokeIf(bool condition, object sender, string methodName) => condition ? Invoke(sender, methodName) : null;

    [SceneCallable]
    public static object? InvokeIf(bool condition, object sender, string methodName, object? arguments) =>
        condition ? Invoke(sender, methodName, arguments) : null;

    [SceneCallable]
    public static object? InvokeIf(bool condition, object sender, string methodName, string? argument) =>
        condition ? Invoke(sender, methodName, argument) : null;

    [SceneCallable]
    public static void InvokeElse(bool condition, object sender, string methodName)
    {
        if (!condition) Invoke(sender, methodName);
    }

    [SceneCallable]
    public static void InvokeElse(bool condition, object sender, string methodName, object? arguments)
    {
        if (!condition) Invoke(sender, methodName, arguments);
    }

    [SceneCallable]
    public static void InvokeElse(bool condition, object sender, string methodName, string? argument)
    {
        if (!condition) Invoke(sender, methodName, argument);
    }

    private static object? Call(object sender, string methodName, object?[] arguments)
    {
        ArgumentNullException.ThrowIfNull(sender);
        var operation = OperationRegistry.FindSingle(sender.GetType(), methodName);
        if (operation.ParameterTypes.Length != arguments.Length)
            throw new System.Reflection.TargetParameterCountException(
                $"{operation} takes {operation.ParameterTypes.Length} argument(s), not {arguments.Length}.");
        return operation.Invoke(sender, arguments);
    }
}
