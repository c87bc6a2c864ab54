// A parameterless event filled in scene data. Invoke runs the persistent calls, then the
// dynamic calls in subscription order; an error stops the firing and reaches the caller.
// InvokeSafe does the same but logs the error instead.
using System.Diagnostics.CodeAnalysis;
using Platform.Diagnostics;

namespace Modules;

/// <summary>
/// Keeps the callbacks that code subscribes in a list created on first use, while CustomEventBase
/// holds the name and the persistent calls. Invoke fires directly; the base's DynamicInvoke checks
/// the array length and reaches the same callbacks through InvokeDynamicCalls. The static helpers
/// and operators accept a null event and create one when a call is added.
/// </summary>
[Serializable]
public class CustomEvent : CustomEventBase, ICustomEvent
{
    [NonSerialized] private CallbackList<Action>? dynamicCalls;

    public CustomEvent()
    {
    }

    public CustomEvent(string name) => Name = name;

    public override int ParameterCount => 0;

    public override Delegate? DynamicCallsBase
    {
        get => dynamicCalls?.Combined;
        // CopyFrom assigns the source's combined delegate here; anything but an Action or null
        // makes the cast throw.
        set
        {
            dynamicCalls?.Clear();
            Calls.Add((Action?)value);
            OnDynamicCallsChanged();
        }
    }

    internal override int DynamicCallCount => dynamicCalls?.Count ?? 0;

    private CallbackList<Action> Calls => dynamicCalls ??= new CallbackList<Action>();

    public virtual event Action DynamicCalls
    {
        add
        {
            Calls.Add(value);
            OnDynamicCallsChanged();
        }
        remove
        {
            dynamicCalls?.Remove(value);
            OnDynamicCallsChanged();
        }
    }

    public virtual void Invoke()
    {
        // No parameter is pushed, so from offsets of 0 the first persistent call's result lands at
        // index 0, where GetReturnedValue(0) reads it.
        InvokePersistentCalls();
        // Tested only now because a persistent call may have subscribed the first callback.
        if (dynamicCalls is null) return;
        foreach (var entry in dynamicCalls.Snapshot)
        {
            if (!entry.Removed) entry.Callback();
        }
    }

    public virtual void InvokeSafe()
    {
        try { Invoke(); }
        catch (Exception e) { Log.Exception(e); }
    }

    private protected override void InvokeDynamicCalls(object?[] parameters)
    {
        if (dynamicCalls is null) return;
        foreach (var entry in dynamicCalls.Snapshot)
        {
            if (!entry.Removed) entry.Callback();
        }
    }

    private protected override void ClearDynamicCalls() => dynamicCalls?.Clear();

    // ---- Holders that may have no event yet ----

    public static void AddDynamicCall(ref CustomEvent? e, Action method)
    {
        e ??= new CustomEvent();
        e.DynamicCalls += method;
    }

    public static void RemoveDynamicCall(ref CustomEvent? e, Action method)
    {
        if (e is not null) e.DynamicCalls -= method;
    }

    public static PersistentCall AddPersistentCall(ref CustomEvent? e, Delegate method)
    {
        e ??= new CustomEvent();
        return e.AddPersistentCall(method);
    }

    public static void RemovePersistentCall(ref CustomEvent? e, Delegate method) => e?.RemovePersistentCall(method);

    /// <summary>
    /// Changes the left operand and returns it: after b = a + f with a non-null a, both hold the
    /// same event.
    /// </summary>
    public static CustomEvent operator +(CustomEvent? e, Action method)
    {
        e ??= new CustomEvent();
        e.DynamicCalls += method;
        return e;
    }

    [return: NotNullIfNotNull(nameof(e))]
    public static CustomEvent? operator -(CustomEvent? e, Action method)
    {
        if (e is not null) e.DynamicCalls -= method;
        return e;
    }

    /// <summary>
    /// Each conversion builds a new event, so assigning an Action to a variable drops its old
    /// persistent calls, whereas += keeps them.
    /// </summary>
    public static implicit operator CustomEvent?(Action? method)
    {
        if (method is null) return null;
        var e = new CustomEvent();
        e.DynamicCalls += method;
        return e;
    }
}
