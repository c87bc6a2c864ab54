// A suit card's face: rank and a small pip in two opposite corners, a large pip in the middle for
// Ace to 10, and a framed court figure for Jack, Queen and King.
using System.Numerics;
using Art.Paints;

namespace Art.Painters;

public sealed class CardFacePainter(IGlyphSource font)
{
    public static string RankLabel(int value) => value switch
    {
        1 => "A",
        11 => "J",
        12 => "Q",
        13 => "K",
        _ => value.ToString(System.Globalization.CultureInfo.InvariantCulture),
    };

    public void Paint(ArtCanvas c, int suit, int value)
    {
        CardStock.PaintFace(c);
        var ink = ArtPalette.SuitInk(suit);
        var scale = c.Width / 200f;
        var rank = RankLabel(value);
        CornerIndex.Paint(c, font, rank, new SolidPaint(ink), pip => SuitPips.Pip(suit, pip.Centre, pip.Size), scale);

        var centre = c.Centre;
        if (value >= 11)
        {
            CourtFigure.Paint(c, value, suit, scale);
            return;
        }
        var size = (value == 1 ? 118f : 96f) * scale;
        var pip = SuitPips.Pip(suit, centre, size);
        c.Fill(pip.Move(new Vector2(0, 3 * scale)), new Vector4(0, 0, 0, 0.16f), softness: 6 * scale);
        c.Fill(pip, LinearGradientPaint.Vertical(centre.Y - size / 2, centre.Y + size / 2, Rgba.Lighten(ink, 0.16f), Rgba.Darken(ink, 0.12f)));
        c.Fill(pip.Grow(-0.5f).Outline(1.2f), Rgba.WithAlpha(Rgba.Darken(ink, 0.35f), 0.6f));
        if (value == 1)
        {
            var ring = new Shapes.CircleShape(centre, 74 * scale).Outline(2f * scale);
            c.Fill(ring, Rgba.WithAlpha(ink, 0.35f));
            c.Fill(new Shapes.CircleShape(centre, 80 * scale).Outline(1f * scale), Rgba.WithAlpha(ink, 0.25f));
        }
    }
}
