// A painted picture kept small while it waits to be drawn: its full-size RGBA pixels deflated
// (painted art is mostly flat colour and packs to a fraction), unpacked again, with the same
// smaller levels rebuilt, when a frame first needs it.
using System.IO.Compression;

namespace Desktop.Rendering;

public sealed class PackedPixels
{
    private readonly byte[] packed;
    private readonly int length;

    private PackedPixels(byte[] packed, int length, int width, int height)
    {
        this.packed = packed;
        this.length = length;
        Width = width;
        Height = height;
    }

    public int Width { get; }

    public int Height { get; }

    public int PackedLength => packed.Length;

    /// <summary>Packs the first width x height x 4 bytes of the pixels.</summary>
    public static PackedPixels Pack(byte[] rgba, int width, int height)
    {
        var length = width * height * 4;
        using var output = new MemoryStream(length / 4);
        using (var deflate = new DeflateStream(output, CompressionLevel.Optimal, leaveOpen: true))
            deflate.Write(rgba, 0, length);
        return new PackedPixels(output.ToArray(), length, width, height);
    }

    /// <summary>The pixels as they were packed.</summary>
    public byte[] Unpack()
    {
        var rgba = new byte[length];
        using var deflate = new DeflateStream(new MemoryStream(packed), CompressionMode.Decompress);
        deflate.ReadExactly(rgba);
        return rgba;
    }
}
