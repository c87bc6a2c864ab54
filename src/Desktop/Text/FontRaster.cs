// A font's glyphs rasterised on the CPU with their atlas image, ready to be put on the GPU. Made on
// a worker thread (the window library's font loader needs no window for this part), smaller levels
// of the atlas included.
using Raylib_cs;

namespace Desktop.Text;

public sealed unsafe class FontRaster
{
    public const int Padding = 4;

    private FontRaster(GlyphInfo* glyphs, Rectangle* recs, int count, Image atlas)
    {
        Glyphs = glyphs;
        Recs = recs;
        Count = count;
        Atlas = atlas;
    }

    public GlyphInfo* Glyphs { get; }

    public Rectangle* Recs { get; }

    public int Count { get; }

    public Image Atlas { get; }

    /// <summary>Rasterises the codepoints (all present in the font) at a pixel height; null on failure.</summary>
    public static FontRaster? Rasterize(byte[] file, int pixelHeight, int[] codepoints)
    {
        if (codepoints.Length == 0) return null;
        GlyphInfo* glyphs;
        fixed (byte* data = file)
        fixed (int* cps = codepoints)
        {
            glyphs = Raylib.LoadFontData(data, file.Length, pixelHeight, cps, codepoints.Length, FontType.Default);
        }
        if (glyphs == null) return null;
        Rectangle* recs = null;
        var atlas = Raylib.GenImageFontAtlas(glyphs, &recs, codepoints.Length, pixelHeight, Padding, 0);
        if (recs == null || atlas.Data == null)
        {
            Raylib.UnloadFontData(glyphs, codepoints.Length);
            return null;
        }
        Raylib.ImageMipmaps(&atlas);
        return new FontRaster(glyphs, recs, codepoints.Length, atlas);
    }

    /// <summary>Puts the atlas on the GPU and hands over the glyph tables to a window font.</summary>
    public Font Upload(int baseSize)
    {
        var texture = Raylib.LoadTextureFromImage(Atlas);
        Raylib.UnloadImage(Atlas);
        return new Font
        {
            BaseSize = baseSize,
            GlyphCount = Count,
            GlyphPadding = Padding,
            Texture = texture,
            Recs = Recs,
            Glyphs = Glyphs,
        };
    }
}
