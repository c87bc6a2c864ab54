// The coloured icons of rewards that have no button icon of their own: a glossy red heart for a
// life, a golden ticket with notched ends for a free round, and the undo arrow on a blue badge.
using System.Numerics;
using Art.Paints;
using Art.Shapes;

namespace Art.Painters;

/// <summary>
/// Draws reward icons in a frame the caller supplies, laid out around (64, 64). Each method builds
/// one silhouette and reuses it for the shadow, the face and, by outlining or shrinking it, the
/// rim. UndoBadge paints only the disc itself and leaves the arrow to SymbolIcons.
/// </summary>
public static class RewardIcons
{
    public static void Heart(ArtCanvas c, IconFrame f)
    {
        // Two circles make the lobes and a triangle the point. The circles overlap between x 56
        // and 72, and the union lets the shadow and rim treat the three as one shape.
        var heart = new UnionShape([
            new CircleShape(f.P(44, 50), f.L(28)), new CircleShape(f.P(84, 50), f.L(28)),
            new PolygonShape(f.P(19, 62), f.P(109, 62), f.P(64, 114)),
        ]).Grow(f.L(2));
        c.Fill(heart.Move(new Vector2(0, f.L(4))), new Vector4(0, 0, 0, 0.35f), softness: f.L(6));
        c.Fill(heart, Rgba.Hex("#8E1422"));
        c.Fill(heart.Grow(-f.L(4)), new RadialGradientPaint(f.P(48, 44), f.L(80), Rgba.Hex("#FF7A86"), Rgba.Hex("#D21F35")));
        c.Fill(new EllipseShape(f.P(42, 42), f.L(12), f.L(7)).Rotate(-35, f.P(42, 42)), new Vector4(1, 1, 1, 0.6f), softness: f.L(3));
    }

    public static void Ticket(ArtCanvas c, IconFrame f)
    {
        // Each corner value uses one axis of a point, so the 0 in the other place has no effect.
        var body = new RoundedRectShape(f.P(10, 30).X, f.P(0, 30).Y, f.P(118, 0).X, f.P(0, 98).Y, f.L(8))
            .Minus(new CircleShape(f.P(10, 64), f.L(12))).Minus(new CircleShape(f.P(118, 64), f.L(12)));
        var ticket = body.Rotate(-12, f.P(64, 64));
        c.Fill(ticket.Move(new Vector2(0, f.L(4))), new Vector4(0, 0, 0, 0.35f), softness: f.L(6));
        c.Fill(ticket, LinearGradientPaint.Vertical(f.L(20), f.L(108), Rgba.Hex("#FFE48A"), Rgba.Hex("#D4951E")));
        c.Fill(ticket.Grow(-0.5f).Outline(f.L(2.2f)), Rgba.Hex("#8C6010"));
        // Six dots from y 36 to 92 make the tear line. Each is turned about the ticket's own
        // pivot, so the row tilts with it.
        for (var i = 0; i < 6; i++)
            c.Fill(new CircleShape(f.P(40, 36 + i * 11.2f), f.L(2.2f)).Rotate(-12, f.P(64, 64)), Rgba.Hex("#A87414"));
        c.Fill(PolygonShape.Star(f.P(76, 64), f.L(20), f.L(8.5f), 5, -12), Rgba.Hex("#C8283A"));
        c.Fill(PolygonShape.Star(f.P(76, 64), f.L(20), f.L(8.5f), 5, -12).Outline(f.L(1.5f)), Rgba.Hex("#7A1020"));
    }

    public static void UndoBadge(ArtCanvas c, IconFrame f)
    {
        var badge = new CircleShape(f.P(64, 64), f.L(56));
        c.Fill(badge.Move(new Vector2(0, f.L(4))), new Vector4(0, 0, 0, 0.35f), softness: f.L(6));
        c.Fill(badge, LinearGradientPaint.Vertical(f.L(8), f.L(120), Rgba.Hex("#5AA8F0"), Rgba.Hex("#1F4F9C")));
        c.Fill(badge.Outline(f.L(3)), Rgba.Hex("#123067"));
        // Shrinks the frame to 0.7 about (64, 64). With scale 1 and no offset, the new offset is
        // 64 - 44.8 = 19.2, and 19.2 + 44.8 brings the middle back to 64.
        var inner = new IconFrame(f.Scale * 0.7f, f.P(64, 64) - new Vector2(64, 64) * f.Scale * 0.7f);
        SymbolIcons.Undo(c, inner);
    }
}
