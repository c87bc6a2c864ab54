// One call stored in scene data: a target object, a method name and typed arguments. The
// method is found by name in the operation registry only, on first use, and cached once found.
// With a target the name is the method's own name on the target's type; without one it is the
// declaring type's full name, ".", and the method's name ("Type..ctor" for a constructor).
using System.Reflection;
using Platform.Diagnostics;
using Platform.Objects;

namespace Modules;

[Serializable]
public sealed class PersistentCall
{
    [SerializeField] private EngineObject? target;
    [SerializeField] private string methodName = string.Empty;
    [SerializeField] private PersistentArgument[] persistentArguments = Array.Empty<PersistentArgument>();

    [NonSerialized] private RegisteredOperation? method;

    public PersistentCall()
    {
    }

    public PersistentCall(MethodBase? method, EngineObject? target) => SetMethod(method, target);

    public PersistentCall(Delegate callback) => SetMethod(callback);

    /// <summary>The receiver of an instance method; null when none is set or it was destroyed.</summary>
    public EngineObject? Target
    {
        get => target is { IsDestroyed: false } alive ? alive : null;
        set { target = value; method = null; }
    }

    public string MethodName
    {
        get => methodName;
        set { methodName = value ?? string.Empty; method = null; }
    }

    public PersistentArgument[] PersistentArguments
    {
        get => persistentArguments;
        set { persistentArguments = value ?? Array.Empty<PersistentArgument>(); method = null; }
    }

    /// <summary>The registered operation this call names, resolved on first use; null when there is none.</summary>
    public RegisteredOperation? Method
    {
        get
        {
            if (method is null) method = Resolve();
            // A destroyed receiver takes no calls.
            return method is { IsStatic: false } && Target is null ? null : method;
        }
    }

    private RegisteredOperation? Resolve()
    {
        if (string.IsNullOrEmpty(methodName)) return null;
        Type? declaringType;
        string name;
        var receiver = Target;
        if (receiver is not null)
        {
            declaringType = receiver.GetType();
            name = methodName;
        }
        else
        {
            var dot = methodName.LastIndexOf('.');
            if (dot < 0) return null;
            var typeName = methodName[..dot];
            name = methodName[(dot + 1)..];
            if (name == OperationRegistry.ConstructorName && typeName.EndsWith('.')) typeName = typeName[..^1];
            declaringType = OperationRegistry.FindType(typeName);
        }
        if (declaringType is null || name.Length == 0) return null;

        var types = ArrayCache<Type>.GetTempArray(persistentArguments.Length);
        for (var i = 0; i < types.Length; i++) types[i] = persistentArguments[i].SystemType!;
        return OperationRegistry.Find(declaringType, name, types);
    }

    /// <summary>Points the call at a method and receiver and fits the arguments to its parameters.</summary>
    public void SetMethod(MethodBase? method, EngineObject? target)
    {
        this.target = target;
        if (method is null)
        {
            methodName = string.Empty;
            persistentArguments = Array.Empty<PersistentArgument>();
            this.method = null;
            return;
        }
        if (method.IsStatic || method is ConstructorInfo)
        {
            this.target = null;
            methodName = Utilities.GetFullyQualifiedName(method);
        }
        else
        {
            methodName = method.Name;
        }

        var parameters = method.GetParameters();
        if (persistentArguments.Length != parameters.Length) persistentArguments = NewArgumentArray(parameters.Length);
        for (var i = 0; i < parameters.Length; i++)
        {
            var argument = persistentArguments[i];
            argument.SystemType = parameters[i].ParameterType;
            if (argument.Type is PersistentArgumentType.Parameter or PersistentArgumentType.ReturnValue) continue;
            if (parameters[i].HasDefaultValue && parameters[i].DefaultValue is { } defaultValue) argument.Value = defaultValue;
        }
        this.method = OperationRegistry.FindMember(method);
    }

    /// <summary>Points the call at a callback's method and receiver, which must be an engine object or absent.</summary>
    public void SetMethod(Delegate callback)
    {
        if (callback.Target is not null and not EngineObject)
            throw new InvalidOperationException(
                "A persistent call can only target an engine object (or nothing, for a static method); " +
                callback.Target.GetType().FullName + " is neither.");
        SetMethod(callback.Method, callback.Target as EngineObject);
    }

    public static PersistentArgument[] NewArgumentArray(int count)
    {
        if (count == 0) return Array.Empty<PersistentArgument>();
        var arguments = new PersistentArgument[count];
        for (var i = 0; i < count; i++) arguments[i] = new PersistentArgument();
        return arguments;
    }

    public void SetArguments(object? a0)
    {
        persistentArguments[0].Value = a0;
    }

    public void SetArguments(object? a0, object? a1)
    {
        SetArguments(a0);
        persistentArguments[1].Value = a1;
    }

    public void SetArguments(object? a0, object? a1, object? a2)
    {
        SetArguments(a0, a1);
        persistentArguments[2].Value = a2;
    }

    public void SetArguments(object? a0, object? a1, object? a2, object? a3)
    {
        SetArguments(a0, a1, a2);
        persistentArguments[3].Value = a3;
    }

    /// <summary>Runs the call: a missing method is logged and gives nothing; an error of the method propagates.</summary>
    public object? Invoke()
    {
        var operation = Method;
        if (operation is null)
        {
            Log.Warning("Attempted to Invoke a PersistentCall which couldn't find it's method: " + methodName);
            return null;
        }

        var arguments = Array.Empty<object?>();
        if (persistentArguments.Length > 0)
        {
            arguments = ArrayCache<object?>.GetTempArray(persistentArguments.Length);
            for (var i = 0; i < arguments.Length; i++) arguments[i] = persistentArguments[i].Value;
        }

        // A firing inside the method starts its own frame on top of the linked values.
        CustomEventBase.UpdateLinkedValueOffsets();
        return operation.Invoke(operation.IsStatic ? null : Target, arguments);
    }

    /// <summary>The method, or null when resolving it fails.</summary>
    public RegisteredOperation? GetMethodSafe()
    {
        try { return Method; }
        catch (Exception) { return null; }
    }

    /// <summary>True when this call was made for the callback: the same receiver and the same operation.</summary>
    internal bool Matches(Delegate callback)
    {
        if (!ReferenceEquals(target, callback.Method.IsStatic ? null : callback.Target)) return false;
        var operation = OperationRegistry.FindMember(callback.Method);
        var resolved = GetMethodSafe();
        if (operation is not null || resolved is not null) return ReferenceEquals(operation, resolved);
        var probe = new PersistentCall();
        probe.SetMethod(callback);
        return probe.methodName == methodName;
    }

    public void CopyFrom(PersistentCall other)
    {
        target = other.target;
        methodName = other.methodName;
        method = other.method;
        persistentArguments = new PersistentArgument[other.persistentArguments.Length];
        for (var i = 0; i < persistentArguments.Length; i++) persistentArguments[i] = other.persistentArguments[i].Clone();
    }

    /// <summary>True for the kinds an argument can hold: bool, string, int, int enumerations, float, vectors,
    /// rotations, colours, rectangles and engine objects.</summary>
    public static bool IsSupportedNative(Type type)
    {
        var kind = PersistentArgument.KindOf(type);
        return kind is not (PersistentArgumentType.None or PersistentArgumentType.ReturnValue);
    }

    public static bool IsSupportedNative(ParameterInfo[] parameters) => parameters.All(p => IsSupportedNative(p.ParameterType));

    public override string ToString() =>
        "PersistentCall: MethodName=" + methodName + ", Target=" + (target == null ? "null" : target.ToString()) +
        ", PersistentArguments=" + persistentArguments.DeepToString("\n        ");
}
