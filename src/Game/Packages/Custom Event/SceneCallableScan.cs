// Finds the members of one type that scene data may call: its own [SceneCallable] methods,
// property accessors and constructors. Stateless, so the operation registry can search many types
// at once on worker threads.
using System.Reflection;

namespace Modules;

internal static class SceneCallableScan
{
    private const BindingFlags DeclaredMembers =
        BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>The type's marked methods, accessors and constructors, in that order; null when it has none or is open generic.</summary>
    public static List<MethodBase>? MarkedMembers(Type type)
    {
        if (type.ContainsGenericParameters) return null;
        List<MethodBase>? members = null;
        foreach (var method in type.GetMethods(DeclaredMembers))
        {
            if (method.IsDefined(typeof(SceneCallableAttribute), false)) (members ??= new()).Add(method);
        }
        foreach (var property in type.GetProperties(DeclaredMembers))
        {
            if (!property.IsDefined(typeof(SceneCallableAttribute), false)) continue;
            if (property.GetMethod is { } getter) (members ??= new()).Add(getter);
            if (property.SetMethod is { } setter) (members ??= new()).Add(setter);
        }
        foreach (var ctor in type.GetConstructors(DeclaredMembers))
        {
            if (ctor.IsDefined(typeof(SceneCallableAttribute), false)) (members ??= new()).Add(ctor);
        }
        return members;
    }
}
