// The booster pictures: double wild is two rainbow wild cards fanned out, obstacle smasher a hammer
// breaking a chained padlock, lucky cards drop three golden cards falling past a four-leaf clover.
// Each is drawn on the icons' 128-unit design grid, scaled to the canvas.
using System.Numerics;
using Art.Paints;
using Art.Shapes;

namespace Art.Painters;

/// <summary>
/// Paints three layered pictures from simple shapes. TryPaint fits a centred 128-unit square into
/// the canvas and passes it, as an IconFrame, to the method for the name; there P places points and
/// L scales lengths. Fills cover what was painted before them, so the order of calls is the depth
/// order: soft shadow, slightly grown dark rim, lit face, then details. Turn and Rainbow keep
/// hand-placed points and colours in line with rotated shapes.
/// </summary>
public static class BoosterPainter
{
    /// <summary>The booster picture names the kit paints, in lower case.</summary>
    public static readonly IReadOnlyList<string> Names = ["double-wild", "obstacle-smasher", "lucky-cards-drop"];

    /// <summary>
    /// Light and dark pairs: the dark shade mostly goes on a grown copy beneath, where it shows as
    /// a rim around the lighter face.
    /// </summary>
    private static readonly Vector4 Steel = Rgba.Hex("#B9C2CF");
    private static readonly Vector4 SteelDark = Rgba.Hex("#4B5563");
    private static readonly Vector4 Wood = Rgba.Hex("#B0702F");
    private static readonly Vector4 WoodDark = Rgba.Hex("#6B3E14");
    private static readonly Vector4 Leaf = Rgba.Hex("#3DBA4E");
    private static readonly Vector4 LeafDark = Rgba.Hex("#1D6B2A");

    /// <summary>Paints the named booster picture; returns false for a name the kit doesn't know.</summary>
    public static bool TryPaint(ArtCanvas c, string name)
    {
        // The shorter side sets the scale and the longer one is padded equally: a 256 by 128
        // canvas gives scale 1 and an offset of (64, 0).
        var s = MathF.Min(c.Width, c.Height) / 128f;
        var at = new IconFrame(s, new Vector2((c.Width - 128 * s) / 2, (c.Height - 128 * s) / 2));
        switch (name.ToLowerInvariant())
        {
            // These labels are matched in lower case and have to stay in step with Names.
            case "double-wild": DoubleWild(c, at); break;
            case "obstacle-smasher": ObstacleSmasher(c, at); break;
            case "lucky-cards-drop": LuckyCardsDrop(c, at); break;
            // Leaves before anything is drawn, so the caller still has an untouched canvas for its
            // placeholder.
            default: return false;
        }
        return true;
    }

    private static void DoubleWild(ArtCanvas c, IconFrame f)
    {
        // The pivot lies below the cards' bottom edge at 98, so turning about it swings them apart
        // like a held hand. The right card is painted second and overlaps the left.
        var pivot = f.P(64, 124);
        foreach (var angle in new[] { -17f, 17f })
        {
            var card = new RoundedRectShape(f.P(36, 16).X, f.P(36, 16).Y, f.P(92, 98).X, f.P(92, 98).Y, f.L(8)).Rotate(angle, pivot);
            // The unturned card's middle is (64, 57). Turned by 17 degrees it lands near (83.6,
            // 59.9), where the star and the rainbow must be centred to stay on the card.
            var centre = Turn(f.P(64, 57), pivot, angle);
            // Moved after the rotation, so the shadow falls straight down whatever the card's
            // tilt.
            c.Fill(card.Move(new Vector2(0, f.L(3))), new Vector4(0, 0, 0, 0.32f), softness: f.L(5));
            c.Fill(card, LinearGradientPaint.Vertical(f.P(0, 16).Y, f.P(0, 98).Y, ArtPalette.CardWhite, ArtPalette.CardCream));
            var frame = card.Grow(-f.L(5));
            c.Fill(frame.Outline(f.L(4)), Rainbow(centre));
            c.Fill(card.Grow(-0.5f).Outline(f.L(1.5f)), ArtPalette.CardBorder);
            var star = PolygonShape.Star(centre, f.L(20), f.L(8.5f), 5, angle);
            c.Fill(star.Move(new Vector2(f.L(1), f.L(2))), new Vector4(0, 0, 0, 0.2f), softness: f.L(2));
            c.Fill(star, Rainbow(centre));
            c.Fill(star.Grow(-0.5f).Outline(f.L(1.5f)), Rgba.Hex("#3A2A5C"));
            c.Fill(PolygonShape.Star(centre, f.L(7), f.L(3), 5, angle), new Vector4(1, 1, 1, 0.6f));
        }
        // Sparkles come after both cards so that neither can hide them.
        foreach (var (x, y, r) in new[] { (16f, 26f, 7f), (112f, 22f, 8f), (108f, 78f, 5f) })
        {
            c.Fill(PolygonShape.Star(f.P(x, y), f.L(r), f.L(r * 0.35f), 4), ArtPalette.GoldLight);
        }
    }

    private static void ObstacleSmasher(ArtCanvas c, IconFrame f)
    {
        // The chain hangs from the padlock's left side, its last link snapped open.
        foreach (var (x, y, angle) in new[] { (17f, 96f, 0f), (6f, 108f, 90f) })
        {
            var link = new EllipseShape(f.P(x, y), f.L(10), f.L(6)).Rotate(angle, f.P(x, y)).Outline(f.L(4.5f));
            c.Fill(link.Move(new Vector2(0, f.L(2))), new Vector4(0, 0, 0, 0.3f), softness: f.L(3));
            // The gradient's ends are fixed on the grid, not per link, so the shading runs on from
            // one link to the next.
            c.Fill(link, LinearGradientPaint.Vertical(f.P(0, 86).Y, f.P(0, 114).Y, Steel, SteelDark));
        }

        var body = new RoundedRectShape(f.P(22, 64).X, f.P(22, 64).Y, f.P(78, 118).X, f.P(78, 118).Y, f.L(9));
        var shackle = new ArcShape(f.P(50, 64), f.L(18), 180, 280, f.L(9));
        // The shackle stops at 280 degrees and this piece starts at 310, which leaves the break.
        // It is tipped about its foot at (68, 64), then pushed right and up.
        var fragment = new ArcShape(f.P(50, 64), f.L(18), 310, 360, f.L(9)).Rotate(25, f.P(68, 64)).Move(new Vector2(f.L(9), -f.L(4)));
        // One union casts one shadow; separate translucent shadows would darken where they
        // overlap.
        c.Fill(new UnionShape([body, shackle, fragment]).Move(new Vector2(0, f.L(3))), new Vector4(0, 0, 0, 0.35f), softness: f.L(5));
        c.Fill(shackle.Grow(f.L(1.2f)), SteelDark);
        c.Fill(shackle, LinearGradientPaint.Vertical(f.P(0, 44).Y, f.P(0, 68).Y, Rgba.Lighten(Steel, 0.3f), Steel));
        c.Fill(fragment.Grow(f.L(1.2f)), SteelDark);
        c.Fill(fragment, LinearGradientPaint.Vertical(f.P(0, 40).Y, f.P(0, 66).Y, Rgba.Lighten(Steel, 0.3f), Steel));
        // Painted after the shackle so that the body covers its lower ends.
        c.Fill(body.Grow(f.L(1.5f)), ArtPalette.GoldDark);
        c.Fill(body, LinearGradientPaint.Vertical(f.P(0, 64).Y, f.P(0, 118).Y, ArtPalette.GoldLight, ArtPalette.Gold));
        var keyhole = new CircleShape(f.P(50, 86), f.L(6)).Union(new PolygonShape(f.P(47, 88), f.P(53, 88), f.P(56, 104), f.P(44, 104)));
        c.Fill(keyhole, ArtPalette.GoldDark);
        // Neighbouring capsules share an end point, which keeps the zigzag unbroken from the
        // body's top edge downwards.
        var crack = new UnionShape([
            new CapsuleShape(f.P(66, 65), f.P(60, 77), f.L(1.4f)),
            new CapsuleShape(f.P(60, 77), f.P(69, 86), f.L(1.4f)),
            new CapsuleShape(f.P(69, 86), f.P(63, 98), f.L(1.2f))]);
        c.Fill(crack, Rgba.Hex("#5A3A08"));

        var impact = f.P(66, 44);
        c.Fill(PolygonShape.Star(impact, f.L(17), f.L(7), 8, 12), new Vector4(1, 0.95f, 0.6f, 0.85f), softness: f.L(2));
        // Eight points stand 45 degrees apart, so turning this star 22 degrees beyond the larger
        // one puts its points between the others.
        c.Fill(PolygonShape.Star(impact, f.L(9), f.L(4), 8, 34), Rgba.White);

        var headCentre = f.P(90, 44);
        // Straight up turned by 30 degrees: the handle ends near (108, 12.8), up and to the right.
        // The head takes the same turn to stay square to it.
        var handle = new CapsuleShape(headCentre, Turn(headCentre + new Vector2(0, -f.L(36)), headCentre, 30), f.L(5.5f));
        var head = new RoundedRectShape(headCentre.X - f.L(24), headCentre.Y - f.L(12), headCentre.X + f.L(24), headCentre.Y + f.L(12), f.L(4))
            .Rotate(30, headCentre);
        c.Fill(handle.Union(head).Move(new Vector2(0, f.L(3))), new Vector4(0, 0, 0, 0.35f), softness: f.L(5));
        c.Fill(handle.Grow(f.L(1.2f)), WoodDark);
        c.Fill(handle, new LinearGradientPaint(f.P(0, 0), f.P(12, 6), Rgba.Lighten(Wood, 0.2f), Wood));
        c.Fill(head.Grow(f.L(1.5f)), SteelDark);
        // Spans 20 units each way rather than the head's half height of 12, because the tilt
        // stretches its reach to about 22.
        c.Fill(head, LinearGradientPaint.Vertical(headCentre.Y - f.L(20), headCentre.Y + f.L(20), Rgba.Lighten(Steel, 0.4f), Steel));
        var band = new RoundedRectShape(headCentre.X - f.L(5), headCentre.Y - f.L(12), headCentre.X + f.L(5), headCentre.Y + f.L(12), f.L(2))
            .Rotate(30, headCentre);
        // Painted last to cover the place where the handle meets the head.
        c.Fill(band, SteelDark);
    }

    private static void LuckyCardsDrop(ArtCanvas c, IconFrame f)
    {
        foreach (var (x, y, angle) in new[] { (28f, 50f, -22f), (64f, 34f, 8f), (100f, 56f, 26f) })
        {
            var centre = f.P(x, y);
            foreach (var dx in new[] { -8f, 0f, 8f })
            {
                // Streaks start 30 units above the centre, 7 clear of an upright card's top edge
                // at 23, and aren't rotated, so each card seems to fall straight down.
                var from = centre + new Vector2(f.L(dx), -f.L(30));
                c.Fill(new CapsuleShape(from, from - new Vector2(0, f.L(dx == 0 ? 18 : 11)), f.L(1.8f)), new Vector4(1, 0.95f, 0.7f, 0.55f));
            }
            var card = new RoundedRectShape(centre.X - f.L(16), centre.Y - f.L(23), centre.X + f.L(16), centre.Y + f.L(23), f.L(5))
                .Rotate(angle, centre);
            c.Fill(card.Move(new Vector2(0, f.L(3))), new Vector4(0, 0, 0, 0.3f), softness: f.L(4));
            c.Fill(card.Grow(f.L(1.2f)), ArtPalette.GoldDark);
            c.Fill(card, new RadialGradientPaint(centre - new Vector2(f.L(8), f.L(12)), f.L(40), ArtPalette.GoldLight, Rgba.Hex("#D89A22")));
            c.Fill(card.Grow(-f.L(4)).Outline(f.L(1.4f)), Rgba.WithAlpha(ArtPalette.GoldDark, 0.8f));
            c.Fill(PolygonShape.Star(centre, f.L(9), f.L(3.8f), 5, angle), Rgba.Hex("#FFF6C8"));
            // The gloss turns with the card but 30 degrees less, which carries it from the upper
            // left towards the left edge.
            c.Fill(new EllipseShape(centre - new Vector2(f.L(6), f.L(13)), f.L(6), f.L(2.5f)).Rotate(angle - 30, centre), new Vector4(1, 1, 1, 0.5f), softness: f.L(2));
        }

        var clover = f.P(92, 100);
        var stem = new CapsuleShape(clover, f.P(106, 124), f.L(3));
        var leaves = new List<Shape>();
        foreach (var turn in new[] { 45f, 135f, 225f, 315f })
        {
            var r = turn * MathF.PI / 180f;
            var direction = new Vector2(MathF.Cos(r), MathF.Sin(r));
            var size = f.L(24);
            var heart = SuitPips.Heart(clover + direction * size * 0.5f, size, pointDown: true);
            // The heart's point faces down, so a leaf straight above the centre needs no turn. The
            // angle is measured clockwise from up: the 45 degree leaf, at the lower right, turns
            // by 135 and still points at the clover's centre.
            leaves.Add(heart.Rotate(MathF.Atan2(direction.X, -direction.Y) * 180f / MathF.PI, clover + direction * size * 0.5f));
        }
        // Joined first so that the rim follows the outer edge only, with no dark lines where
        // leaves and stem overlap.
        var whole = new UnionShape([stem, .. leaves]);
        c.Fill(whole.Move(new Vector2(0, f.L(3))), new Vector4(0, 0, 0, 0.35f), softness: f.L(4));
        c.Fill(whole.Grow(f.L(1.6f)), LeafDark);
        c.Fill(whole, new RadialGradientPaint(clover - new Vector2(f.L(8)), f.L(34), Rgba.Lighten(Leaf, 0.3f), Leaf));
        foreach (var turn in new[] { 45f, 135f, 225f, 315f })
        {
            var r = turn * MathF.PI / 180f;
            c.Fill(new CapsuleShape(clover, clover + new Vector2(MathF.Cos(r), MathF.Sin(r)) * f.L(14), f.L(1)), Rgba.WithAlpha(LeafDark, 0.7f));
        }
    }

    /// <summary>A point turned about a pivot by degrees, the way shapes turn.</summary>
    private static Vector2 Turn(Vector2 point, Vector2 pivot, float degrees)
    {
        // With y growing downwards, positive degrees turn clockwise on screen: (0, -1) by 90
        // becomes (1, 0). This must match Shape.Rotate, or stars drift off their cards.
        var (sin, cos) = MathF.SinCos(degrees * MathF.PI / 180f);
        var d = point - pivot;
        return pivot + new Vector2(d.X * cos - d.Y * sin, d.X * sin + d.Y * cos);
    }

    private static IPaint Rainbow(Vector2 centre) => new FuncPaint(p =>
    {
        var d = p - centre;
        // Atan2 gives -0.5 to 0.5 of a turn, shifted here to 0 to 1. Both ends meet on the left as
        // the same red, so no seam shows; straight right is 0.5, cyan.
        return ArtPalette.Hue(MathF.Atan2(d.Y, d.X) / (2 * MathF.PI) + 0.5f, 0.8f, 0.95f);
    });
}
