// Glyph bitmaps the art kit letters its pictures with (card ranks, "+5", "JOKER").
namespace Art;

public interface IGlyphSource
{
    /// <summary>Distance in source pixels from the line top to the baseline.</summary>
    float Ascent { get; }

    /// <summary>Height in source pixels of a capital letter's ink.</summary>
    float CapHeight { get; }

    GlyphBitmap? Get(int codepoint);
}
