// Shapes built from parts: a bridge on its piers and two towers joined by a skybridge.
using LevelForge.Layout;

namespace LevelForge.Shapes;

public static class Structures
{
    /// <summary>A span of cards with a railing lying on it, an arch under its middle and a pier at each end.</summary>
    public static CardLayout Bridge(int span = 6, int pierHeight = 3)
    {
        var layout = new CardLayout();
        const float step = 2f * Spacing.HalfStep + 14f;
        layout.Row(span, 0f, step, 0);
        layout.Row(span - 1, Spacing.RowStep, step, 1);
        const float archX = 38f;
        layout.Add(-archX, -Spacing.RowStep, 1, 12f).Add(archX, -Spacing.RowStep, 1, -12f);
        var pierX = (span - 1) / 2f * step;
        layout.Column(pierHeight, -pierX, -Spacing.RowStep, Spacing.ColumnStep, 1);
        layout.Column(pierHeight, pierX, -Spacing.RowStep, Spacing.ColumnStep, 1);
        return layout;
    }

    /// <summary>Two stacked towers, a skybridge of two turned cards lying across them and a base row under both.</summary>
    public static CardLayout TwinTowers(int height = 6)
    {
        var layout = new CardLayout();
        const float towerX = 125f;
        const float top = 150f;
        layout.Column(height, -towerX, top, Spacing.ColumnStep, 0);
        layout.Column(height, towerX, top, Spacing.ColumnStep, 0);
        var bridgeY = top - 2 * Spacing.ColumnStep;
        layout.Add(-45f, bridgeY, height, 90f).Add(45f, bridgeY, height, 90f);
        var baseY = top - (height - 1) * Spacing.ColumnStep - Spacing.RowStep;
        layout.Row(4, baseY, 84f, height);
        return layout;
    }
}
