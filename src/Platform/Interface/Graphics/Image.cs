// An interface picture: a sprite (or, without one, a solid colour) drawn over the element's
// rectangle, simple, nine-sliced or partly filled, optionally keeping the sprite's aspect and
// drawn in grey.
using System.Numerics;
using Platform.Mathematics;
using Platform.Objects;
using Platform.Rendering;

namespace Platform.Interface;

/// <summary>
/// Turns the sprite and the fill settings into textured quads on each Draw, and reports the
/// sprite's own size to the layout system as the preferred size. Draw takes the rectangle from the
/// context, fits it to the sprite's ratio if asked, then adds one quad or passes on to DrawSliced
/// or DrawFilled; a radial fill goes further, through DrawRadial and EmitQuadrantPart. MapUv gives
/// partial quads the matching part of the texture. No geometry is kept between draws, so a setter
/// just stores a value for the next Draw to read; Sprite's also marks the layout, because
/// NativeSize depends on it.
/// </summary>
public sealed class Image : Graphic, ILayoutElement
{
    /// <summary>
    /// Strips that stand in for the slanted edge in the quadrant where a radial sweep ends. More
    /// strips make finer steps but cost more quads: a partial sweep needs at most three whole
    /// quadrants plus these, 11 quads.
    /// </summary>
    private const int RadialStrips = 8;
    private static readonly Rect FullUv = new(0, 0, 1, 1);

    [SerializeField] private Sprite? sprite;
    [SerializeField] private ImageType type;
    [SerializeField] private FillMethod fillMethod;
    [SerializeField] private int fillOrigin;
    [SerializeField] private float fillAmount = 1f;
    [SerializeField] private bool fillClockwise = true;
    [SerializeField] private bool fillCenter = true;
    [SerializeField] private bool preserveAspect;
    [SerializeField] private bool grayscale;
    [SerializeField] private float pixelsPerUnitMultiplier = 1f;

    public Sprite? Sprite
    {
        get => sprite;
        set
        {
            // Setting the same sprite again must not cause a layout rebuild.
            if (sprite == value) return;
            sprite = value;
            // The sprite may be set before the image has an object or after it is destroyed; there
            // is no rectangle to mark then, so only the field changes.
            if (GameObjectOrNull is not null && !IsDestroyed) LayoutRebuilder.MarkLayoutForRebuild(RectTransform);
        }
    }

    public ImageType Type
    {
        get => type;
        set => type = value;
    }

    public FillMethod FillMethod
    {
        get => fillMethod;
        set => fillMethod = value;
    }

    /// <summary>Where the fill starts; see <see cref="Interface.FillMethod"/> for each method's values.</summary>
    public int FillOrigin
    {
        get => fillOrigin;
        set => fillOrigin = value;
    }

    /// <summary>How much is shown, 0..1.</summary>
    public float FillAmount
    {
        get => fillAmount;
        set => fillAmount = Math.Clamp(value, 0f, 1f);
    }

    public bool FillClockwise
    {
        get => fillClockwise;
        set => fillClockwise = value;
    }

    /// <summary>Whether a sliced image draws its middle part.</summary>
    public bool FillCenter
    {
        get => fillCenter;
        set => fillCenter = value;
    }

    public bool PreserveAspect
    {
        get => preserveAspect;
        set => preserveAspect = value;
    }

    public bool Grayscale
    {
        get => grayscale;
        set => grayscale = value;
    }

    /// <summary>Scales a sliced image's borders down (above 1) or up (below 1).</summary>
    public float PixelsPerUnitMultiplier
    {
        get => pixelsPerUnitMultiplier;
        // DrawSliced divides the border by this value, so zero and negative values become 1.
        set => pixelsPerUnitMultiplier = value <= 0 ? 1f : value;
    }

    /// <summary>Canvas units per sprite pixel (sprites of 100 pixels per unit map one to one).</summary>
    private float UnitsPerPixel => sprite is null ? 1f : 100f / sprite.PixelsPerUnit;

    /// <summary>The sprite's own size in canvas units.</summary>
    public Vector2 NativeSize => sprite is null ? Vector2.Zero : new Vector2(sprite.PixelWidth, sprite.PixelHeight) * UnitsPerPixel;

    /// <summary>Sizes the rectangle to the sprite's own size.</summary>
    public void SetNativeSize()
    {
        // NativeSize is zero without a sprite and would collapse the rectangle, so the size is
        // left as it is.
        if (sprite is null) return;
        var rt = RectTransform;
        rt.SetSizeWithCurrentAnchors(RectAxis.Horizontal, NativeSize.X);
        rt.SetSizeWithCurrentAnchors(RectAxis.Vertical, NativeSize.Y);
    }

    float ILayoutElement.MinWidth => 0;

    float ILayoutElement.MinHeight => 0;

    /// <summary>A layout's preferred width: the sprite's own width (none for a plain colour).</summary>
    public float PreferredWidth => NativeSize.X;

    public float PreferredHeight => NativeSize.Y;

    float ILayoutElement.FlexibleWidth => -1;

    float ILayoutElement.FlexibleHeight => -1;

    int ILayoutElement.LayoutPriority => 0;

    protected internal override void Draw(CanvasDrawContext context)
    {
        var rect = context.LocalRect;
        var color = DrawColor;
        var texture = sprite?.Texture;
        var uv = sprite?.Uv ?? FullUv;
        // A sliced image ignores preserveAspect, even when it has no border and ends up as the
        // single stretched quad below.
        if (preserveAspect && sprite is not null && type != ImageType.Sliced) rect = FitAspect(rect);
        switch (type)
        {
            // Slicing needs a border to cut along; a sliced image without a sprite or with an
            // all-zero border falls to the default case.
            case ImageType.Sliced when sprite is not null && sprite.Border != Vector4.Zero:
                DrawSliced(context, rect, texture, uv, color);
                break;
            case ImageType.Filled:
                DrawFilled(context, rect, texture, uv, color);
                break;
            default:
                context.AddQuad(rect, texture, uv, color, grayscale);
                break;
        }
    }

    private Rect FitAspect(Rect rect)
    {
        // Either height at zero would make a ratio below divide by zero, so the rectangle is used
        // unfitted.
        if (sprite is null || sprite.PixelHeight == 0 || rect.Height <= 0) return rect;
        var spriteRatio = (float)sprite.PixelWidth / sprite.PixelHeight;
        var rectRatio = rect.Width / rect.Height;
        var pivot = RectTransform.Pivot;
        // A sprite wider than the rectangle keeps the full width and loses height; otherwise it
        // keeps the height and loses width. The pivot shares out the spare room: a 200x100 sprite
        // in a 100x100 rectangle is drawn 50 high, 25 up from the bottom with pivot 0.5 and on the
        // bottom edge with pivot 0.
        if (spriteRatio > rectRatio)
        {
            var h = rect.Width / spriteRatio;
            return new Rect(rect.X, rect.Y + (rect.Height - h) * pivot.Y, rect.Width, h);
        }
        var w = rect.Height * spriteRatio;
        return new Rect(rect.X + (rect.Width - w) * pivot.X, rect.Y, w, rect.Height);
    }

    private void DrawSliced(CanvasDrawContext context, Rect rect, string? texture, Rect uv, Color color)
    {
        var s = sprite!;
        // The border holds left, bottom, right and top in sprite pixels, here turned into canvas
        // units. At 100 pixels per unit, 10 pixels become 10 units, or 5 with a multiplier of 2.
        var border = s.Border * UnitsPerPixel / pixelsPerUnitMultiplier;
        float left = border.X, bottom = border.Y, right = border.Z, top = border.W;
        // Borders wider than the rectangle would cross and give the middle column a negative
        // width, so both shrink in proportion: 30 and 10 in a width of 20 become 15 and 5, leaving
        // a middle of zero width. The heights below follow the same rule.
        if (left + right > rect.Width && left + right > 0)
        {
            var k = rect.Width / (left + right);
            left *= k;
            right *= k;
        }
        if (bottom + top > rect.Height && bottom + top > 0)
        {
            var k = rect.Height / (bottom + top);
            bottom *= k;
            top *= k;
        }
        Span<float> xs = stackalloc float[] { rect.X, rect.X + left, rect.XMax - right, rect.XMax };
        Span<float> ys = stackalloc float[] { rect.Y, rect.Y + bottom, rect.YMax - top, rect.YMax };
        // The texture cuts use the border in sprite pixels, not the scaled one above: however
        // small a corner is drawn, it still shows its whole part of the sprite.
        var uPerPixel = uv.Width / s.PixelWidth;
        var vPerPixel = uv.Height / s.PixelHeight;
        Span<float> us = stackalloc float[] { uv.X, uv.X + s.Border.X * uPerPixel, uv.XMax - s.Border.Z * uPerPixel, uv.XMax };
        Span<float> vs = stackalloc float[] { uv.Y, uv.Y + s.Border.Y * vPerPixel, uv.YMax - s.Border.W * vPerPixel, uv.YMax };
        for (var row = 0; row < 3; row++)
        {
            for (var col = 0; col < 3; col++)
            {
                // Cell (1, 1) is the middle; skipping it leaves a hollow frame.
                if (row == 1 && col == 1 && !fillCenter) continue;
                var part = new Rect(xs[col], ys[row], xs[col + 1] - xs[col], ys[row + 1] - ys[row]);
                var partUv = new Rect(us[col], vs[row], us[col + 1] - us[col], vs[row + 1] - vs[row]);
                context.AddQuad(part, texture, partUv, color, grayscale);
            }
        }
    }

    private void DrawFilled(CanvasDrawContext context, Rect rect, string? texture, Rect uv, Color color)
    {
        var f = fillAmount;
        if (f <= 0) return;
        switch (fillMethod)
        {
            case FillMethod.Horizontal:
            {
                // Only origin 1 keeps the right edge fixed; other values fill from the left. MapUv
                // cuts the texture by the same share, so the picture is uncovered, not squeezed:
                // at 0.25 from the right, a 200-wide rectangle shows its last 50 units with the
                // last quarter of the sprite.
                var part = fillOrigin == 1
                    ? new Rect(rect.XMax - rect.Width * f, rect.Y, rect.Width * f, rect.Height)
                    : new Rect(rect.X, rect.Y, rect.Width * f, rect.Height);
                context.AddQuad(part, texture, MapUv(rect, uv, part), color, grayscale);
                break;
            }
            case FillMethod.Vertical:
            {
                var part = fillOrigin == 1
                    ? new Rect(rect.X, rect.YMax - rect.Height * f, rect.Width, rect.Height * f)
                    : new Rect(rect.X, rect.Y, rect.Width, rect.Height * f);
                context.AddQuad(part, texture, MapUv(rect, uv, part), color, grayscale);
                break;
            }
            default:
                DrawRadial(context, rect, texture, uv, color, f);
                break;
        }
    }

    /// <summary>
    /// A radial sweep drawn as quadrants about the centre; the quadrant the sweep ends in is
    /// approximated by strips that follow the edge of the sector.
    /// </summary>
    private void DrawRadial(CanvasDrawContext context, Rect rect, string? texture, Rect uv, Color color, float fill)
    {
        var centre = rect.Center;
        var half = rect.Size / 2;
        // Axis directions, counter-clockwise from the bottom: down, right, up, left.
        ReadOnlySpan<Vector2> axes = stackalloc Vector2[] { new(0, -1), new(1, 0), new(0, 1), new(-1, 0) };
        // The origin is used as an index into the axes, so out-of-range values go to the nearest
        // end.
        var start = Math.Clamp(fillOrigin, 0, 3);
        for (var q = 0; q < 4; q++)
        {
            // Share of quadrant q that is covered. A fill of 0.6 gives 2.4 quadrants: 1, 1, then
            // 0.4, and the loop stops at the fourth.
            var part = Math.Clamp(fill * 4 - q, 0f, 1f);
            if (part <= 0) break;
            var step = fillClockwise ? -1 : 1;
            // The quadrant lies between the axis where its sweep begins (d0) and the one where it
            // ends (d1). Clockwise steps back through the list, from the bottom to the left, hence
            // the wrap in Mod.
            var d0 = axes[Mod(start + step * q, 4)];
            var d1 = axes[Mod(start + step * (q + 1), 4)];
            // Each axis reaches to the rectangle's side, so it takes half the width if it is
            // horizontal and half the height if vertical.
            var h0 = MathF.Abs(d0.X) > 0 ? half.X : half.Y;
            var h1 = MathF.Abs(d1.X) > 0 ? half.X : half.Y;
            if (part >= 1)
            {
                EmitQuadrantPart(context, centre, d0 * h0, d1 * h1, 0, 1, 0, 1, rect, texture, uv, color);
                continue;
            }
            // The angle is measured in a quadrant scaled to a unit square, u along d0 and v along
            // d1. Halfway through, the edge therefore meets the rectangle's corner whatever its
            // shape.
            var angle = part * MathF.PI / 2;
            if (part <= 0.5f)
            {
                // Up to 45 degrees the edge leaves through the far side of u, so the strips divide
                // u and each rises to the edge's height at its middle. With part 0.2 the angle is
                // 18 degrees and t about 0.325, so v goes from about 0.02 in the first strip to
                // 0.305 in the last.
                var t = MathF.Tan(angle);
                for (var i = 0; i < RadialStrips; i++)
                {
                    var v = t * (i + 0.5f) / RadialStrips;
                    EmitQuadrantPart(context, centre, d0 * h0, d1 * h1, (float)i / RadialStrips, (float)(i + 1) / RadialStrips, 0, v, rect, texture, uv, color);
                }
            }
            else
            {
                // Past 45 degrees the edge leaves through the far side of v, and the tangent would
                // grow without limit towards 90. The strips divide v instead, and each runs from
                // the edge, found with the complementary angle, to the far end of u.
                var t = MathF.Tan(MathF.PI / 2 - angle);
                for (var j = 0; j < RadialStrips; j++)
                {
                    var u = t * (j + 0.5f) / RadialStrips;
                    EmitQuadrantPart(context, centre, d0 * h0, d1 * h1, u, 1, (float)j / RadialStrips, (float)(j + 1) / RadialStrips, rect, texture, uv, color);
                }
            }
        }
    }

    private void EmitQuadrantPart(CanvasDrawContext context, Vector2 centre, Vector2 a0, Vector2 a1,
        float u0, float u1, float v0, float v1, Rect rect, string? texture, Rect uv, Color color)
    {
        if (u1 <= u0 || v1 <= v0) return;
        // Two opposite corners of the part. The axes can point left or down, so p may lie beyond
        // q; the minimum and maximum put them in order for the rectangle.
        var p = centre + a0 * u0 + a1 * v0;
        var q = centre + a0 * u1 + a1 * v1;
        var part = Rect.FromMinMax(Vector2.Min(p, q), Vector2.Max(p, q));
        context.AddQuad(part, texture, MapUv(rect, uv, part), color, grayscale);
    }

    /// <summary>
    /// C#'s remainder keeps the sign of a, so -1 % 4 is -1; adding m brings it to 3, a valid index.
    /// </summary>
    private static int Mod(int a, int m) => ((a % m) + m) % m;

    /// <summary>The part of the texture under a part of the drawn rectangle.</summary>
    private static Rect MapUv(Rect rect, Rect uv, Rect part)
    {
        // An empty rectangle has no proportions to divide by, so the whole texture area is
        // returned.
        if (rect.Width <= 0 || rect.Height <= 0) return uv;
        var x0 = uv.X + (part.X - rect.X) / rect.Width * uv.Width;
        var y0 = uv.Y + (part.Y - rect.Y) / rect.Height * uv.Height;
        return new Rect(x0, y0, part.Width / rect.Width * uv.Width, part.Height / rect.Height * uv.Height);
    }
}
