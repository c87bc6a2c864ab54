// The table from a window class's name ("ShopWindow") to the class, for quest and tutorial data
// that name windows by text: every window class of the game's assembly and of any assembly a
// registered window comes from.
using System.Reflection;

namespace Architecture.WindowManagment;

internal sealed class WindowClasses
{
    private readonly Dictionary<string, Type> byName = new(StringComparer.Ordinal);
    private readonly HashSet<Assembly> scanned = new();

    /// <summary>Learns the window classes of the type's assembly.</summary>
    public void Remember(Type type) => Scan(type.Assembly);

    public Type? Find(string name)
    {
        Scan(typeof(Window).Assembly);
        return byName.GetValueOrDefault(name);
    }

    private void Scan(Assembly assembly)
    {
        if (!scanned.Add(assembly)) return;
        Type?[] types;
        try { types = assembly.GetTypes(); }
        catch (ReflectionTypeLoadException e) { types = e.Types; }
        foreach (var type in types)
        {
            if (type is { IsAbstract: false } && type.IsSubclassOf(typeof(Window))) byName.TryAdd(type.Name, type);
        }
    }
}
