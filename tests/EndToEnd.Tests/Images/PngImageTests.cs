/*
 * Checks the PNG reader in memory, without the game or its window. Known samples are packed by
 * TestPngEncoder, unpacked by PngImage.Decode and compared pixel by pixel, so encoder and reader
 * must agree on filters and channel order. Damaged or unsupported variants must fail with the
 * matching exception type. The last test decodes a small painted picture and checks the colour
 * analysis against values that can be counted by hand.
 */
namespace EndToEnd.Tests.Images;

public sealed class PngImageTests
{
    /// <summary>
    /// Five rows let y % 5 use each filter once, and unequal sides make swapped axes show.
    /// </summary>
    private const int W = 7, H = 5;

    /// <summary>Samples with steps in both directions so that every filter's predictor matters.</summary>
    private static byte[] Samples(int bpp)
    {
        // The x * y term makes the steps differ from row to row. For x = 1, y = 1, c = 0 the
        // sample is 53 + 97 + 13 = 163.
        var s = new byte[W * H * bpp];
        for (var y = 0; y < H; y++)
            for (var x = 0; x < W; x++)
                for (var c = 0; c < bpp; c++)
                    s[(y * W + x) * bpp + c] = (byte)((x * 53 + y * 97 + c * 31 + x * y * 13) % 256);
        return s;
    }

    /// <summary>
    /// A filter of -1 stands for mixing: row y gets filter y % 5, so rows are also predicted from
    /// rows filtered differently.
    /// </summary>
    [Theory]
    [InlineData(6, 0)]
    [InlineData(6, 1)]
    [InlineData(6, 2)]
    [InlineData(6, 3)]
    [InlineData(6, 4)]
    [InlineData(6, -1)]
    [InlineData(2, -1)]
    [InlineData(0, -1)]
    [InlineData(4, -1)]
    public void DecodesEveryFilterAndColourType(int colourType, int filter)
    {
        var bpp = colourType switch { 0 => 1, 2 => 3, 4 => 2, _ => 4 };
        var samples = Samples(bpp);
        var png = TestPngEncoder.Encode(W, H, colourType, samples, y => (byte)(filter >= 0 ? filter : y % 5));

        var image = PngImage.Decode(png);

        Assert.Equal((W, H), (image.Width, image.Height));
        for (var y = 0; y < H; y++)
        {
            for (var x = 0; x < W; x++)
            {
                var i = (y * W + x) * bpp;
                // Grey is expected in all three colour channels, and types without alpha rely on
                // Rgba's default of 255.
                var expected = colourType switch
                {
                    0 => new Rgba(samples[i], samples[i], samples[i]),
                    4 => new Rgba(samples[i], samples[i], samples[i], samples[i + 1]),
                    2 => new Rgba(samples[i], samples[i + 1], samples[i + 2]),
                    _ => new Rgba(samples[i], samples[i + 1], samples[i + 2], samples[i + 3]),
                };
                // Rgba prints no alpha, so it is added to the message separately.
                Assert.True(expected == image[x, y], $"pixel ({x}, {y}): expected {expected} {expected.A}, got {image[x, y]} {image[x, y].A}");
            }
        }
    }

    [Fact]
    public void RejectsFilesItCannotReadWithAReason()
    {
        var good = TestPngEncoder.Encode(W, H, 6, Samples(4), _ => 0);

        Assert.Throws<InvalidDataException>(() => PngImage.Decode("GIF89a-not-a-png"u8.ToArray()));
        // The IEND chunk takes 12 bytes, so cutting 20 also reaches into the second IDAT chunk.
        Assert.Throws<InvalidDataException>(() => PngImage.Decode(good.AsSpan(0, good.Length - 20)));
        var sixteenBit = (byte[])good.Clone();
        // The signature, the chunk's length and type, and the width and height take eight bytes
        // each, which puts the bit depth at byte 24.
        sixteenBit[8 + 8 + 8] = 16;
        Assert.Throws<NotSupportedException>(() => PngImage.Decode(sixteenBit));
        // Filter 9 sits in the third row, so the failure comes only after two good rows.
        var unknownFilter = TestPngEncoder.Encode(W, H, 6, Samples(4), y => (byte)(y == 2 ? 9 : 0));
        Assert.Throws<InvalidDataException>(() => PngImage.Decode(unknownFilter));
    }

    [Fact]
    public void AnalysisCountsColoursAndRegions()
    {
        // Left half felt green, right half white, one red pixel.
        var s = new byte[W * H * 3];
        for (var y = 0; y < H; y++)
        {
            for (var x = 0; x < W; x++)
            {
                // Columns 0 to 2 are green and 3 to 6 white.
                var i = (y * W + x) * 3;
                (s[i], s[i + 1], s[i + 2]) = x < 3 ? ((byte)20, (byte)110, (byte)60) : ((byte)245, (byte)245, (byte)240);
            }
        }
        (s[0], s[1], s[2]) = (255, 0, 0);
        var image = PngImage.Decode(TestPngEncoder.Encode(W, H, 2, s, y => (byte)(y % 5)));

        Assert.Equal(3, image.DistinctColours());
        Assert.Equal(1.0, image.Fraction(new PixelRect(3, 0, 4, H), ImageAnalysis.IsWhitish));
        // The red pixel at (0, 0) lies in this 3x5 area, leaving 14 of its 15 pixels green.
        Assert.Equal(14.0 / 15.0, image.Fraction(new PixelRect(0, 0, 3, H), ImageAnalysis.IsFeltGreen), 6);
        // The rectangle reaches past the image, and only the part inside counts; one wholly
        // outside must throw, as the next line checks.
        Assert.Equal(new Rgba(245, 245, 240), image.Average(new PixelRect(5, 0, 50, 50)));
        Assert.Throws<ArgumentException>(() => image.Average(new PixelRect(100, 100, 5, 5)));
    }
}
