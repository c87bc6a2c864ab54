// The card backs, each inside a white margin with a rounded inner border and a medallion in the
// middle: 1 navy with a gold lattice, 2 crimson with diamonds, 3 teal with waves.
using System.Numerics;
using Art.Paints;
using Art.Shapes;

namespace Art.Painters;

/// <summary>
/// Paints a card back in layers, each covering part of the one before. Paint has CardStock lay down
/// the blank card, shrinks the outline it returns to a field, fills that with the pattern for the
/// style, then adds edge shading, two outlines and Medallion's centre piece. Each pattern is a
/// function from a canvas point to a colour, with its sizes fixed when it is built. Sizes are
/// design units for a card 200 wide, multiplied by scale to get pixels.
/// </summary>
public static class CardBackPainter
{
    public const int StyleCount = 3;

    /// <summary>
    /// The style is chosen again in BaseColor and in Medallion, so a new one needs an arm in each
    /// place as well as here. A number other than 2 or 3 takes the default arm throughout and
    /// paints the navy back.
    /// </summary>
    public static void Paint(ArtCanvas c, int style)
    {
        var body = CardStock.PaintFace(c);
        var scale = c.Width / 200f;
        var field = body.Grow(-10 * scale);
        var (pattern, accent) = style switch
        {
            2 => (Diamonds(scale), ArtPalette.GoldLight),
            3 => (Waves(scale), Rgba.Hex("#D8F3EE")),
            _ => (Lattice(scale), ArtPalette.Gold),
        };
        c.Fill(field, pattern);
        // Taking the field shrunk by 4 units away from the whole field leaves a ring, so the
        // shading gathers at the pattern's edge and leaves the middle clear.
        c.Fill(field.Minus(field.Grow(-4 * scale)), new Vector4(0, 0, 0, 0.18f), softness: 6 * scale);
        c.Fill(field.Grow(-6 * scale).Outline(1.6f * scale), accent);
        c.Fill(field.Grow(-0.5f).Outline(1.2f * scale), Rgba.Darken(BaseColor(style), 0.4f));
        Medallion(c, style, scale, accent);
    }

    private static Vector4 BaseColor(int style) => style switch
    {
        2 => ArtPalette.Crimson,
        3 => ArtPalette.Teal,
        _ => ArtPalette.Navy,
    };

    private static IPaint Lattice(float scale)
    {
        var spacing = 20f * scale;
        var navy = ArtPalette.Navy;
        var gold = ArtPalette.Gold;
        return new FuncPaint(p =>
        {
            var a = Line(p.X + p.Y, spacing, 0.7f * scale);
            var b = Line(p.X - p.Y, spacing, 0.7f * scale);
            var baseColor = Rgba.Mix(navy, Rgba.Lighten(navy, 0.12f), 0.5f + 0.5f * MathF.Sin(p.Y * 0.02f));
            var line = MathF.Max(a, b);
            // Both coverages lie between 0 and 1, so the product is above zero only where two
            // lines cross, and light gold marks the crossings.
            var knot = a * b;
            return Rgba.Mix(Rgba.Mix(baseColor, gold, line * 0.75f), ArtPalette.GoldLight, knot);
        });
    }

    private static IPaint Diamonds(float scale)
    {
        var size = 22f * scale;
        var dark = Rgba.Darken(ArtPalette.Crimson, 0.18f);
        var light = Rgba.Lighten(ArtPalette.Crimson, 0.08f);
        return new FuncPaint(p =>
        {
            // u and v count cells along the two diagonals: whole numbers fall on cell edges,
            // halves on cell middles. At scale 1 the point (22, 11) gives u 1.5 and v 0.5; the
            // floors add up to 1, which is odd, so the cell is light and its middle gets a full
            // gold dot.
            var u = (p.X + p.Y) / size;
            var v = (p.X - p.Y) / size;
            // v is negative where Y exceeds X. Testing the remainder against 0 still works there,
            // because -1 % 2 is -1 in C#, not 1.
            var checker = ((int)MathF.Floor(u) + (int)MathF.Floor(v)) % 2 == 0;
            var edge = MathF.Min(MathF.Abs(u - MathF.Round(u)), MathF.Abs(v - MathF.Round(v))) * size / MathF.Sqrt(2);
            var line = Math.Clamp(1.2f * scale - edge + 0.5f, 0, 1);
            // Taking the larger of the two offsets from the middle gives a square in u and v,
            // which stands on its corner on the canvas like the cells themselves.
            var centreU = MathF.Abs(u - MathF.Floor(u) - 0.5f);
            var centreV = MathF.Abs(v - MathF.Floor(v) - 0.5f);
            var dot = Math.Clamp((0.12f - MathF.Max(centreU, centreV)) * size + 0.5f, 0, 1);
            var color = checker ? dark : light;
            color = Rgba.Mix(color, Rgba.Hex("#E8A0A8"), line * 0.55f);
            return Rgba.Mix(color, ArtPalette.GoldLight, checker ? 0 : dot);
        });
    }

    private static IPaint Waves(float scale)
    {
        var period = 14f * scale;
        var teal = ArtPalette.Teal;
        return new FuncPaint(p =>
        {
            // Shifting Y by a sine of X before cutting it into bands bends every band alike, by up
            // to 5 units either way.
            var y = p.Y + MathF.Sin(p.X / (22f * scale)) * 5f * scale;
            var band = (int)MathF.Floor(y / period);
            var within = y / period - band;
            var color = band % 2 == 0 ? teal : Rgba.Darken(teal, 0.2f);
            // The highlight peaks just under a band's upper edge and fades out 1.3 units away. At
            // scale 1 a band is 14 pixels high, so the peak lies 0.08 * 14 = 1.12 pixels down.
            var crest = Math.Clamp(1f - MathF.Abs(within - 0.08f) * period / (1.3f * scale), 0, 1);
            return Rgba.Mix(color, Rgba.Hex("#9FE3DA"), crest * 0.7f);
        });
    }

    private static void Medallion(ArtCanvas c, int style, float scale, Vector4 accent)
    {
        var centre = c.Centre;
        var baseColor = BaseColor(style);
        Shape plate = style == 2
            ? new PolygonShape(centre + new Vector2(0, -44) * scale, centre + new Vector2(34, 0) * scale, centre + new Vector2(0, 44) * scale, centre + new Vector2(-34, 0) * scale)
            : new CircleShape(centre, 34 * scale);
        c.Fill(plate.Grow(5 * scale), new Vector4(0, 0, 0, 0.25f), softness: 7 * scale);
        // The accent plate reaches 4 units past the plate painted over it next, which leaves a rim
        // of that width.
        c.Fill(plate.Grow(4 * scale), accent);
        c.Fill(plate, new RadialGradientPaint(centre - new Vector2(0, 10) * scale, 44 * scale, Rgba.Lighten(baseColor, 0.18f), Rgba.Darken(baseColor, 0.15f)));
        c.Fill(plate.Grow(-4 * scale).Outline(1.2f * scale), accent);
        Shape emblem = style switch
        {
            2 => SuitPips.Diamond(centre, 40 * scale),
            3 => new UnionShape([Wave(centre + new Vector2(0, -10) * scale, scale), Wave(centre, scale), Wave(centre + new Vector2(0, 10) * scale, scale)]),
            _ => PolygonShape.Star(centre, 22 * scale, 9 * scale, 5),
        };
        c.Fill(emblem, accent);
    }

    /// <summary>A short wavy stroke centred on a point, for the teal back's emblem.</summary>
    private static Shape Wave(Vector2 centre, float scale)
    {
        var parts = new List<Shape>();
        const int steps = 12;
        for (var i = 0; i < steps; i++)
        {
            // Maps k from 0 to 12 onto one full sine, 40 units wide. At k = 3 the point is 10
            // units left of the centre and 3.5 below it. Neighbouring capsules share an end point,
            // so the stroke has no gaps.
            Vector2 At(int k) => centre + new Vector2((k / (float)steps - 0.5f) * 40, MathF.Sin(k / (float)steps * MathF.PI * 2) * 3.5f) * scale;
            parts.Add(new CapsuleShape(At(i), At(i + 1), 2.2f * scale));
        }
        return new UnionShape(parts.ToArray());
    }

    /// <summary>How much of a pixel a diagonal line of the lattice covers.</summary>
    private static float Line(float along, float spacing, float halfWidth)
    {
        // The caller passes X + Y or X - Y, which grows by sqrt 2 for each pixel across the line,
        // hence the division. With spacing 20 and half width 0.7, along = 21 is 0.71 pixels from
        // the line at 20 and gets a coverage of about 0.49.
        var t = along / spacing;
        var distance = MathF.Abs(t - MathF.Round(t)) * spacing / MathF.Sqrt(2) - halfWidth;
        return Math.Clamp(0.5f - distance, 0, 1);
    }
}
