// Names of the 32 object layers (GameObject.Layer) and the bit masks queries filter by:
// "Default" is layer 0 and "UI" layer 5; the game may name others.
namespace Platform.Physics;

public static class LayerNames
{
    public const int Default = 0;
    public const int UI = 5;

    private static readonly string[] Names = CreateNames();

    public static void Set(int layer, string name)
    {
        if (layer is < 0 or > 31) throw new ArgumentOutOfRangeException(nameof(layer), "Layers run from 0 to 31.");
        Names[layer] = name ?? string.Empty;
    }

    /// <summary>The layer's name, or "" for an unnamed or out-of-range layer.</summary>
    public static string LayerToName(int layer) => layer is < 0 or > 31 ? string.Empty : Names[layer];

    /// <summary>The layer with the name, or -1.</summary>
    public static int NameToLayer(string name)
    {
        if (string.IsNullOrEmpty(name)) return -1;
        return Array.IndexOf(Names, name);
    }

    /// <summary>The mask with the bits of the named layers; unknown names add nothing.</summary>
    public static int GetMask(params string[] names)
    {
        var mask = 0;
        foreach (var name in names)
        {
            var layer = NameToLayer(name);
            if (layer >= 0) mask |= 1 << layer;
        }
        return mask;
    }

    private static string[] CreateNames()
    {
        var names = new string[32];
        Array.Fill(names, string.Empty);
        names[Default] = "Default";
        names[UI] = "UI";
        return names;
    }
}
