// The broad phase of the covering pass: upright boxes sorted into a grid of square cells, so that
// each box meets only the boxes in the cells it spans instead of every other box. Build it once a
// frame from the boxes in order; then CandidatesAfter gives, for one box, every later box whose
// rectangle touches or overlaps its own, in ascending order (the order a loop over all pairs
// would meet them in). Arrays are kept between frames, so a steady table allocates nothing.
namespace TalvenorEngine;

public sealed class BoxGrid
{
    /// <summary>Side of a cell in field units: above a turned card's box, so a box spans at most two cells each way.</summary>
    public const float CellSize = 160f;

    private const int MaxCellsPerAxis = 256;

    private readonly List<(float MinX, float MinY, float MaxX, float MaxY)> boxes = new();
    private int[] ranges = [];
    private int[] cellStart = [];
    private int[] cellItems = [];
    private int[] seen = [];
    private int query;
    private int columns;
    private float originX;
    private float originY;
    private float cell = CellSize;

    public int Count => boxes.Count;

    public void Clear() => boxes.Clear();

    public void Add((float MinX, float MinY, float MaxX, float MaxY) box) => boxes.Add(box);

    /// <summary>Sorts the boxes added since Clear into cells.</summary>
    public void Build()
    {
        var n = boxes.Count;
        if (n == 0) return;
        float minX = float.MaxValue, minY = float.MaxValue, maxX = float.MinValue, maxY = float.MinValue;
        foreach (var b in boxes)
        {
            if (!IsFinite(b)) continue;
            minX = MathF.Min(minX, b.MinX);
            minY = MathF.Min(minY, b.MinY);
            maxX = MathF.Max(maxX, b.MaxX);
            maxY = MathF.Max(maxY, b.MaxY);
        }
        if (minX > maxX) minX = minY = maxX = maxY = 0f;
        cell = MathF.Max(CellSize, MathF.Max(maxX - minX, maxY - minY) / (MaxCellsPerAxis - 1));
        originX = minX;
        originY = minY;
        columns = Index(maxX, originX) + 1;
        var rows = Index(maxY, originY) + 1;
        var cells = columns * rows;

        if (ranges.Length < n * 4) ranges = new int[n * 4];
        if (seen.Length < n) seen = new int[n];
        if (cellStart.Length < cells + 1) cellStart = new int[cells + 1];
        Array.Clear(cellStart, 0, cells + 1);
        var items = 0;
        for (var i = 0; i < n; i++)
        {
            var b = boxes[i];
            int c0, r0, c1, r1;
            if (IsFinite(b)) (c0, r0, c1, r1) = (Index(b.MinX, originX), Index(b.MinY, originY), Index(b.MaxX, originX), Index(b.MaxY, originY));
            else (c0, r0, c1, r1) = (0, 0, -1, -1); // in no cell: it meets nothing
            ranges[i * 4] = c0;
            ranges[i * 4 + 1] = r0;
            ranges[i * 4 + 2] = c1;
            ranges[i * 4 + 3] = r1;
            for (var r = r0; r <= r1; r++)
            {
                for (var c = c0; c <= c1; c++)
                {
                    cellStart[r * columns + c + 1]++;
                    items++;
                }
            }
        }
        for (var k = 0; k < cells; k++) cellStart[k + 1] += cellStart[k];
        if (cellItems.Length < items) cellItems = new int[items];
        // Fill each cell from its start; the boxes go in in order, so each cell lists them ascending.
        for (var i = 0; i < n; i++)
        {
            for (var r = ranges[i * 4 + 1]; r <= ranges[i * 4 + 3]; r++)
            {
                for (var c = ranges[i * 4]; c <= ranges[i * 4 + 2]; c++) cellItems[cellStart[r * columns + c]++] = i;
            }
        }
        // Filling moved every start to the next cell's; shift them back.
        for (var k = cells; k > 0; k--) cellStart[k] = cellStart[k - 1];
        cellStart[0] = 0;
    }

    /// <summary>The later boxes that touch or overlap box a, ascending.</summary>
    public void CandidatesAfter(int a, List<int> into)
    {
        into.Clear();
        if (++query == int.MaxValue)
        {
            Array.Clear(seen);
            query = 1;
        }
        var box = boxes[a];
        for (var r = ranges[a * 4 + 1]; r <= ranges[a * 4 + 3]; r++)
        {
            for (var c = ranges[a * 4]; c <= ranges[a * 4 + 2]; c++)
            {
                var cellIndex = r * columns + c;
                for (var k = cellStart[cellIndex]; k < cellStart[cellIndex + 1]; k++)
                {
                    var b = cellItems[k];
                    if (b <= a || seen[b] == query) continue;
                    seen[b] = query;
                    var other = boxes[b];
                    if (box.MaxX < other.MinX || other.MaxX < box.MinX || box.MaxY < other.MinY || other.MaxY < box.MinY) continue;
                    into.Add(b);
                }
            }
        }
        into.Sort();
    }

    private int Index(float value, float origin) => Math.Clamp((int)((value - origin) / cell), 0, MaxCellsPerAxis - 1);

    private static bool IsFinite((float MinX, float MinY, float MaxX, float MaxY) b) =>
        float.IsFinite(b.MinX) && float.IsFinite(b.MinY) && float.IsFinite(b.MaxX) && float.IsFinite(b.MaxY);
}
