// Remembers, per component type, which per-frame hooks it overrides, so the frame loop only
// calls components that want to be called.
using System.Collections.Concurrent;
using System.Reflection;
using Platform.Objects;

namespace Platform.Engine;

internal static class HookTable
{
    private static readonly ConcurrentDictionary<Type, (bool Update, bool LateUpdate, int Order)> Cache = new();

    public static (bool Update, bool LateUpdate, int Order) For(Type type) => Cache.GetOrAdd(type, Inspect);

    private static (bool, bool, int) Inspect(Type type)
    {
        const BindingFlags flags = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
        bool Overrides(string name) => type.GetMethod(name, flags, Type.EmptyTypes)?.DeclaringType != typeof(Component);
        var order = type.GetCustomAttribute<ExecutionOrderAttribute>(true)?.Order ?? 0;
        return (Overrides("Update"), Overrides("LateUpdate"), order);
    }
}
