// A picture the engine can draw: a texture key (its resource path), its size in pixels, how
// many pixels make one world unit, its pivot and, for panels, the borders of a nine-slice.
using System.Numerics;
using Platform.Mathematics;

namespace Platform.Rendering;

public sealed class Sprite
{
    public Sprite(string texture, int pixelWidth, int pixelHeight, float pixelsPerUnit = 100f)
    {
        Texture = texture;
        Name = Path.GetFileName(texture);
        PixelWidth = pixelWidth;
        PixelHeight = pixelHeight;
        PixelsPerUnit = pixelsPerUnit <= 0 ? 100f : pixelsPerUnit;
    }

    /// <summary>The key the window looks the texture up by: the sprite's resource path.</summary>
    public string Texture { get; }

    public string Name { get; set; }

    public int PixelWidth { get; }

    public int PixelHeight { get; }

    public float PixelsPerUnit { get; }

    /// <summary>Pivot in 0..1 of the sprite's size; the centre by default.</summary>
    public Vector2 Pivot { get; init; } = new(0.5f, 0.5f);

    /// <summary>Part of the texture this sprite covers, in 0..1 with V up.</summary>
    public Rect Uv { get; init; } = new(0, 0, 1, 1);

    /// <summary>Nine-slice borders in pixels: left, bottom, right, top. Zero for none.</summary>
    public Vector4 Border { get; init; }

    /// <summary>Size in world units.</summary>
    public Vector2 WorldSize => new(PixelWidth / PixelsPerUnit, PixelHeight / PixelsPerUnit);

    public override string ToString() => Texture;
}
