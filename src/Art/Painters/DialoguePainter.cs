// The dialogues' pictures: the two full-screen backgrounds (the storm-battered harbour on a bright
// morning, and the old lighthouse on its rocks at dusk), the cream speech bubble and its
// continue marker, the navy name plate with its gold edge, and the comic burst with its rays.
using System.Numerics;
using Art.Paints;
using Art.Shapes;

namespace Art.Painters;

/// <summary>
/// Draws a dialogue picture chosen by name onto a canvas supplied by the caller. TryPaint hands the
/// two backgrounds to DialogueScenes and the rest to the private methods here. The bubble and name
/// plate use fixed margins and line widths, so they stretch with the canvas without thicker
/// borders, while the arrow's corners and the burst follow the canvas size. Within a picture,
/// shadows and borders come before the surfaces that cover them, and highlights come last.
/// </summary>
public static class DialoguePainter
{
    /// <summary>
    /// Lists the names TryPaint accepts; a new picture needs an entry here and a case there.
    /// </summary>
    public static readonly IReadOnlyList<string> Names = ["harbour", "lighthouse", "bubble", "bubble-arrow", "name-plate", "bang", "bang-rays"];

    private static readonly Vector4 Ink = Rgba.Hex("#4A2E18");

    /// <summary>
    /// Ignores letter case. An unknown name returns false with the canvas untouched.
    /// </summary>
    public static bool TryPaint(ArtCanvas c, string name)
    {
        switch (name.ToLowerInvariant())
        {
            case "harbour": DialogueScenes.Harbour(c); break;
            case "lighthouse": DialogueScenes.Lighthouse(c); break;
            case "bubble": Bubble(c); break;
            case "bubble-arrow": Arrow(c); break;
            case "name-plate": NamePlate(c); break;
            case "bang": Bang(c); break;
            case "bang-rays": Rays(c); break;
            default: return false;
        }
        return true;
    }

    private static void Bubble(ArtCanvas c)
    {
        // The bottom margin is 10 against 4 at the top, leaving room for the shadow, which is
        // moved down by 5.
        var box = new RoundedRectShape(6, 4, c.Width - 6, c.Height - 10, 34);
        c.Fill(box.Move(new Vector2(0, 5)), new Vector4(0, 0, 0, 0.28f), softness: 7);
        c.Fill(box, LinearGradientPaint.Vertical(4, c.Height - 10, Rgba.Hex("#FFFBF0"), Rgba.Hex("#F3E4C6")));
        c.Fill(box.Grow(-1).Outline(5), Rgba.Hex("#7A4B26"));
        c.Fill(new RoundedRectShape(16, 14, c.Width - 16, c.Height - 20, 26).Outline(1.5f), Rgba.WithAlpha(Rgba.Hex("#C9A36A"), 0.7f));
    }

    private static void Arrow(ArtCanvas c)
    {
        var w = c.Width;
        var h = c.Height;
        // Points down: on a 100 by 100 canvas the corners are (12, 18), (88, 18) and (50, 86)
        // before the shrink by 2. The border below grows the shape back by 2, so it ends near
        // those corners.
        var tri = new PolygonShape(new Vector2(w * 0.12f, h * 0.18f), new Vector2(w * 0.88f, h * 0.18f), new Vector2(w * 0.5f, h * 0.86f)).Grow(-2);
        c.Fill(tri.Move(new Vector2(0, 2)), new Vector4(0, 0, 0, 0.3f), softness: 3);
        c.Fill(tri.Grow(2), Rgba.Hex("#7A4B26"));
        c.Fill(tri, LinearGradientPaint.Vertical(h * 0.18f, h * 0.86f, Rgba.Hex("#E9B949"), Rgba.Hex("#B8791C")));
    }

    private static void NamePlate(ArtCanvas c)
    {
        var plate = new RoundedRectShape(4, 4, c.Width - 4, c.Height - 8, 22);
        c.Fill(plate.Move(new Vector2(0, 4)), new Vector4(0, 0, 0, 0.35f), softness: 6);
        c.Fill(plate, LinearGradientPaint.Vertical(4, c.Height - 8, Rgba.Hex("#2B4C8C"), Rgba.Hex("#15295C")));
        c.Fill(plate.Grow(-1).Outline(4), LinearGradientPaint.Vertical(4, c.Height - 8, Rgba.Hex("#FFE48A"), Rgba.Hex("#B8791C")));
        // A faint gloss on the upper part: on a plate 100 high it runs from y 10 to 42.
        c.Fill(new RoundedRectShape(12, 10, c.Width - 12, c.Height * 0.42f, 14), new Vector4(1, 1, 1, 0.12f));
    }

    private static void Bang(ArtCanvas c)
    {
        var centre = c.Centre;
        // The shorter side sets the size, so the burst stays round on an oblong canvas: 300 by 200
        // gives r 100.
        var r = MathF.Min(c.Width, c.Height) / 2f;
        var burst = PolygonShape.Star(centre, r * 0.94f, r * 0.62f, 12, 8);
        c.Fill(burst.Move(new Vector2(0, r * 0.04f)), new Vector4(0, 0, 0, 0.3f), softness: r * 0.06f);
        c.Fill(burst.Grow(r * 0.03f), Rgba.Hex("#B3201F"));
        c.Fill(burst, new RadialGradientPaint(centre - new Vector2(0, r * 0.15f), r, Rgba.Hex("#FFF6A8"), Rgba.Hex("#F28A1C")));
        var inner = PolygonShape.Star(centre, r * 0.66f, r * 0.46f, 12, 23);
        c.Fill(inner, new RadialGradientPaint(centre, r * 0.7f, Rgba.Hex("#FFFFFF"), Rgba.Hex("#FFE46A")));
        // the exclamation mark
        var bar = new CapsuleShape(centre + new Vector2(0, -r * 0.36f), centre + new Vector2(0, r * 0.12f), r * 0.1f);
        var dot = new CircleShape(centre + new Vector2(0, r * 0.32f), r * 0.1f);
        // Joined so that the dark border and the red gradient treat bar and dot as one mark. With
        // r 100 both meet 22 below the centre.
        var mark = bar.Union(dot);
        c.Fill(mark.Grow(r * 0.035f), Rgba.Hex("#6E1010"));
        c.Fill(mark, LinearGradientPaint.Vertical(centre.Y - r * 0.45f, centre.Y + r * 0.42f, Rgba.Hex("#F2434A"), Rgba.Hex("#A8141E")));
        c.Fill(new EllipseShape(centre + new Vector2(-r * 0.03f, -r * 0.26f), r * 0.03f, r * 0.08f), new Vector4(1, 1, 1, 0.6f), softness: 2);
    }

    private static void Rays(ArtCanvas c)
    {
        var centre = c.Centre;
        var r = MathF.Min(c.Width, c.Height) / 2f;
        var rays = new List<Shape>();
        for (var i = 0; i < 16; i++)
        {
            var a = i * MathF.PI * 2 / 16;
            // About 3.2 degrees at the inner end and 2.4 times that, 7.7, at the outer. Rays are
            // 22.5 degrees apart, so gaps of about 7 degrees remain at the rim.
            var half = MathF.PI / 56;
            Vector2 At(float angle, float radius) => centre + new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * radius;
            rays.Add(new PolygonShape(At(a - half, r * 0.2f), At(a - half * 2.4f, r * 0.98f), At(a + half * 2.4f, r * 0.98f), At(a + half, r * 0.2f)));
        }
        // One fill for the joined rays; the colour fades to nothing at r, so their ends at 0.98 r
        // show no hard edge.
        c.Fill(new UnionShape(rays.ToArray()), new RadialGradientPaint(centre, r, Rgba.WithAlpha(Rgba.Hex("#FFF3B0"), 0.95f), Rgba.WithAlpha(Rgba.Hex("#FFC640"), 0f)), softness: 2);
    }
}
