/*
 * Builds sound files in memory, which the audio tests write to disk and load back. Wav gives a
 * file whose samples are zero bytes, while OggVorbis strings pages together through WritePage,
 * with a filled-in first header and zeros in the other payloads. The expected length follows from
 * the arguments: frames over rate for WAV, last granule over rate for Ogg.
 */
using System.Buffers.Binary;
using System.Text;

namespace Platform.Tests.Audio;

/// <summary>Writes tiny sound files: PCM WAVs and Ogg streams with just the pages the length reader looks at.</summary>
internal static class TestSounds
{
    public static byte[] Wav(int rate, int channels, int bits, int frames, bool extraChunk = false)
    {
        // Bytes in one frame across the channels: 16-bit stereo gives 2 * 16 / 8 = 4.
        var blockAlign = channels * bits / 8;
        var data = frames * blockAlign;
        using var ms = new MemoryStream();
        using var w = new BinaryWriter(ms);
        w.Write("RIFF"u8);
        w.Write(0); // patched below
        w.Write("WAVE"u8);
        w.Write("fmt "u8);
        w.Write(16);
        w.Write((short)1);
        w.Write((short)channels);
        w.Write(rate);
        w.Write(rate * blockAlign);
        w.Write((short)blockAlign);
        w.Write((short)bits);
        if (extraChunk)
        {
            w.Write("LIST"u8);
            w.Write(3); // odd size: a pad byte follows
            w.Write(new byte[4]);
        }
        w.Write("data"u8);
        w.Write(data);
        w.Write(new byte[data]);
        var bytes = ms.ToArray();
        // The RIFF size leaves out its own tag and size field, hence the 8.
        BinaryPrimitives.WriteInt32LittleEndian(bytes.AsSpan(4), bytes.Length - 8);
        return bytes;
    }

    public static byte[] OggVorbis(int rate, int channels, long? lastGranule)
    {
        var id = new byte[30];
        id[0] = 1;
        Encoding.ASCII.GetBytes("vorbis").CopyTo(id, 1);
        id[11] = (byte)channels;
        BinaryPrimitives.WriteInt32LittleEndian(id.AsSpan(12), rate);
        using var ms = new MemoryStream();
        WritePage(ms, 0x02, 0, 0, id);
        WritePage(ms, 0x00, 0, 1, new byte[200]);
        if (lastGranule is { } g)
        {
            // This page carries half the granule, so a reader that stops here instead of at the
            // last page reports half the length.
            WritePage(ms, 0x00, g / 2, 2, new byte[100]);
            WritePage(ms, 0x04, g, 3, new byte[100]);
        }
        return ms.ToArray();
    }

    private static void WritePage(Stream s, byte type, long granule, int sequence, byte[] payload)
    {
        var header = new byte[27];
        Encoding.ASCII.GetBytes("OggS").CopyTo(header, 0);
        header[5] = type;
        BinaryPrimitives.WriteInt64LittleEndian(header.AsSpan(6), granule);
        BinaryPrimitives.WriteInt32LittleEndian(header.AsSpan(14), 0x1234);
        BinaryPrimitives.WriteInt32LittleEndian(header.AsSpan(18), sequence);
        var segments = new List<byte>();
        var left = payload.Length;
        // Ogg gives a payload's length as a run of 255s ended by a smaller value, so 200 is stored
        // as 200, and 255 as 255 and 0. The number of entries must fit the one byte at index 26.
        while (left >= 255) { segments.Add(255); left -= 255; }
        segments.Add((byte)left);
        header[26] = (byte)segments.Count;
        s.Write(header);
        s.Write(segments.ToArray());
        s.Write(payload);
    }
}
