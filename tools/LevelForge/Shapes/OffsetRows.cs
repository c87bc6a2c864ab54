// A shape drawn as rows of cards at whole multiples of a half step, top row first. Neighbouring
// rows lie one on the other, so a card is covered by the cards of the next row half a step to its
// left and right: pyramids, diamonds, hearts, crowns, arrows. Which row lies on top, face up, is
// the layering: the bottom row, the top row, the widest row with the rows above and below it
// lying ever deeper, or the rows farthest from the narrowest one.
using LevelForge.Layout;

namespace LevelForge.Shapes;

public static class OffsetRows
{
    /// <param name="rows">For each row from the top, the card offsets in half steps from the centre.</param>
    public static CardLayout Build(int[][] rows, RowLayering layering = RowLayering.BottomOnTop, float halfStep = Spacing.HalfStep,
        float rowStep = Spacing.RowStep)
    {
        var layout = new CardLayout();
        if (rows.Length > 1) rowStep = MathF.Max(Spacing.TightRowStep, MathF.Min(rowStep, Spacing.FieldHeightForRows / (rows.Length - 1)));
        var widest = 0;
        var narrowest = 0;
        for (var r = 1; r < rows.Length; r++)
        {
            if (rows[r].Length > rows[widest].Length) widest = r;
            if (rows[r].Length < rows[narrowest].Length) narrowest = r;
        }
        for (var r = 0; r < rows.Length; r++)
        {
            var layer = layering switch
            {
                RowLayering.BottomOnTop => r,
                RowLayering.TopOnTop => rows.Length - 1 - r,
                RowLayering.WidestOnTop => rows.Length - 1 - Math.Abs(r - widest),
                _ => Math.Abs(r - narrowest),
            };
            foreach (var offset in rows[r]) layout.Add(offset * halfStep, -r * rowStep, layer);
        }
        return layout;
    }

    /// <summary>Offsets of a row of n cards a whole step apart, centred.</summary>
    public static int[] Line(int n) => Enumerable.Range(0, n).Select(i => 2 * i - (n - 1)).ToArray();

    /// <summary>A pyramid: rows of 1, 2, ... n cards (or n ... 1 when inverted).</summary>
    public static int[][] Pyramid(int n, bool inverted = false)
    {
        var rows = Enumerable.Range(1, n).Select(Line).ToArray();
        return inverted ? rows.Reverse().ToArray() : rows;
    }

    /// <summary>A diamond: rows of 1 .. n .. 1 cards.</summary>
    public static int[][] Diamond(int n) => Pyramid(n).Concat(Pyramid(n - 1, inverted: true)).ToArray();

    /// <summary>A heart: two rounded tops over a point.</summary>
    public static int[][] Heart(bool small = false) => small
        ? [[-2, 2], [-3, -1, 1, 3], [-2, 0, 2], [-1, 1], [0]]
        : [[-3, 3], [-4, -2, 0, 2, 4], [-5, -3, -1, 1, 3, 5], [-4, -2, 0, 2, 4], [-3, -1, 1, 3], [-2, 0, 2], [-1, 1], [0]];

    /// <summary>An arrow pointing up: a head of the given rows over a shaft.</summary>
    public static int[][] Arrow(int head, int shaft)
    {
        var rows = Pyramid(head).ToList();
        // Each shaft row sits half a step off the row above it, as every row of the head does.
        for (var i = 0; i < shaft; i++) rows.Add((head + i) % 2 == 0 ? [0] : [-1, 1]);
        return rows.ToArray();
    }

    /// <summary>A crown: three points over a band of two rows.</summary>
    public static int[][] Crown() => [[-4, 0, 4], [-5, -3, -1, 1, 3, 5], [-4, -2, 0, 2, 4], [-5, -3, -1, 1, 3, 5]];

    /// <summary>An hourglass: wide rows narrowing to a waist and widening again.</summary>
    public static int[][] Hourglass(int n) => Pyramid(n, inverted: true).Concat(Pyramid(n).Skip(1)).ToArray();

    /// <summary>A brick wall of the given width and height, rows shifted by half a step in turn.</summary>
    public static int[][] Wall(int width, int height) =>
        Enumerable.Range(0, height).Select(r => r % 2 == 0 ? Line(width) : Line(width - 1)).ToArray();
}
