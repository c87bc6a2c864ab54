// Reads the length and format of a RIFF/WAVE file from its "fmt " and "data" chunks, without
// reading the samples.
using System.Buffers.Binary;

namespace Platform.Audio;

/// <summary>
/// Walks the chunks in stream order from the current position, which must be at the RIFF header.
/// TryRead succeeds at the first "data" chunk, provided a usable "fmt " chunk came before it, and
/// passes over chunks of other kinds. ReadExactly and Skip turn an early end of the stream into
/// false, so a truncated header fails without an exception. Streams that cannot seek work too.
/// </summary>
public static class WavHeaderReader
{
    public static bool TryRead(Stream stream, out AudioFileInfo info)
    {
        info = default;
        Span<byte> head = stackalloc byte[12];
        if (!ReadExactly(stream, head)) return false;
        if (!head[..4].SequenceEqual("RIFF"u8) || !head[8..12].SequenceEqual("WAVE"u8)) return false;

        int channels = 0, rate = 0, blockAlign = 0;
        long byteRate = 0;
        var haveFormat = false;
        Span<byte> chunk = stackalloc byte[8];
        Span<byte> format = stackalloc byte[16];
        while (ReadExactly(stream, chunk))
        {
            // Held as a long so that sizes above 2 GB stay positive and adding the pad byte cannot
            // overflow.
            var size = (long)BinaryPrimitives.ReadUInt32LittleEndian(chunk[4..]);
            var id = chunk[..4];
            if (id.SequenceEqual("fmt "u8))
            {
                if (size < 16 || !ReadExactly(stream, format)) return false;
                channels = BinaryPrimitives.ReadUInt16LittleEndian(format[2..]);
                rate = (int)BinaryPrimitives.ReadUInt32LittleEndian(format[4..]);
                byteRate = BinaryPrimitives.ReadUInt32LittleEndian(format[8..]);
                blockAlign = BinaryPrimitives.ReadUInt16LittleEndian(format[12..]);
                // A missing byte rate is rebuilt from the frame size: 44100 frames of 4 bytes give
                // 176400 bytes a second.
                if (byteRate == 0) byteRate = (long)rate * blockAlign;
                haveFormat = channels > 0 && rate > 0 && byteRate > 0;
                // Sixteen bytes of the chunk are already consumed, and chunks of odd size carry a
                // pad byte: size 18 skips 2, size 17 skips 1 + 1.
                if (!Skip(stream, size - 16 + (size & 1))) return false;
                continue;
            }
            if (id.SequenceEqual("data"u8))
            {
                if (!haveFormat) return false;
                var remaining = stream.CanSeek ? stream.Length - stream.Position : size;
                // On a seekable stream, a declared size beyond the end is cut to the bytes
                // present, so the length reflects real data.
                if (size == uint.MaxValue || size > remaining) size = remaining;
                // For example, 352800 bytes at 176400 a second give 2 seconds.
                info = new AudioFileInfo((float)((double)size / byteRate), rate, channels);
                return true;
            }
            if (!Skip(stream, size + (size & 1))) return false;
        }
        return false;
    }

    private static bool ReadExactly(Stream stream, Span<byte> buffer)
    {
        try
        {
            stream.ReadExactly(buffer);
            return true;
        }
        catch (EndOfStreamException)
        {
            return false;
        }
    }

    private static bool Skip(Stream stream, long bytes)
    {
        if (bytes <= 0) return true;
        if (stream.CanSeek)
        {
            // Seeking past the end need not fail by itself, so the bound is checked first.
            if (stream.Position + bytes > stream.Length) return false;
            stream.Seek(bytes, SeekOrigin.Current);
            return true;
        }
        Span<byte> sink = stackalloc byte[512];
        while (bytes > 0)
        {
            var n = stream.Read(sink[..(int)Math.Min(bytes, sink.Length)]);
            if (n <= 0) return false;
            bytes -= n;
        }
        return true;
    }
}
