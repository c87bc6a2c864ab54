// The small round and square marks of the effects: the duplicate's gold "x2" badge with two
// little cards, the counter badges with their number, and the king stamp's J, Q and K tiles,
// grey until collected and gold once collected.
using System.Numerics;
using Art.Paints;
using Art.Shapes;

namespace Art.Painters.Effects;

/// <summary>
/// Paints small marks onto the caller's canvas, layering each from back to front: blurred shadow,
/// gradient face, edge ring, and lettering last in the font passed in. Each method takes its scale
/// from the canvas width alone (96 design units across for the duplicate, 64 for the other two) and
/// multiplies its lengths by it. Only the font is shared between calls.
/// </summary>
public sealed class BadgePainter(IGlyphSource font)
{
    public void Duplicate(ArtCanvas c)
    {
        var s = c.Width / 96f;
        var centre = c.Centre;
        var disc = new CircleShape(centre, 44 * s);
        c.Fill(disc.Move(new Vector2(0, 2 * s)), new Vector4(0, 0, 0, 0.35f), softness: 4 * s);
        c.Fill(disc, new RadialGradientPaint(centre - new Vector2(10, 12) * s, 60 * s, ArtPalette.GoldLight, ArtPalette.GoldDark));
        c.Fill(disc.Grow(-1 * s).Outline(3 * s), Rgba.Darken(ArtPalette.GoldDark, 0.35f));
        foreach (var (dx, dy, turn) in new[] { (-9f, -3f, -14f), (8f, 3f, 10f) })
        {
            // The card is built around the origin so that the turn spins it about its own middle;
            // moving it out before rotating would swing it around the canvas corner instead.
            var card = new RoundedRectShape(-12 * s, -17 * s, 12 * s, 17 * s, 4 * s).Rotate(turn, Vector2.Zero).Move(centre + new Vector2(dx, dy) * s);
            c.Fill(card.Move(new Vector2(1, 2) * s), new Vector4(0, 0, 0, 0.3f), softness: 2 * s);
            c.Fill(card, ArtPalette.CardWhite);
            c.Fill(card.Outline(1.5f * s), ArtPalette.CardBorder);
        }
        c.DrawText(font, "x2", centre + new Vector2(8, 6) * s, 18 * s, new SolidPaint(ArtPalette.Red));
    }

    public void Counter(ArtCanvas c, int value)
    {
        var s = c.Width / 64f;
        var centre = c.Centre;
        var disc = new CircleShape(centre, 28 * s);
        c.Fill(disc.Move(new Vector2(0, 2 * s)), new Vector4(0, 0, 0, 0.4f), softness: 3 * s);
        c.Fill(disc, new RadialGradientPaint(centre - new Vector2(6, 8) * s, 36 * s, Rgba.Hex("#3C4A78"), Rgba.Hex("#141B33")));
        c.Fill(disc.Grow(-1 * s).Outline(3 * s), Rgba.White);
        var text = value.ToString(System.Globalization.CultureInfo.InvariantCulture);
        // Text of two or more characters drops from 26 to 22 units to stay inside the disc; a
        // minus sign counts too, and longer numbers shrink no further.
        c.DrawText(font, text, centre, (text.Length > 1 ? 22 : 26) * s, new SolidPaint(Rgba.White), 0, text.Length > 1 ? -2 * s : 0);
    }

    public void StampLetter(ArtCanvas c, string letter, bool collected)
    {
        var s = c.Width / 64f;
        // The tile is laid out from the top left but the letter from the canvas centre, so the two
        // line up on a square canvas.
        var tile = new RoundedRectShape(5 * s, 5 * s, 59 * s, 59 * s, 10 * s);
        c.Fill(tile.Move(new Vector2(0, 2 * s)), new Vector4(0, 0, 0, 0.4f), softness: 3 * s);
        var (top, bottom, edge, ink) = collected
            ? (ArtPalette.GoldLight, ArtPalette.GoldDark, Rgba.Darken(ArtPalette.GoldDark, 0.35f), ArtPalette.Crimson)
            : (Rgba.Hex("#C9CCD4"), Rgba.Hex("#7D8290"), Rgba.Hex("#4A4E5A"), Rgba.Hex("#3A3D48"));
        c.Fill(tile, LinearGradientPaint.Vertical(5 * s, 59 * s, top, bottom));
        c.Fill(tile.Grow(-1 * s).Outline(2.5f * s), edge);
        c.DrawText(font, letter, c.Centre + new Vector2(0, 1) * s, 30 * s, new SolidPaint(ink));
    }
}
