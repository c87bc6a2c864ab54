/*
 * Parses a whole WAV file from memory into its format fields and scaled samples. Parse checks the
 * header, then steps from chunk to chunk, keeping "fmt " and "data" and skipping the rest. Any
 * inconsistency it checks for raises FormatException, so a test never measures a half-read clip.
 */
using System.Buffers.Binary;
using System.Text;

namespace SoundForge.Tests;

/// <summary>
/// A RIFF/WAVE reader written apart from the tool's writer, walking the chunks as any player would, so the
/// tests check the files rather than the writer against itself.
/// </summary>
internal sealed class WavReader
{
    private WavReader(int format, int channels, int sampleRate, int bitsPerSample, double[] samples)
    {
        Format = format;
        Channels = channels;
        SampleRate = sampleRate;
        BitsPerSample = bitsPerSample;
        Samples = samples;
    }

    public int Format { get; }

    public int Channels { get; }

    public int SampleRate { get; }

    public int BitsPerSample { get; }

    /// <summary>Samples scaled to [-1, 1).</summary>
    public double[] Samples { get; }

    /// <summary>
    /// Samples are not split by channel, so this is the playing time for mono, which the clip tests
    /// assert before using it.
    /// </summary>
    public double Seconds => Samples.Length / (double)SampleRate;

    public static WavReader Parse(byte[] bytes)
    {
        ReadOnlySpan<byte> span = bytes;
        if (Tag(span, 0) != "RIFF" || Tag(span, 8) != "WAVE")
        {
            throw new FormatException("Not a RIFF/WAVE file.");
        }

        // The stored size leaves out the 8 bytes of the tag and the size field itself.
        if (BinaryPrimitives.ReadInt32LittleEndian(span[4..]) != bytes.Length - 8)
        {
            throw new FormatException("RIFF size does not match the file.");
        }

        int format = 0, channels = 0, rate = 0, bits = 0;
        double[]? samples = null;
        // The first chunk follows the 12 bytes of RIFF, size and WAVE.
        int position = 12;
        while (position + 8 <= bytes.Length)
        {
            string id = Tag(span, position);
            int size = BinaryPrimitives.ReadInt32LittleEndian(span[(position + 4)..]);
            // Slice throws if the chunk claims more bytes than the file has left.
            ReadOnlySpan<byte> body = span.Slice(position + 8, size);
            if (id == "fmt ")
            {
                format = BinaryPrimitives.ReadInt16LittleEndian(body);
                channels = BinaryPrimitives.ReadInt16LittleEndian(body[2..]);
                rate = BinaryPrimitives.ReadInt32LittleEndian(body[4..]);
                bits = BinaryPrimitives.ReadInt16LittleEndian(body[14..]);
                int byteRate = BinaryPrimitives.ReadInt32LittleEndian(body[8..]);
                int blockAlign = BinaryPrimitives.ReadInt16LittleEndian(body[12..]);
                // For mono 16-bit at 22050 Hz, the block is 2 bytes and the byte rate 44100.
                if (blockAlign != channels * bits / 8 || byteRate != rate * blockAlign)
                {
                    throw new FormatException("Inconsistent fmt chunk.");
                }
            }
            else if (id == "data")
            {
                // bits is still 0 until "fmt " has been read, so a data chunk that comes first is
                // rejected here as well.
                if (bits != 16)
                {
                    throw new FormatException("Only 16-bit data is read here.");
                }

                samples = new double[size / 2];
                for (int i = 0; i < samples.Length; i++)
                {
                    // Dividing by 32768 maps -32768 to exactly -1 and 32767 to just under 1.
                    samples[i] = BinaryPrimitives.ReadInt16LittleEndian(body[(i * 2)..]) / 32768.0;
                }
            }

            // Chunks start on even offsets, so an odd size is followed by one padding byte: size 5
            // advances 14, not 13.
            position += 8 + size + (size & 1);
        }

        return new WavReader(format, channels, rate, bits, samples ?? throw new FormatException("No data chunk."));
    }

    private static string Tag(ReadOnlySpan<byte> span, int offset) => Encoding.ASCII.GetString(span.Slice(offset, 4));
}
