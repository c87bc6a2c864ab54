// Cuts a sliced sprite into up to nine quads: corners at their own size, edges stretched one
// way, the middle both ways. Borders shrink evenly when the area is smaller than they are.
using System.Numerics;
using Platform.Mathematics;

namespace Platform.Rendering;

internal static class NineSlice
{
    /// <summary>
    /// Adds the pieces of a sliced sprite. <paramref name="size"/> is the area in the object's units,
    /// <paramref name="toPixels"/> turns those units into screen pixels (scale, flips and camera zoom),
    /// <paramref name="origin"/> is the screen point of the pivot and <paramref name="rotation"/> is in degrees.
    /// Every other field of the quads comes from <paramref name="template"/>.
    /// </summary>
    public static void Emit(RenderList list, DrawCommand template, Sprite sprite, Vector2 size, Vector2 toPixels, Vector2 origin, float rotation)
    {
        var border = sprite.Border;
        var ppu = sprite.PixelsPerUnit;
        Span<float> xs = stackalloc float[4];
        Span<float> ys = stackalloc float[4];
        Span<float> us = stackalloc float[4];
        Span<float> vs = stackalloc float[4];
        Cuts(xs, -sprite.Pivot.X * size.X, size.X, border.X / ppu, border.Z / ppu);
        Cuts(ys, -sprite.Pivot.Y * size.Y, size.Y, border.Y / ppu, border.W / ppu);
        var uv = sprite.Uv;
        Cuts(us, uv.X, uv.Width, uv.Width * Fraction(border.X, sprite.PixelWidth), uv.Width * Fraction(border.Z, sprite.PixelWidth));
        Cuts(vs, uv.Y, uv.Height, uv.Height * Fraction(border.Y, sprite.PixelHeight), uv.Height * Fraction(border.W, sprite.PixelHeight));

        var radians = rotation * MathF.PI / 180f;
        var cos = MathF.Cos(radians);
        var sin = MathF.Sin(radians);
        template.Pivot = Vector2.Zero;
        template.Rotation = rotation;
        for (var row = 0; row < 3; row++)
        {
            var h = ys[row + 1] - ys[row];
            if (h <= 0) continue;
            for (var col = 0; col < 3; col++)
            {
                var w = xs[col + 1] - xs[col];
                if (w <= 0) continue;
                var corner = new Vector2(xs[col], ys[row]) * toPixels;
                template.Position = origin + new Vector2(corner.X * cos - corner.Y * sin, corner.X * sin + corner.Y * cos);
                template.Size = new Vector2(w, h) * toPixels;
                template.Uv = new Rect(us[col], vs[row], us[col + 1] - us[col], vs[row + 1] - vs[row]);
                list.Add(template);
            }
        }
    }

    private static void Cuts(Span<float> cuts, float start, float length, float low, float high)
    {
        low = MathF.Max(0, low);
        high = MathF.Max(0, high);
        var total = low + high;
        if (total > length && total > 0)
        {
            var shrink = MathF.Max(0, length) / total;
            low *= shrink;
            high *= shrink;
        }
        cuts[0] = start;
        cuts[1] = start + low;
        cuts[2] = start + length - high;
        cuts[3] = start + length;
    }

    private static float Fraction(float pixels, int of) => of <= 0 ? 0 : pixels / of;
}
