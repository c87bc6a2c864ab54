// The coloured icons: a gold coin with a star, a gold star, a jester's hat for the joker, a gold
// key, and a fan of cards with a "+5" badge for extra cards.
using System.Numerics;
using Art.Paints;
using Art.Shapes;

namespace Art.Painters;

/// <summary>
/// Draws each icon as a stack of fills, from a soft shadow up to the highlights or lettering, so
/// the order of the calls decides what covers what. Positions and lengths are design units, laid
/// out roughly around (64, 64), which the caller's IconFrame turns into canvas points (P) and
/// canvas lengths (L). The methods keep no state and don't call each other. Small bare numbers in
/// Grow, such as -0.5f, are not scaled by the frame.
/// </summary>
public static class ColorIcons
{
    public static void Coin(ArtCanvas c, IconFrame f)
    {
        var centre = f.P(64, 64);
        var rim = new CircleShape(centre, f.L(54));
        c.Fill(rim.Move(new Vector2(0, f.L(4))), new Vector4(0, 0, 0, 0.35f), softness: f.L(6));
        // The gradient takes canvas heights, so only the Y of each point is used and its X of 0 is
        // a dummy. 10 and 118 are the rim's top and bottom, 64 - 54 and 64 + 54.
        c.Fill(rim, LinearGradientPaint.Vertical(f.P(0, 10).Y, f.P(0, 118).Y, Rgba.Hex("#F3C44C"), Rgba.Hex("#A8731A")));
        var face = new CircleShape(centre, f.L(45));
        c.Fill(face, new RadialGradientPaint(f.P(52, 46), f.L(70), Rgba.Hex("#FFF0A8"), Rgba.Hex("#E2A62A")));
        c.Fill(new CircleShape(centre, f.L(39)).Outline(f.L(2.5f)), Rgba.WithAlpha(Rgba.Hex("#B57F1C"), 0.8f));
        var star = PolygonShape.Star(centre, f.L(24), f.L(10.5f), 5);
        c.Fill(star.Move(new Vector2(f.L(1.5f), f.L(2))), Rgba.WithAlpha(Rgba.Hex("#9C6A12"), 0.7f), softness: f.L(1.5f));
        c.Fill(star, LinearGradientPaint.Vertical(f.P(0, 40).Y, f.P(0, 88).Y, Rgba.Hex("#FFF3B0"), Rgba.Hex("#E8A528")));
        c.Fill(star.Grow(-0.4f).Outline(f.L(2)), Rgba.Hex("#A86F12"));
        c.Fill(rim.Outline(f.L(2)), Rgba.Hex("#7F5410"));
        c.Fill(new EllipseShape(f.P(46, 36), f.L(16), f.L(7)).Rotate(-35, f.P(46, 36)), new Vector4(1, 1, 1, 0.45f), softness: f.L(4));
    }

    public static void Star(ArtCanvas c, IconFrame f)
    {
        // The centre sits below 64 because a five-pointed star reaches further up than down: with
        // radius 58 its top tip is at 10, while its two lower tips end near 115.
        var centre = f.P(64, 68);
        var star = PolygonShape.Star(centre, f.L(58), f.L(25), 5).Grow(f.L(2));
        c.Fill(star.Move(new Vector2(0, f.L(4))), new Vector4(0, 0, 0, 0.35f), softness: f.L(6));
        c.Fill(star, Rgba.Hex("#B0600E"));
        // Shrinking by 4 units leaves that much of the dark star showing as a border.
        var inner = star.Grow(-f.L(4));
        c.Fill(inner, LinearGradientPaint.Vertical(f.P(0, 10).Y, f.P(0, 118).Y, Rgba.Hex("#FFE77A"), Rgba.Hex("#F4A21C")));
        // The triangle spans the top and right-hand points and also the notch between them; the
        // intersection cuts away what would fall outside the star.
        var facet = new PolygonShape(centre, f.P(64, 14), f.P(116, 52)).Intersect(inner);
        c.Fill(facet, new Vector4(1, 1, 1, 0.22f));
        c.Fill(new EllipseShape(f.P(52, 50), f.L(8), f.L(5)).Rotate(-30, f.P(52, 50)), new Vector4(1, 1, 1, 0.55f), softness: f.L(3));
    }

    public static void Joker(ArtCanvas c, IconFrame f)
    {
        var lobes = new (Vector2 Tip, Vector4 Color)[]
        {
            (f.P(14, 30), Rgba.Hex("#E53950")),
            (f.P(64, 10), Rgba.Hex("#8E4CC2")),
            (f.P(114, 30), Rgba.Hex("#2FA84F")),
        };
        var band = new RoundedRectShape(f.P(24, 84).X, f.P(24, 84).Y, f.P(104, 106).X, f.P(104, 106).Y, f.L(8));
        // Band and lobes go into one union so that the shadow is filled once; separate soft fills
        // would darken where they overlap.
        var shadow = new List<Shape> { band };
        foreach (var (tip, _) in lobes) shadow.Add(new PolygonShape(f.P(30, 88), tip, f.P(98, 88)));
        c.Fill(new UnionShape(shadow.ToArray()).Move(new Vector2(0, f.L(4))), new Vector4(0, 0, 0, 0.3f), softness: f.L(6));
        // Base corners for the lobes, matched to them by index, so both arrays must stay the same
        // length and order. The bases overlap, and each later lobe covers part of the one before.
        var starts = new[] { (f.P(28, 88), f.P(64, 88)), (f.P(42, 88), f.P(86, 88)), (f.P(64, 88), f.P(100, 88)) };
        for (var i = 0; i < lobes.Length; i++)
        {
            var (tip, color) = lobes[i];
            var (a, b) = starts[i];
            var lobe = new PolygonShape(a, tip + (a - tip) * 0.1f, tip, b);
            c.Fill(lobe, LinearGradientPaint.Vertical(tip.Y, a.Y, Rgba.Lighten(color, 0.15f), Rgba.Darken(color, 0.15f)));
            c.Fill(lobe.Grow(-0.5f).Outline(f.L(2)), Rgba.Darken(color, 0.45f));
        }
        // The band starts at 84 and the lobes end at 88, so painting it after them hides their
        // lower edges.
        c.Fill(band, LinearGradientPaint.Vertical(f.P(0, 84).Y, f.P(0, 106).Y, ArtPalette.GoldLight, ArtPalette.Gold));
        c.Fill(band.Grow(-0.5f).Outline(f.L(2)), ArtPalette.GoldDark);
        foreach (var x in new[] { 40f, 64f, 88f })
        {
            c.Fill(PolygonShape.Star(f.P(x, 95), f.L(6), f.L(2.6f), 4), ArtPalette.GoldDark);
        }
        // Painted last so that the bells cover the lobes' sharp tips. The dark disc is 1.5 units
        // larger than the gold one and shows as a rim.
        foreach (var (tip, _) in lobes)
        {
            c.Fill(new CircleShape(tip, f.L(9)), ArtPalette.GoldDark);
            c.Fill(new CircleShape(tip, f.L(7.5f)), new RadialGradientPaint(tip - new Vector2(f.L(3)), f.L(10), ArtPalette.GoldLight, ArtPalette.Gold));
        }
    }

    public static void Key(ArtCanvas c, IconFrame f)
    {
        var bow = new CircleShape(f.P(36, 64), f.L(24)).Minus(new CircleShape(f.P(36, 64), f.L(10)));
        var shaft = new RoundedRectShape(f.P(54, 57).X, f.P(54, 57).Y, f.P(116, 71).X, f.P(116, 71).Y, f.L(3));
        var teeth = new RoundedRectShape(f.P(92, 68).X, f.P(92, 68).Y, f.P(102, 90).X, f.P(102, 90).Y, f.L(2))
            .Union(new RoundedRectShape(f.P(106, 68).X, f.P(106, 68).Y, f.P(116, 84).X, f.P(116, 84).Y, f.L(2)));
        // The parts overlap on purpose: the shaft starts at 54, inside the ring that ends at 60,
        // and the teeth start at 68, above the shaft's lower edge at 71. As one union they take
        // the shadow, border and gradient without seams.
        var key = new UnionShape([bow, shaft, teeth]);
        c.Fill(key.Move(new Vector2(0, f.L(4))), new Vector4(0, 0, 0, 0.35f), softness: f.L(5));
        c.Fill(key.Grow(f.L(1.5f)), ArtPalette.GoldDark);
        c.Fill(key, LinearGradientPaint.Vertical(f.P(0, 40).Y, f.P(0, 90).Y, ArtPalette.GoldLight, ArtPalette.Gold));
        c.Fill(new EllipseShape(f.P(28, 52), f.L(7), f.L(3.5f)).Rotate(-40, f.P(28, 52)), new Vector4(1, 1, 1, 0.5f), softness: f.L(2));
    }

    public static void ExtraCards(ArtCanvas c, IconFrame f, IGlyphSource font)
    {
        // The pivot lies below the cards, whose lower edge is at 94, so turning them about it
        // spreads them into a fan. The card at 16 degrees is painted last, on top and brightest.
        var pivot = f.P(60, 120);
        foreach (var (angle, shade) in new[] { (-16f, 0.86f), (0f, 0.93f), (16f, 1f) })
        {
            var card = new RoundedRectShape(f.P(34, 20).X, f.P(34, 20).Y, f.P(86, 94).X, f.P(86, 94).Y, f.L(7)).Rotate(angle, pivot);
            c.Fill(card.Move(new Vector2(0, f.L(2))), new Vector4(0, 0, 0, 0.3f), softness: f.L(4));
            c.Fill(card, new Vector4(shade, shade, shade * 0.98f, 1));
            c.Fill(card.Grow(-0.5f).Outline(f.L(1.6f)), ArtPalette.CardBorder);
        }
        // This is the middle of an unturned card, (34 + 86) / 2 and (20 + 94) / 2. Turning the
        // heart by the top card's 16 degrees about the same pivot carries it to that card's
        // middle, near (77, 59); a change to the angle or pivot must be made for both.
        var pipCentre = f.P(60, 57);
        c.Fill(SuitPips.Heart(pipCentre, f.L(26), true).Rotate(16, pivot), ArtPalette.Red);
        // Painted after the cards so that it covers the fan's lower right; its gradient runs over
        // its full height, 90 - 27 to 90 + 27.
        var badge = new CircleShape(f.P(92, 90), f.L(27));
        c.Fill(badge.Move(new Vector2(0, f.L(3))), new Vector4(0, 0, 0, 0.35f), softness: f.L(4));
        c.Fill(badge, LinearGradientPaint.Vertical(f.P(0, 63).Y, f.P(0, 117).Y, Rgba.Hex("#5BD067"), Rgba.Hex("#23873A")));
        c.Fill(badge.Grow(-0.5f).Outline(f.L(2.5f)), Rgba.White);
        c.DrawText(font, "+5", f.P(91, 91), f.L(22), new SolidPaint(Rgba.White), 0, -4);
    }
}
