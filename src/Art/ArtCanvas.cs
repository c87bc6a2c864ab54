// A picture being painted: premultiplied colour per pixel, shapes filled with smooth edges from
// their signed distances, text from glyph bitmaps. Image coordinates: (0,0) is the top-left pixel's
// corner, Y goes down, a pixel's centre is at +0.5.
using System.Numerics;
using Art.Paints;
using Art.Shapes;

namespace Art;

/// <summary>
/// Shapes, whole-canvas paints and lettering all end in Blend, which lays a straight-alpha paint
/// colour, weighted by coverage, over the premultiplied pixel array. Fill derives coverage from a
/// shape's signed distance, DrawText from supersampled glyph bitmaps. Order matters, since each
/// call paints over what is already there; ToImage only reads the pixels, so painting can go on
/// after it. Fill and FillAll may run rows on several threads, so shapes and paints must tolerate
/// concurrent calls.
/// </summary>
public sealed class ArtCanvas
{
    // Fills larger than this many pixels are painted a row per worker.
    private const long ParallelArea = 24_000;
    /// <summary>
    /// Row by row, index y * Width + x; the initial zeros are fully transparent.
    /// </summary>
    private readonly Vector4[] pixels;

    public ArtCanvas(int width, int height)
    {
        if (width <= 0 || height <= 0) throw new ArgumentOutOfRangeException(nameof(width), "A canvas needs a positive size.");
        Width = width;
        Height = height;
        pixels = new Vector4[width * height];
    }

    public int Width { get; }

    public int Height { get; }

    public Vector2 Centre => new(Width / 2f, Height / 2f);

    /// <summary>The premultiplied colour of a pixel.</summary>
    public Vector4 this[int x, int y] => pixels[y * Width + x];

    public void Fill(Shape shape, Vector4 color, float softness = 1f) => Fill(shape, new SolidPaint(color), softness);

    /// <summary>Paints a shape; softness is the width in pixels of the edge ramp (1 = crisp anti-aliasing).</summary>
    public void Fill(Shape shape, IPaint paint, float softness = 1f, float opacity = 1f)
    {
        // Softness is a divisor below; at 0, a pixel centre exactly on the edge would give 0 / 0.
        softness = MathF.Max(softness, 0.01f);
        var b = shape.Bounds.Expand(softness);
        var x0 = Math.Max(0, (int)MathF.Floor(b.Min.X));
        var y0 = Math.Max(0, (int)MathF.Floor(b.Min.Y));
        var x1 = Math.Min(Width - 1, (int)MathF.Ceiling(b.Max.X));
        var y1 = Math.Min(Height - 1, (int)MathF.Ceiling(b.Max.Y));
        // A shape wholly off the canvas leaves an inverted range after the clamping.
        if (x1 < x0 || y1 < y0) return;
        void Row(int y)
        {
            for (var x = x0; x <= x1; x++)
            {
                var p = new Vector2(x + 0.5f, y + 0.5f);
                // Distance is negative inside, so coverage is 0.5 on the edge and reaches 1 or 0
                // half a softness either side. With softness 2, a distance of -0.5 gives 0.75.
                var coverage = Math.Clamp(0.5f - shape.Distance(p) / softness, 0f, 1f);
                if (coverage <= 0f) continue;
                Blend(x, y, paint.At(p), coverage * opacity);
            }
        }
        // Each row writes only its own pixels, so the workers need no lock. The area is computed
        // as long to avoid overflow, and Parallel.For excludes its upper bound, hence y1 + 1.
        if ((long)(x1 - x0 + 1) * (y1 - y0 + 1) >= ParallelArea) Parallel.For(y0, y1 + 1, Row);
        else for (var y = y0; y <= y1; y++) Row(y);
    }

    /// <summary>Paints every pixel.</summary>
    public void FillAll(IPaint paint)
    {
        Parallel.For(0, Height, y =>
        {
            for (var x = 0; x < Width; x++) Blend(x, y, paint.At(new Vector2(x + 0.5f, y + 0.5f)), 1f);
        });
    }

    /// <summary>Letters a line of text so that its capitals are capHeight tall, centred on a point.</summary>
    public void DrawText(IGlyphSource font, string text, Vector2 centre, float capHeight, IPaint paint, float rotationDegrees = 0, float tracking = 0)
    {
        var layout = new List<(GlyphBitmap Glyph, float X)>();
        float pen = 0, inkLeft = float.MaxValue, inkRight = float.MinValue;
        foreach (var rune in text.EnumerateRunes())
        {
            var glyph = font.Get(rune.Value);
            // A character the font lacks is dropped without moving the pen, so it leaves no gap.
            if (glyph is null) continue;
            layout.Add((glyph, pen));
            // Glyphs without width, such as a space, move the pen but not the ink extent, so
            // blanks at either end do not shift the centring.
            if (glyph.Width > 0)
            {
                inkLeft = MathF.Min(inkLeft, pen + glyph.OffsetX);
                inkRight = MathF.Max(inkRight, pen + glyph.OffsetX + glyph.Width);
            }
            pen += glyph.Advance + tracking;
        }
        // Without any ink the extent still holds its inverted start values, and there is nothing
        // to centre.
        if (layout.Count == 0 || inkRight <= inkLeft) return;

        var scale = capHeight / MathF.Max(1f, font.CapHeight);
        // The point of the unscaled line that lands on centre: the middle of the ink across, the
        // middle of the capitals down. Ascent 80 with CapHeight 60 gives Y = 50.
        var origin = new Vector2((inkLeft + inkRight) / 2, font.Ascent - font.CapHeight / 2);
        var r = rotationDegrees * MathF.PI / 180f;
        var (sin, cos) = MathF.SinCos(r);
        foreach (var (glyph, x) in layout)
        {
            if (glyph.Width == 0 || glyph.Height == 0) continue;
            DrawGlyph(glyph, new Vector2(x + glyph.OffsetX, glyph.OffsetY) - origin, centre, scale, cos, sin, paint);
        }
    }

    private void DrawGlyph(GlyphBitmap glyph, Vector2 topLeft, Vector2 centre, float scale, float cos, float sin, IPaint paint)
    {
        // Corners of the glyph box on the canvas give the pixels to visit.
        Span<Vector2> corners = stackalloc Vector2[4];
        corners[0] = Forward(topLeft);
        corners[1] = Forward(topLeft + new Vector2(glyph.Width, 0));
        corners[2] = Forward(topLeft + new Vector2(0, glyph.Height));
        corners[3] = Forward(topLeft + new Vector2(glyph.Width, glyph.Height));
        // With rotation, any corner can be the extreme one, so all four are compared.
        var min = Vector2.Min(Vector2.Min(corners[0], corners[1]), Vector2.Min(corners[2], corners[3]));
        var max = Vector2.Max(Vector2.Max(corners[0], corners[1]), Vector2.Max(corners[2], corners[3]));
        var x0 = Math.Max(0, (int)MathF.Floor(min.X));
        var y0 = Math.Max(0, (int)MathF.Floor(min.Y));
        var x1 = Math.Min(Width - 1, (int)MathF.Ceiling(max.X));
        var y1 = Math.Min(Height - 1, (int)MathF.Ceiling(max.Y));
        const int samples = 3;
        for (var y = y0; y <= y1; y++)
        {
            for (var x = x0; x <= x1; x++)
            {
                float sum = 0;
                // Averages nine points per pixel, at 1/6, 1/2 and 5/6 along each axis, to smooth
                // scaled and rotated edges.
                for (var sy = 0; sy < samples; sy++)
                {
                    for (var sx = 0; sx < samples; sx++)
                    {
                        var p = new Vector2(x + (sx + 0.5f) / samples, y + (sy + 0.5f) / samples);
                        var q = Inverse(p) - topLeft;
                        // Bitmap values belong to pixel centres, so half a pixel comes off: q.X =
                        // 0.5 reads column 0 unmixed.
                        sum += Sample(glyph, q.X - 0.5f, q.Y - 0.5f);
                    }
                }
                var coverage = sum / (samples * samples);
                if (coverage > 0.002f) Blend(x, y, paint.At(new Vector2(x + 0.5f, y + 0.5f)), coverage);
            }
        }

        Vector2 Forward(Vector2 q) => centre + new Vector2(q.X * cos - q.Y * sin, q.X * sin + q.Y * cos) * scale;

        // Undoes Forward in reverse order: the shift, then the scale, then the rotation with its
        // sine's sign flipped.
        Vector2 Inverse(Vector2 p)
        {
            var d = (p - centre) / scale;
            return new Vector2(d.X * cos + d.Y * sin, -d.X * sin + d.Y * cos);
        }
    }

    private static float Sample(GlyphBitmap g, float x, float y)
    {
        // Floor, not a plain cast, which would round -0.3 up to 0 and make the fraction negative.
        var ix = (int)MathF.Floor(x);
        var iy = (int)MathF.Floor(y);
        var fx = x - ix;
        var fy = y - iy;
        var a = At(g, ix, iy);
        var b = At(g, ix + 1, iy);
        var c = At(g, ix, iy + 1);
        var d = At(g, ix + 1, iy + 1);
        return (a + (b - a) * fx) * (1 - fy) + (c + (d - c) * fx) * fy;
    }

    /// <summary>
    /// Outside the bitmap alpha is 0, so bilinear samples fade out at the glyph box's border.
    /// </summary>
    private static float At(GlyphBitmap g, int x, int y) =>
        x < 0 || y < 0 || x >= g.Width || y >= g.Height ? 0f : g.Alpha[y * g.Width + x] / 255f;

    /// <summary>
    /// Source-over: the colour is premultiplied here, so paints must supply straight alpha. Opaque
    /// white at coverage 0.5 over opaque black gives 0.5 grey with alpha 1.
    /// </summary>
    private void Blend(int x, int y, Vector4 color, float coverage)
    {
        var a = color.W * coverage;
        if (a <= 0) return;
        ref var dst = ref pixels[y * Width + x];
        dst = new Vector4(color.X * a, color.Y * a, color.Z * a, a) + dst * (1 - a);
    }

    /// <summary>The painting as straight-alpha bytes; see-through pixels take their neighbours' colour so filtering shows no dark fringes.</summary>
    public ArtImage ToImage()
    {
        var rgba = new byte[Width * Height * 4];
        // One slot per row lets the workers count without sharing a counter.
        var emptyPerRow = new int[Height];
        Parallel.For(0, Height, y =>
        {
            var count = 0;
            for (var i = y * Width; i < (y + 1) * Width; i++)
            {
                var p = pixels[i];
                var a = Math.Clamp(p.W, 0f, 1f);
                var at = i * 4;
                rgba[at + 3] = ToByte(a);
                // Testing the rounded byte also catches faint alphas under about 0.002, and keeps
                // zero out of the divisions below. Such pixels keep black colour bytes until the
                // edge bleed.
                if (rgba[at + 3] == 0)
                {
                    count++;
                    continue;
                }
                rgba[at] = ToByte(p.X / a);
                rgba[at + 1] = ToByte(p.Y / a);
                rgba[at + 2] = ToByte(p.Z / a);
            }
            emptyPerRow[y] = count;
        });
        var empty = emptyPerRow.Sum();
        // Bleeding needs both kinds of pixel: see-through ones to fill and visible ones to take
        // colour from.
        if (empty > 0 && empty < pixels.Length) EdgeBleed.Apply(rgba, Width, Height);
        return new ArtImage(Width, Height, rgba);
    }

    private static byte ToByte(float v) => (byte)Math.Clamp((int)MathF.Round(v * 255f), 0, 255);
}
