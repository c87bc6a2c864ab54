// An event filled in scene data: a name and a list of persistent calls, run in list order,
// followed by the callbacks code adds at run time (dynamic calls).
//
// Linked values: all events share one stack of plain objects. Firing pushes the event's
// parameters, then the return value of each persistent call as it finishes, so an argument can
// pass on "parameter i" of the event or "return value j" of an earlier call of the same firing.
// Each firing works above the offsets it found and restores them, so firing an event from inside
// a persistent call is safe. Main thread only.
using System.Text;
using Platform.Objects;

namespace Modules;

[Serializable]
public abstract class CustomEventBase : ICustomEventBase
{
    [SerializeField] private string name = string.Empty;
    [SerializeField] private List<PersistentCall>? persistentCalls;

    private static readonly List<object?> linkedValueCache = new();
    private static int parameterOffset;
    private static int returnValueOffset;

    /// <summary>The event's name; components look events up by it.</summary>
    public string Name
    {
        get => name;
        set => name = value ?? string.Empty;
    }

    /// <summary>The persistent calls in firing order; null until the first is added.</summary>
    public List<PersistentCall>? PersistentCallsList
    {
        get => persistentCalls;
        set => persistentCalls = value;
    }

    public abstract int ParameterCount { get; }

    /// <summary>The dynamic calls as one untyped delegate (null when there are none).</summary>
    public abstract Delegate? DynamicCallsBase { get; set; }

    /// <summary>True when there is at least one persistent or one dynamic call.</summary>
    public bool HasCalls => persistentCalls is { Count: > 0 } || DynamicCallCount > 0;

    internal abstract int DynamicCallCount { get; }

    protected void OnDynamicCallsChanged()
    {
    }

    /// <summary>Appends a persistent call for the callback's method and receiver and returns it.</summary>
    public virtual PersistentCall AddPersistentCall(Delegate method)
    {
        var call = new PersistentCall(method);
        persistentCalls ??= new List<PersistentCall>(4);
        persistentCalls.Add(call);
        return call;
    }

    /// <summary>Removes the first persistent call made for the callback (same operation, same receiver).</summary>
    public virtual void RemovePersistentCall(Delegate method)
    {
        if (persistentCalls is null) return;
        for (var i = 0; i < persistentCalls.Count; i++)
        {
            if (!persistentCalls[i].Matches(method)) continue;
            persistentCalls.RemoveAt(i);
            return;
        }
    }

    /// <summary>
    /// Fires with an untyped parameter array, which must hold exactly ParameterCount values: the
    /// persistent calls, then the dynamic calls with the array.
    /// </summary>
    public void DynamicInvoke(params object?[] parameters)
    {
        if (parameters.Length != ParameterCount)
            throw new ArgumentException("Invalid parameter count " + parameters.Length + " should be " + ParameterCount);
        CacheParameters(parameters);
        InvokePersistentCalls();
        InvokeDynamicCalls(parameters);
    }

    private protected abstract void InvokeDynamicCalls(object?[] parameters);

    /// <summary>Runs the persistent calls in list order and always clears this firing's linked values.</summary>
    protected void InvokePersistentCalls()
    {
        var ownParameterOffset = parameterOffset;
        var ownReturnValueOffset = returnValueOffset;
        try
        {
            if (persistentCalls is null) return;
            for (var i = 0; i < persistentCalls.Count; i++)
            {
                var result = persistentCalls[i].Invoke();
                linkedValueCache.Add(result);
                parameterOffset = ownParameterOffset;
                returnValueOffset = ownReturnValueOffset;
            }
        }
        finally
        {
            if (linkedValueCache.Count > ownParameterOffset)
                linkedValueCache.RemoveRange(ownParameterOffset, linkedValueCache.Count - ownParameterOffset);
            parameterOffset = returnValueOffset = ownParameterOffset;
        }
    }

    /// <summary>Drops every persistent call and every dynamic call.</summary>
    public void Clear()
    {
        persistentCalls?.Clear();
        ClearDynamicCalls();
    }

    private protected abstract void ClearDynamicCalls();

    /// <summary>Takes deep copies of the target's persistent calls and the target's dynamic calls.</summary>
    public virtual void CopyFrom(CustomEventBase target)
    {
        if (target.persistentCalls is null)
        {
            persistentCalls = null;
        }
        else
        {
            persistentCalls = new List<PersistentCall>(target.persistentCalls.Count);
            foreach (var call in target.persistentCalls)
            {
                var copy = new PersistentCall();
                copy.CopyFrom(call);
                persistentCalls.Add(copy);
            }
        }
        DynamicCallsBase = target.DynamicCallsBase;
    }

    public override string ToString()
    {
        var text = new StringBuilder();
        ToString(text);
        return text.ToString();
    }

    public void ToString(StringBuilder text)
    {
        text.Append(GetType().GetNameCS()).Append(": PersistentCalls=");
        text.Append(persistentCalls.DeepToString("\n    "));
        text.Append("\n    DynamicCalls=");
        text.Append(DynamicCallsBase?.GetInvocationList().DeepToString("\n    ") ?? "null");
    }

    // ---- The shared linked-value stack ----

    /// <summary>Starts a fresh frame on top of the stack: both offsets at its length.</summary>
    public static void UpdateLinkedValueOffsets() => parameterOffset = returnValueOffset = linkedValueCache.Count;

    public static void CacheParameter(object? parameter)
    {
        linkedValueCache.Add(parameter);
        returnValueOffset = linkedValueCache.Count;
    }

    public static void CacheParameters(object?[] parameters)
    {
        linkedValueCache.AddRange(parameters);
        returnValueOffset = linkedValueCache.Count;
    }

    /// <summary>How many earlier persistent calls of the current firing have returned.</summary>
    public static int ReturnedValueCount => linkedValueCache.Count - returnValueOffset;

    public static object? GetParameterValue(int index) => linkedValueCache[parameterOffset + index];

    public static object? GetReturnedValue(int index) => linkedValueCache[returnValueOffset + index];

    /// <summary>The stack's length and both offsets, for checks.</summary>
    internal static (int Count, int ParameterOffset, int ReturnValueOffset) LinkedValueState =>
        (linkedValueCache.Count, parameterOffset, returnValueOffset);
}
