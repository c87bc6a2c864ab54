/*
 * Turns samples into the bytes of a WAV file in two steps: Quantise makes 16-bit values, then
 * Encode puts them after a fixed header. The samples carry no rate of their own, so they must
 * already be at SampleRate.Hz, which the header declares.
 */
using System.Buffers.Binary;
using SoundForge.Dsp;

namespace SoundForge.Output;

/// <summary>16-bit PCM mono WAV encoding: quantising samples and writing the RIFF header.</summary>
public static class WavFile
{
    private const int HeaderSize = 44;

    /// <summary>Rounds samples in [-1, 1] to 16-bit values (anything outside is clamped).</summary>
    public static short[] Quantise(double[] samples)
    {
        var pcm = new short[samples.Length];
        for (int i = 0; i < samples.Length; i++)
        {
            // Clamping first keeps the cast within range: 1.0 gives 32767 and -1.0 gives -32767.
            double scaled = Math.Round(Math.Clamp(samples[i], -1.0, 1.0) * 32767.0);
            pcm[i] = (short)scaled;
        }

        return pcm;
    }

    public static byte[] Encode(short[] pcm)
    {
        int dataSize = pcm.Length * 2;
        var bytes = new byte[HeaderSize + dataSize];
        Span<byte> span = bytes;
        WriteTag(span[0..], "RIFF");
        // The RIFF size leaves out its own tag and size field, 8 bytes: 100 samples give 36 + 200
        // = 236.
        BinaryPrimitives.WriteInt32LittleEndian(span[4..], HeaderSize - 8 + dataSize);
        WriteTag(span[8..], "WAVE");
        WriteTag(span[12..], "fmt ");
        BinaryPrimitives.WriteInt32LittleEndian(span[16..], 16);
        BinaryPrimitives.WriteInt16LittleEndian(span[20..], 1); // PCM
        BinaryPrimitives.WriteInt16LittleEndian(span[22..], 1); // mono
        BinaryPrimitives.WriteInt32LittleEndian(span[24..], SampleRate.Hz);
        // Bytes per second: one channel at two bytes a sample.
        BinaryPrimitives.WriteInt32LittleEndian(span[28..], SampleRate.Hz * 2);
        BinaryPrimitives.WriteInt16LittleEndian(span[32..], 2);
        BinaryPrimitives.WriteInt16LittleEndian(span[34..], 16);
        WriteTag(span[36..], "data");
        BinaryPrimitives.WriteInt32LittleEndian(span[40..], dataSize);
        for (int i = 0; i < pcm.Length; i++)
        {
            BinaryPrimitives.WriteInt16LittleEndian(span[(HeaderSize + i * 2)..], pcm[i]);
        }

        return bytes;
    }

    /// <summary>
    /// Copies exactly four characters as single bytes, so "fmt " needs its trailing space.
    /// </summary>
    private static void WriteTag(Span<byte> target, string tag)
    {
        for (int i = 0; i < 4; i++)
        {
            target[i] = (byte)tag[i];
        }
    }
}
