using TalvenorEngine;

namespace Game.Tests.Gameplay.Table;

/// <summary>The covering pass's broad phase finds exactly the pairs a loop over all pairs would, in the same order.</summary>
public sealed class BoxGridTests
{
    [Theory]
    [InlineData(1, 40, 300f)]      // a crowded field
    [InlineData(2, 200, 600f)]     // a big level
    [InlineData(3, 60, 5000f)]     // cards flung far apart (the deal starts off screen)
    [InlineData(4, 1, 10f)]
    public void TheGridFindsEveryTouchingLaterBoxInOrder(int seed, int count, float spread)
    {
        var random = new Random(seed);
        var boxes = new List<(float MinX, float MinY, float MaxX, float MaxY)>();
        for (var i = 0; i < count; i++)
        {
            var x = (float)(random.NextDouble() - 0.5) * spread;
            var y = (float)(random.NextDouble() - 0.5) * spread;
            var w = 40f + (float)random.NextDouble() * 100f;
            var h = 40f + (float)random.NextDouble() * 100f;
            boxes.Add((x, y, x + w, y + h));
        }
        boxes.Add((boxes[0].MaxX, boxes[0].MaxY, boxes[0].MaxX + 5, boxes[0].MaxY + 5)); // corners touching count
        boxes.Add((float.NaN, 0, 10, 10));                                               // a broken box meets nothing
        var grid = new BoxGrid();
        for (var round = 0; round < 2; round++) // a second build reuses the arrays
        {
            grid.Clear();
            foreach (var b in boxes) grid.Add(b);
            grid.Build();
            var found = new List<int>();
            for (var a = 0; a < boxes.Count; a++)
            {
                grid.CandidatesAfter(a, found);
                var expected = Enumerable.Range(a + 1, boxes.Count - a - 1).Where(b => Touch(boxes[a], boxes[b])).ToList();
                Assert.Equal(expected, found);
            }
        }
    }

    private static bool Touch((float MinX, float MinY, float MaxX, float MaxY) p, (float MinX, float MinY, float MaxX, float MaxY) q) =>
        float.IsFinite(p.MinX) && float.IsFinite(q.MinX) && !(p.MaxX < q.MinX || q.MaxX < p.MinX || p.MaxY < q.MinY || q.MaxY < p.MinY);
}
