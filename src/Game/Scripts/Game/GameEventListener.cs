// One listener of a game event: a plain callback, or a named call (sender, method name,
// arguments) that calls the sender's registered operation of that name on each firing.
using System.Collections;
using Modules;
using Platform.Diagnostics;

namespace TalvenorEngine;

public sealed class GameEventListener
{
    private GameEventListener(Action? action, object? sender, string? methodName, bool hasArguments, object? arguments)
    {
        Action = action;
        Sender = sender;
        MethodName = methodName;
        HasArguments = hasArguments;
        Arguments = arguments;
    }

    public Action? Action { get; }

    public object? Sender { get; }

    public string? MethodName { get; }

    /// <summary>False for a named call made without arguments: the operation is called with none.</summary>
    public bool HasArguments { get; }

    /// <summary>A list of values (the operation's arguments), or any other value (its single argument).</summary>
    public object? Arguments { get; }

    public bool IsNamedCall => Action is null;

    /// <summary>Set when the listener is taken off its event, so a firing already under way skips it.</summary>
    internal bool Removed { get; set; }

    public static GameEventListener Plain(Action action)
    {
        ArgumentNullException.ThrowIfNull(action);
        return new GameEventListener(action, null, null, false, null);
    }

    public static GameEventListener Named(object sender, string methodName)
    {
        ArgumentNullException.ThrowIfNull(sender);
        ArgumentNullException.ThrowIfNull(methodName);
        return new GameEventListener(null, sender, methodName, false, null);
    }

    public static GameEventListener Named(object sender, string methodName, object? arguments)
    {
        ArgumentNullException.ThrowIfNull(sender);
        ArgumentNullException.ThrowIfNull(methodName);
        return new GameEventListener(null, sender, methodName, true, arguments);
    }

    public void Invoke()
    {
        if (Action is not null)
        {
            Action();
            return;
        }
        var args = !HasArguments ? Array.Empty<object?>()
            : Arguments is IList list ? list.Cast<object?>().ToArray()
            : new[] { Arguments };
        var op = OperationRegistry.FindForArguments(Sender!.GetType(), MethodName!, args);
        if (op is null)
        {
            Log.Warning($"{Sender.GetType().Name} has no registered operation '{MethodName}' for a game event listener.");
            return;
        }
        op.Invoke(Sender, args);
    }

    public bool MatchesPlain(Action action) => !IsNamedCall && Action!.Equals(action);

    /// <summary>The same sender, the same method name and equal arguments (a call without arguments has absent ones).</summary>
    public bool MatchesNamed(object sender, string methodName, object? arguments) =>
        IsNamedCall && ReferenceEquals(Sender, sender) && MethodName == methodName && FieldListener.ArgumentsEqual(Arguments, arguments);
}
