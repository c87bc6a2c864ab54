// An event with three parameters filled in scene data. Invoke pushes the parameters as linked
// values (persistent calls may pass them on), runs the persistent calls, then the dynamic
// calls with the same parameters. InvokeSafe logs an error instead of letting it through.
using System.Diagnostics.CodeAnalysis;
using Platform.Diagnostics;

namespace Modules;

/// <summary>
/// Joins three-argument callbacks from code with the persistent calls stored in CustomEventBase. A
/// firing has a fixed order: push the parameters, run the persistent calls on that frame, let the
/// base drop the frame, then loop over the callbacks with the original arguments. Because the frame
/// is gone by then, a callback that fires another event works from this firing's base offset again.
/// </summary>
[Serializable]
public class CustomEvent<T0, T1, T2> : CustomEventBase, ICustomEvent<T0, T1, T2>
{
    /// <summary>
    /// Not serialized and null until first use, so reads allow for null while adding goes through
    /// Calls.
    /// </summary>
    [NonSerialized] private CallbackList<Action<T0, T1, T2>>? dynamicCalls;

    public CustomEvent()
    {
    }

    public CustomEvent(string name) => Name = name;

    public override int ParameterCount => 3;

    public override Delegate? DynamicCallsBase
    {
        get => dynamicCalls?.Combined;
        set
        {
            dynamicCalls?.Clear();
            Calls.Add((Action<T0, T1, T2>?)value);
            OnDynamicCallsChanged();
        }
    }

    internal override int DynamicCallCount => dynamicCalls?.Count ?? 0;

    private CallbackList<Action<T0, T1, T2>> Calls => dynamicCalls ??= new CallbackList<Action<T0, T1, T2>>();

    public virtual event Action<T0, T1, T2> DynamicCalls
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

    public virtual void Invoke(T0 parameter0, T1 parameter1, T2 parameter2)
    {
        // Each push moves returnValueOffset past it: from an empty stack the three fill indexes 0
        // to 2 and leave the offset at 3, where the first persistent call's result lands.
        CacheParameter(parameter0);
        CacheParameter(parameter1);
        CacheParameter(parameter2);
        InvokePersistentCalls();
        if (dynamicCalls is null) return;
        // Snapshot is read after the persistent calls, so it can include callbacks they
        // subscribed.
        foreach (var entry in dynamicCalls.Snapshot)
        {
            if (!entry.Removed) entry.Callback(parameter0, parameter1, parameter2);
        }
    }

    public virtual void InvokeSafe(T0 parameter0, T1 parameter1, T2 parameter2)
    {
        try { Invoke(parameter0, parameter1, parameter2); }
        catch (Exception e) { Log.Exception(e); }
    }

    /// <summary>
    /// DynamicInvoke has already checked that the array holds three values, so indexes 0 to 2
    /// exist. The casts run per callback: null for a non-nullable value type throws there, but goes
    /// unnoticed when nothing is subscribed.
    /// </summary>
    private protected override void InvokeDynamicCalls(object?[] parameters)
    {
        if (dynamicCalls is null) return;
        foreach (var entry in dynamicCalls.Snapshot)
        {
            if (!entry.Removed) entry.Callback((T0)parameters[0]!, (T1)parameters[1]!, (T2)parameters[2]!);
        }
    }

    private protected override void ClearDynamicCalls() => dynamicCalls?.Clear();

    // ---- Holders that may have no event yet ----

    public static void AddDynamicCall(ref CustomEvent<T0, T1, T2>? e, Action<T0, T1, T2> method)
    {
        e ??= new CustomEvent<T0, T1, T2>();
        e.DynamicCalls += method;
    }

    public static void RemoveDynamicCall(ref CustomEvent<T0, T1, T2>? e, Action<T0, T1, T2> method)
    {
        if (e is not null) e.DynamicCalls -= method;
    }

    public static PersistentCall AddPersistentCall(ref CustomEvent<T0, T1, T2>? e, Delegate method)
    {
        e ??= new CustomEvent<T0, T1, T2>();
        return e.AddPersistentCall(method);
    }

    public static void RemovePersistentCall(ref CustomEvent<T0, T1, T2>? e, Delegate method) => e?.RemovePersistentCall(method);

    public static CustomEvent<T0, T1, T2> operator +(CustomEvent<T0, T1, T2>? e, Action<T0, T1, T2> method)
    {
        e ??= new CustomEvent<T0, T1, T2>();
        e.DynamicCalls += method;
        return e;
    }

    /// <summary>
    /// Unsubscribes on the operand itself; null stays null, and the attribute tells the compiler
    /// that a non-null operand gives a non-null result.
    /// </summary>
    [return: NotNullIfNotNull(nameof(e))]
    public static CustomEvent<T0, T1, T2>? operator -(CustomEvent<T0, T1, T2>? e, Action<T0, T1, T2> method)
    {
        if (e is not null) e.DynamicCalls -= method;
        return e;
    }

    public static implicit operator CustomEvent<T0, T1, T2>?(Action<T0, T1, T2>? method)
    {
        if (method is null) return null;
        var e = new CustomEvent<T0, T1, T2>();
        e.DynamicCalls += method;
        return e;
    }
}
