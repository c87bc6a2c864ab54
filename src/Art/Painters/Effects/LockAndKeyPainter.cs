// The lock and key cards: a card plate in the kind's colour with a gold frame; the lock's plate
// carries a padlock body with its keyhole, its shackle is painted on its own (same canvas, so the
// two line up) to spring open; the key's plate carries a big key across the card.
using System.Numerics;
using Art.Paints;
using Art.Shapes;

namespace Art.Painters.Effects;

/// <summary>
/// Paints the lock and key cards on a grid 200 units wide, scaled by the canvas width. LockPlate
/// and KeyPlate first call Plate, which paints the coloured card and returns the scale, then lay
/// their gold motif over it. Shackle paints no card; it repeats the same scale formula, so on a
/// canvas of equal width it lands on the lock body's coordinates.
/// </summary>
public static class LockAndKeyPainter
{
    public static void LockPlate(ArtCanvas c, int kind)
    {
        var s = Plate(c, kind);
        var body = new RoundedRectShape(52 * s, 128 * s, 148 * s, 214 * s, 14 * s);
        c.Fill(body.Move(new Vector2(0, 4 * s)), new Vector4(0, 0, 0, 0.35f), softness: 6 * s);
        c.Fill(body, LinearGradientPaint.Vertical(128 * s, 214 * s, ArtPalette.GoldLight, ArtPalette.GoldDark));
        c.Fill(body.Grow(-1 * s).Outline(3 * s), Rgba.Darken(ArtPalette.GoldDark, 0.3f));
        // The circle ends at y 171 and the slot starts at 164, so they overlap and fill as one
        // keyhole; the slot widens downwards from 12 to 22 units.
        var keyhole = new CircleShape(new Vector2(100, 160) * s, 11 * s)
            .Union(new PolygonShape(new Vector2(94, 164) * s, new Vector2(106, 164) * s, new Vector2(111, 194) * s, new Vector2(89, 194) * s));
        c.Fill(keyhole, EffectPalette.Ink);
        c.Fill(new RoundedRectShape(60 * s, 134 * s, 140 * s, 142 * s, 4 * s), new Vector4(1, 1, 1, 0.35f));
    }

    public static void Shackle(ArtCanvas c, int kind)
    {
        var s = c.Width / 200f;
        // The legs start where the arc ends, at x 100 - 32 = 68 and 100 + 32 = 132, and run down
        // to y 134, past the lock body's top edge at 128, so no gap shows when the shackle is
        // closed. Change the arc's radius and the legs must move with it.
        var shape = new UnionShape([
            new ArcShape(new Vector2(100, 112) * s, 32 * s, 180, 360, 16 * s),
            new CapsuleShape(new Vector2(68, 112) * s, new Vector2(68, 134) * s, 8 * s),
            new CapsuleShape(new Vector2(132, 112) * s, new Vector2(132, 134) * s, 8 * s)]);
        c.Fill(shape.Move(new Vector2(0, 3 * s)), new Vector4(0, 0, 0, 0.3f), softness: 5 * s);
        c.Fill(shape, LinearGradientPaint.Vertical(70 * s, 136 * s, EffectPalette.Steel, EffectPalette.SteelDark));
        c.Fill(shape.Outline(2 * s), Rgba.Darken(EffectPalette.SteelDark, 0.35f));
        // The kind colours only this dot; the shackle itself is steel for every kind.
        c.Fill(new CircleShape(new Vector2(100, 44) * s, 7 * s), Rgba.Lighten(EffectPalette.Kind(kind), 0.2f));
    }

    public static void KeyPlate(ArtCanvas c, int kind)
    {
        var s = Plate(c, kind);
        var centre = new Vector2(100, 146) * s;
        var ring = new CircleShape(new Vector2(100, 84) * s, 30 * s).Minus(new CircleShape(new Vector2(100, 84) * s, 14 * s));
        // The shaft starts at y 108, inside the ring's band: the hole ends at 84 + 14 = 98 and the
        // ring at 84 + 30 = 114. It therefore joins the ring without closing the hole.
        var shaft = new RoundedRectShape(91 * s, 108 * s, 109 * s, 232 * s, 5 * s);
        var bitA = new RoundedRectShape(109 * s, 196 * s, 136 * s, 208 * s, 3 * s);
        var bitB = new RoundedRectShape(109 * s, 216 * s, 128 * s, 228 * s, 3 * s);
        // The parts are joined upright and then turned together, so the shadow and outline follow
        // the whole key and no seams show between them.
        var key = new UnionShape([ring, shaft, bitA, bitB]).Rotate(-28, centre);
        c.Fill(key.Move(new Vector2(3 * s, 5 * s)), new Vector4(0, 0, 0, 0.35f), softness: 6 * s);
        c.Fill(key, LinearGradientPaint.Vertical(50 * s, 240 * s, ArtPalette.GoldLight, ArtPalette.GoldDark));
        c.Fill(key.Outline(2.5f * s), Rgba.Darken(ArtPalette.GoldDark, 0.3f));
    }

    /// <summary>The kind-coloured card with a gold frame; returns the design scale.</summary>
    private static float Plate(ArtCanvas c, int kind)
    {
        var s = c.Width / 200f;
        // Kinds outside the palette are clamped rather than rejected: -1 paints as 0 and 11 as 10.
        var colour = EffectPalette.Kind(kind);
        var body = CardStock.Paint(c, Rgba.Lighten(colour, 0.25f), Rgba.Darken(colour, 0.3f), Rgba.Darken(colour, 0.5f));
        // Negative growth insets the card's own outline, so the frame follows its shape. The
        // insets add up: the gold line is set from 11 units in, the thin dark line from 15 and the
        // glow from 16.
        var frame = body.Grow(-11 * s);
        c.Fill(frame.Outline(4 * s), ArtPalette.Gold);
        c.Fill(frame.Grow(-4 * s).Outline(1 * s), new Vector4(0, 0, 0, 0.25f));
        var glow = new RadialGradientPaint(c.Centre, 120 * s, new Vector4(1, 1, 1, 0.22f), new Vector4(1, 1, 1, 0f));
        c.Fill(frame.Grow(-5 * s), glow);
        return s;
    }
}
