// The rank and small symbol printed in a card's top-left corner and, upside down, its bottom-right.
using System.Numerics;
using Art.Paints;
using Art.Shapes;

namespace Art.Painters;

/// <summary>
/// Prints the rank and suit symbol twice by reflecting their positions through the canvas centre:
/// on a 200 by 280 canvas at scale 1, a rank centred at (25, 33) repeats at (175, 247), upside
/// down.
/// </summary>
public static class CornerIndex
{
    public static void Paint(ArtCanvas c, IGlyphSource font, string rank, IPaint ink, Func<PipPlace, Shape> pip, float scale)
    {
        var textCentre = new Vector2(25, 33) * scale;
        var pipPlace = new PipPlace(new Vector2(25, 64) * scale, 23 * scale);
        var cap = 27 * scale;
        var tracking = rank.Length > 1 ? -7f : 0f;
        var opposite = new Vector2(c.Width, c.Height);

        c.DrawText(font, rank, textCentre, cap, ink, 0, tracking);
        c.DrawText(font, rank, opposite - textCentre, cap, ink, 180, tracking);
        c.Fill(pip(pipPlace), ink);
        // Built at the mirrored place, then turned about that same point so it stays put.
        var flipped = pip(pipPlace with { Centre = opposite - pipPlace.Centre });
        c.Fill(flipped.Rotate(180, opposite - pipPlace.Centre), ink);
    }
}
