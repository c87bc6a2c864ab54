// The parrot of the removing card, in three poses: perched (wings folded), flying (wings up) and
// flying with a card in its claws. A red macaw with blue and yellow wings.
using System.Numerics;
using Art.Paints;
using Art.Shapes;

namespace Art.Painters.Effects;

/// <summary>
/// Paints a parrot from simple shapes on a grid 128 units wide, scaled by the canvas width. The
/// three poses share Paint, which works from back to front: tail, raised wings, body, folded wing,
/// then head, eye and beak. Carrying wraps that call, putting the card behind the bird and the feet
/// in front.
/// </summary>
public static class ParrotPainter
{
    private static readonly Vector4 Red = Rgba.Hex("#D8262F");
    private static readonly Vector4 RedDark = Rgba.Hex("#8E1119");
    private static readonly Vector4 Blue = Rgba.Hex("#2B6CD6");
    private static readonly Vector4 Yellow = Rgba.Hex("#F6C431");
    private static readonly Vector4 Beak = Rgba.Hex("#3A3030");

    public static void Perched(ArtCanvas c) => Paint(c, c.Width / 128f, Vector2.Zero, wingsUp: false);

    public static void Flying(ArtCanvas c) => Paint(c, c.Width / 128f, Vector2.Zero, wingsUp: true);

    public static void Carrying(ArtCanvas c)
    {
        // The tilted card reaches down to about y 156, so this pose needs a canvas clearly taller
        // than it is wide.
        var s = c.Width / 128f;
        // The card hangs below, held by the feet.
        var card = new RoundedRectShape(46 * s, 104 * s, 82 * s, 154 * s, 5 * s).Rotate(8, new Vector2(64, 129) * s);
        c.Fill(card.Move(new Vector2(2, 3) * s), new Vector4(0, 0, 0, 0.3f), softness: 3 * s);
        c.Fill(card, ArtPalette.Navy);
        c.Fill(card.Grow(-3 * s).Outline(2 * s), ArtPalette.Gold);
        // The bird goes over the card, so its tail, which ends at y 124, hangs in front of the
        // card's top. The feet come last and run to y 110, across the card's upper edge, which
        // makes them seem to grip it.
        Paint(c, s, Vector2.Zero, wingsUp: true);
        foreach (var x in new[] { 58f, 70f }) c.Fill(new CapsuleShape(new Vector2(x, 96) * s, new Vector2(x, 110) * s, 3 * s), Rgba.Hex("#5A4A3A"));
    }

    private static void Paint(ArtCanvas c, float s, Vector2 offset, bool wingsUp)
    {
        // Turns design units into canvas units. The gradients and colour bands below use plain Y
        // times scale instead, which agrees with this because each pose passes a zero offset.
        Vector2 P(float x, float y) => new Vector2(x, y) * s + offset;
        var tail = new PolygonShape(P(56, 80), P(72, 80), P(70, 124), P(58, 124));
        c.Fill(tail, LinearGradientPaint.Vertical(80 * s, 124 * s, Red, Blue));
        var body = new EllipseShape(P(64, 70), 22 * s, 28 * s);
        if (wingsUp)
        {
            // The wings mirror each other about x 64 (48 and 80, 8 and 120), so a changed point
            // needs its twin changed too. Their inner corners lie within the body, which is
            // painted later and hides the joins.
            var left = new PolygonShape(P(48, 62), P(8, 18), P(22, 14), P(40, 28), P(54, 52));
            var right = new PolygonShape(P(80, 62), P(120, 18), P(106, 14), P(88, 28), P(74, 52));
            foreach (var wing in new[] { left, right })
            {
                c.Fill(wing.Grow(2 * s), RedDark);
                // Feather bands follow canvas height, not the wing's slant: a point at y 20 is
                // blue, at 35 yellow and at 50 red.
                c.Fill(wing, new FuncPaint(p => p.Y < 30 * s ? Blue : p.Y < 44 * s ? Yellow : Red));
            }
        }
        c.Fill(body.Move(new Vector2(0, 2) * s), new Vector4(0, 0, 0, 0.25f), softness: 4 * s);
        c.Fill(body, new RadialGradientPaint(P(58, 60), 34 * s, Rgba.Lighten(Red, 0.2f), RedDark));
        // The folded wing has to follow the body, since it lies on top of it; painted earlier,
        // like the raised wings, it would be mostly covered.
        if (!wingsUp)
        {
            var wing = new EllipseShape(P(72, 76), 12 * s, 22 * s).Rotate(-12, P(72, 76));
            c.Fill(wing, new FuncPaint(p => p.Y < 68 * s ? Yellow : p.Y < 82 * s ? Blue : Rgba.Darken(Blue, 0.25f)));
            c.Fill(wing.Outline(1.5f * s), RedDark);
        }
        var head = new CircleShape(P(62, 40), 16 * s);
        c.Fill(head, new RadialGradientPaint(P(58, 34), 22 * s, Rgba.Lighten(Red, 0.25f), Red));
        c.Fill(new EllipseShape(P(56, 40), 7 * s, 8 * s), Rgba.White);
        c.Fill(new CircleShape(P(55, 39), 3 * s), Beak);
        c.Fill(new CircleShape(P(54, 38), 1 * s), Rgba.White);
        var beak = new PolygonShape(P(44, 40), P(38, 52), P(50, 50));
        // The circle rounds the root of the hooked beak, and the pale patch painted next covers
        // part of it. The beak points left, so the bird faces left in every pose.
        c.Fill(beak.Union(new CircleShape(P(45, 44), 5 * s)), Beak);
        c.Fill(new CircleShape(P(46, 42), 4 * s), Rgba.Hex("#F1E4D0"));
    }
}
