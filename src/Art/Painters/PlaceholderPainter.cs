// What an unknown recipe paints: a neutral grey tile with a cross, so a missing picture is obvious
// but not alarming.
using System.Numerics;
using Art.Paints;
using Art.Shapes;

namespace Art.Painters;

public static class PlaceholderPainter
{
    public static void Paint(ArtCanvas c)
    {
        var radius = MathF.Min(c.Width, c.Height) * 0.1f;
        var tile = new RoundedRectShape(2, 2, c.Width - 2, c.Height - 2, radius);
        c.Fill(tile, Rgba.Hex("#B9BEC7"));
        c.Fill(tile.Grow(-0.5f).Outline(2), Rgba.Hex("#7D8490"));
        var inset = radius + 4;
        var width = MathF.Max(2, MathF.Min(c.Width, c.Height) * 0.04f);
        var cross = new CapsuleShape(new Vector2(inset, inset), new Vector2(c.Width - inset, c.Height - inset), width)
            .Union(new CapsuleShape(new Vector2(c.Width - inset, inset), new Vector2(inset, c.Height - inset), width));
        c.Fill(cross.Intersect(tile), Rgba.WithAlpha(Rgba.Hex("#7D8490"), 0.6f));
    }
}
