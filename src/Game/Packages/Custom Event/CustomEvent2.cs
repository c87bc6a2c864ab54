// An event with two parameters filled in scene data. Invoke pushes the parameters as linked
// values (persistent calls may pass them on), runs the persistent calls, then the dynamic
// calls with the same parameters. InvokeSafe logs an error instead of letting it through.
using System.Diagnostics.CodeAnalysis;
using Platform.Diagnostics;

namespace Modules;

/// <summary>
/// Offers two ways to fire the same listeners. Invoke takes typed arguments; DynamicInvoke in
/// CustomEventBase takes an array, which must hold two values in parameter order, and finishes in
/// InvokeDynamicCalls. Both push the values before InvokePersistentCalls, which clears them again,
/// and only then run the subscribed callbacks. Those callbacks live in a list made on demand and
/// left out of serialization.
/// </summary>
[Serializable]
public class CustomEvent<T0, T1> : CustomEventBase, ICustomEvent<T0, T1>
{
    [NonSerialized] private CallbackList<Action<T0, T1>>? dynamicCalls;

    public CustomEvent()
    {
    }

    public CustomEvent(string name) => Name = name;

    public override int ParameterCount => 2;

    public override Delegate? DynamicCallsBase
    {
        get => dynamicCalls?.Combined;
        set
        {
            dynamicCalls?.Clear();
            Calls.Add((Action<T0, T1>?)value);
            OnDynamicCallsChanged();
        }
    }

    /// <summary>
    /// HasCalls in the base reads this; a list not yet created counts as 0.
    /// </summary>
    internal override int DynamicCallCount => dynamicCalls?.Count ?? 0;

    private CallbackList<Action<T0, T1>> Calls => dynamicCalls ??= new CallbackList<Action<T0, T1>>();

    public virtual event Action<T0, T1> DynamicCalls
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

    public virtual void Invoke(T0 parameter0, T1 parameter1)
    {
        // Push order sets the index: parameter0 is read as GetParameterValue(0), parameter1 as
        // GetParameterValue(1). From an empty stack returnValueOffset goes to 1, then 2, where the
        // first return value lands.
        CacheParameter(parameter0);
        CacheParameter(parameter1);
        InvokePersistentCalls();
        if (dynamicCalls is null) return;
        foreach (var entry in dynamicCalls.Snapshot)
        {
            // Removed is read just before each call, so an entry marked by an earlier callback of
            // this firing is skipped.
            if (!entry.Removed) entry.Callback(parameter0, parameter1);
        }
    }

    public virtual void InvokeSafe(T0 parameter0, T1 parameter1)
    {
        // Calls the virtual Invoke, so an override is covered too. The first error ends the firing
        // and the remaining calls are skipped.
        try { Invoke(parameter0, parameter1); }
        catch (Exception e) { Log.Exception(e); }
    }

    private protected override void InvokeDynamicCalls(object?[] parameters)
    {
        if (dynamicCalls is null) return;
        foreach (var entry in dynamicCalls.Snapshot)
        {
            if (!entry.Removed) entry.Callback((T0)parameters[0]!, (T1)parameters[1]!);
        }
    }

    private protected override void ClearDynamicCalls() => dynamicCalls?.Clear();

    // ---- Holders that may have no event yet ----

    public static void AddDynamicCall(ref CustomEvent<T0, T1>? e, Action<T0, T1> method)
    {
        e ??= new CustomEvent<T0, T1>();
        e.DynamicCalls += method;
    }

    public static void RemoveDynamicCall(ref CustomEvent<T0, T1>? e, Action<T0, T1> method)
    {
        if (e is not null) e.DynamicCalls -= method;
    }

    /// <summary>
    /// The ref hands a newly made event back to the caller's variable; without it the added call
    /// would be lost when the holder was null.
    /// </summary>
    public static PersistentCall AddPersistentCall(ref CustomEvent<T0, T1>? e, Delegate method)
    {
        e ??= new CustomEvent<T0, T1>();
        return e.AddPersistentCall(method);
    }

    public static void RemovePersistentCall(ref CustomEvent<T0, T1>? e, Delegate method) => e?.RemovePersistentCall(method);

    public static CustomEvent<T0, T1> operator +(CustomEvent<T0, T1>? e, Action<T0, T1> method)
    {
        e ??= new CustomEvent<T0, T1>();
        e.DynamicCalls += method;
        return e;
    }

    [return: NotNullIfNotNull(nameof(e))]
    public static CustomEvent<T0, T1>? operator -(CustomEvent<T0, T1>? e, Action<T0, T1> method)
    {
        if (e is not null) e.DynamicCalls -= method;
        return e;
    }

    public static implicit operator CustomEvent<T0, T1>?(Action<T0, T1>? method)
    {
        if (method is null) return null;
        var e = new CustomEvent<T0, T1>();
        e.DynamicCalls += method;
        return e;
    }
}
