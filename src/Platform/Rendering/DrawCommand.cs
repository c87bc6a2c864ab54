// One thing to draw, already in screen pixels (origin at the lower-left corner, Y up). The
// window flips Y when it draws; the headless host only counts the commands.
using System.Numerics;
using Platform.Mathematics;

namespace Platform.Rendering;

public struct DrawCommand
{
    public DrawKind Kind;

    /// <summary>Texture key (a sprite's resource path); null draws a solid quad.</summary>
    public string? Texture;

    /// <summary>Screen point of the quad's pivot, or the baseline-left of a text run.</summary>
    public Vector2 Position;

    /// <summary>Quad size in pixels; negative flips.</summary>
    public Vector2 Size;

    /// <summary>Pivot of the quad in 0..1 of its size.</summary>
    public Vector2 Pivot;

    /// <summary>Counter-clockwise rotation in degrees about the pivot.</summary>
    public float Rotation;

    /// <summary>Part of the texture to draw, in 0..1 with V up (0,0,1,1 is all of it).</summary>
    public Rect Uv;

    public Color Color;

    public bool Grayscale;

    /// <summary>Text of a Text command.</summary>
    public string? Text;

    /// <summary>Font size in pixels of a Text command.</summary>
    public float FontSize;

    public bool Bold;

    /// <summary>Clip rectangle in screen pixels for PushClip.</summary>
    public Rect ClipRect;
}
