// Draws one line of text from the font atlases, glyph by glyph, at the advances the measurer reports.
using System.Numerics;
using Raylib_cs;

namespace Desktop.Text;

public sealed class TextDrawer(FontLibrary fonts)
{
    /// <summary>Draws text whose baseline starts at a point in window pixels (Y down).</summary>
    public void Draw(string text, Vector2 baselineLeft, float emSize, bool bold, Color tint)
    {
        var x = baselineLeft.X;
        foreach (var rune in text.EnumerateRunes())
        {
            if (rune.Value < 0x20) continue;
            var choice = fonts.Resolve(rune.Value, bold);
            DrawGlyph(choice, new Vector2(x, baselineLeft.Y), emSize, tint);
            x += FontLibrary.Advance(choice, emSize);
        }
    }

    private static void DrawGlyph(GlyphChoice choice, Vector2 baseline, float emSize, Color tint)
    {
        var face = choice.Face;
        var info = face.Info;
        if (info is null || !face.TryGetGlyph(choice.Codepoint, out var index)) return;
        var top = baseline.Y - emSize * info.Ascender / info.UnitsPerEm;
        var scale = info.PixelHeightForEm(emSize) / face.BaseSize;
        Blit(face.Atlas, index, new Vector2(baseline.X, top), scale, tint);
        if (choice.SyntheticBold) Blit(face.Atlas, index, new Vector2(baseline.X + FontLibrary.SyntheticBoldOffset(emSize), top), scale, tint);
    }

    private static unsafe void Blit(Font font, int index, Vector2 topLeft, float scale, Color tint)
    {
        var glyph = font.Glyphs[index];
        var rec = font.Recs[index];
        if (rec.Width <= 0 || rec.Height <= 0) return;
        float pad = font.GlyphPadding;
        var source = new Rectangle(rec.X - pad, rec.Y - pad, rec.Width + 2 * pad, rec.Height + 2 * pad);
        var dest = new Rectangle(
            topLeft.X + (glyph.OffsetX - pad) * scale,
            topLeft.Y + (glyph.OffsetY - pad) * scale,
            source.Width * scale,
            source.Height * scale);
        Raylib.DrawTexturePro(font.Texture, source, dest, Vector2.Zero, 0, tint);
    }
}
