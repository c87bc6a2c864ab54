// One font file and its glyph atlas in the window: the file is read on first use, and the atlas
// holds only the codepoints asked for so far, rebuilt (by the font library, at most once a frame)
// when new ones arrive. Glyph positions follow the window library's own text drawing.
using Platform.Diagnostics;
using Raylib_cs;

namespace Desktop.Text;

public sealed class FontFace : IDisposable
{
    private readonly string path;
    private readonly IReadOnlyList<int> seed;
    private readonly HashSet<int> wanted = new();
    private readonly Dictionary<int, int> glyphs = new();
    private byte[]? bytes;
    private TrueTypeFont? info;
    private bool failed;
    private Font font;
    private bool hasAtlas;
    private Task<FontRaster?>? pending;

    /// <param name="path">The TrueType file.</param>
    /// <param name="baseSize">Pixel height the atlas is rasterised at; smaller text is filtered down.</param>
    /// <param name="seed">Codepoints put in the first atlas together with the first one asked for.</param>
    public FontFace(string path, int baseSize, IReadOnlyList<int>? seed = null)
    {
        this.path = path;
        BaseSize = baseSize;
        this.seed = seed ?? Array.Empty<int>();
        Name = Path.GetFileNameWithoutExtension(path);
    }

    public string Name { get; }

    public int BaseSize { get; }

    /// <summary>The font's tables, or null when the file can't be read.</summary>
    public TrueTypeFont? Info
    {
        get
        {
            if (info is not null || failed) return info;
            try
            {
                bytes = File.ReadAllBytes(path);
                info = TrueTypeFont.Parse(bytes);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException or InvalidDataException)
            {
                failed = true;
                Log.Warning($"Font '{path}' couldn't be read: {e.Message}");
            }
            return info;
        }
    }

    public bool HasGlyph(int codepoint) => Info?.HasGlyph(codepoint) == true;

    /// <summary>True when codepoints were asked for that the atlas lacks.</summary>
    public bool IsDirty { get; private set; }

    public Font Atlas => font;

    /// <summary>True while a new atlas is being rasterised.</summary>
    public bool IsRebuilding => pending is not null;

    public int GlyphCount => glyphs.Count;

    /// <summary>Asks for a codepoint to be in the next atlas.</summary>
    public void Want(int codepoint)
    {
        if (wanted.Count == 0)
        {
            foreach (var cp in seed)
            {
                if (HasGlyph(cp)) wanted.Add(cp);
            }
            IsDirty = true;
        }
        if (wanted.Add(codepoint)) IsDirty = true;
    }

    public bool TryGetGlyph(int codepoint, out int index) => glyphs.TryGetValue(codepoint, out index);

    /// <summary>Starts rasterising every codepoint asked for on a worker thread.</summary>
    public void BeginRebuild()
    {
        if (pending is not null || !IsDirty) return;
        IsDirty = false;
        if (Info is null || bytes is null) return;
        var file = bytes;
        var size = BaseSize;
        var codepoints = wanted.Order().ToArray();
        pending = Task.Run(() => FontRaster.Rasterize(file, size, codepoints));
    }

    /// <summary>Waits for the rasterising started last and puts the new atlas in place.</summary>
    public void FinishRebuild()
    {
        if (pending is null) return;
        var raster = pending.Result;
        pending = null;
        if (raster is null)
        {
            Log.Warning($"Font '{Name}' couldn't build its glyph atlas.");
            return;
        }
        ReleaseAtlas();
        font = raster.Upload(BaseSize);
        hasAtlas = true;
        Raylib.SetTextureFilter(font.Texture, TextureFilter.Trilinear);
        unsafe
        {
            for (var i = 0; i < font.GlyphCount; i++) glyphs[font.Glyphs[i].Value] = i;
        }
    }

    private void ReleaseAtlas()
    {
        if (!hasAtlas) return;
        Raylib.UnloadFont(font);
        glyphs.Clear();
        hasAtlas = false;
    }

    public void Dispose()
    {
        if (pending is not null) FinishRebuild();
        ReleaseAtlas();
    }
}
