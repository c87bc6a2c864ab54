// One rasterised glyph of the art kit's font: coverage bytes plus where it sits on the line
// (offsets from the line's top-left at the source's size) and how far the pen moves after it.
namespace Art;

public sealed record GlyphBitmap(int Width, int Height, byte[] Alpha, float OffsetX, float OffsetY, float Advance);
