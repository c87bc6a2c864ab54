// Wrapped presents (a box with a ribbon and a bow, in two colourings), a level ticket with its
// punched edge, and the rating stars: gold and glossy, or an empty socket.
using System.Numerics;
using Art.Paints;
using Art.Shapes;

namespace Art.Painters.Retention;

/// <summary>
/// Draws the gift, ticket and star pictures for RetentionPainter, which picks the method and
/// colours and passes a frame 128 units wide and high. Each method builds its outline once and
/// reuses it moved, shrunk or outlined for shadow, face and rim, so a change to the outline carries
/// through to them. The fills run from back to front and their order matters.
/// </summary>
internal static class GiftPictures
{
    /// <summary>
    /// Shades for the box, lid, ribbon and outlines are derived from the two given colours, so a
    /// new colouring needs only another pair.
    /// </summary>
    public static void Present(ArtCanvas c, IconFrame f, Vector4 paper, Vector4 ribbon)
    {
        var box = new RoundedRectShape(f.P(20, 52).X, f.P(20, 52).Y, f.P(108, 116).X, f.P(108, 116).Y, f.L(6));
        var lid = new RoundedRectShape(f.P(14, 38).X, f.P(14, 38).Y, f.P(114, 58).X, f.P(114, 58).Y, f.L(5));
        // One shadow for box and lid together; two separate ones would darken twice where they
        // overlap between y 52 and 58.
        c.Fill(box.Union(lid).Move(new Vector2(0, f.L(4))), new Vector4(0, 0, 0, 0.35f), softness: f.L(6));
        c.Fill(box, LinearGradientPaint.Vertical(f.P(0, 52).Y, f.P(0, 116).Y, paper, Rgba.Darken(paper, 0.3f)));
        c.Fill(lid, LinearGradientPaint.Vertical(f.P(0, 38).Y, f.P(0, 58).Y, Rgba.Lighten(paper, 0.2f), paper));
        var band = new RoundedRectShape(f.P(56, 38).X, f.P(56, 38).Y, f.P(72, 116).X, f.P(72, 116).Y, f.L(2));
        c.Fill(band, LinearGradientPaint.Vertical(f.P(0, 38).Y, f.P(0, 116).Y, Rgba.Lighten(ribbon, 0.2f), Rgba.Darken(ribbon, 0.2f)));
        // side mirrors the bow about x = 64: -1 puts a loop at x 44 turned by 20 degrees, 1 puts
        // one at x 84 turned by -20.
        foreach (var side in new[] { -1f, 1f })
        {
            var loop = new EllipseShape(f.P(64 + side * 20, 26), f.L(20), f.L(11)).Rotate(side * -20, f.P(64 + side * 20, 26));
            c.Fill(loop, ribbon);
            c.Fill(loop.Grow(-f.L(5)), Rgba.Darken(ribbon, 0.35f));
            c.Fill(loop.Outline(f.L(1.5f)), Rgba.Darken(ribbon, 0.5f));
        }
        // The knot comes after the loops because it has to cover their inner ends.
        c.Fill(new CircleShape(f.P(64, 32), f.L(8)), Rgba.Lighten(ribbon, 0.1f));
        c.Fill(box.Grow(-0.5f).Outline(f.L(1.8f)), Rgba.Darken(paper, 0.55f));
        c.Fill(lid.Grow(-0.5f).Outline(f.L(1.8f)), Rgba.Darken(paper, 0.55f));
        c.Fill(new EllipseShape(f.P(34, 46), f.L(12), f.L(4)), new Vector4(1, 1, 1, 0.35f), softness: f.L(3));
    }

    public static void Ticket(ArtCanvas c, IconFrame f)
    {
        // The bites are circles centred on the left and right edges, so half of each cuts into the
        // ticket. They are cut before the tilt and so turn with it.
        var body = new RoundedRectShape(f.P(10, 34).X, f.P(10, 34).Y, f.P(118, 94).X, f.P(118, 94).Y, f.L(8))
            .Minus(new CircleShape(f.P(10, 64), f.L(9))).Minus(new CircleShape(f.P(118, 64), f.L(9)));
        var tilted = body.Rotate(-12, f.P(64, 64));
        c.Fill(tilted.Move(new Vector2(0, f.L(4))), new Vector4(0, 0, 0, 0.35f), softness: f.L(5));
        // The gradient is given in canvas points, so it stays upright while the ticket under it is
        // tilted.
        c.Fill(tilted, LinearGradientPaint.Vertical(f.P(0, 30).Y, f.P(0, 100).Y, Rgba.Hex("#FFD86B"), Rgba.Hex("#F08A24")));
        c.Fill(tilted.Grow(-f.L(5)).Outline(f.L(1.4f)), Rgba.WithAlpha(Rgba.Hex("#9A4A0C"), 0.8f));
        c.Fill(tilted.Grow(-0.5f).Outline(f.L(2)), Rgba.Hex("#7A360A"));
        c.Fill(PolygonShape.Star(f.P(64, 64), f.L(16), f.L(7), 5).Rotate(-12, f.P(64, 64)), Rgba.Hex("#B8481A"));
    }

    public static void Star(ArtCanvas c, IconFrame f, bool filled)
    {
        var centre = f.P(64, 68);
        // Both states start from this one outline, so a filled star covers its empty socket
        // exactly.
        var star = PolygonShape.Star(centre, f.L(58), f.L(26), 5).Grow(f.L(3));
        if (!filled)
        {
            // The socket has no shadow or gloss, and returns before the golden layers are painted.
            c.Fill(star, Rgba.Hex("#C9B99A"));
            c.Fill(star.Grow(-f.L(5)), LinearGradientPaint.Vertical(f.P(0, 10).Y, f.P(0, 118).Y, Rgba.Hex("#8E7B5E"), Rgba.Hex("#B5A282")));
            return;
        }
        c.Fill(star.Move(new Vector2(0, f.L(4))), new Vector4(0, 0, 0, 0.35f), softness: f.L(6));
        c.Fill(star, Rgba.Hex("#B0600E"));
        var inner = star.Grow(-f.L(5));
        c.Fill(inner, LinearGradientPaint.Vertical(f.P(0, 10).Y, f.P(0, 118).Y, Rgba.Hex("#FFEE8C"), Rgba.Hex("#F49A16")));
        // The gloss is a triangle from the centre out past the star's edge; intersecting it with
        // inner keeps it off the rim and the background.
        c.Fill(new PolygonShape(centre, f.P(64, 12), f.P(118, 50)).Intersect(inner), new Vector4(1, 1, 1, 0.25f));
        c.Fill(new EllipseShape(f.P(50, 46), f.L(10), f.L(5)).Rotate(-30, f.P(50, 46)), new Vector4(1, 1, 1, 0.6f), softness: f.L(3));
    }
}
