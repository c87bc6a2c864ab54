// Where a picture is fully opaque, in cells of a few pixels: a cell is opaque when every pixel in
// it has alpha 255. Asked whether a part of the picture (a quad's texture coordinates) draws only
// opaque pixels, it looks a margin of pixels further, since filtering (and the smaller levels of a
// picture drawn small) mixes in the pixels around the ones a quad maps.
using Platform.Mathematics;
using Raylib_cs;

namespace Desktop.Rendering;

public sealed class OpacityMap
{
    private readonly bool[] cells;
    private readonly int columns;
    private readonly int rows;
    private readonly int cell;

    private OpacityMap(int width, int height, int cell, bool[] cells, bool all)
    {
        Width = width;
        Height = height;
        this.cell = cell;
        this.cells = cells;
        columns = (width + cell - 1) / cell;
        rows = (height + cell - 1) / cell;
        AllOpaque = all;
    }

    public int Width { get; }

    public int Height { get; }

    /// <summary>Whether every pixel is opaque.</summary>
    public bool AllOpaque { get; }

    /// <summary>The map of straight RGBA pixels (rows from the top), or null when no pixel is opaque.</summary>
    public static OpacityMap? Of(ReadOnlySpan<byte> rgba, int width, int height)
    {
        if (width <= 0 || height <= 0 || rgba.Length < width * height * 4) return null;
        var cell = Math.Max(4, Math.Max(width, height) / 32);
        var columns = (width + cell - 1) / cell;
        var rows = (height + cell - 1) / cell;
        var cells = new bool[columns * rows];
        Array.Fill(cells, true);
        var all = true;
        for (var y = 0; y < height; y++)
        {
            var row = y / cell * columns;
            var line = y * width * 4;
            for (var x = 0; x < width; x++)
            {
                if (rgba[line + x * 4 + 3] == 255) continue;
                cells[row + x / cell] = false;
                all = false;
            }
        }
        return Array.IndexOf(cells, true) < 0 ? null : new OpacityMap(width, height, cell, cells, all);
    }

    /// <summary>The map of a loaded image: one without alpha is opaque everywhere; only RGBA bytes are read.</summary>
    public static unsafe OpacityMap? Of(Image image)
    {
        if (image.Data == null || image.Width <= 0 || image.Height <= 0) return null;
        return image.Format switch
        {
            PixelFormat.UncompressedR8G8B8 or PixelFormat.UncompressedR5G6B5 =>
                new OpacityMap(image.Width, image.Height, image.Width, new bool[1], true),
            PixelFormat.UncompressedR8G8B8A8 => Of(new ReadOnlySpan<byte>(image.Data, image.Width * image.Height * 4), image.Width, image.Height),
            _ => null,
        };
    }

    /// <summary>
    /// Whether a quad showing this part of the picture (0..1, V up) at this many picture pixels per
    /// screen pixel draws only opaque pixels.
    /// </summary>
    public bool OpaqueIn(Rect uv, float pixelsPerPixel)
    {
        if (AllOpaque) return true;
        var margin = 2 + 2 * (int)MathF.Ceiling(MathF.Max(1f, pixelsPerPixel));
        var u0 = MathF.Min(uv.X, uv.XMax);
        var u1 = MathF.Max(uv.X, uv.XMax);
        var v0 = MathF.Min(uv.Y, uv.YMax);
        var v1 = MathF.Max(uv.Y, uv.YMax);
        var x0 = Math.Max(0, (int)MathF.Floor(u0 * Width) - margin);
        var x1 = Math.Min(Width - 1, (int)MathF.Ceiling(u1 * Width) + margin);
        // V counts up from the bottom; the rows from the top.
        var y0 = Math.Max(0, (int)MathF.Floor((1 - v1) * Height) - margin);
        var y1 = Math.Min(Height - 1, (int)MathF.Ceiling((1 - v0) * Height) + margin);
        if (x0 > x1 || y0 > y1) return false;
        for (var r = y0 / cell; r <= y1 / cell; r++)
        {
            for (var c = x0 / cell; c <= x1 / cell; c++)
            {
                if (!cells[r * columns + c]) return false;
            }
        }
        return true;
    }
}
