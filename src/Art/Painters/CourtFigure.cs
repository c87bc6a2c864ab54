// The framed figure of a court card: a bust in the suit's colour under a crown (King), a tiara
// (Queen) or a plumed cap (Jack), inside a double frame with small suit symbols in its corners.
using System.Numerics;
using Art.Paints;
using Art.Shapes;

namespace Art.Painters;

/// <summary>
/// Builds a court figure from back to front, since a later fill covers an earlier one: frame
/// background, hair, robe, neck and face, headwear, then frame lines and suit symbols. Paint picks
/// the details from value: 13 gets a beard and crown, 12 hair and a tiara, and other values the
/// plumed cap. Crown and Tiara share Metal for their gold surfaces. Positions are written in
/// unscaled card units, which the local P scales, while radii and line widths are multiplied by the
/// scale by hand.
/// </summary>
public static class CourtFigure
{
    public static void Paint(ArtCanvas c, int value, int suit, float scale)
    {
        Vector2 P(float x, float y) => new Vector2(x, y) * scale;
        var ink = ArtPalette.SuitInk(suit);
        // Suits 1 and 2 wear their own ink; other suits get one fixed blue, whatever their ink is.
        var robe = suit is 1 or 2 ? ink : Rgba.Hex("#2B3A67");

        var frame = new RoundedRectShape(44 * scale, 54 * scale, 156 * scale, 226 * scale, 8 * scale);
        c.Fill(frame, LinearGradientPaint.Vertical(54 * scale, 226 * scale, Rgba.Mix(ArtPalette.CardCream, ink, 0.05f), Rgba.Mix(ArtPalette.CardCream, ink, 0.14f)));
        // Clip shape for hair and robe, slightly smaller than the frame so that the frame line
        // drawn later covers the cut edge.
        var inside = frame.Grow(-1);

        // Hair and beard go behind the face.
        if (value == 12) c.Fill(new EllipseShape(P(100, 156), 29 * scale, 34 * scale).Intersect(inside), Rgba.Hex("#7A4A22"));
        if (value == 11) c.Fill(new EllipseShape(P(100, 140), 23 * scale, 16 * scale), Rgba.Hex("#5B3A1E"));

        // Shoulders and robe, cut off by the frame.
        var shoulders = new RoundedRectShape(58 * scale, 186 * scale, 142 * scale, 260 * scale, 26 * scale).Intersect(inside);
        // The gradient ends at 226, the frame's bottom, and not at the rectangle's own 260,
        // because the clip removes the rest.
        c.Fill(shoulders, LinearGradientPaint.Vertical(186 * scale, 226 * scale, Rgba.Lighten(robe, 0.15f), Rgba.Darken(robe, 0.15f)));
        var sash = new PolygonShape(P(72, 194), P(84, 188), P(132, 226), P(116, 226)).Intersect(shoulders);
        c.Fill(sash, ArtPalette.Gold);
        c.Fill(new CapsuleShape(P(80, 187), P(120, 187), 5 * scale), ArtPalette.Gold);
        c.Fill(new CapsuleShape(P(80, 187), P(120, 187), 5 * scale).Outline(1.2f * scale), ArtPalette.GoldDark);

        // Neck and face.
        c.Fill(new RoundedRectShape(92 * scale, 168 * scale, 108 * scale, 186 * scale, 4 * scale), Rgba.Darken(ArtPalette.Skin, 0.08f));
        var face = new EllipseShape(P(100, 152), 20 * scale, 23 * scale);
        c.Fill(face, new RadialGradientPaint(P(96, 146), 26 * scale, Rgba.Lighten(ArtPalette.Skin, 0.3f), Rgba.Darken(ArtPalette.Skin, 0.06f)));
        c.Fill(face.Outline(1.2f * scale), Rgba.Darken(ArtPalette.Skin, 0.35f));
        // Must follow the face, which would otherwise cover the beard.
        if (value == 13) Beard(c, scale);
        var eyes = Rgba.Hex("#2A2230");
        c.Fill(new CircleShape(P(92.5f, 150), 2.2f * scale), eyes);
        c.Fill(new CircleShape(P(107.5f, 150), 2.2f * scale), eyes);
        c.Fill(new CircleShape(P(91, 160), 4 * scale), new Vector4(0.95f, 0.45f, 0.45f, 0.25f), softness: 3 * scale);
        c.Fill(new CircleShape(P(109, 160), 4 * scale), new Vector4(0.95f, 0.45f, 0.45f, 0.25f), softness: 3 * scale);
        // A king has no mouth: this runs after Beard, so the arc would lie on top of the
        // moustache.
        if (value != 13) c.Fill(new ArcShape(P(100, 157), 6 * scale, 35, 145, 1.8f * scale), Rgba.Hex("#A83A3A"));

        switch (value)
        {
            case 13: Crown(c, scale, ink); break;
            case 12: Tiara(c, scale, ink); break;
            default: PlumedCap(c, scale, ink); break;
        }

        // Frame lines and corner symbols on top.
        c.Fill(frame.Grow(-0.5f).Outline(2.2f * scale), ink);
        c.Fill(frame.Grow(-5 * scale).Outline(1.2f * scale), ArtPalette.GoldDark);
        var pipSize = 13 * scale;
        c.Fill(SuitPips.Pip(suit, P(56, 67), pipSize), ink);
        // The emblem sits on the sash, which spans about x 90 to 108 at this height, so it has to
        // be drawn after it.
        var emblem = P(100, 207);
        c.Fill(new CircleShape(emblem, 9.5f * scale), ArtPalette.GoldDark);
        c.Fill(new CircleShape(emblem, 8.3f * scale), ArtPalette.CardWhite);
        c.Fill(SuitPips.Pip(suit, emblem, 10 * scale), ink);
    }

    private static void Beard(ArtCanvas c, float s)
    {
        Vector2 P(float x, float y) => new Vector2(x, y) * s;
        var white = Rgba.Hex("#F1EEE8");
        // The ellipse reaches up to 145; the rectangle cuts it at 156, below the eyes, which end
        // near 152. What is left runs from 156 to 181, the same span as the gradient.
        var beard = new EllipseShape(P(100, 163), 19 * s, 18 * s).Intersect(new RoundedRectShape(70 * s, 156 * s, 130 * s, 190 * s, 0));
        c.Fill(beard, LinearGradientPaint.Vertical(156 * s, 181 * s, white, Rgba.Hex("#D9D3C8")));
        c.Fill(beard.Grow(-0.4f).Outline(1f * s), Rgba.Hex("#B8B0A2"));
        // Two ellipses mirrored about x 100 and joined, so that one outline runs round the pair.
        var moustache = new EllipseShape(P(94.5f, 157.5f), 6 * s, 2.6f * s).Rotate(12, P(94.5f, 157.5f))
            .Union(new EllipseShape(P(105.5f, 157.5f), 6 * s, 2.6f * s).Rotate(-12, P(105.5f, 157.5f)));
        c.Fill(moustache, white);
        c.Fill(moustache.Grow(-0.3f).Outline(0.9f * s), Rgba.Hex("#B8B0A2"));
    }

    private static void Crown(ArtCanvas c, float s, Vector4 ink)
    {
        Vector2 P(float x, float y) => new Vector2(x, y) * s;
        var crown = new PolygonShape(P(76, 134), P(74, 104), P(88, 120), P(100, 96), P(112, 120), P(126, 104), P(124, 134));
        Metal(c, crown, s, 96, 134);
        // Covers the crown's straight lower edge at 134 with a darker band.
        c.Fill(new RoundedRectShape(75 * s, 126 * s, 125 * s, 135 * s, 2 * s), ArtPalette.GoldDark);
        // The balls sit 2 units above the crown's tips, which are at (74, 104), (100, 96) and
        // (126, 104); move both together.
        foreach (var (x, y) in new[] { (74f, 102f), (100f, 94f), (126f, 102f) })
        {
            c.Fill(new CircleShape(P(x, y), 4.2f * s), ink);
            c.Fill(new CircleShape(P(x - 1.2f, y - 1.2f), 1.3f * s), new Vector4(1, 1, 1, 0.7f));
        }
        c.Fill(new CircleShape(P(100, 117), 4 * s), ink);
    }

    private static void Tiara(ArtCanvas c, float s, Vector4 ink)
    {
        Vector2 P(float x, float y) => new Vector2(x, y) * s;
        var band = new ArcShape(P(100, 152), 27 * s, 205, 335, 6 * s);
        Metal(c, band, s, 120, 134);
        var peaks = new PolygonShape(P(86, 130), P(92, 118), P(97, 124), P(100, 108), P(103, 124), P(108, 118), P(114, 130), P(100, 127));
        Metal(c, peaks, s, 108, 130);
        c.Fill(new EllipseShape(P(100, 119), 3.6f * s, 5 * s), ink);
        foreach (var x in new[] { 79f, 90f, 110f, 121f })
        {
            // The outer pearls lie on the band's centre line: 21 units from the middle on a radius
            // of 27 gives 152 - 17 = 135. The inner two sit by the feet of the peaks.
            c.Fill(new CircleShape(P(x, x is 79f or 121f ? 135f : 130.5f), 2.2f * s), Rgba.Hex("#FFFDF5"));
        }
    }

    private static void PlumedCap(ArtCanvas c, float s, Vector4 ink)
    {
        Vector2 P(float x, float y) => new Vector2(x, y) * s;
        // Drawn before the cap so that the cap hides its lower end. The quill below passes through
        // the same centre, (128, 104), at nearly the same slope.
        var feather = new EllipseShape(P(128, 104), 26 * s, 7 * s).Rotate(-52, P(128, 104));
        c.Fill(feather, LinearGradientPaint.Vertical(80 * s, 128 * s, ArtPalette.GoldLight, ArtPalette.Gold));
        c.Fill(new CapsuleShape(P(114, 124), P(142, 84), 0.9f * s), ArtPalette.GoldDark);
        var cap = new EllipseShape(P(100, 128), 28 * s, 11 * s).Union(new EllipseShape(P(100, 120), 20 * s, 12 * s));
        c.Fill(cap, LinearGradientPaint.Vertical(108 * s, 139 * s, Rgba.Lighten(ink, 0.2f), Rgba.Darken(ink, 0.2f)));
        c.Fill(new CapsuleShape(P(76, 132), P(124, 132), 2.4f * s), ArtPalette.Gold);
    }

    /// <summary>
    /// Expects a shape that is already scaled, but top and bottom in unscaled units, which it
    /// multiplies itself. Pass the shape's own vertical extent to use the full gold gradient.
    /// </summary>
    private static void Metal(ArtCanvas c, Shape shape, float s, float top, float bottom)
    {
        c.Fill(shape, LinearGradientPaint.Vertical(top * s, bottom * s, ArtPalette.GoldLight, ArtPalette.Gold));
        c.Fill(shape.Grow(-0.4f).Outline(1.3f * s), ArtPalette.GoldDark);
    }
}
