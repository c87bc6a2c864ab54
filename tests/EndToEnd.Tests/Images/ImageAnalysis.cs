// Questions the window tests ask of a screenshot: how colourful is it, what colour fills a
// region, how much of a region is near a colour, how much of it changed from another picture.
namespace EndToEnd.Tests.Images;

public static class ImageAnalysis
{
    public static PixelRect Bounds(this PngImage image) => new(0, 0, image.Width, image.Height);

    /// <summary>Distinct colours, each channel rounded to steps of 16 so that anti-aliasing counts little.</summary>
    public static int DistinctColours(this PngImage image, PixelRect? region = null)
    {
        var r = Clip(image, region);
        var seen = new HashSet<int>();
        for (var y = r.Y; y < r.Y + r.Height; y++)
        {
            for (var x = r.X; x < r.X + r.Width; x++)
            {
                var p = image[x, y];
                seen.Add((p.R >> 4) << 8 | (p.G >> 4) << 4 | p.B >> 4);
            }
        }
        return seen.Count;
    }

    public static Rgba Average(this PngImage image, PixelRect region)
    {
        var r = Clip(image, region);
        long sr = 0, sg = 0, sb = 0, n = 0;
        for (var y = r.Y; y < r.Y + r.Height; y++)
        {
            for (var x = r.X; x < r.X + r.Width; x++)
            {
                var p = image[x, y];
                sr += p.R;
                sg += p.G;
                sb += p.B;
                n++;
            }
        }
        if (n == 0) throw new ArgumentException($"Region {region} is outside the {image.Width}x{image.Height} image.");
        return new Rgba((byte)(sr / n), (byte)(sg / n), (byte)(sb / n));
    }

    /// <summary>Share of the region's pixels for which the test holds, 0..1.</summary>
    public static double Fraction(this PngImage image, PixelRect region, Func<Rgba, bool> test)
    {
        var r = Clip(image, region);
        long hits = 0, n = 0;
        for (var y = r.Y; y < r.Y + r.Height; y++)
        {
            for (var x = r.X; x < r.X + r.Width; x++)
            {
                n++;
                if (test(image[x, y])) hits++;
            }
        }
        return n == 0 ? 0 : (double)hits / n;
    }

    /// <summary>Share of the region's pixels that differ between two pictures of one size by more than the tolerance on a channel, 0..1.</summary>
    public static double Changed(this PngImage image, PngImage other, PixelRect region, int tolerance = 0)
    {
        var r = Clip(image, region);
        long changed = 0, n = 0;
        for (var y = r.Y; y < r.Y + r.Height; y++)
        {
            for (var x = r.X; x < r.X + r.Width; x++)
            {
                n++;
                if (image[x, y].DistanceTo(other[x, y]) > tolerance) changed++;
            }
        }
        return n == 0 ? 0 : (double)changed / n;
    }

    /// <summary>A green clearly stronger than red and blue: the card table's felt.</summary>
    public static bool IsFeltGreen(Rgba p) => p.G >= p.R + 20 && p.G >= p.B + 10 && p.G >= 60;

    /// <summary>A bright, nearly grey pixel: the face of a card.</summary>
    public static bool IsWhitish(Rgba p) => p.Brightness >= 200 && Math.Max(p.R, Math.Max(p.G, p.B)) - Math.Min(p.R, Math.Min(p.G, p.B)) <= 40;

    private static PixelRect Clip(PngImage image, PixelRect? region)
    {
        var r = region ?? image.Bounds();
        var x0 = Math.Clamp(r.X, 0, image.Width);
        var y0 = Math.Clamp(r.Y, 0, image.Height);
        var x1 = Math.Clamp(r.X + r.Width, 0, image.Width);
        var y1 = Math.Clamp(r.Y + r.Height, 0, image.Height);
        return new PixelRect(x0, y0, x1 - x0, y1 - y0);
    }
}
