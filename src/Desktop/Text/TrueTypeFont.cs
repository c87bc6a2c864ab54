// Reads the few tables of a TrueType file that text layout needs: which codepoints have a glyph
// (cmap formats 4 and 12), advance widths (hmtx) and the vertical metrics (head, hhea). Glyph
// outlines are left to the window library; this only answers "does this font have it" and "how wide".
using System.Buffers.Binary;

namespace Desktop.Text;

public sealed class TrueTypeFont
{
    private readonly byte[] data;
    private readonly int hmtxOffset;
    private readonly int metricCount;
    private readonly CmapLookup cmap;

    private TrueTypeFont(byte[] data)
    {
        this.data = data;
        var tables = ReadTableDirectory(data);
        var head = Require(tables, "head");
        var hhea = Require(tables, "hhea");
        hmtxOffset = Require(tables, "hmtx");
        UnitsPerEm = U16(head + 18);
        if (UnitsPerEm == 0) throw new InvalidDataException("The font's units per em is zero.");
        Ascender = I16(hhea + 4);
        Descender = I16(hhea + 6);
        LineGap = I16(hhea + 8);
        metricCount = U16(hhea + 34);
        if (metricCount == 0) throw new InvalidDataException("The font has no horizontal metrics.");
        cmap = CmapLookup.Create(data, Require(tables, "cmap"));
    }

    public int UnitsPerEm { get; }

    /// <summary>Height above the baseline in font units (hhea).</summary>
    public int Ascender { get; }

    /// <summary>Depth below the baseline in font units, negative (hhea).</summary>
    public int Descender { get; }

    public int LineGap { get; }

    public static TrueTypeFont Parse(byte[] data)
    {
        try { return new TrueTypeFont(data); }
        catch (IndexOutOfRangeException) { throw new InvalidDataException("The font file is truncated."); }
        catch (ArgumentOutOfRangeException) { throw new InvalidDataException("The font file is truncated."); }
    }

    /// <summary>The glyph index of a codepoint, 0 when the font has none.</summary>
    public int GlyphIndex(int codepoint) => codepoint < 0 ? 0 : cmap.Find(codepoint);

    public bool HasGlyph(int codepoint) => GlyphIndex(codepoint) != 0;

    /// <summary>Advance width of a codepoint's glyph in font units (the missing glyph's for none).</summary>
    public int AdvanceUnits(int codepoint)
    {
        var glyph = GlyphIndex(codepoint);
        var index = Math.Min(glyph, metricCount - 1);
        return U16(hmtxOffset + index * 4);
    }

    /// <summary>The pixel height the window library's loader takes (ascent to descent) for an em size.</summary>
    public float PixelHeightForEm(float emPixels) => emPixels * (Ascender - Descender) / UnitsPerEm;

    private int U16(int at) => BinaryPrimitives.ReadUInt16BigEndian(data.AsSpan(at, 2));

    private int I16(int at) => BinaryPrimitives.ReadInt16BigEndian(data.AsSpan(at, 2));

    private static Dictionary<string, int> ReadTableDirectory(byte[] data)
    {
        var count = BinaryPrimitives.ReadUInt16BigEndian(data.AsSpan(4, 2));
        var tables = new Dictionary<string, int>(StringComparer.Ordinal);
        for (var i = 0; i < count; i++)
        {
            var at = 12 + i * 16;
            var tag = System.Text.Encoding.ASCII.GetString(data, at, 4);
            var offset = (int)BinaryPrimitives.ReadUInt32BigEndian(data.AsSpan(at + 8, 4));
            if (offset <= 0 || offset >= data.Length) throw new InvalidDataException($"The font's '{tag}' table lies outside the file.");
            tables[tag] = offset;
        }
        return tables;
    }

    private static int Require(Dictionary<string, int> tables, string tag) =>
        tables.TryGetValue(tag, out var at) ? at : throw new InvalidDataException($"The font has no '{tag}' table.");
}
