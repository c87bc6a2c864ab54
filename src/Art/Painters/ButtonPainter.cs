// Rounded, raised buttons in the interface's colours: a darker lip below, a top-to-bottom gradient
// face and a gloss on the upper half. Nine-slice sprites; the catalogue gives their borders.
using System.Numerics;
using Art.Paints;
using Art.Shapes;

namespace Art.Painters;

public static class ButtonPainter
{
    /// <summary>Button colour names the kit knows, in lower case, with their base colours.</summary>
    public static readonly IReadOnlyDictionary<string, Vector4> Colors = new Dictionary<string, Vector4>(StringComparer.OrdinalIgnoreCase)
    {
        ["green"] = Rgba.Hex("#3DB04A"),
        ["blue"] = Rgba.Hex("#2F7FE0"),
        ["red"] = Rgba.Hex("#E0393E"),
        ["orange"] = Rgba.Hex("#F2962A"),
        ["purple"] = Rgba.Hex("#8E4CC2"),
        ["yellow"] = Rgba.Hex("#F4C430"),
        ["gray"] = Rgba.Hex("#8A94A3"),
    };

    public static void Paint(ArtCanvas c, Vector4 color)
    {
        var radius = MathF.Min(24f, (c.Height - 16) / 2f);
        var face = new RoundedRectShape(5, 4, c.Width - 5, c.Height - 12, radius);
        var lip = face.Move(new Vector2(0, 5));
        c.Fill(lip.Move(new Vector2(0, 2)), new Vector4(0, 0, 0, 0.35f), softness: 5);
        c.Fill(lip, Rgba.Darken(color, 0.38f));
        c.Fill(face, LinearGradientPaint.Vertical(4, c.Height - 12, Rgba.Lighten(color, 0.22f), Rgba.Darken(color, 0.05f)));
        var gloss = face.Grow(-3).Intersect(new RoundedRectShape(0, 0, c.Width, c.Height * 0.45f, 0));
        c.Fill(gloss, LinearGradientPaint.Vertical(4, c.Height * 0.45f, new Vector4(1, 1, 1, 0.35f), new Vector4(1, 1, 1, 0.08f)));
        c.Fill(face.Grow(-0.5f).Outline(1.5f), Rgba.Darken(color, 0.45f));
    }
}
