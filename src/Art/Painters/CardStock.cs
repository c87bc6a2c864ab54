// The blank card every face and back is painted on: rounded corners, a soft shadow below, a face
// with a faint top-to-bottom shading, a darker rim and a thin border.
using System.Numerics;
using Art.Paints;
using Art.Shapes;

namespace Art.Painters;

public static class CardStock
{
    /// <summary>The card's outline on a canvas of its size.</summary>
    public static Shape Body(ArtCanvas c)
    {
        var radius = c.Width * 0.08f;
        return new RoundedRectShape(3, 2, c.Width - 3, c.Height - 5, radius);
    }

    /// <summary>Paints the blank card and returns its outline.</summary>
    public static Shape Paint(ArtCanvas c, Vector4 top, Vector4 bottom, Vector4 border)
    {
        var body = Body(c);
        c.Fill(body.Move(new Vector2(0, 2.5f)), new Vector4(0, 0, 0, 0.28f), softness: 4.5f);
        c.Fill(body, LinearGradientPaint.Vertical(0, c.Height, top, bottom));
        c.Fill(body.Minus(body.Grow(-3)), new Vector4(0, 0, 0, 0.05f), softness: 6f);
        c.Fill(body.Grow(-0.6f).Outline(1.6f), border);
        return body;
    }

    public static Shape PaintFace(ArtCanvas c) => Paint(c, ArtPalette.CardWhite, ArtPalette.CardCream, ArtPalette.CardBorder);
}
