// The coin safe: a steel strongbox with a brass dial and handle, closed; the same box open with
// its door swung aside and a heap of gold coins inside; and the soft golden glow behind a full safe.
using System.Numerics;
using Art.Paints;
using Art.Shapes;

namespace Art.Painters.Retention;

/// <summary>
/// Draws the coin safe for RetentionPainter. Closed and Open both start with Body, which paints the
/// shared strongbox and returns its outline, then add their own front and stroke that outline near
/// the end, over what they have painted inside. Both use the same rectangle for door and interior,
/// so the two pictures line up when swapped. Glow needs no frame and works from the canvas centre.
/// Rotate places the dial's marks and the glow's rays.
/// </summary>
internal static class SafePictures
{
    /// <summary>
    /// The steel tones are shared by the box, the closed door and the swung door, so changing one
    /// recolours both states of the safe.
    /// </summary>
    private static readonly Vector4 SteelLight = Rgba.Hex("#8C9BB0");
    private static readonly Vector4 SteelDark = Rgba.Hex("#3F4A5C");
    private static readonly Vector4 Edge = Rgba.Hex("#1E2430");

    public static void Closed(ArtCanvas c, IconFrame f)
    {
        var box = Body(c, f);
        var door = new RoundedRectShape(f.P(24, 26).X, f.P(24, 26).Y, f.P(104, 100).X, f.P(104, 100).Y, f.L(7));
        c.Fill(door, LinearGradientPaint.Vertical(f.P(0, 26).Y, f.P(0, 100).Y, Rgba.Lighten(SteelLight, 0.15f), SteelDark));
        c.Fill(door.Grow(-0.5f).Outline(f.L(2)), Edge);
        // Four rivets, each 6 units in from the door's edges.
        foreach (var (x, y) in new[] { (30f, 32f), (98f, 32f), (30f, 94f), (98f, 94f) })
            c.Fill(new CircleShape(f.P(x, y), f.L(2.6f)), Rgba.Hex("#C9D3E0"));
        Dial(c, f, f.P(56, 63));
        var handle = new RoundedRectShape(f.P(84, 50).X, f.P(84, 50).Y, f.P(92, 78).X, f.P(92, 78).Y, f.L(3));
        c.Fill(handle, LinearGradientPaint.Vertical(f.P(0, 50).Y, f.P(0, 78).Y, ArtPalette.GoldLight, ArtPalette.GoldDark));
        c.Fill(handle.Grow(-0.3f).Outline(f.L(1.5f)), Rgba.Darken(ArtPalette.GoldDark, 0.4f));
        // The box edge is stroked last, over the door and its fittings. Body leaves it out for
        // that reason.
        c.Fill(box.Grow(-0.5f).Outline(f.L(2.5f)), Edge);
    }

    public static void Open(ArtCanvas c, IconFrame f)
    {
        var box = Body(c, f);
        // The same corners as the door in Closed; move both together or the opening will jump when
        // the safe opens.
        var inside = new RoundedRectShape(f.P(24, 26).X, f.P(24, 26).Y, f.P(104, 100).X, f.P(104, 100).Y, f.L(7));
        c.Fill(inside, LinearGradientPaint.Vertical(f.P(0, 26).Y, f.P(0, 100).Y, Rgba.Hex("#1A1F29"), Rgba.Hex("#2E3646")));
        // The heap of coins inside, lit from the front.
        for (var row = 0; row < 3; row++)
        {
            // Rows hold 5, 4 and 3 coins, 12 in all, from the bottom up, so that higher coins
            // overlap the ones beneath.
            for (var i = 0; i < 5 - row; i++)
            {
                // Each row starts half a coin step further right and 12 units higher: the first
                // coin of row 0 is at (36, 90), that of row 1 at (43, 78), between the two below
                // it.
                var centre = f.P(36 + i * 14 + row * 7, 90 - row * 12);
                var coin = new EllipseShape(centre, f.L(9), f.L(6));
                c.Fill(coin, LinearGradientPaint.Vertical(centre.Y - f.L(6), centre.Y + f.L(6), ArtPalette.GoldLight, ArtPalette.Gold));
                c.Fill(coin.Outline(f.L(1.3f)), ArtPalette.GoldDark);
            }
        }
        // A faint warm haze over the coins, painted after them so that it tints the heap as well
        // as the dark behind it.
        c.Fill(new EllipseShape(f.P(64, 60), f.L(34), f.L(16)), new Vector4(1f, 0.9f, 0.5f, 0.25f), softness: f.L(10));
        c.Fill(box.Grow(-0.5f).Outline(f.L(2.5f)), Edge);
        // The door swung open to the left, seen edge-on.
        var door = new PolygonShape(f.P(4, 20), f.P(22, 26), f.P(22, 100), f.P(4, 108));
        c.Fill(door, LinearGradientPaint.Vertical(f.P(0, 20).Y, f.P(0, 108).Y, SteelLight, SteelDark));
        c.Fill(door.Grow(-0.3f).Outline(f.L(1.6f)), Edge);
        c.Fill(new CircleShape(f.P(12, 64), f.L(4.5f)), ArtPalette.Gold);
    }

    public static void Glow(ArtCanvas c)
    {
        var centre = c.Centre;
        var radius = MathF.Min(c.Width, c.Height) / 2f;
        // The gradient's radius equals the circle's and ends at alpha 0, so the glow has no
        // visible edge.
        c.Fill(new CircleShape(centre, radius), new RadialGradientPaint(centre, radius, new Vector4(1f, 0.9f, 0.45f, 1f), new Vector4(1f, 0.68f, 0.1f, 0f), 0.8f));
        for (var i = 0; i < 12; i++)
        {
            // Each ray is a triangle from the centre, about 5 degrees to either side of its axis.
            // Twelve of them at 30-degree steps fill the circle, with gaps between.
            var ray = new PolygonShape(centre, centre + Rotate(new Vector2(radius, -radius * 0.09f), i * 30), centre + Rotate(new Vector2(radius, radius * 0.09f), i * 30));
            c.Fill(ray, new RadialGradientPaint(centre, radius, new Vector4(1f, 0.97f, 0.7f, 0.6f), new Vector4(1f, 0.8f, 0.3f, 0f)), softness: 3);
        }
    }

    /// <summary>
    /// Paints the shadow, feet, steel box and top highlight, and returns the box without an outline
    /// so that the caller can stroke it after its own details.
    /// </summary>
    private static Shape Body(ArtCanvas c, IconFrame f)
    {
        var box = new RoundedRectShape(f.P(14, 16).X, f.P(14, 16).Y, f.P(114, 110).X, f.P(114, 110).Y, f.L(10));
        c.Fill(box.Move(new Vector2(0, f.L(5))), new Vector4(0, 0, 0, 0.38f), softness: f.L(6));
        // The feet start at y 106 but the box reaches 110, so the box has to be painted after them
        // to hide their tops.
        foreach (var x in new[] { 24f, 96f })
            c.Fill(new RoundedRectShape(f.P(x, 106).X, f.P(x, 106).Y, f.P(x + 10, 118).X, f.P(x + 10, 118).Y, f.L(2)), Edge);
        c.Fill(box, LinearGradientPaint.Vertical(f.P(0, 16).Y, f.P(0, 110).Y, SteelLight, SteelDark));
        c.Fill(new RoundedRectShape(f.P(18, 19).X, f.P(18, 19).Y, f.P(110, 30).X, f.P(110, 30).Y, f.L(5)), new Vector4(1, 1, 1, 0.22f));
        return box;
    }

    /// <summary>
    /// The centre is already a canvas point, as f.P returns it, so only lengths go through f.L
    /// here.
    /// </summary>
    private static void Dial(ArtCanvas c, IconFrame f, Vector2 centre)
    {
        var ring = new CircleShape(centre, f.L(17));
        c.Fill(ring.Move(new Vector2(0, f.L(2))), new Vector4(0, 0, 0, 0.35f), softness: f.L(3));
        c.Fill(ring, LinearGradientPaint.Vertical(centre.Y - f.L(17), centre.Y + f.L(17), ArtPalette.GoldLight, ArtPalette.GoldDark));
        c.Fill(new CircleShape(centre, f.L(11)), new RadialGradientPaint(centre - new Vector2(f.L(3)), f.L(14), Rgba.Hex("#E6ECF4"), Rgba.Hex("#7C889A")));
        for (var i = 0; i < 8; i++)
        {
            // Eight marks, 45 degrees apart, lie 14.5 units out, on the brass between the face
            // (11) and the rim (17). The first is at the top; i = 2 turns (0, -14.5) into (14.5,
            // 0), to the right.
            var tip = centre + Rotate(new Vector2(0, -f.L(14.5f)), i * 45);
            c.Fill(new CircleShape(tip, f.L(1.3f)), Rgba.Darken(ArtPalette.GoldDark, 0.3f));
        }
        // The pointer runs from the centre up 10 units, just short of the face's edge at 11.
        c.Fill(new RoundedRectShape(centre.X - f.L(1.6f), centre.Y - f.L(10), centre.X + f.L(1.6f), centre.Y, f.L(1)), Edge);
    }

    /// <summary>
    /// Turns v about the origin, so callers add the centre afterwards. As y grows downwards,
    /// positive degrees turn clockwise on the canvas.
    /// </summary>
    private static Vector2 Rotate(Vector2 v, float degrees)
    {
        var r = degrees * MathF.PI / 180f;
        return new Vector2(v.X * MathF.Cos(r) - v.Y * MathF.Sin(r), v.X * MathF.Sin(r) + v.Y * MathF.Cos(r));
    }
}
