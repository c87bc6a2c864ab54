// Sprites the game draws procedurally instead of shipping as image files: each entry is a
// resource path with its size and a recipe that the window's art kit knows how to paint.
// A PNG file at the same resource path wins over the entry. The game can ask for an entry to be
// painted ahead of the frame that first draws it (the next scene's pictures, while its loader shows);
// the window paints it off the drawing thread, and without a window nothing happens.
namespace Platform.Rendering;

public sealed class SpriteCatalog
{
    private readonly Dictionary<string, SpriteCatalogEntry> entries = new(StringComparer.Ordinal);

    public IReadOnlyCollection<SpriteCatalogEntry> Entries => entries.Values;

    /// <summary>Declares (or replaces) a procedural sprite.</summary>
    public void Register(SpriteCatalogEntry entry) => entries[entry.Path] = entry;

    public void Register(string path, int width, int height, string recipe, float pixelsPerUnit = 100f) =>
        Register(new SpriteCatalogEntry(path, width, height, recipe, pixelsPerUnit));

    public bool TryGet(string path, out SpriteCatalogEntry entry) => entries.TryGetValue(path, out entry!);

    /// <summary>Raised with the path of a declared sprite that the game wants painted now, ahead of need.</summary>
    public event Action<string>? PaintAheadAsked;

    /// <summary>Asks the window to start painting a declared sprite now; unknown paths are ignored.</summary>
    public void PaintAhead(string path)
    {
        if (entries.ContainsKey(path)) PaintAheadAsked?.Invoke(path);
    }
}
