// The green felt of the card table: a lighter pool of light in the middle, darker edges, and a
// fine grain with soft mottling so it reads as cloth.
using System.Numerics;
using Art.Paints;

namespace Art.Painters;

public static class TablePainter
{
    public static void Paint(ArtCanvas c)
    {
        var centre = new Vector2(c.Width * 0.5f, c.Height * 0.45f);
        var radius = new Vector2(c.Width * 0.95f, c.Height * 0.75f);
        var light = Rgba.Hex("#2C9156");
        var edge = Rgba.Hex("#0B3F22");
        c.FillAll(new FuncPaint(p =>
        {
            var t = Math.Clamp(((p - centre) / radius).Length(), 0, 1);
            var color = Rgba.Mix(light, ArtPalette.Felt, MathF.Min(1, t * 1.6f));
            color = Rgba.Mix(color, edge, MathF.Max(0, t * 1.6f - 0.6f));
            var mottle = (Noise.Value(p / 46f, 1) - 0.5f) * 0.05f + (Noise.Value(p / 11f, 2) - 0.5f) * 0.03f;
            var grain = (Noise.Hash((int)p.X, (int)p.Y, 3) - 0.5f) * 0.045f;
            var fibre = (Noise.Value(new Vector2(p.X / 2.2f, p.Y / 7f), 4) - 0.5f) * 0.03f;
            var shade = 1 + mottle + grain + fibre;
            return new Vector4(color.X * shade, color.Y * shade, color.Z * shade, 1);
        }));
    }
}
