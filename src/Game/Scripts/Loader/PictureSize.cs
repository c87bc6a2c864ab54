// Reads the pixel size of a PNG or JPEG file from its header, without decoding the picture; a file
// that is neither, or is cut short, has no size.
namespace TalvenorEngine;

/// <summary>
/// Read picks the format from the first eight bytes, and the format's own method then carries on
/// with the same reader, so each depends on where the stream stands: Png starts right after the
/// signature, Jpeg just past its two-byte start marker. Both assemble their numbers with BigEndian,
/// whose exception on a short read travels back to Read and ends as null.
/// </summary>
public static class PictureSize
{
    private static readonly byte[] PngSignature = [137, 80, 78, 71, 13, 10, 26, 10];

    public static (int Width, int Height)? Read(string path)
    {
        try
        {
            using var stream = File.OpenRead(path);
            using var reader = new BinaryReader(stream);
            var head = reader.ReadBytes(8);
            if (head.Length == 8 && head.AsSpan().SequenceEqual(PngSignature)) return Png(reader);
            if (head.Length >= 2 && head[0] == 0xFF && head[1] == 0xD8)
            {
                stream.Position = 2;
                return Jpeg(reader);
            }
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or EndOfStreamException)
        {
            return null;
        }
    }

    private static (int, int)? Png(BinaryReader reader)
    {
        reader.ReadBytes(4); // the header chunk's length
        if (new string(reader.ReadChars(4)) != "IHDR") return null;
        var width = BigEndian(reader.ReadBytes(4));
        var height = BigEndian(reader.ReadBytes(4));
        // BigEndian gives a negative number when the top bit of four bytes is set, so this test
        // turns those away as well as zero.
        return width > 0 && height > 0 ? (width, height) : null;
    }

    private static (int, int)? Jpeg(BinaryReader reader)
    {
        var stream = reader.BaseStream;
        while (stream.Position < stream.Length)
        {
            if (reader.ReadByte() != 0xFF) return null;
            var marker = reader.ReadByte();
            while (marker == 0xFF) marker = reader.ReadByte();
            // These markers stand alone with no length after them; reading one would take the next
            // marker's bytes for a length.
            if (marker is 0xD8 or 0x01 or (>= 0xD0 and <= 0xD7)) continue;
            var length = BigEndian(reader.ReadBytes(2));
            // The length counts its own two bytes, so a smaller value would move the stream
            // backwards below.
            if (length < 2) return null;
            // Start-of-frame markers (not the DHT, JPG and DAC ones) carry the size.
            if (marker is >= 0xC0 and <= 0xCF and not 0xC4 and not 0xC8 and not 0xCC)
            {
                reader.ReadByte(); // sample precision
                // Height comes before width here, the reverse of PNG.
                var height = BigEndian(reader.ReadBytes(2));
                var width = BigEndian(reader.ReadBytes(2));
                return width > 0 && height > 0 ? (width, height) : null;
            }
            // The two length bytes are already read: a length of 16 skips 14 more.
            stream.Position += length - 2;
        }
        return null;
    }

    private static int BigEndian(byte[] bytes)
    {
        if (bytes.Length is not (2 or 4)) throw new EndOfStreamException();
        var value = 0;
        // The first byte weighs most: 0x01, 0x90 gives 1 * 256 + 144 = 400.
        foreach (var b in bytes) value = (value << 8) | b;
        return value;
    }
}
