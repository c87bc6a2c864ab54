// Reads the PNG files the game writes with --screenshot: 8-bit greyscale, grey+alpha, RGB or
// RGBA, not interlaced, all five row filters. Pixels are addressed from the top-left corner,
// as the window and xdotool address them.
using System.Buffers.Binary;
using System.IO.Compression;
using System.Text;

namespace EndToEnd.Tests.Images;

/// <summary>
/// Decode runs the stages in a fixed order: it walks the chunks, inflates the joined image data,
/// undoes the row filters and widens the samples to RGBA. The constructor is private, so an
/// instance exists only once every stage has succeeded.
/// </summary>
public sealed class PngImage
{
    private static readonly byte[] Signature = [137, 80, 78, 71, 13, 10, 26, 10];
    /// <summary>
    /// Four bytes a pixel in the order R, G, B, A, row after row from the top, Width * Height * 4
    /// in all. The indexer's arithmetic relies on this layout.
    /// </summary>
    private readonly byte[] pixels;

    private PngImage(int width, int height, byte[] rgba)
    {
        Width = width;
        Height = height;
        pixels = rgba;
    }

    public int Width { get; }

    public int Height { get; }

    public static PngImage Load(string path) => Decode(File.ReadAllBytes(path));

    public static PngImage Decode(ReadOnlySpan<byte> file)
    {
        if (file.Length < Signature.Length || !file[..Signature.Length].SequenceEqual(Signature))
            throw new InvalidDataException("Not a PNG file.");
        int width = 0, height = 0, channels = 0;
        // The parts of the IDAT chunks form one zlib stream that may be cut at any byte, so they
        // are joined here and inflated only after the loop.
        var idat = new MemoryStream();
        var at = Signature.Length;
        var ended = false;
        while (!ended)
        {
            // Eight bytes hold the chunk's length and type; both are read before the length itself
            // can be checked.
            if (at + 8 > file.Length) throw new InvalidDataException("PNG ends before its IEND chunk.");
            var length = BinaryPrimitives.ReadInt32BigEndian(file[at..]);
            var type = Encoding.ASCII.GetString(file.Slice(at + 4, 4));
            // The 12 bytes beside the data are length, type and CRC, four each. A stored length
            // above int.MaxValue reads as negative and is refused here too.
            if (length < 0 || at + 12 + length > file.Length) throw new InvalidDataException($"PNG chunk {type} is cut short.");
            var data = file.Slice(at + 8, length);
            // Other chunk types, such as tEXt, match no case and are stepped over by the advance
            // below.
            switch (type)
            {
                case "IHDR":
                    width = BinaryPrimitives.ReadInt32BigEndian(data);
                    height = BinaryPrimitives.ReadInt32BigEndian(data[4..]);
                    channels = ChannelsOf(bitDepth: data[8], colourType: data[9]);
                    if (data[12] != 0) throw new NotSupportedException("Interlaced PNG files are not read.");
                    break;
                case "IDAT":
                    idat.Write(data);
                    break;
                case "IEND":
                    ended = true;
                    break;
            }
            // An IHDR chunk at 8 with 13 data bytes moves the position to 8 + 25 = 33.
            at += 12 + length;
        }
        // Both sizes start at zero, so this catches a missing IHDR as well as one that states an
        // empty image.
        if (width <= 0 || height <= 0) throw new InvalidDataException("PNG has no IHDR chunk.");
        // Every row has one filter byte ahead of its samples: 7x5 RGBA needs (28 + 1) * 5 = 145
        // bytes.
        var raw = Inflate(idat, (width * channels + 1) * height);
        return new PngImage(width, height, ToRgba(Unfilter(raw, width, height, channels), width * height, channels));
    }

    public Rgba this[int x, int y]
    {
        get
        {
            // The unsigned casts turn negative coordinates into huge ones, so one comparison
            // covers both ends. Without the check on x, x = Width would silently read the next
            // row's first pixel.
            if ((uint)x >= (uint)Width || (uint)y >= (uint)Height)
                throw new ArgumentOutOfRangeException(nameof(x), $"({x}, {y}) is outside {Width}x{Height}.");
            var i = (y * Width + x) * 4;
            return new Rgba(pixels[i], pixels[i + 1], pixels[i + 2], pixels[i + 3]);
        }
    }

    /// <summary>
    /// Gives the samples per pixel. At eight bits that is also the bytes per pixel, which Unfilter
    /// uses as the distance to the left neighbour.
    /// </summary>
    private static int ChannelsOf(byte bitDepth, byte colourType)
    {
        if (bitDepth != 8) throw new NotSupportedException($"PNG bit depth {bitDepth} is not read.");
        return colourType switch
        {
            0 => 1,
            2 => 3,
            4 => 2,
            6 => 4,
            _ => throw new NotSupportedException($"PNG colour type {colourType} is not read."),
        };
    }

    private static byte[] Inflate(MemoryStream compressed, int expected)
    {
        compressed.Position = 0;
        using var z = new ZLibStream(compressed, CompressionMode.Decompress);
        var raw = new byte[expected];
        var read = 0;
        // Read may return fewer bytes than asked for, so it is repeated until the buffer is full;
        // zero means the stream ended early.
        while (read < expected)
        {
            var n = z.Read(raw, read, expected - read);
            if (n == 0) throw new InvalidDataException($"PNG image data holds {read} of {expected} bytes.");
            read += n;
        }
        return raw;
    }

    /// <summary>
    /// Rows must be restored from the top down, because a row's predictors come from the finished
    /// bytes to its left and in the row above.
    /// </summary>
    private static byte[] Unfilter(byte[] raw, int width, int height, int bpp)
    {
        var stride = width * bpp;
        var outRows = new byte[stride * height];
        for (var y = 0; y < height; y++)
        {
            var filter = raw[y * (stride + 1)];
            var src = raw.AsSpan(y * (stride + 1) + 1, stride);
            var row = outRows.AsSpan(y * stride, stride);
            // The first row has nothing above it and is predicted from zeros.
            var up = y > 0 ? outRows.AsSpan((y - 1) * stride, stride) : new byte[stride];
            for (var i = 0; i < stride; i++)
            {
                // a is the same channel one pixel to the left, b the byte above and c the one
                // above a; a and c count as zero in the first pixel.
                int a = i >= bpp ? row[i - bpp] : 0;
                int b = up[i];
                int c = i >= bpp ? up[i - bpp] : 0;
                var predictor = filter switch
                {
                    0 => 0,
                    1 => a,
                    2 => b,
                    3 => (a + b) >> 1,
                    4 => Paeth(a, b, c),
                    _ => throw new InvalidDataException($"PNG row {y} has unknown filter {filter}."),
                };
                // The cast keeps the low eight bits, as PNG filters add modulo 256: 200 + 100 =
                // 300 becomes 44.
                row[i] = (byte)(src[i] + predictor);
            }
        }
        return outRows;
    }

    /// <summary>
    /// Picks the neighbour nearest to a + b - c, ties going to a, then b. With a = 10, b = 20, c =
    /// 15 the estimate is 15 and c wins.
    /// </summary>
    private static int Paeth(int a, int b, int c)
    {
        var p = a + b - c;
        var pa = Math.Abs(p - a);
        var pb = Math.Abs(p - b);
        var pc = Math.Abs(p - c);
        if (pa <= pb && pa <= pc) return a;
        return pb <= pc ? b : c;
    }

    private static byte[] ToRgba(byte[] samples, int count, int channels)
    {
        // RGBA samples already have the stored layout, so the array is handed on without a copy.
        if (channels == 4) return samples;
        var rgba = new byte[count * 4];
        for (var p = 0; p < count; p++)
        {
            var s = p * channels;
            var (r, g, b, a) = channels switch
            {
                1 => (samples[s], samples[s], samples[s], (byte)255),
                2 => (samples[s], samples[s], samples[s], samples[s + 1]),
                _ => (samples[s], samples[s + 1], samples[s + 2], (byte)255),
            };
            rgba[p * 4] = r;
            rgba[p * 4 + 1] = g;
            rgba[p * 4 + 2] = b;
            rgba[p * 4 + 3] = a;
        }
        return rgba;
    }
}
