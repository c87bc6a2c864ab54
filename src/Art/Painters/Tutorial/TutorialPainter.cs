// The pictures of the tutorial overlay: the glowing rectangular and elliptical frames that ring
// what a tutorial points at, the gold arrow (pointing left; the overlay turns it), the pointing
// hand (its fingertip at the top left) and the cream speech bubble.
using System.Numerics;
using Art.Paints;
using Art.Shapes;

namespace Art.Painters.Tutorial;

public static class TutorialPainter
{
    /// <summary>The names the painter knows.</summary>
    public static readonly IReadOnlyList<string> Names = ["rect-frame", "ellipse-frame", "arrow", "finger", "bubble"];

    private static readonly Vector4 Glow = Rgba.Hex("#FFD66E");

    public static bool TryPaint(ArtCanvas c, string name)
    {
        switch (name)
        {
            case "rect-frame": RectFrame(c); break;
            case "ellipse-frame": EllipseFrame(c); break;
            case "arrow": Arrow(c); break;
            case "finger": Finger(c); break;
            case "bubble": Bubble(c); break;
            default: return false;
        }
        return true;
    }

    // A rounded ring with a soft halo both sides; sliced, so the corners keep their size.
    private static void RectFrame(ArtCanvas c)
    {
        var ring = new RoundedRectShape(14, 14, c.Width - 14, c.Height - 14, 20);
        c.Fill(ring.Outline(10), Rgba.WithAlpha(Glow, 0.35f), softness: 8);
        c.Fill(ring.Outline(4), Glow);
        c.Fill(ring.Grow(-3).Outline(1.2f), Rgba.WithAlpha(ArtPalette.CardWhite, 0.8f));
    }

    private static void EllipseFrame(ArtCanvas c)
    {
        var ring = new EllipseShape(new Vector2(c.Width / 2f, c.Height / 2f), c.Width / 2f - 14, c.Height / 2f - 14);
        c.Fill(ring.Outline(10), Rgba.WithAlpha(Glow, 0.35f), softness: 8);
        c.Fill(ring.Outline(4), Glow);
        c.Fill(ring.Grow(-3).Outline(1.2f), Rgba.WithAlpha(ArtPalette.CardWhite, 0.8f));
    }

    // A thick arrow whose head is at the left edge.
    private static void Arrow(ArtCanvas c)
    {
        float w = c.Width, h = c.Height;
        var shape = new PolygonShape(
            new Vector2(6, h / 2), new Vector2(w * 0.45f, 6), new Vector2(w * 0.45f, h * 0.32f),
            new Vector2(w - 8, h * 0.32f), new Vector2(w - 8, h * 0.68f), new Vector2(w * 0.45f, h * 0.68f), new Vector2(w * 0.45f, h - 6));
        c.Fill(shape.Move(new Vector2(0, 4)), new Vector4(0, 0, 0, 0.35f), softness: 5);
        c.Fill(shape, LinearGradientPaint.Vertical(6, h - 6, ArtPalette.GoldLight, ArtPalette.Gold));
        c.Fill(shape.Outline(2.5f), ArtPalette.GoldDark);
    }

    // A hand seen from the back, its index finger reaching to the top-left corner.
    private static void Finger(ArtCanvas c)
    {
        var s = MathF.Min(c.Width, c.Height) / 128f;
        Vector2 P(float x, float y) => new(x * s, y * s);
        var index = new CapsuleShape(P(14, 14), P(52, 58), 11 * s);
        var palm = new RoundedRectShape(40 * s, 50 * s, 112 * s, 118 * s, 24 * s);
        var thumb = new CapsuleShape(P(40, 76), P(24, 98), 10 * s);
        var knuckles = new CapsuleShape(P(66, 52), P(104, 58), 13 * s);
        var hand = index.Union(palm, thumb, knuckles);
        c.Fill(hand.Move(new Vector2(3 * s, 5 * s)), new Vector4(0, 0, 0, 0.35f), softness: 5);
        c.Fill(hand, LinearGradientPaint.Vertical(0, c.Height, ArtPalette.CardWhite, ArtPalette.Skin));
        c.Fill(hand.Outline(2.6f * s), Rgba.Hex("#6B4A33"));
        var nail = new CapsuleShape(P(17, 17), P(24, 25), 5 * s);
        c.Fill(nail, Rgba.Hex("#F3C7C2"));
        var cuff = new RoundedRectShape(70 * s, 104 * s, 122 * s, 126 * s, 6 * s);
        c.Fill(cuff, ArtPalette.Navy);
    }

    // A cream panel with a gold rim and a darker edge; sliced, so it stretches to its text.
    private static void Bubble(ArtCanvas c)
    {
        var body = new RoundedRectShape(6, 6, c.Width - 6, c.Height - 10, 26);
        c.Fill(body.Move(new Vector2(0, 5)), new Vector4(0, 0, 0, 0.35f), softness: 7);
        c.Fill(body, LinearGradientPaint.Vertical(6, c.Height - 10, Rgba.Hex("#FFFBF0"), Rgba.Hex("#F1E4C6")));
        c.Fill(body.Grow(-6).Outline(2f), Rgba.WithAlpha(ArtPalette.Gold, 0.9f));
        c.Fill(body.Outline(2.5f), Rgba.Hex("#8A6236"));
    }
}
