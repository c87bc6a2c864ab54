// The table from a window class's name ("ShopWindow") to the class, for quest and tutorial data
// that name windows by text: every window class of the game, plus any class that registers.
using System.Reflection;

namespace Architecture.WindowManagment;

internal sealed class WindowClasses
{
    private readonly Dictionary<string, Type> byName = new(StringComparer.Ordinal);
    private bool scanned;

    public void Remember(Type type) => byName.TryAdd(type.Name, type);

    public Type? Find(string name)
    {
        if (!scanned) Scan();
        return byName.GetValueOrDefault(name);
    }

    private void Scan()
    {
        scanned = true;
        Type?[] types;
        try { types = typeof(Window).Assembly.GetTypes(); }
        catch (ReflectionTypeLoadException e) { types = e.Types; }
        foreach (var type in types)
        {
            if (type is { IsAbstract: false } && type.IsSubclassOf(typeof(Window))) Remember(type);
        }
    }
}
