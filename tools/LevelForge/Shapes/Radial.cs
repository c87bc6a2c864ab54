// Shapes laid about a centre: a star of arms whose outer cards lie on top, a flower of petals
// over a heart card, and a butterfly of two mirrored fans about a body.
using LevelForge.Layout;

namespace LevelForge.Shapes;

public static class Radial
{
    /// <summary>A centre card with arms running outward, each card of an arm lying on the one inside it.</summary>
    public static CardLayout Star(int arms, int armLength, float firstRadius = 70f, float step = 48f, float startDegrees = 90f)
    {
        var layout = new CardLayout().Add(0f, 0f, 0);
        for (var a = 0; a < arms; a++)
        {
            var degrees = startDegrees + 360f * a / arms;
            var (sin, cos) = MathF.SinCos(degrees * MathF.PI / 180f);
            for (var k = 0; k < armLength; k++)
            {
                var r = firstRadius + k * step;
                layout.Add(r * cos, r * sin, k + 1, degrees - 90f);
            }
        }
        return layout;
    }

    /// <summary>Petals turned about a heart card that they all lie on; every other petal lies on its neighbours.</summary>
    public static CardLayout Flower(int petals, float radius = 75f, int rings = 1)
    {
        var layout = new CardLayout().Add(0f, 0f, 0);
        for (var ring = 0; ring < rings; ring++)
        {
            var r = radius * (ring + 1);
            var offset = ring % 2 == 0 ? 0f : 180f / petals;
            for (var i = 0; i < petals; i++)
            {
                var degrees = 90f + offset + 360f * i / petals;
                var (sin, cos) = MathF.SinCos(degrees * MathF.PI / 180f);
                layout.Add(r * cos, r * sin, 1 + 2 * ring + i % 2, degrees - 90f);
            }
        }
        return layout;
    }

    /// <summary>Two fans spreading left and right from a body column in the middle, which lies on them.</summary>
    public static CardLayout Butterfly(int wingCards, int bodyCards)
    {
        var layout = new CardLayout();
        var right = Chains.Fan(wingCards, 0f, -40f, 130f, -35f, -35f - 15f * (wingCards - 1));
        var left = Chains.Fan(wingCards, 0f, -40f, 130f, -35f, -35f - 15f * (wingCards - 1)).MirrorX();
        layout.Merge(right).Merge(left);
        layout.Column(bodyCards, 0f, 80f, Spacing.ColumnStep, wingCards);
        return layout;
    }
}
