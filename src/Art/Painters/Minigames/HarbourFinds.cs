// The small things the storm scattered over the quay, each on its own canvas so the hidden-objects
// minigame can lay them into its scene: a ship's lantern, an anchor, a message bottle, a scallop
// shell, a brass bell and a compass. Drawn in the weathered tones of the quay around them, so they
// sit in the picture without standing out. Each is drawn on a 64 by 64 design grid (Y down).
using System.Numerics;
using Art.Paints;
using Art.Shapes;

namespace Art.Painters.Minigames;

/// <summary>
/// Paints six small objects, each chosen by name and scaled to fit whatever canvas it is given.
/// TryPaint builds an IconFrame that maps the 64-unit grid to pixels, then hands canvas and frame
/// to one private painter. The painters work from back to front: a soft shadow first, then usually
/// a dark silhouette slightly larger than the object, then the body and its details, so the order
/// of the Fill calls decides what covers what. Nothing is kept between calls apart from the
/// constant colours.
/// </summary>
public static class HarbourFinds
{
    /// <summary>
    /// These must match the case labels in TryPaint, in lower case; a name added here without a
    /// case there makes TryPaint return false.
    /// </summary>
    public static readonly IReadOnlyList<string> Names = ["lantern", "anchor", "bottle", "shell", "bell", "compass"];

    private static readonly Vector4 Ink = Rgba.Hex("#2E241B");
    private static readonly Vector4 Brass = Rgba.Hex("#A88A4E");
    private static readonly Vector4 Iron = Rgba.Hex("#4E5560");
    private static readonly Vector4 Glass = Rgba.Hex("#6F8F78");

    /// <summary>Paints the named find centred on the canvas; false for a name it doesn't know.</summary>
    public static bool TryPaint(ArtCanvas c, string name)
    {
        // The shorter side sets the scale and the next line splits the spare space: a 128 by 64
        // canvas gives a scale of 1 and an offset of (32, 0).
        var s = MathF.Min(c.Width, c.Height) / 64f;
        var f = new IconFrame(s, new Vector2((c.Width - 64 * s) / 2, (c.Height - 64 * s) / 2));
        // Case is ignored, and an unknown name returns before anything is painted. A null name
        // throws here.
        switch (name.ToLowerInvariant())
        {
            case "lantern": Lantern(c, f); return true;
            case "anchor": Anchor(c, f); return true;
            case "bottle": Bottle(c, f); return true;
            case "shell": Shell(c, f); return true;
            case "bell": Bell(c, f); return true;
            case "compass": Compass(c, f); return true;
            default: return false;
        }
    }

    /// <summary>
    /// Takes design units and converts them itself. Call it first in a painter, or the shadow
    /// darkens the object.
    /// </summary>
    private static void Shadow(ArtCanvas c, IconFrame f, float x, float y, float rx, float ry) =>
        c.Fill(new EllipseShape(f.P(x, y), f.L(rx), f.L(ry)), new Vector4(0, 0, 0, 0.28f), softness: f.L(3));

    private static void Lantern(ArtCanvas c, IconFrame f)
    {
        Shadow(c, f, 33, 58, 16, 4);
        // The rectangle takes left, top, right and bottom edges, so each f.P call supplies one
        // coordinate and its other argument is discarded.
        var frame = new RoundedRectShape(f.P(20, 18).X, f.P(20, 18).Y, f.P(44, 0).X, f.P(0, 54).Y, f.L(4));
        c.Fill(frame.Grow(f.L(1.5f)), Ink);
        c.Fill(frame, new RadialGradientPaint(f.P(32, 36), f.L(16), Rgba.Hex("#E9C77A"), Rgba.Hex("#9C7A3C")));
        foreach (var x in new[] { 26f, 32f, 38f }) c.Fill(new CapsuleShape(f.P(x, 20), f.P(x, 52), f.L(1.3f)), Rgba.Darken(Iron, 0.2f));
        // The glow follows the bars so that its light spills over them.
        c.Fill(new CircleShape(f.P(32, 38), f.L(5)), Rgba.WithAlpha(Rgba.Hex("#FFE9A8"), 0.8f), softness: f.L(4));
        c.Fill(new PolygonShape(f.P(17, 19), f.P(47, 19), f.P(40, 11), f.P(24, 11)), Iron);
        c.Fill(new RoundedRectShape(f.P(17, 52).X, f.P(17, 52).Y, f.P(47, 0).X, f.P(0, 57).Y, f.L(2)), Iron);
        c.Fill(new ArcShape(f.P(32, 10), f.L(7), 180, 360, f.L(2.5f)), Iron);
    }

    private static void Anchor(ArtCanvas c, IconFrame f)
    {
        Shadow(c, f, 32, 58, 20, 4);
        var iron = LinearGradientPaint.Vertical(f.P(0, 6).Y, f.P(0, 58).Y, Rgba.Lighten(Iron, 0.25f), Rgba.Darken(Iron, 0.25f));
        // One union lets Grow follow the outer silhouette; outlining the parts separately would
        // leave ink lines across the joints.
        var shape = new CapsuleShape(f.P(32, 14), f.P(32, 52), f.L(3.5f))
            .Union(new CapsuleShape(f.P(20, 22), f.P(44, 22), f.L(3)))
            .Union(new ArcShape(f.P(32, 36), f.L(18), 20, 160, f.L(5)))
            .Union(new PolygonShape(f.P(10, 40), f.P(18, 38), f.P(12, 30)))
            .Union(new PolygonShape(f.P(54, 40), f.P(46, 38), f.P(52, 30)));
        c.Fill(shape.Grow(f.L(1.4f)), Ink);
        c.Fill(shape, iron);
        // Subtracting the smaller circle leaves a real hole, through which the canvas behind
        // shows.
        c.Fill(new CircleShape(f.P(32, 9), f.L(5)).Minus(new CircleShape(f.P(32, 9), f.L(2.5f))), Ink);
        c.Fill(new CapsuleShape(f.P(30, 16), f.P(30, 48), f.L(1)), new Vector4(1, 1, 1, 0.25f));
        foreach (var (x, y) in new[] { (38f, 30f), (24f, 44f), (35f, 48f) })
            c.Fill(new CircleShape(f.P(x, y), f.L(1.6f)), Rgba.WithAlpha(Rgba.Hex("#8A4B22"), 0.8f));
    }

    private static void Bottle(ArtCanvas c, IconFrame f)
    {
        Shadow(c, f, 32, 52, 24, 5);
        var body = new CapsuleShape(f.P(14, 40), f.P(42, 30), f.L(9)).Union(new CapsuleShape(f.P(40, 31), f.P(54, 26), f.L(3.5f)));
        c.Fill(body.Grow(f.L(1.4f)), Ink);
        c.Fill(body, new LinearGradientPaint(f.P(20, 24), f.P(26, 46), Rgba.Lighten(Glass, 0.25f), Rgba.Darken(Glass, 0.3f)));
        // Turned about its own centre, (25, 36), by 20 degrees to lie along the bottle, whose axis
        // rises 10 units over 28, or about 19.7 degrees. Move the body and this angle must follow.
        c.Fill(new RoundedRectShape(f.P(16, 31).X, f.P(16, 31).Y, f.P(34, 0).X, f.P(0, 41).Y, f.L(2)).Rotate(-20, f.P(25, 36)), Rgba.Hex("#D9CBA6"));
        c.Fill(new CapsuleShape(f.P(20, 33), f.P(30, 30), f.L(0.7f)), Rgba.WithAlpha(Ink, 0.5f));
        c.Fill(new CapsuleShape(f.P(20, 37), f.P(28, 35), f.L(0.7f)), Rgba.WithAlpha(Ink, 0.5f));
        c.Fill(new CapsuleShape(f.P(54, 26), f.P(58, 25), f.L(3.6f)), Rgba.Hex("#8B5A2B"));
        // Painted after the paper, so the paper seems to lie behind the glass.
        c.Fill(new CapsuleShape(f.P(18, 30), f.P(36, 24), f.L(1.2f)), new Vector4(1, 1, 1, 0.35f));
    }

    private static void Shell(ArtCanvas c, IconFrame f)
    {
        Shadow(c, f, 32, 54, 20, 4);
        // The polygon's point at (32, 52) trims the circle's lower sides into straight edges that
        // meet at the hinge.
        var fan = new CircleShape(f.P(32, 34), f.L(20)).Intersect(new PolygonShape(f.P(32, 52), f.P(4, 24), f.P(10, 10), f.P(54, 10), f.P(60, 24)));
        var shell = fan.Union(new PolygonShape(f.P(24, 48), f.P(40, 48), f.P(36, 56), f.P(28, 56)));
        c.Fill(shell.Grow(f.L(1.3f)), Rgba.Darken(Rgba.Hex("#8A6A55"), 0.35f));
        c.Fill(shell, new RadialGradientPaint(f.P(32, 50), f.L(40), Rgba.Hex("#E6C9AE"), Rgba.Hex("#B98B6E")));
        for (var i = -3; i <= 3; i++)
        {
            // Seven ribs fan out from (32, 50). Each step from the middle lowers the tip by 1.8,
            // so the centre one ends at (32, 16) and the outer ones at y 21.4.
            var tip = f.P(32 + i * 6.5f, 16 + MathF.Abs(i) * 1.8f);
            c.Fill(new CapsuleShape(f.P(32, 50), tip, f.L(0.9f)), Rgba.WithAlpha(Rgba.Hex("#7A5540"), 0.7f));
        }
    }

    private static void Bell(ArtCanvas c, IconFrame f)
    {
        Shadow(c, f, 32, 58, 18, 4);
        // The circle is as wide as the polygon's top edge, x 22 to 42, so it rounds the crown
        // without a step.
        var bell = new PolygonShape(f.P(22, 20), f.P(42, 20), f.P(46, 44), f.P(52, 50), f.P(12, 50), f.P(18, 44))
            .Union(new CircleShape(f.P(32, 22), f.L(10)));
        c.Fill(bell.Grow(f.L(1.4f)), Ink);
        c.Fill(bell, new LinearGradientPaint(f.P(14, 0), f.P(50, 0), Rgba.Darken(Brass, 0.2f), Rgba.Lighten(Brass, 0.15f)));
        c.Fill(new CapsuleShape(f.P(24, 24), f.P(21, 44), f.L(1.6f)), new Vector4(1, 1, 1, 0.35f));
        c.Fill(new CapsuleShape(f.P(13, 48), f.P(51, 48), f.L(1.4f)), Rgba.Darken(Brass, 0.4f));
        // Spans y 50.5 to 57.5, so the clapper hangs just clear of the lip at 50.
        c.Fill(new CircleShape(f.P(32, 54), f.L(3.5f)), Rgba.Darken(Brass, 0.35f));
        c.Fill(new ArcShape(f.P(32, 10), f.L(4.5f), 180, 360, f.L(2.5f)), Rgba.Darken(Brass, 0.3f));
    }

    private static void Compass(ArtCanvas c, IconFrame f)
    {
        Shadow(c, f, 32, 56, 20, 4);
        c.Fill(new CircleShape(f.P(32, 32), f.L(21)), Ink);
        // The radius is 1.5 less than the ink disc's, which leaves the rim; the off-centre
        // gradient puts the highlight at the upper left.
        c.Fill(new CircleShape(f.P(32, 32), f.L(19.5f)), new RadialGradientPaint(f.P(26, 26), f.L(26), Rgba.Lighten(Brass, 0.2f), Rgba.Darken(Brass, 0.25f)));
        c.Fill(new CircleShape(f.P(32, 32), f.L(14.5f)), Rgba.Hex("#D8CDB4"));
        c.Fill(new PolygonShape(f.P(32, 19), f.P(35, 32), f.P(32, 45), f.P(29, 32)), Rgba.Hex("#3D4650"));
        // Recolours the upper half of the full needle beneath it. The pin comes next and covers
        // the middle of the colour change.
        c.Fill(new PolygonShape(f.P(32, 19), f.P(35, 32), f.P(29, 32)), Rgba.Hex("#9C3B2E"));
        c.Fill(new CircleShape(f.P(32, 32), f.L(1.8f)), Brass);
        c.Fill(new CircleShape(f.P(32, 9), f.L(3.5f)).Minus(new CircleShape(f.P(32, 9), f.L(1.8f))), Rgba.Darken(Brass, 0.3f));
    }
}
