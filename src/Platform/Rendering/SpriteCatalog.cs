// Sprites the game draws procedurally instead of shipping as image files: each entry is a
// resource path with its size and a recipe that the window's art kit knows how to paint.
// A PNG file at the same resource path wins over the entry.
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
}
