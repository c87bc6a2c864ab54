// The one list of operations that scene data may call by name. Persistent calls of custom
// events and named-call listeners resolve their method here, by declaring type, name and
// parameter types; anything not registered cannot be invoked from data.
//
// How an operation gets in:
// - Game classes mark the members scene data may call with [SceneCallable] (methods, property
//   accessors under "get_X"/"set_X", constructors under "ctor"). The first use of the registry
//   scans the game's assembly once and registers every marked member under its declaring type.
// - Other assemblies (tests, tools) call RegisterAssembly(assembly) once, or register single
//   operations with RegisterMethod(type, name, parameterTypes) or Register(..., invoke).
// Lookups walk the declaring type's base types, so a registered base operation serves the
// derived types too (a virtual one dispatches to the override).
//
// The argument array handed to an invoker is shared and refilled by the next call with the same
// number of arguments: an invoker reads its arguments before it calls out (reflection does).
using System.Reflection;

namespace Modules;

public static class OperationRegistry
{
    private static readonly Dictionary<(Type Type, string Name), List<RegisteredOperation>> Operations = new();
    private static readonly Dictionary<string, Type> TypesByName = new(StringComparer.Ordinal);
    private static readonly HashSet<Assembly> ScannedAssemblies = new();
    private static readonly object Gate = new();

    static OperationRegistry() => RegisterAssembly(typeof(OperationRegistry).Assembly);

    /// <summary>The name a constructor is registered and stored under.</summary>
    public const string ConstructorName = "ctor";

    /// <summary>Registers every [SceneCallable] member of the assembly's types; a second call does nothing.</summary>
    public static void RegisterAssembly(Assembly assembly)
    {
        lock (Gate)
        {
            if (!ScannedAssemblies.Add(assembly)) return;
        }
        // Finding the marked members is most of the cost: the types are searched in parallel (by a
        // class of its own, since this runs in the static constructor), and what they hold is
        // registered in the assembly's order of types, as a plain scan would.
        var types = assembly.GetTypes();
        var found = new List<MethodBase>?[types.Length];
        Parallel.For(0, types.Length, i => found[i] = SceneCallableScan.MarkedMembers(types[i]));
        foreach (var members in found)
        {
            if (members is null) continue;
            foreach (var member in members) RegisterMember(member);
        }
    }

    /// <summary>Registers one reflected method or constructor under its declaring type.</summary>
    public static RegisteredOperation RegisterMember(MethodBase member)
    {
        var type = member.DeclaringType ?? throw new ArgumentException($"{member.Name} has no declaring type.");
        if (member.ContainsGenericParameters)
            throw new ArgumentException($"{type.FullName}.{member.Name} is generic; only closed operations can be called from scene data.");
        var parameters = member.GetParameters();
        if (parameters.Any(p => p.ParameterType.IsByRef))
            throw new ArgumentException($"{type.FullName}.{member.Name} takes a parameter by reference; scene data can't call it.");
        var parameterTypes = parameters.Select(p => p.ParameterType).ToArray();
        if (member is ConstructorInfo ctor)
            return Register(type, ConstructorName, parameterTypes, type, true, (_, args) => Call(() => ctor.Invoke(args)));
        var method = (MethodInfo)member;
        return Register(type, method.Name, parameterTypes, method.ReturnType, method.IsStatic,
            (target, args) => Call(() => method.Invoke(method.IsStatic ? null : target, args)));
    }

    private static object? Call(Func<object?> call)
    {
        try { return call(); }
        catch (TargetInvocationException e) when (e.InnerException is not null)
        {
            System.Runtime.ExceptionServices.ExceptionDispatchInfo.Capture(e.InnerException).Throw();
            throw;
        }
    }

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
        MethodBase? method = name == ConstructorName
            ? declaringType.GetConstructor(flags, null, parameterTypes, null)
            : declaringType.GetMethod(name, flags, null, parameterTypes, null);
        if (method is null)
            throw new ArgumentException($"{declaringType.FullName} has no operation {name}({string.Join(", ", parameterTypes.Select(t => t.Name))}).");
        if (method.DeclaringType != declaringType)
        {
            // An inherited method is registered under the type it was asked for.
            var info = (MethodInfo)method;
            return Register(declaringType, name, parameterTypes, info.ReturnType, info.IsStatic,
                (target, args) => Call(() => info.Invoke(info.IsStatic ? null : target, args)));
        }
        return RegisterMember(method);
    }

    /// <summary>The registered operation for a reflected method or constructor, or null when it isn't registered.</summary>
    public static RegisteredOperation? FindMember(MethodBase member)
    {
        if (member.DeclaringType is null) return null;
        var name = member is ConstructorInfo ? ConstructorName : member.Name;
        return Find(member.DeclaringType, name, member.GetParameters().Select(p => p.ParameterType).ToArray());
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

    /// <summary>
    /// Every operation of that name on the type and its base types, one per parameter list (the most
    /// derived registration of a parameter list hides the base's).
    /// </summary>
    public static IReadOnlyList<RegisteredOperation> FindByName(Type type, string name)
    {
        var found = new List<RegisteredOperation>();
        lock (Gate)
        {
            for (var t = type; t is not null; t = t.BaseType)
            {
                if (!Operations.TryGetValue((t, name), out var list)) continue;
                foreach (var op in list)
                {
                    if (!found.Any(f => f.ParameterTypes.SequenceEqual(op.ParameterTypes))) found.Add(op);
                }
            }
        }
        return found;
    }

    /// <summary>
    /// The one operation of that name on the type (lookup by name alone). None fails with a
    /// missing-method error, several with an ambiguous-match error.
    /// </summary>
    public static RegisteredOperation FindSingle(Type type, string name)
    {
        var found = FindByName(type, name);
        return found.Count switch
        {
            1 => found[0],
            0 => throw new MissingMethodException($"{type.FullName} has no registered operation '{name}'."),
            _ => throw new AmbiguousMatchException($"{type.FullName} has {found.Count} registered operations named '{name}'."),
        };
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
