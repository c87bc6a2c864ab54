// The burning card's rope: a twisted rope from the card's upper left corner, where it is lit, down
// across the face to a knot and out at the lower right; and the flame on its lit end.
using System.Numerics;
using Art.Paints;
using Art.Shapes;

namespace Art.Painters.Effects;

public static class RopePainter
{
    /// <summary>The rope's course over a card of 200 x 280 (design units, Y down).</summary>
    private static readonly Vector2[] Course =
    [
        new(27, 34), new(48, 62), new(70, 96), new(94, 128), new(104, 146), new(120, 172), new(144, 206), new(166, 240), new(180, 262),
    ];

    public static void Rope(ArtCanvas c)
    {
        var s = c.Width / 200f;
        var points = Course.Select(p => p * s).ToArray();
        var parts = new List<Shape>();
        for (var i = 0; i + 1 < points.Length; i++) parts.Add(new CapsuleShape(points[i], points[i + 1], 7 * s));
        var rope = new UnionShape(parts.ToArray());
        c.Fill(rope.Move(new Vector2(2, 4) * s), new Vector4(0, 0, 0, 0.3f), softness: 5 * s);
        c.Fill(rope, EffectPalette.Rope);
        // The twist: short dark strokes across the rope.
        for (var i = 0; i + 1 < points.Length; i++)
        {
            var a = points[i];
            var b = points[i + 1];
            var along = Vector2.Normalize(b - a);
            var across = new Vector2(-along.Y, along.X);
            var steps = (int)(Vector2.Distance(a, b) / (9 * s));
            for (var k = 1; k <= steps; k++)
            {
                var p = Vector2.Lerp(a, b, k / (float)(steps + 1));
                c.Fill(new CapsuleShape(p - across * 5 * s - along * 2 * s, p + across * 5 * s + along * 2 * s, 1.3f * s), EffectPalette.RopeDark);
            }
        }
        var knot = new EllipseShape(new Vector2(104, 146) * s, 15 * s, 11 * s).Rotate(35, new Vector2(104, 146) * s);
        c.Fill(knot, LinearGradientPaint.Vertical(134 * s, 158 * s, Rgba.Lighten(EffectPalette.Rope, 0.2f), EffectPalette.RopeDark));
        c.Fill(knot.Outline(1.5f * s), EffectPalette.RopeDark);
        c.Fill(new CircleShape(points[0], 8 * s), Rgba.Hex("#2A1A10"));
    }

    public static void Flame(ArtCanvas c)
    {
        var s = c.Width / 64f;
        var glow = new CircleShape(new Vector2(32, 62) * s, 28 * s);
        c.Fill(glow, new RadialGradientPaint(new Vector2(32, 62) * s, 30 * s, new Vector4(1f, 0.7f, 0.2f, 0.45f), new Vector4(1f, 0.5f, 0.1f, 0f)));
        c.Fill(Drop(new Vector2(32, 60) * s, 20 * s, 54 * s), EffectPalette.FlameOuter);
        c.Fill(Drop(new Vector2(32, 66) * s, 12 * s, 34 * s), EffectPalette.FlameInner);
        c.Fill(Drop(new Vector2(32, 72) * s, 5 * s, 14 * s), Rgba.Hex("#FFF6D0"));
    }

    /// <summary>A flame's drop: a round bottom drawn up to a point.</summary>
    private static Shape Drop(Vector2 bottomCentre, float radius, float height) =>
        new CircleShape(bottomCentre, radius).Union(new PolygonShape(
            bottomCentre + new Vector2(-radius * 0.98f, -radius * 0.2f), bottomCentre + new Vector2(0, -height),
            bottomCentre + new Vector2(radius * 0.98f, -radius * 0.2f)));
}
