// Tells whether a picture's every pixel is fully opaque, from its RGBA bytes or a loaded image.
using Raylib_cs;

namespace Desktop.Rendering;

public static class Opacity
{
    /// <summary>Whether every fourth byte (the alpha of straight RGBA pixels) is 255.</summary>
    public static bool Of(ReadOnlySpan<byte> rgba)
    {
        if (rgba.Length == 0 || rgba.Length % 4 != 0) return false;
        for (var i = 3; i < rgba.Length; i += 4)
        {
            if (rgba[i] != 255) return false;
        }
        return true;
    }

    /// <summary>Whether a loaded image is opaque: one without alpha, or RGBA with every alpha 255.</summary>
    public static unsafe bool Of(Image image)
    {
        if (image.Data == null || image.Width <= 0 || image.Height <= 0) return false;
        return image.Format switch
        {
            PixelFormat.UncompressedR8G8B8 or PixelFormat.UncompressedR5G6B5 => true,
            PixelFormat.UncompressedR8G8B8A8 => Of(new ReadOnlySpan<byte>(image.Data, image.Width * image.Height * 4)),
            _ => false,
        };
    }
}
