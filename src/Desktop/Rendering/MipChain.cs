// Builds a texture's smaller levels on the CPU (a worker thread), since the software GL used under a
// virtual display makes mipmaps slowly. Levels halve (rounding down, at least 1 pixel) down to 1x1,
// as the window library expects them stored one after another. Colour is averaged weighted by
// alpha, so see-through pixels don't darken edges.
namespace Desktop.Rendering;

public static class MipChain
{
    /// <summary>All levels of a straight-alpha RGBA image, the full-size one first, and their count.</summary>
    public static (byte[] Data, int Levels) Build(byte[] rgba, int width, int height)
    {
        var sizes = new List<(int W, int H)> { (width, height) };
        var total = width * height * 4;
        while (sizes[^1].W > 1 || sizes[^1].H > 1)
        {
            var (w, h) = sizes[^1];
            var next = (Math.Max(1, w / 2), Math.Max(1, h / 2));
            sizes.Add(next);
            total += next.Item1 * next.Item2 * 4;
        }
        var data = new byte[total];
        Buffer.BlockCopy(rgba, 0, data, 0, width * height * 4);
        var srcOffset = 0;
        var dstOffset = width * height * 4;
        for (var level = 1; level < sizes.Count; level++)
        {
            var (sw, sh) = sizes[level - 1];
            var (dw, dh) = sizes[level];
            Halve(data, srcOffset, sw, sh, dstOffset, dw, dh);
            srcOffset = dstOffset;
            dstOffset += dw * dh * 4;
        }
        return (data, sizes.Count);
    }

    private static void Halve(byte[] data, int src, int sw, int sh, int dst, int dw, int dh)
    {
        for (var y = 0; y < dh; y++)
        {
            for (var x = 0; x < dw; x++)
            {
                int r = 0, g = 0, b = 0, a = 0, pr = 0, pg = 0, pb = 0;
                for (var k = 0; k < 4; k++)
                {
                    var sx = Math.Min(sw - 1, x * 2 + (k & 1));
                    var sy = Math.Min(sh - 1, y * 2 + (k >> 1));
                    var i = src + (sy * sw + sx) * 4;
                    int alpha = data[i + 3];
                    r += data[i] * alpha;
                    g += data[i + 1] * alpha;
                    b += data[i + 2] * alpha;
                    pr += data[i];
                    pg += data[i + 1];
                    pb += data[i + 2];
                    a += alpha;
                }
                var o = dst + (y * dw + x) * 4;
                if (a == 0)
                {
                    data[o] = (byte)(pr / 4);
                    data[o + 1] = (byte)(pg / 4);
                    data[o + 2] = (byte)(pb / 4);
                    data[o + 3] = 0;
                    continue;
                }
                data[o] = (byte)(r / a);
                data[o + 1] = (byte)(g / a);
                data[o + 2] = (byte)(b / a);
                data[o + 3] = (byte)((a + 2) / 4);
            }
        }
    }
}
