// The game's fonts in fallback order: DejaVu Sans for Latin and Cyrillic, Droid Sans Fallback for
// kana and kanji, Nanum Gothic for Hangul. Each character is drawn with the first font that has it;
// bold uses DejaVu Sans Bold and fakes bold in the fallbacks. Sizes are em sizes in pixels.
namespace Desktop.Text;

public sealed class FontLibrary : IDisposable
{
    private const int LatinBaseSize = 64;
    private const int CjkBaseSize = 48;

    private readonly FontFace[] regular;
    private readonly FontFace[] bold;
    private readonly FontFace[] all;
    private readonly Dictionary<int, GlyphChoice> regularChoices = new();
    private readonly Dictionary<int, GlyphChoice> boldChoices = new();

    public FontLibrary(string fontDirectory)
    {
        var seed = StartingCodepoints();
        var sans = new FontFace(Path.Combine(fontDirectory, "DejaVuSans.ttf"), LatinBaseSize, seed);
        var sansBold = new FontFace(Path.Combine(fontDirectory, "DejaVuSans-Bold.ttf"), LatinBaseSize, seed);
        var kanji = new FontFace(Path.Combine(fontDirectory, "DroidSansFallbackFull.ttf"), CjkBaseSize);
        var hangul = new FontFace(Path.Combine(fontDirectory, "NanumGothic.ttf"), CjkBaseSize);
        regular = [sans, kanji, hangul];
        bold = [sansBold, kanji, hangul];
        all = [sans, sansBold, kanji, hangul];
    }

    public static string DefaultDirectory => Path.Combine(AppContext.BaseDirectory, "Fonts");

    /// <summary>Printable ASCII, Latin-1 and basic Cyrillic: the first atlas of the Latin fonts.</summary>
    public static int[] StartingCodepoints()
    {
        var list = new List<int>();
        for (var c = 0x20; c <= 0x7E; c++) list.Add(c);
        for (var c = 0xA0; c <= 0xFF; c++) list.Add(c);
        for (var c = 0x400; c <= 0x45F; c++) list.Add(c);
        return list.ToArray();
    }

    public FontFace Primary => regular[0];

    /// <summary>The font that draws a codepoint; a character no font has becomes '?'.</summary>
    public GlyphChoice Resolve(int codepoint, bool isBold)
    {
        var cache = isBold ? boldChoices : regularChoices;
        if (cache.TryGetValue(codepoint, out var choice)) return choice;
        var chain = isBold ? bold : regular;
        choice = default;
        var found = false;
        for (var i = 0; i < chain.Length && !found; i++)
        {
            if (!chain[i].HasGlyph(codepoint)) continue;
            choice = new GlyphChoice(chain[i], codepoint, isBold && i > 0);
            found = true;
        }
        if (!found) choice = new GlyphChoice(chain[0], '?', false);
        cache[codepoint] = choice;
        return choice;
    }

    /// <summary>Horizontal advance in pixels of one glyph at an em size.</summary>
    public static float Advance(GlyphChoice choice, float emSize)
    {
        var info = choice.Face.Info;
        if (info is null) return emSize * 0.55f;
        var advance = info.AdvanceUnits(choice.Codepoint) * emSize / info.UnitsPerEm;
        return choice.SyntheticBold ? advance + SyntheticBoldOffset(emSize) : advance;
    }

    public static float SyntheticBoldOffset(float emSize) => MathF.Max(1f, emSize / 24f);

    /// <summary>Baseline-to-baseline distance of a line at an em size.</summary>
    public float LineHeight(float emSize)
    {
        var info = Primary.Info;
        if (info is null) return emSize * 1.2f;
        return emSize * (info.Ascender - info.Descender + info.LineGap) / info.UnitsPerEm;
    }

    /// <summary>Width of one line of text in pixels.</summary>
    public float MeasureWidth(string text, float emSize, bool isBold)
    {
        float width = 0;
        foreach (var rune in text.EnumerateRunes())
        {
            if (rune.Value < 0x20) continue;
            width += Advance(Resolve(rune.Value, isBold), emSize);
        }
        return width;
    }

    /// <summary>Asks every font involved for the glyphs this text needs.</summary>
    public void Require(string text, bool isBold)
    {
        foreach (var rune in text.EnumerateRunes())
        {
            if (rune.Value < 0x20) continue;
            var choice = Resolve(rune.Value, isBold);
            choice.Face.Want(choice.Codepoint);
        }
    }

    /// <summary>Starts rasterising, on worker threads, the atlases that miss glyphs.</summary>
    public void BeginRebuilds()
    {
        foreach (var face in all) face.BeginRebuild();
    }

    /// <summary>Rebuilds the atlases that miss glyphs (waiting for those already started); returns how many.</summary>
    public int RebuildDirty()
    {
        BeginRebuilds();
        var rebuilt = 0;
        foreach (var face in all)
        {
            if (!face.IsRebuilding) continue;
            face.FinishRebuild();
            rebuilt++;
        }
        return rebuilt;
    }

    public void Dispose()
    {
        foreach (var face in all) face.Dispose();
    }
}
