// The named sorting layers sprites are drawn in, back to front. "Default" is always first
// (id 0); the game appends its own layers once at start-up. An unknown name sorts as Default.
namespace Platform.Rendering;

public static class SortingLayers
{
    public const string DefaultName = "Default";

    private static readonly List<string> Names = new() { DefaultName };
    private static readonly Dictionary<string, int> Orders = new(StringComparer.Ordinal) { [DefaultName] = 0 };

    /// <summary>The layer names in drawing order.</summary>
    public static IReadOnlyList<string> All => Names;

    /// <summary>Changes whenever a layer is added, so cached orders know to look again.</summary>
    internal static int Version { get; private set; }

    /// <summary>Appends layers after the existing ones, in the order given; names already known keep their place.</summary>
    public static void Register(params string[] names)
    {
        foreach (var name in names)
        {
            if (string.IsNullOrEmpty(name) || Orders.ContainsKey(name)) continue;
            Orders[name] = Names.Count;
            Names.Add(name);
            Version++;
        }
    }

    public static bool Exists(string name) => Orders.ContainsKey(name);

    /// <summary>The layer's place in drawing order (its id); Default's, 0, for an unknown name.</summary>
    public static int GetOrder(string? name) => name is not null && Orders.TryGetValue(name, out var order) ? order : 0;
}
