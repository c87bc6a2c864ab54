// The rewards window's pictures: the big gift box (red with a gold ribbon and bow, and sparkles),
// the soft golden glow behind it, a small open chest spilling coins, and a heap of sea shells
// with a starfish.
using System.Numerics;
using Art.Paints;
using Art.Shapes;

namespace Art.Painters;

/// <summary>
/// Paints the rewards window's pictures by name. TryPaint fits a 256-unit square into the middle of
/// the canvas and passes the frame to one method per picture. The fills go from back to front, and
/// several pictures depend on a later shape hiding part of an earlier one, such as the chest in
/// front of its coins. Coin serves Treasure alone.
/// </summary>
public static class RewardPainter
{
    /// <summary>
    /// Kept apart from the switch in TryPaint, so a new picture needs an entry in both.
    /// </summary>
    public static readonly IReadOnlyList<string> Names = ["gift-box", "glow", "treasure", "shells"];

    /// <summary>
    /// Returns false for an unknown name, with nothing painted. Letter case doesn't matter.
    /// </summary>
    public static bool TryPaint(ArtCanvas c, string name)
    {
        // The shorter side decides the scale and the longer one is padded equally: 512 by 256
        // gives s = 1 and an offset of (128, 0).
        var s = MathF.Min(c.Width, c.Height) / 256f;
        var f = new IconFrame(s, new Vector2((c.Width - 256 * s) / 2, (c.Height - 256 * s) / 2));
        switch (name.ToLowerInvariant())
        {
            case "gift-box": GiftBox(c, f); break;
            case "glow": Glow(c, f); break;
            case "treasure": Treasure(c, f); break;
            case "shells": Shells(c, f); break;
            default: return false;
        }
        return true;
    }

    private static void GiftBox(ArtCanvas c, IconFrame f)
    {
        var red = Rgba.Hex("#D8323F");
        var redDark = Rgba.Hex("#8C1423");
        // One gradient serves the ribbon and both bow loops, so the gold darkens evenly from the
        // bow down to the foot of the box.
        var gold = LinearGradientPaint.Vertical(f.L(60), f.L(236), Rgba.Hex("#FFE48A"), Rgba.Hex("#C88A1E"));
        c.Fill(new EllipseShape(f.P(128, 236), f.L(96), f.L(12)), new Vector4(0, 0, 0, 0.35f), softness: f.L(8));
        var box = new RoundedRectShape(f.P(48, 118).X, f.P(0, 118).Y, f.P(208, 0).X, f.P(0, 232).Y, f.L(10));
        c.Fill(box, LinearGradientPaint.Horizontal(f.L(48), f.L(208), Rgba.Lighten(red, 0.08f), redDark));
        // The lid's shade on the box. It spans y 118 to 134, but the lid painted next reaches 124,
        // so mainly the lower 10 units show.
        c.Fill(new RoundedRectShape(f.P(48, 118).X, f.P(0, 118).Y, f.P(208, 0).X, f.P(0, 134).Y, 0), new Vector4(0, 0, 0, 0.22f), softness: f.L(6));
        var lid = new RoundedRectShape(f.P(36, 88).X, f.P(0, 88).Y, f.P(220, 0).X, f.P(0, 124).Y, f.L(10));
        c.Fill(lid.Move(new Vector2(0, f.L(4))), new Vector4(0, 0, 0, 0.3f), softness: f.L(5));
        c.Fill(lid, LinearGradientPaint.Vertical(f.L(88), f.L(124), Rgba.Lighten(red, 0.18f), Rgba.Darken(red, 0.12f)));
        // ribbons
        c.Fill(new RoundedRectShape(f.P(112, 88).X, f.P(0, 88).Y, f.P(144, 0).X, f.P(0, 232).Y, f.L(2)), gold);
        c.Fill(new RoundedRectShape(f.P(112, 88).X, f.P(0, 88).Y, f.P(144, 0).X, f.P(0, 232).Y, f.L(2)).Outline(f.L(1.5f)), Rgba.Hex("#9C6D17"));
        // The box and lid edges are stroked after the ribbon, so the dark lines run across it.
        c.Fill(box.Outline(f.L(2.5f)), Rgba.Darken(redDark, 0.3f));
        c.Fill(lid.Outline(f.L(2.5f)), Rgba.Darken(redDark, 0.3f));
        // the bow
        foreach (var side in new[] { -1f, 1f })
        {
            // side mirrors the bow about x = 128. The loop centres sit 34 units out with a
            // half-width of 36, so the loops meet in the middle, where the knot covers the join.
            var loop = new EllipseShape(f.P(128 + side * 34, 70), f.L(36), f.L(20)).Rotate(side * -24, f.P(128 + side * 34, 70));
            c.Fill(loop, gold);
            // A smaller, darker ellipse with the same tilt reads as the hollow of the loop.
            c.Fill(new EllipseShape(f.P(128 + side * 36, 70), f.L(18), f.L(8)).Rotate(side * -24, f.P(128 + side * 36, 70)), Rgba.Hex("#B8791C"));
            c.Fill(loop.Outline(f.L(1.8f)), Rgba.Hex("#9C6D17"));
            // The ribbon's tail, a triangle that starts under the knot and hangs over the lid.
            c.Fill(new PolygonShape(f.P(128, 84), f.P(128 + side * 30, 118), f.P(128 + side * 16, 122)), Rgba.Hex("#E0A93A"));
        }
        c.Fill(new CircleShape(f.P(128, 80), f.L(15)), new RadialGradientPaint(f.P(123, 75), f.L(18), Rgba.Hex("#FFF3B0"), Rgba.Hex("#D49A22")));
        c.Fill(new CircleShape(f.P(128, 80), f.L(15)).Outline(f.L(1.8f)), Rgba.Hex("#9C6D17"));
        // shine and sparkles
        c.Fill(new RoundedRectShape(f.P(58, 140).X, f.P(0, 140).Y, f.P(74, 0).X, f.P(0, 214).Y, f.L(8)), new Vector4(1, 1, 1, 0.18f), softness: f.L(3));
        foreach (var (x, y, r) in new[] { (30f, 54f, 12f), (226f, 40f, 15f), (222f, 170f, 9f), (22f, 190f, 8f) })
            c.Fill(PolygonShape.Star(f.P(x, y), f.L(r), f.L(r * 0.28f), 4), Rgba.Hex("#FFF6C0"), softness: f.L(1.2f));
    }

    /// <summary>
    /// Twelve rays under a round glow. Both fade to alpha 0 at 128 units, half the frame, so
    /// neither shows a hard edge.
    /// </summary>
    private static void Glow(ArtCanvas c, IconFrame f)
    {
        var centre = f.P(128, 128);
        var rays = new List<Shape>();
        for (var i = 0; i < 12; i++)
        {
            // The rays stand 30 degrees apart and reach 0.12 radians, about 7 degrees, to each
            // side, which leaves gaps wider than the rays.
            var a = i * MathF.PI / 6;
            Vector2 At(float angle, float r) => centre + new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * f.L(r);
            rays.Add(new PolygonShape(centre, At(a - 0.12f, 128), At(a + 0.12f, 128)));
        }
        // The rays are filled as one union. Filled one by one, their see-through colours would add
        // up where they crowd together at the centre.
        c.Fill(new UnionShape(rays.ToArray()), new RadialGradientPaint(centre, f.L(128), new Vector4(1, 0.92f, 0.55f, 0.5f), new Vector4(1, 0.85f, 0.4f, 0)), softness: f.L(4));
        c.Fill(new CircleShape(centre, f.L(128)), new RadialGradientPaint(centre, f.L(128), new Vector4(1, 0.95f, 0.7f, 0.7f), new Vector4(1, 0.85f, 0.5f, 0), 1.6f));
    }

    /// <summary>
    /// The order gives the depth: lid, heap and inner coins first, then the chest front over their
    /// lower parts, then the spilled coins over the chest.
    /// </summary>
    private static void Treasure(ArtCanvas c, IconFrame f)
    {
        var wood = Rgba.Hex("#8A5226");
        var band = LinearGradientPaint.Vertical(f.L(80), f.L(230), Rgba.Hex("#FFE08A"), Rgba.Hex("#B8791C"));
        c.Fill(new EllipseShape(f.P(128, 232), f.L(110), f.L(12)), new Vector4(0, 0, 0, 0.35f), softness: f.L(8));
        // the open lid behind
        var lid = new RoundedRectShape(f.P(52, 64).X, f.P(0, 64).Y, f.P(204, 0).X, f.P(0, 124).Y, f.L(26));
        c.Fill(lid, LinearGradientPaint.Vertical(f.L(64), f.L(124), Rgba.Darken(wood, 0.25f), Rgba.Darken(wood, 0.5f)));
        c.Fill(lid.Outline(f.L(2.5f)), Rgba.Hex("#3A2010"));
        // coins heaped inside and spilling out
        var heap = new EllipseShape(f.P(128, 126), f.L(74), f.L(26));
        c.Fill(heap, new RadialGradientPaint(f.P(118, 116), f.L(80), Rgba.Hex("#FFF0A0"), Rgba.Hex("#D4951E")));
        // These coins must come before the chest, whose top edge at y 128 cuts off the lowest
        // ones: the coin at (106, 128) shows only its upper half.
        foreach (var (x, y) in new[] { (92f, 116f), (120f, 108f), (150f, 114f), (172f, 124f), (106f, 128f), (140f, 126f) }) Coin(c, f, new Vector2(x, y), 11);
        // the chest
        var chest = new RoundedRectShape(f.P(44, 128).X, f.P(0, 128).Y, f.P(212, 0).X, f.P(0, 226).Y, f.L(10));
        c.Fill(chest, LinearGradientPaint.Vertical(f.L(128), f.L(226), Rgba.Lighten(wood, 0.12f), Rgba.Darken(wood, 0.3f)));
        for (var i = 0; i < 3; i++) c.Fill(new CapsuleShape(f.P(52, 156 + i * 24), f.P(204, 156 + i * 24), f.L(0.9f)), Rgba.Darken(wood, 0.45f));
        // The two straps are 12 units wide and sit 14 units in from either side of the chest: 58
        // to 70 and 186 to 198.
        foreach (var x in new[] { 58f, 186f }) c.Fill(new RoundedRectShape(f.P(x, 128).X, f.P(0, 128).Y, f.P(x + 12, 0).X, f.P(0, 226).Y, f.L(2)), band);
        c.Fill(new RoundedRectShape(f.P(112, 150).X, f.P(0, 150).Y, f.P(144, 0).X, f.P(0, 188).Y, f.L(5)), band);
        c.Fill(new CircleShape(f.P(128, 166), f.L(5)), Rgba.Hex("#3A2010"));
        c.Fill(chest.Outline(f.L(2.5f)), Rgba.Hex("#3A2010"));
        // Painted after the chest, so the coins at (52, 226) and (214, 220) lie in front of its
        // corners.
        foreach (var (x, y) in new[] { (30f, 214f), (52f, 226f), (214f, 220f), (234f, 206f) }) Coin(c, f, new Vector2(x, y), 13);
        c.Fill(PolygonShape.Star(f.P(196, 92), f.L(12), f.L(3.5f), 4), Rgba.Hex("#FFF6C0"), softness: f.L(1.2f));
    }

    /// <summary>
    /// Here at and r are in design units, unlike the ready canvas points that some shapes take, so
    /// callers must not map them first. The coin is flattened to 0.8 of its width: r = 11 gives
    /// half-axes of 11 and 8.8.
    /// </summary>
    private static void Coin(ArtCanvas c, IconFrame f, Vector2 at, float r)
    {
        var coin = new EllipseShape(f.P(at.X, at.Y), f.L(r), f.L(r * 0.8f));
        c.Fill(coin, LinearGradientPaint.Vertical(f.L(at.Y - r), f.L(at.Y + r), Rgba.Hex("#FFF0A0"), Rgba.Hex("#C88A1E")));
        c.Fill(coin.Outline(f.L(1.3f)), Rgba.Hex("#8C6010"));
        c.Fill(new EllipseShape(f.P(at.X, at.Y), f.L(r * 0.55f), f.L(r * 0.42f)).Outline(f.L(1)), Rgba.WithAlpha(Rgba.Hex("#B07A18"), 0.8f));
    }

    private static void Shells(ArtCanvas c, IconFrame f)
    {
        c.Fill(new EllipseShape(f.P(128, 232), f.L(112), f.L(12)), new Vector4(0, 0, 0, 0.3f), softness: f.L(8));
        c.Fill(new EllipseShape(f.P(128, 214), f.L(116), f.L(34)), LinearGradientPaint.Vertical(f.L(180), f.L(248), Rgba.Hex("#F6DDA8"), Rgba.Hex("#D4AF6E")));
        // a scallop shell
        var hinge = f.P(92, 212);
        var fan = new List<Shape>();
        for (var i = 0; i < 7; i++)
        {
            // Seven ribs fan out from 198 to 342 degrees in steps of 24. With y growing downwards
            // these angles point up, and i = 3 gives 270, straight up.
            var a = MathF.PI * (1.1f + i * 0.8f / 6);
            var dir = new Vector2(MathF.Cos(a), MathF.Sin(a));
            fan.Add(new CapsuleShape(hinge, hinge + dir * f.L(70), f.L(12)));
        }
        var shell = new UnionShape(fan.ToArray());
        // The fill uses the union so the shell is one smooth surface; the ribs are then outlined
        // singly, and their overlapping lines draw the grooves.
        c.Fill(shell, new RadialGradientPaint(hinge, f.L(80), Rgba.Hex("#FFE3D6"), Rgba.Hex("#F08A7A")));
        foreach (var part in fan) c.Fill(part.Outline(f.L(1.2f)), Rgba.WithAlpha(Rgba.Hex("#B4514A"), 0.7f));
        // The small wedge hides the bundle of rib ends at the hinge, so it comes after the
        // outlines.
        c.Fill(new PolygonShape(hinge + new Vector2(-f.L(16), f.L(2)), hinge + new Vector2(f.L(16), f.L(2)), hinge + new Vector2(0, -f.L(12))), Rgba.Hex("#E07468"));
        // a starfish
        var star = PolygonShape.Star(f.P(178, 176), f.L(56), f.L(22), 5, -8).Grow(f.L(4));
        c.Fill(star.Move(new Vector2(0, f.L(4))), new Vector4(0, 0, 0, 0.25f), softness: f.L(5));
        c.Fill(star, new RadialGradientPaint(f.P(172, 168), f.L(64), Rgba.Hex("#FFB15A"), Rgba.Hex("#E0632A")));
        c.Fill(star.Outline(f.L(2)), Rgba.Hex("#9C3A14"));
        for (var i = 0; i < 5; i++)
        {
            // The -8 repeats the turn passed to the star above, so the two must change together.
            // The rows are 72 degrees apart, the first at -98, just left of straight up.
            var a = (-90 - 8 + i * 72) * MathF.PI / 180;
            // Three dots per row, 13, 26 and 39 units from the centre, well inside the star's
            // outer radius of 56.
            for (var k = 1; k <= 3; k++)
                c.Fill(new CircleShape(f.P(178, 176) + new Vector2(MathF.Cos(a), MathF.Sin(a)) * f.L(k * 13), f.L(2.6f)), Rgba.Hex("#FFE2B0"));
        }
        // a small conch
        var conch = new EllipseShape(f.P(62, 168), f.L(26), f.L(16)).Rotate(-30, f.P(62, 168));
        c.Fill(conch, LinearGradientPaint.Vertical(f.L(150), f.L(186), Rgba.Hex("#FFF6EA"), Rgba.Hex("#D9B99A")));
        c.Fill(new ArcShape(f.P(58, 170), f.L(12), 0, 300, f.L(1.6f)), Rgba.Hex("#A07858"));
        c.Fill(conch.Outline(f.L(1.5f)), Rgba.Hex("#8C6A4E"));
    }
}
