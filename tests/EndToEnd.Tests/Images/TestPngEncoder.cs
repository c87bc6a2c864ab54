// Writes small PNG files for the reader's tests, with a chosen row filter per row and the
// image data split over two IDAT chunks, as real encoders may do.
using System.Buffers.Binary;
using System.IO.Compression;
using System.Text;

namespace EndToEnd.Tests.Images;

/// <summary>
/// Shares no code with PngImage, so a filter mistake on one side shows up as a mismatch in the
/// round trip.
/// </summary>
public static class TestPngEncoder
{
    /// <summary>
    /// The samples must hold width * height * bpp bytes, row by row from the top. filterOfRow is
    /// asked once per row, in that order.
    /// </summary>
    public static byte[] Encode(int width, int height, int colourType, byte[] samples, Func<int, byte> filterOfRow)
    {
        var bpp = colourType switch { 0 => 1, 2 => 3, 4 => 2, 6 => 4, _ => throw new ArgumentOutOfRangeException(nameof(colourType)) };
        var stride = width * bpp;
        var raw = new MemoryStream();
        for (var y = 0; y < height; y++)
        {
            var filter = filterOfRow(y);
            raw.WriteByte(filter);
            for (var i = 0; i < stride; i++)
            {
                int x = samples[y * stride + i];
                // Neighbours come from the unfiltered samples, since a decoder has already
                // restored those bytes when it needs them.
                int a = i >= bpp ? samples[y * stride + i - bpp] : 0;
                int b = y > 0 ? samples[(y - 1) * stride + i] : 0;
                int c = i >= bpp && y > 0 ? samples[(y - 1) * stride + i - bpp] : 0;
                var predictor = filter switch
                {
                    0 => 0,
                    1 => a,
                    2 => b,
                    3 => (a + b) >> 1,
                    4 => Paeth(a, b, c),
                    _ => 0, // not a PNG filter: written as is so readers' rejection can be tested

                };
                // The difference wraps modulo 256: 10 - 200 is stored as 66, and the reader gets
                // 66 + 200 = 266, which is 10 again.
                raw.WriteByte((byte)(x - predictor));
            }
        }
        var compressed = new MemoryStream();
        // Disposing the zlib stream writes its last bytes, so it must happen before ToArray;
        // leaveOpen keeps the target usable.
        using (var z = new ZLibStream(compressed, CompressionLevel.Optimal, leaveOpen: true)) raw.WriteTo(z);
        var data = compressed.ToArray();
        var half = data.Length / 2;

        var file = new MemoryStream();
        file.Write([137, 80, 78, 71, 13, 10, 26, 10]);
        // Bytes 10 to 12 stay zero: standard compression, standard filtering, no interlacing.
        var header = new byte[13];
        BinaryPrimitives.WriteInt32BigEndian(header, width);
        BinaryPrimitives.WriteInt32BigEndian(header.AsSpan(4), height);
        header[8] = 8;
        header[9] = (byte)colourType;
        WriteChunk(file, "IHDR", header);
        // A chunk that carries no image data, so that readers have to skip one.
        WriteChunk(file, "tEXt", Encoding.ASCII.GetBytes("Comment\0test"));
        WriteChunk(file, "IDAT", data[..half]);
        WriteChunk(file, "IDAT", data[half..]);
        WriteChunk(file, "IEND", []);
        return file.ToArray();
    }

    /// <summary>
    /// The tie order a, b, c must match the reader's, or filter 4 rows decode wrongly.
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

    private static void WriteChunk(Stream to, string type, byte[] data)
    {
        // The length counts the data alone, while the CRC covers type and data. The same four-byte
        // buffer serves for both numbers.
        Span<byte> length = stackalloc byte[4];
        BinaryPrimitives.WriteInt32BigEndian(length, data.Length);
        to.Write(length);
        var typed = Encoding.ASCII.GetBytes(type).Concat(data).ToArray();
        to.Write(typed);
        BinaryPrimitives.WriteUInt32BigEndian(length, Crc32(typed));
        to.Write(length);
    }

    /// <summary>
    /// The CRC-32 that PNG prescribes, worked out bit by bit: it starts with all bits set, uses the
    /// reflected polynomial and inverts the result.
    /// </summary>
    private static uint Crc32(byte[] bytes)
    {
        var crc = 0xFFFFFFFFu;
        foreach (var b in bytes)
        {
            crc ^= b;
            for (var k = 0; k < 8; k++) crc = (crc & 1) != 0 ? 0xEDB88320u ^ (crc >> 1) : crc >> 1;
        }
        return ~crc;
    }
}
