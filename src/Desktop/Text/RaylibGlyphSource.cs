// The art kit's lettering font (DejaVu Serif Bold), rasterised on the CPU by the window library's
// font loader for a fixed set of characters on first use. Needs no window; safe across threads.
using Art;
using Platform.Diagnostics;
using Raylib_cs;

namespace Desktop.Text;

public sealed class RaylibGlyphSource : IGlyphSource
{
    private const string Characters = "0123456789ABCDEFGHIJKLMNOPQRSTUVWXYZ+-x";
    private readonly string path;
    private readonly int baseSize;
    private float ascent;
    /// <summary>
    /// Stays 1 when loading fails, while the ascent stays 0.
    /// </summary>
    private float capHeight = 1;
    /// <summary>
    /// One thread runs Load while others wait for it. Load sets ascent and capHeight before the
    /// dictionary is published, so both must be read only after touching Value.
    /// </summary>
    private readonly Lazy<Dictionary<int, GlyphBitmap>> glyphs;

    public RaylibGlyphSource(string path, int baseSize = 96)
    {
        this.path = path;
        this.baseSize = baseSize;
        glyphs = new Lazy<Dictionary<int, GlyphBitmap>>(Load, LazyThreadSafetyMode.ExecutionAndPublication);
    }

    public float Ascent
    {
        get
        {
            _ = glyphs.Value;
            return ascent;
        }
    }

    public float CapHeight
    {
        get
        {
            _ = glyphs.Value;
            return capHeight;
        }
    }

    /// <summary>
    /// Null for a character outside the fixed set, and for all of them when loading failed.
    /// </summary>
    public GlyphBitmap? Get(int codepoint) => glyphs.Value.TryGetValue(codepoint, out var g) ? g : null;

    /// <summary>
    /// A failure returns an empty dictionary, which the Lazy keeps, so the warning is logged once
    /// and the file isn't tried again.
    /// </summary>
    private unsafe Dictionary<int, GlyphBitmap> Load()
    {
        var result = new Dictionary<int, GlyphBitmap>();
        byte[] bytes;
        TrueTypeFont info;
        try
        {
            bytes = File.ReadAllBytes(path);
            info = TrueTypeFont.Parse(bytes);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or InvalidDataException)
        {
            Log.Warning($"The art kit's font '{path}' couldn't be read: {e.Message}");
            return result;
        }
        // The pixel height spans ascender to descender, and the descender is negative. With 1900
        // and -500 at 96 pixels, the ascent is 1900 * 96 / 2400 = 76.
        ascent = info.Ascender * (float)baseSize / (info.Ascender - info.Descender);
        var codepoints = Characters.Select(c => (int)c).ToArray();
        GlyphInfo* loaded;
        fixed (byte* data = bytes)
        fixed (int* cps = codepoints)
        {
            loaded = Raylib.LoadFontData(data, bytes.Length, baseSize, cps, codepoints.Length, FontType.Default);
        }
        if (loaded == null)
        {
            Log.Warning($"The art kit's font '{path}' couldn't be rasterised.");
            return result;
        }
        // The pixels are copied into managed arrays because the next call frees the loader's
        // memory.
        for (var i = 0; i < codepoints.Length; i++) result[loaded[i].Value] = Copy(loaded[i]);
        Raylib.UnloadFontData(loaded, codepoints.Length);
        // Measured from the rasterised bitmap of 'H', in pixels at baseSize.
        if (result.TryGetValue('H', out var h)) capHeight = h.Height;
        return result;
    }

    private static unsafe GlyphBitmap Copy(GlyphInfo glyph)
    {
        var image = glyph.Image;
        var w = Math.Max(0, image.Width);
        var h = Math.Max(0, image.Height);
        var alpha = new byte[w * h];
        var src = (byte*)image.Data;
        // Without pixel data the alpha array stays zero, giving a transparent glyph that keeps its
        // advance.
        if (src != null)
        {
            // Grey-alpha pixels take two bytes with alpha second, so pixel 3 is read from byte 7.
            // Other formats are read as one coverage byte per pixel.
            var stride = image.Format == PixelFormat.UncompressedGrayAlpha ? 2 : 1;
            var channel = stride - 1;
            for (var i = 0; i < alpha.Length; i++) alpha[i] = src[i * stride + channel];
        }
        return new GlyphBitmap(w, h, alpha, glyph.OffsetX, glyph.OffsetY, glyph.AdvanceX);
    }
}
