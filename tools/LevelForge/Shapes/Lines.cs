// Shapes made of lines of cards: zigzags whose every other card lies on its neighbours, a frame
// around the field, and staircases of cards each lying on the step above.
using LevelForge.Layout;

namespace LevelForge.Shapes;

public static class Lines
{
    /// <summary>Rows of cards rising and falling in turn; the raised cards lie on their neighbours.</summary>
    public static CardLayout Zigzag(int rows, int cardsPerRow, float rowDistance = 160f, float step = 58f, float rise = 40f)
    {
        var layout = new CardLayout();
        for (var r = 0; r < rows; r++)
        {
            for (var i = 0; i < cardsPerRow; i++)
            {
                var x = (i - (cardsPerRow - 1) / 2f) * step;
                var y = -r * rowDistance + (i % 2 == 1 ? rise : 0f);
                layout.Add(x, y, i % 2);
            }
        }
        return layout;
    }

    /// <summary>Cards around the edge of a rectangle, the corners lying on their neighbours.</summary>
    public static CardLayout Frame(int across, int down, float step = 70f)
    {
        var layout = new CardLayout();
        var halfW = (across - 1) / 2f * step;
        var halfH = (down - 1) / 2f * step;
        for (var i = 0; i < across; i++)
        {
            var x = -halfW + i * step;
            var corner = i == 0 || i == across - 1;
            layout.Add(x, halfH, corner ? 1 : i % 2 == 0 ? 1 : 0);
            layout.Add(x, -halfH, corner ? 1 : i % 2 == 0 ? 1 : 0);
        }
        for (var j = 1; j < down - 1; j++)
        {
            var y = -halfH + j * step;
            layout.Add(-halfW, y, j % 2 == 0 ? 1 : 0, 90f);
            layout.Add(halfW, y, j % 2 == 0 ? 1 : 0, 90f);
        }
        return layout;
    }

    /// <summary>Staircases side by side going down to the right, each step lying on the one above.</summary>
    public static CardLayout Stairs(int flights, int steps, float flightDistance, float dx = 30f, float dy = 50f)
    {
        var layout = new CardLayout();
        for (var f = 0; f < flights; f++)
        {
            var x0 = (f - (flights - 1) / 2f) * flightDistance - (steps - 1) * dx / 2f;
            for (var k = 0; k < steps; k++) layout.Add(x0 + k * dx, (steps - 1) * dy / 2f - k * dy, k);
        }
        return layout;
    }
}
