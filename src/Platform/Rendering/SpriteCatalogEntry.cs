// One procedural sprite: where it is found, how big it is, and the art kit's recipe for it.
using System.Numerics;

namespace Platform.Rendering;

public sealed record SpriteCatalogEntry(string Path, int Width, int Height, string Recipe, float PixelsPerUnit = 100f)
{
    /// <summary>Nine-slice borders in pixels (left, bottom, right, top) for panels and buttons.</summary>
    public Vector4 Border { get; init; }
}
