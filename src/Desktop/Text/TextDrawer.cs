// Draws one line of text from the font atlases, glyph by glyph, at the advances the measurer
// reports, turned about the start of its baseline when the run is rotated.
using System.Numerics;
using Raylib_cs;

namespace Desktop.Text;

public sealed class TextDrawer(FontLibrary fonts)
{
    /// <summary>Where the glyphs drawn are counted, when set.</summary>
    public Rendering.DrawStats? Stats { get; init; }

    /// <summary>Draws text whose baseline starts at a point in window pixels (Y down), turned clockwise by degrees.</summary>
    public void Draw(string text, Vector2 baselineLeft, float emSize, bool bold, Color tint, float clockwiseDegrees = 0)
    {
        var pen = 0f;
        foreach (var rune in text.EnumerateRunes())
        {
            if (rune.Value < 0x20) continue;
            var choice = fonts.Resolve(rune.Value, bold);
            DrawGlyph(choice, baselineLeft, pen, emSize, tint, clockwiseDegrees);
            pen += FontLibrary.Advance(choice, emSize);
        }
    }

    private void DrawGlyph(GlyphChoice choice, Vector2 origin, float pen, float emSize, Color tint, float degrees)
    {
        var face = choice.Face;
        var info = face.Info;
        if (info is null || !face.TryGetGlyph(choice.Codepoint, out var index)) return;
        var top = -emSize * info.Ascender / info.UnitsPerEm;
        var scale = info.PixelHeightForEm(emSize) / face.BaseSize;
        Blit(face.Atlas, index, origin, new Vector2(pen, top), scale, tint, degrees);
        if (choice.SyntheticBold) Blit(face.Atlas, index, origin, new Vector2(pen + FontLibrary.SyntheticBoldOffset(emSize), top), scale, tint, degrees);
    }

    /// <summary>Draws one atlas glyph whose line-top-left sits at an offset from the rotation origin.</summary>
    private unsafe void Blit(Font font, int index, Vector2 origin, Vector2 offset, float scale, Color tint, float degrees)
    {
        var glyph = font.Glyphs[index];
        var rec = font.Recs[index];
        if (rec.Width <= 0 || rec.Height <= 0) return;
        float pad = font.GlyphPadding;
        var source = new Rectangle(rec.X - pad, rec.Y - pad, rec.Width + 2 * pad, rec.Height + 2 * pad);
        var corner = offset + new Vector2(glyph.OffsetX - pad, glyph.OffsetY - pad) * scale;
        var dest = new Rectangle(origin.X, origin.Y, source.Width * scale, source.Height * scale);
        Raylib.DrawTexturePro(font.Texture, source, dest, -corner, degrees, tint);
        Stats?.Glyph(font.Texture.Id, dest.Width * dest.Height);
    }
}
