// Window panels for the interface, drawn as nine-slice sprites (the catalogue gives their borders):
// 1 cream with a gold rim, 2 deep navy with a light rim, 3 plain white, 4 a dark felt inset.
using System.Numerics;
using Art.Paints;
using Art.Shapes;

namespace Art.Painters;

/// <summary>
/// Paints a window panel straight in canvas units, for sprites whose borders must not scale with a
/// design frame. Paint lays one shared body and its shadow, then the style adds the gradient and
/// the rims. The rims are outlines of the body shrunk by different amounts, so they stay
/// concentric.
/// </summary>
public static class PanelPainter
{
    public static void Paint(ArtCanvas c, int style)
    {
        // The corner follows the shorter side: a 100 by 60 panel gets a radius of 12.
        var radius = MathF.Min(c.Width, c.Height) * 0.2f;
        var body = new RoundedRectShape(6, 4, c.Width - 6, c.Height - 8, radius);
        // The body ends 8 above the canvas bottom to leave room for this lowered, softened shadow.
        // Style 4 is an inset, so its shadow gets alpha 0.
        c.Fill(body.Move(new Vector2(0, 3)), new Vector4(0, 0, 0, style == 4 ? 0 : 0.35f), softness: 6);
        switch (style)
        {
            case 2:
                c.Fill(body, LinearGradientPaint.Vertical(4, c.Height - 8, Rgba.Hex("#263C6E"), Rgba.Hex("#15224A")));
                c.Fill(body.Grow(-4).Outline(1.5f), Rgba.WithAlpha(Rgba.Hex("#8FB0F0"), 0.6f));
                c.Fill(body.Grow(-0.5f).Outline(1.6f), Rgba.Hex("#0A1230"));
                break;
            case 3:
                c.Fill(body, LinearGradientPaint.Vertical(4, c.Height - 8, ArtPalette.CardWhite, Rgba.Hex("#EEF0F4")));
                c.Fill(body.Grow(-0.5f).Outline(1.5f), Rgba.Hex("#C9CED8"));
                break;
            case 4:
                c.Fill(body, LinearGradientPaint.Vertical(4, c.Height - 8, Rgba.Hex("#0C3A20"), Rgba.Hex("#145A32")));
                // The body minus its copy shrunk by 5 leaves a ring, which darkens the edge and
                // makes the felt look sunken.
                c.Fill(body.Minus(body.Grow(-5)), new Vector4(0, 0, 0, 0.35f), softness: 8);
                c.Fill(body.Grow(-0.5f).Outline(1.5f), new Vector4(1, 1, 1, 0.25f));
                break;
            // Style 1 lands here, and so does any number other than 2, 3 or 4.
            default:
                c.Fill(body, LinearGradientPaint.Vertical(4, c.Height - 8, Rgba.Hex("#FFF8E8"), Rgba.Hex("#F1DFBC")));
                c.Fill(body.Grow(-1).Outline(5), LinearGradientPaint.Vertical(4, c.Height - 8, ArtPalette.GoldLight, ArtPalette.Gold));
                c.Fill(body.Grow(-0.5f).Outline(1.6f), ArtPalette.GoldDark);
                c.Fill(body.Grow(-4).Outline(1.2f), Rgba.WithAlpha(ArtPalette.GoldDark, 0.7f));
                break;
        }
    }
}
