// Shapes whose cards lie one on the next along a line: fans turning about a pivot, spirals and
// stacked columns. Only the last card of a chain starts face up.
using LevelForge.Layout;

namespace LevelForge.Shapes;

public static class Chains
{
    /// <summary>A fan of cards turning from one angle to another about a pivot below them, later cards on top.</summary>
    public static CardLayout Fan(int count, float pivotX, float pivotY, float radius, float fromDegrees, float toDegrees, int firstLayer = 0)
    {
        var layout = new CardLayout();
        for (var i = 0; i < count; i++)
        {
            var degrees = count == 1 ? fromDegrees : fromDegrees + (toDegrees - fromDegrees) * i / (count - 1);
            var radians = degrees * MathF.PI / 180f;
            layout.Add(pivotX - radius * MathF.Sin(radians), pivotY + radius * MathF.Cos(radians), firstLayer + i, degrees);
        }
        return layout;
    }

    /// <summary>A spiral of cards from the centre outward, each turned along the curve, outer cards on top.</summary>
    public static CardLayout Spiral(int count, float startRadius, float growthPerTurn, float spacing, float startDegrees = 90f, int arms = 1)
    {
        var layout = new CardLayout();
        for (var arm = 0; arm < arms; arm++)
        {
            var angle = (startDegrees + 360f * arm / arms) * MathF.PI / 180f;
            var radius = startRadius;
            for (var i = 0; i < count; i++)
            {
                var x = radius * MathF.Cos(angle);
                var y = radius * MathF.Sin(angle);
                layout.Add(x, y, i, angle * 180f / MathF.PI);
                var advance = spacing / MathF.Max(radius, 1f);
                angle += advance;
                radius += growthPerTurn * advance / (2f * MathF.PI);
            }
        }
        return layout;
    }

    /// <summary>Columns of stacked cards side by side, each card lying on the one above.</summary>
    public static CardLayout Columns(int[] heights, float spacing, float topY = 0f, float step = Spacing.ColumnStep)
    {
        var layout = new CardLayout();
        for (var c = 0; c < heights.Length; c++)
        {
            layout.Column(heights[c], (c - (heights.Length - 1) / 2f) * spacing, topY, step, 0);
        }
        return layout;
    }

    /// <summary>A ring of cards, every other card lying on its two neighbours.</summary>
    public static CardLayout Ring(int count, float radius, float startDegrees = 90f, bool turned = true)
    {
        var layout = new CardLayout();
        for (var i = 0; i < count; i++)
        {
            var degrees = startDegrees + 360f * i / count;
            var radians = degrees * MathF.PI / 180f;
            layout.Add(radius * MathF.Cos(radians), radius * MathF.Sin(radians), i % 2, turned ? degrees - 90f : 0f);
        }
        return layout;
    }
}
