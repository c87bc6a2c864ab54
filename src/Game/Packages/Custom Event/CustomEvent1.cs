// An event with one parameter filled in scene data. Invoke pushes the parameter as linked
// values (persistent calls may pass it on), runs the persistent calls, then the dynamic
// calls with the same parameter. InvokeSafe logs an error instead of letting it through.
using System.Diagnostics.CodeAnalysis;
using Platform.Diagnostics;

namespace Modules;

/// <summary>
/// Carries one typed value to two kinds of listener: persistent calls can read it from the static
/// linked-value stack in CustomEventBase, subscribed callbacks get it as an argument.
/// InvokePersistentCalls takes the value off the stack again before the first callback runs. The
/// base's DynamicInvoke follows the same path from an object array and ends in InvokeDynamicCalls,
/// which casts the value back to T0.
/// </summary>
[Serializable]
public class CustomEvent<T0> : CustomEventBase, ICustomEvent<T0>
{
    [NonSerialized] private CallbackList<Action<T0>>? dynamicCalls;

    public CustomEvent()
    {
    }

    public CustomEvent(string name) => Name = name;

    public override int ParameterCount => 1;

    public override Delegate? DynamicCallsBase
    {
        get => dynamicCalls?.Combined;
        set
        {
            // Clearing first makes the assignment replace earlier subscriptions instead of adding
            // to them.
            dynamicCalls?.Clear();
            Calls.Add((Action<T0>?)value);
            OnDynamicCallsChanged();
        }
    }

    internal override int DynamicCallCount => dynamicCalls?.Count ?? 0;

    private CallbackList<Action<T0>> Calls => dynamicCalls ??= new CallbackList<Action<T0>>();

    public virtual event Action<T0> DynamicCalls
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

    public virtual void Invoke(T0 parameter0)
    {
        // From an empty stack this puts the value at index 0 and moves returnValueOffset to 1, so
        // GetParameterValue(0) finds it and the first returned value goes to index 1.
        CacheParameter(parameter0);
        // Needed even without persistent calls: its finally block takes the pushed parameter off
        // the shared stack.
        InvokePersistentCalls();
        if (dynamicCalls is null) return;
        foreach (var entry in dynamicCalls.Snapshot)
        {
            if (!entry.Removed) entry.Callback(parameter0);
        }
    }

    public virtual void InvokeSafe(T0 parameter0)
    {
        try { Invoke(parameter0); }
        catch (Exception e) { Log.Exception(e); }
    }

    private protected override void InvokeDynamicCalls(object?[] parameters)
    {
        if (dynamicCalls is null) return;
        foreach (var entry in dynamicCalls.Snapshot)
        {
            // Unboxing does not convert: with T0 = long, a boxed int throws InvalidCastException,
            // after the persistent calls have run.
            if (!entry.Removed) entry.Callback((T0)parameters[0]!);
        }
    }

    private protected override void ClearDynamicCalls() => dynamicCalls?.Clear();

    // ---- Holders that may have no event yet ----

    public static void AddDynamicCall(ref CustomEvent<T0>? e, Action<T0> method)
    {
        e ??= new CustomEvent<T0>();
        e.DynamicCalls += method;
    }

    public static void RemoveDynamicCall(ref CustomEvent<T0>? e, Action<T0> method)
    {
        if (e is not null) e.DynamicCalls -= method;
    }

    public static PersistentCall AddPersistentCall(ref CustomEvent<T0>? e, Delegate method)
    {
        e ??= new CustomEvent<T0>();
        return e.AddPersistentCall(method);
    }

    /// <summary>
    /// Only the first matching persistent call goes; a null event stays null.
    /// </summary>
    public static void RemovePersistentCall(ref CustomEvent<T0>? e, Delegate method) => e?.RemovePersistentCall(method);

    public static CustomEvent<T0> operator +(CustomEvent<T0>? e, Action<T0> method)
    {
        e ??= new CustomEvent<T0>();
        e.DynamicCalls += method;
        return e;
    }

    [return: NotNullIfNotNull(nameof(e))]
    public static CustomEvent<T0>? operator -(CustomEvent<T0>? e, Action<T0> method)
    {
        if (e is not null) e.DynamicCalls -= method;
        return e;
    }

    public static implicit operator CustomEvent<T0>?(Action<T0>? method)
    {
        if (method is null) return null;
        var e = new CustomEvent<T0>();
        e.DynamicCalls += method;
        return e;
    }
}
