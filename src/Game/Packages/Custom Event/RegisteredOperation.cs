// One operation that scene data may call: its declaring type, name, parameter and return
// types, and the delegate that calls it.
namespace Modules;

public sealed class RegisteredOperation
{
    private readonly Func<object?, object?[], object?> invoke;

    internal RegisteredOperation(Type declaringType, string name, Type[] parameterTypes, Type returnType, bool isStatic,
        Func<object?, object?[], object?> invoke)
    {
        DeclaringType = declaringType;
        Name = name;
        ParameterTypes = parameterTypes;
        ReturnType = returnType;
        IsStatic = isStatic;
        this.invoke = invoke;
    }

    public Type DeclaringType { get; }

    public string Name { get; }

    public Type[] ParameterTypes { get; }

    public Type ReturnType { get; }

    public bool IsStatic { get; }

    public object? Invoke(object? target, object?[] arguments) => invoke(IsStatic ? null : target, arguments);

    /// <summary>True when the arguments fit the parameters in number and type (null fits any reference).</summary>
    public bool Accepts(object?[] arguments)
    {
        if (arguments.Length != ParameterTypes.Length) return false;
        for (var i = 0; i < arguments.Length; i++)
        {
            var p = ParameterTypes[i];
            var a = arguments[i];
            if (a is null) { if (p.IsValueType && Nullable.GetUnderlyingType(p) is null) return false; continue; }
            if (!p.IsInstanceOfType(a)) return false;
        }
        return true;
    }

    public override string ToString() => $"{DeclaringType.FullName}.{Name}({string.Join(", ", ParameterTypes.Select(t => t.Name))})";
}
