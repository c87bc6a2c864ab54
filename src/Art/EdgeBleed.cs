// Gives fully see-through pixels the colour of their nearest painted neighbours, so that bilinear
// filtering and mipmaps blend edges towards the shape's own colour instead of black.
namespace Art;

/// <summary>
/// Spreads colour outwards from the painted pixels of an RGBA buffer, in place, one ring of pixels
/// per pass. Apply lists the pixels with zero alpha and offers them to TakeNeighbours until the
/// passes run out or no more can be reached. Only red, green and blue are written, so alpha stays
/// zero and the shape keeps its outline.
/// </summary>
public static class EdgeBleed
{
    public static void Apply(byte[] rgba, int width, int height, int passes = 8)
    {
        var empty = new List<int>();
        var filled = new bool[width * height];
        for (var i = 0; i < filled.Length; i++)
        {
            filled[i] = rgba[i * 4 + 3] > 0;
            if (!filled[i]) empty.Add(i);
        }
        var reached = new List<int>();
        for (var pass = 0; pass < passes && empty.Count > 0; pass++)
        {
            reached.Clear();
            var still = 0;
            for (var k = 0; k < empty.Count; k++)
            {
                var i = empty[k];
                // Pixels with no coloured neighbour yet are packed to the front of the same list;
                // still never passes k, so no unread entry is overwritten.
                if (TakeNeighbours(rgba, filled, width, height, i)) reached.Add(i);
                else empty[still++] = i;
            }
            empty.RemoveRange(still, empty.Count - still);
            if (reached.Count == 0) break;
            // Marked only once the pass is over, so a pass averages earlier rings alone and the
            // scan order can't smear colour along a row.
            foreach (var i in reached) filled[i] = true;
        }
    }

    private static bool TakeNeighbours(byte[] rgba, bool[] filled, int width, int height, int i)
    {
        var x = i % width;
        var y = i / width;
        int r = 0, g = 0, b = 0, n = 0;
        for (var dy = -1; dy <= 1; dy++)
        {
            var ny = y + dy;
            if (ny < 0 || ny >= height) continue;
            for (var dx = -1; dx <= 1; dx++)
            {
                var nx = x + dx;
                if (nx < 0 || nx >= width || (dx == 0 && dy == 0)) continue;
                var j = ny * width + nx;
                if (!filled[j]) continue;
                r += rgba[j * 4];
                g += rgba[j * 4 + 1];
                b += rgba[j * 4 + 2];
                n++;
            }
        }
        if (n == 0) return false;
        rgba[i * 4] = (byte)(r / n);
        rgba[i * 4 + 1] = (byte)(g / n);
        rgba[i * 4 + 2] = (byte)(b / n);
        return true;
    }
}
