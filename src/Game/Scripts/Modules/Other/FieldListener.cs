// A listener on a profile field: a plain callback, or a named call (sender, method name,
// arguments) that calls the sender's registered operation of that name on each change.
using System.Collections;
using Modules;
using Platform.Diagnostics;

namespace TalvenorEngine;

public sealed class FieldListener
{
    private FieldListener(Action? action, object? sender, string? methodName, object? arguments)
    {
        Action = action;
        Sender = sender;
        MethodName = methodName;
        Arguments = arguments;
    }

    public Action? Action { get; }

    public object? Sender { get; }

    public string? MethodName { get; }

    public object? Arguments { get; }

    public bool IsNamedCall => Action is null;

    internal bool Removed { get; set; }

    public static FieldListener Plain(Action action) => new(action, null, null, null);

    public static FieldListener Named(object sender, string methodName, object? arguments) => new(null, sender, methodName, arguments);

    public void Invoke()
    {
        if (Action is not null)
        {
            Action();
            return;
        }
        if (Sender is null || string.IsNullOrEmpty(MethodName)) return;
        var args = Arguments is IList list ? list.Cast<object?>().ToArray() : new[] { Arguments };
        var op = OperationRegistry.FindForArguments(Sender.GetType(), MethodName, args);
        if (op is null)
        {
            Log.Warning($"{Sender.GetType().Name} has no registered operation '{MethodName}' for a field listener.");
            return;
        }
        op.Invoke(Sender, args);
    }

    /// <summary>Named-call equality: the same sender, the same method name and equal arguments.</summary>
    public bool MatchesNamed(object sender, string methodName, object? arguments) =>
        IsNamedCall && ReferenceEquals(Sender, sender) && MethodName == methodName && ArgumentsEqual(Arguments, arguments);

    /// <summary>Both empty, both lists with equal elements in order, or two equal non-list values.</summary>
    public static bool ArgumentsEqual(object? a, object? b)
    {
        if (a is null || b is null) return a is null && b is null;
        var aList = a as IList;
        var bList = b as IList;
        if (aList is null != bList is null) return false;
        if (aList is null) return Equals(a, b);
        if (aList.Count != bList!.Count) return false;
        for (var i = 0; i < aList.Count; i++)
        {
            if (!Equals(aList[i], bList[i])) return false;
        }
        return true;
    }
}
