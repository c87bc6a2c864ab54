// Reads the pixel size of a PNG image from its header (signature and IHDR chunk) without
// decoding the picture.
using System.Buffers.Binary;

namespace Platform.Resources;

/// <summary>
/// Both overloads apply the same checks: the file one reads the first 24 bytes and passes them to
/// the span one.
/// </summary>
internal static class PngHeader
{
    private static ReadOnlySpan<byte> Signature => [0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A];

    private static ReadOnlySpan<byte> Ihdr => "IHDR"u8;

    public static bool TryReadSize(string file, out int width, out int height)
    {
        width = height = 0;
        Span<byte> head = stackalloc byte[24];
        using (var stream = File.OpenRead(file))
        {
            // A short count means the file ended before byte 24; a file that cannot be opened
            // throws instead.
            if (stream.ReadAtLeast(head, head.Length, throwOnEndOfStream: false) < head.Length) return false;
        }
        return TryReadSize(head, out width, out height);
    }

    public static bool TryReadSize(ReadOnlySpan<byte> head, out int width, out int height)
    {
        width = height = 0;
        // The length test comes first so that the slices stay in range.
        if (head.Length < 24 || !head[..8].SequenceEqual(Signature) || !head[12..16].SequenceEqual(Ihdr)) return false;
        // Big-endian: bytes 00 00 01 00 give 256.
        width = BinaryPrimitives.ReadInt32BigEndian(head[16..20]);
        height = BinaryPrimitives.ReadInt32BigEndian(head[20..24]);
        return width > 0 && height > 0;
    }
}
