// Reads the length and format of an Ogg Vorbis (or Ogg Opus) file: the identification header
// in the first page gives the sample rate and channels, and the granule position of the last
// page of that stream gives the number of samples. The stream must be seekable.
using System.Buffers.Binary;

namespace Platform.Audio;

public static class OggHeaderReader
{
    private const int PageHeaderSize = 27;
    private const int TailWindow = 64 * 1024 + 512;

    /// <summary>True when the stream starts like an Ogg file ("OggS").</summary>
    public static bool LooksLikeOgg(Stream stream)
    {
        Span<byte> magic = stackalloc byte[4];
        var at = stream.Position;
        var ok = stream.Read(magic) == 4 && magic.SequenceEqual("OggS"u8);
        stream.Position = at;
        return ok;
    }

    /// <summary>Reads the format; the length is 0 when the last page could not be found.</summary>
    public static bool TryRead(Stream stream, out AudioFileInfo info)
    {
        info = default;
        if (!stream.CanSeek) return false;
        var first = new byte[(int)Math.Min(stream.Length, 64 * 1024)];
        stream.Position = 0;
        stream.ReadExactly(first);
        if (!TryReadIdentification(first, out var serial, out var rate, out var channels, out var preSkip)) return false;
        info = new AudioFileInfo(0f, rate, channels);
        var granule = LastGranule(stream, serial);
        if (granule <= 0) return true;
        var granuleRate = preSkip >= 0 ? 48000 : rate;
        var samples = Math.Max(0, granule - Math.Max(0, preSkip));
        info = info with { Length = (float)((double)samples / granuleRate) };
        return true;
    }

    private static bool TryReadIdentification(byte[] data, out uint serial, out int rate, out int channels, out long preSkip)
    {
        serial = 0;
        rate = channels = 0;
        preSkip = -1;
        if (data.Length < PageHeaderSize || !data.AsSpan(0, 4).SequenceEqual("OggS"u8)) return false;
        serial = BinaryPrimitives.ReadUInt32LittleEndian(data.AsSpan(14));
        int segments = data[26];
        var payload = PageHeaderSize + segments;
        if (data.Length < payload) return false;
        var packet = data.AsSpan(payload);
        if (packet.Length >= 16 && packet[0] == 1 && packet[1..7].SequenceEqual("vorbis"u8))
        {
            channels = packet[11];
            rate = (int)BinaryPrimitives.ReadUInt32LittleEndian(packet[12..]);
            return channels > 0 && rate > 0;
        }
        if (packet.Length >= 16 && packet[..8].SequenceEqual("OpusHead"u8))
        {
            channels = packet[9];
            preSkip = BinaryPrimitives.ReadUInt16LittleEndian(packet[10..]);
            rate = (int)BinaryPrimitives.ReadUInt32LittleEndian(packet[12..]);
            if (rate <= 0) rate = 48000;
            return channels > 0;
        }
        return false;
    }

    /// <summary>The granule position of the stream's last page that has one, or -1.</summary>
    private static long LastGranule(Stream stream, uint serial)
    {
        var length = stream.Length;
        var start = Math.Max(0, length - TailWindow);
        var tail = new byte[(int)(length - start)];
        stream.Position = start;
        stream.ReadExactly(tail);
        for (var i = tail.Length - PageHeaderSize; i >= 0; i--)
        {
            if (tail[i] != (byte)'O' || !tail.AsSpan(i, 4).SequenceEqual("OggS"u8)) continue;
            if (BinaryPrimitives.ReadUInt32LittleEndian(tail.AsSpan(i + 14)) != serial) continue;
            var granule = BinaryPrimitives.ReadInt64LittleEndian(tail.AsSpan(i + 6));
            if (granule >= 0) return granule;
        }
        return -1;
    }
}
