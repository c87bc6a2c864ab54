// Where a texture's picture comes from: a PNG file, or a catalogue entry the art kit paints (or
// neither, for the placeholder).
using Platform.Rendering;

namespace Desktop.Rendering;

public readonly record struct TextureSource(string Key, string? File, SpriteCatalogEntry? Entry);
