// Overlapping peaks: each peak grows by one card a row down to a shared base row that lies on
// top; three peaks four rows high are the classic 28-card table (3, 6, 9 and 10 cards).
using LevelForge.Layout;

namespace LevelForge.Shapes;

public static class Peaks
{
    public static CardLayout Build(int peaks, int height, float halfStep = Spacing.TightHalfStep, float rowStep = Spacing.RowStep)
    {
        var layout = new CardLayout();
        var step = 2f * halfStep;
        var peakDistance = (height - 1) * step;
        for (var row = 1; row < height; row++)
        {
            for (var p = 0; p < peaks; p++)
            {
                var centre = (p - (peaks - 1) / 2f) * peakDistance;
                layout.Row(row, -(row - 1) * rowStep, step, row - 1, centre);
            }
        }
        layout.Row(peaks * (height - 1) + 1, -(height - 1) * rowStep, step, height - 1);
        return layout;
    }
}
