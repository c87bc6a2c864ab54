// The one list of operations that scene data may call by name. Persistent calls of custom
// events and named-call listeners resolve their method here, by declaring type, name and
// parameter types; anything not registered cannot be invoked from data.
using System.Reflection;

namespace Modules;

public static class OperationRegistry
{
    private static readonly Dictionary<(Type Type, string Name), List<RegisteredOperation>> Operations = new();
    private static readonly Dictionary<string, Type> TypesByName = new(StringComparer.Ordinal);
    private static readonly object Gate = new();

    /// <summary>Registers an operation under its declaring type and name.</summary>
    public static RegisteredOperation Register(Type declaringType, string name, Type[] parameterTypes, Type returnType, bool isStatic,
        Func<object?, object?[], object?> invoke)
    {
        var op = new RegisteredOperation(declaringType, name, parameterTypes, returnType, isStatic, invoke);
        lock (Gate)
        {
            var key = (declaringType, name);
            if (!Operations.TryGetValue(key, out var list)) Operations[key] = list = new List<RegisteredOperation>();
            list.RemoveAll(o => o.ParameterTypes.SequenceEqual(parameterTypes));
            list.Add(op);
            TypesByName[declaringType.FullName ?? declaringType.Name] = declaringType;
        }
        return op;
    }

    /// <summary>Registers an existing method found by reflection on its type; the method must exist.</summary>
    public static RegisteredOperation RegisterMethod(Type declaringType, string name, params Type[] parameterTypes)
    {
        const BindingFlags flags = BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;
        var method = declaringType.GetMethod(name, flags, null, parameterTypes, null)
            ?? throw new ArgumentException($"{declaringType.FullName} has no operation {name}({string.Join(", ", parameterTypes.Select(t => t.Name))}).");
        return Register(declaringType, name, parameterTypes, method.ReturnType, method.IsStatic, (target, args) =>
        {
            try { return method.Invoke(method.IsStatic ? null : target, args); }
            catch (TargetInvocationException e) when (e.InnerException is not null)
            {
                System.Runtime.ExceptionServices.ExceptionDispatchInfo.Capture(e.InnerException).Throw();
                throw;
            }
        });
    }

    /// <summary>The operation of that type (or a base type) with exactly these parameter types, or null.</summary>
    public static RegisteredOperation? Find(Type type, string name, Type[] parameterTypes)
    {
        lock (Gate)
        {
            for (var t = type; t is not null; t = t.BaseType)
            {
                if (!Operations.TryGetValue((t, name), out var list)) continue;
                foreach (var op in list)
                {
                    if (op.ParameterTypes.SequenceEqual(parameterTypes)) return op;
                }
            }
        }
        return null;
    }

    /// <summary>The first operation of that name whose parameters accept the given arguments, or null.</summary>
    public static RegisteredOperation? FindForArguments(Type type, string name, object?[] arguments)
    {
        lock (Gate)
        {
            for (var t = type; t is not null; t = t.BaseType)
            {
                if (!Operations.TryGetValue((t, name), out var list)) continue;
                foreach (var op in list)
                {
                    if (op.Accepts(arguments)) return op;
                }
            }
        }
        return null;
    }

    /// <summary>A registered declaring type by its full name, or null.</summary>
    public static Type? FindType(string fullName)
    {
        lock (Gate) return TypesByName.TryGetValue(fullName, out var t) ? t : null;
    }

    /// <summary>Every registered operation, for inspection and tests.</summary>
    public static IReadOnlyList<RegisteredOperation> All
    {
        get
        {
            lock (Gate) return Operations.Values.SelectMany(l => l).ToList();
        }
    }
}
