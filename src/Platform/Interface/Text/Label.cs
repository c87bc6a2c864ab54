// A text element: plain or rich text (colour, size, bold, inline icons) laid out in the
// element's rectangle with an alignment, word wrap, line spacing and optional auto-sizing
// between a minimum and a maximum font size. Text is measured by the world's ITextMeasurer
// (an estimate when none is set). The layout is kept until the text, a setting or the
// rectangle changes, so an unchanged label costs nothing to draw. Its visible characters can also
// be drawn one by one, each with its own offset and turn (a text bent along a curve).
using System.Numerics;
using Platform.Engine;
using Platform.Mathematics;
using Platform.Objects;
using Platform.Rendering;

namespace Platform.Interface;

public sealed class Label : Graphic, ILayoutElement
{
    private static readonly EstimatedTextMeasurer FallbackMeasurer = new();
    private static Func<string, Sprite?>? iconResolver;
    private static int resolverVersion;

    [SerializeField] private string text = string.Empty;
    [SerializeField] private float fontSize = 36f;
    [SerializeField] private TextAnchor alignment = TextAnchor.UpperLeft;
    [SerializeField] private bool bold;
    [SerializeField] private bool wordWrap = true;
    [SerializeField] private bool richText = true;
    [SerializeField] private float lineSpacing = 1f;
    [SerializeField] private bool autoSize;
    [SerializeField] private float fontSizeMin = 10f;
    [SerializeField] private float fontSizeMax = 72f;

    private readonly List<RichTextSpan> spans = new();
    private readonly LabelLayout layout = new();
    private readonly LabelLayout measure = new();
    private int version = 1;
    private int spansVersion;
    private LayoutKey layoutKey;
    private LayoutKey preferredWidthKey;
    private LayoutKey preferredHeightKey;
    private float preferredWidth;
    private float preferredHeight;
    [NonSerialized] private TextLayoutEngine? engine;
    private readonly List<LabelGlyph> glyphs = new();
    private LayoutKey glyphsKey;
    private LabelGlyphPose[]? glyphPoses;

    /// <summary>Finds the sprite of an inline icon by the name in its sprite tag.</summary>
    public static Func<string, Sprite?>? IconResolver
    {
        get => iconResolver;
        set { iconResolver = value; resolverVersion++; }
    }

    public string Text
    {
        get => text;
        set
        {
            value ??= string.Empty;
            if (text == value) return;
            text = value;
            Changed();
        }
    }

    /// <summary>Font size in canvas units.</summary>
    public float FontSize
    {
        get => fontSize;
        set { if (fontSize != value) { fontSize = value; Changed(); } }
    }

    public TextAnchor Alignment
    {
        get => alignment;
        set { if (alignment != value) { alignment = value; Changed(); } }
    }

    public bool Bold
    {
        get => bold;
        set { if (bold != value) { bold = value; Changed(); } }
    }

    public bool WordWrap
    {
        get => wordWrap;
        set { if (wordWrap != value) { wordWrap = value; Changed(); } }
    }

    /// <summary>Whether tags in the text are read as styling; off shows them as typed.</summary>
    public bool RichText
    {
        get => richText;
        set { if (richText != value) { richText = value; Changed(); } }
    }

    /// <summary>Line advance as a multiple of the line height.</summary>
    public float LineSpacing
    {
        get => lineSpacing;
        set { if (lineSpacing != value) { lineSpacing = value; Changed(); } }
    }

    /// <summary>Shrinks (or grows) the font between FontSizeMin and FontSizeMax to fit the rectangle.</summary>
    public bool AutoSize
    {
        get => autoSize;
        set { if (autoSize != value) { autoSize = value; Changed(); } }
    }

    public float FontSizeMin
    {
        get => fontSizeMin;
        set { if (fontSizeMin != value) { fontSizeMin = value; Changed(); } }
    }

    public float FontSizeMax
    {
        get => fontSizeMax;
        set { if (fontSizeMax != value) { fontSizeMax = value; Changed(); } }
    }

    /// <summary>The laid-out runs for the current rectangle.</summary>
    public IReadOnlyList<LabelRun> Runs => Layout(RectTransform.Rect).Runs;

    /// <summary>Counts the changes of the text and its settings (not of the rectangle).</summary>
    public int Version => version;

    /// <summary>The visible characters of the laid-out runs, in reading order (icons and spaces left out).</summary>
    public IReadOnlyList<LabelGlyph> Glyphs
    {
        get
        {
            var laid = Layout(RectTransform.Rect);
            var key = Key(RectTransform.Rect);
            if (key == glyphsKey) return glyphs;
            glyphs.Clear();
            foreach (var run in laid.Runs)
            {
                if (run.IsIcon || string.IsNullOrEmpty(run.Text)) continue;
                var full = Measurer.Measure(run.Text, run.FontSize, run.Bold).X;
                var fit = full > 0 ? run.Width / full : 1f;
                var elements = System.Globalization.StringInfo.GetTextElementEnumerator(run.Text);
                while (elements.MoveNext())
                {
                    var at = elements.ElementIndex;
                    var element = elements.GetTextElement();
                    if (string.IsNullOrWhiteSpace(element)) continue;
                    var left = at == 0 ? 0f : Measurer.Measure(run.Text[..at], run.FontSize, run.Bold).X * fit;
                    var width = Measurer.Measure(element, run.FontSize, run.Bold).X * fit;
                    glyphs.Add(new LabelGlyph(element, run.Position + new Vector2(left, 0), width, run.FontSize, run.Bold, run.Color));
                }
            }
            glyphsKey = key;
            return glyphs;
        }
    }

    /// <summary>The poses the characters are drawn with, one per glyph; null draws the runs as laid out.</summary>
    public IReadOnlyList<LabelGlyphPose>? GlyphPoses => glyphPoses;

    /// <summary>Draws each glyph with its pose (a glyph past the list's end as laid out); null goes back to the runs.</summary>
    public void SetGlyphPoses(IReadOnlyList<LabelGlyphPose>? poses) => glyphPoses = poses?.ToArray();

    /// <summary>The font size drawn, after auto-sizing.</summary>
    public float RenderedFontSize => Layout(RectTransform.Rect).FontSize;

    /// <summary>Width and height of the laid-out text block.</summary>
    public Vector2 TextSize => Layout(RectTransform.Rect).Size;

    public int LineCount => Layout(RectTransform.Rect).LineCount;

    /// <summary>The width of the text on unwrapped lines.</summary>
    public float PreferredWidth
    {
        get
        {
            var key = Key(default);
            if (key != preferredWidthKey)
            {
                LayoutInto(measure, default, float.PositiveInfinity, BaseSize);
                preferredWidth = measure.Size.X;
                preferredWidthKey = key;
            }
            return preferredWidth;
        }
    }

    /// <summary>The height of the text wrapped at the current width (unwrapped when word wrap is off).</summary>
    public float PreferredHeight
    {
        get
        {
            var width = RectTransform.Rect.Width;
            var key = Key(new Rect(0, 0, width, 0));
            if (key != preferredHeightKey)
            {
                LayoutInto(measure, new Rect(0, 0, width, 0), wordWrap ? width : float.PositiveInfinity, BaseSize);
                preferredHeight = measure.Size.Y;
                preferredHeightKey = key;
            }
            return preferredHeight;
        }
    }

    float ILayoutElement.MinWidth => 0;

    float ILayoutElement.MinHeight => 0;

    float ILayoutElement.FlexibleWidth => -1;

    float ILayoutElement.FlexibleHeight => -1;

    int ILayoutElement.LayoutPriority => 0;

    private float BaseSize => autoSize ? fontSizeMax : fontSize;

    private static ITextMeasurer Measurer => World.Current?.GetService<ITextMeasurer>() ?? FallbackMeasurer;

    protected internal override void Draw(CanvasDrawContext context)
    {
        var laid = Layout(context.LocalRect);
        var baseColor = DrawColor;
        var tint = Tint;
        if (glyphPoses is { } poses)
        {
            DrawPosed(context, poses, baseColor, tint);
            return;
        }
        var runs = laid.Runs;
        for (var i = 0; i < runs.Count; i++)
        {
            var run = runs[i];
            if (run.Icon is { } icon)
            {
                context.AddQuad(new Rect(run.Position.X, run.Position.Y, run.IconSize.X, run.IconSize.Y), icon.Texture, icon.Uv,
                    new Color(1, 1, 1, baseColor.A));
                continue;
            }
            var color = run.Color is { } c ? (c * tint) with { A = c.A * baseColor.A } : baseColor;
            context.AddText(run.Position, run.Text, run.FontSize, run.Bold, color, run.Width);
        }
    }

    private void DrawPosed(CanvasDrawContext context, LabelGlyphPose[] poses, Color baseColor, Color tint)
    {
        foreach (var run in Layout(context.LocalRect).Runs)
        {
            if (run.Icon is { } icon)
                context.AddQuad(new Rect(run.Position.X, run.Position.Y, run.IconSize.X, run.IconSize.Y), icon.Texture, icon.Uv,
                    new Color(1, 1, 1, baseColor.A));
        }
        var list = Glyphs;
        for (var i = 0; i < list.Count; i++)
        {
            var glyph = list[i];
            var pose = i < poses.Length ? poses[i] : default;
            var color = glyph.Color is { } c ? (c * tint) with { A = c.A * baseColor.A } : baseColor;
            context.AddText(glyph.Position + pose.Offset, glyph.Text, glyph.FontSize, glyph.Bold, color, glyph.Width, pose.Rotation);
        }
    }

    private void Changed()
    {
        version++;
        if (GameObjectOrNull is not null && !IsDestroyed) LayoutRebuilder.MarkLayoutForRebuild(RectTransform);
    }

    private LayoutKey Key(Rect rect) => new(version, resolverVersion, rect, Measurer);

    private LabelLayout Layout(Rect rect)
    {
        var key = Key(rect);
        if (key == layoutKey) return layout;
        if (!autoSize)
        {
            LayoutInto(layout, rect, wordWrap ? rect.Width : float.PositiveInfinity, fontSize);
        }
        else
        {
            var size = FitSize(rect);
            LayoutInto(layout, rect, wordWrap ? rect.Width : float.PositiveInfinity, size);
        }
        layoutKey = key;
        return layout;
    }

    /// <summary>The largest size between the limits at which the text fits the rectangle (the minimum if none does).</summary>
    private float FitSize(Rect rect)
    {
        var lo = MathF.Min(fontSizeMin, fontSizeMax);
        var hi = MathF.Max(fontSizeMin, fontSizeMax);
        if (Fits(rect, hi)) return hi;
        if (!Fits(rect, lo)) return lo;
        for (var step = 0; step < 10; step++)
        {
            var mid = (lo + hi) / 2;
            if (Fits(rect, mid)) lo = mid;
            else hi = mid;
        }
        return lo;
    }

    private bool Fits(Rect rect, float size)
    {
        LayoutInto(measure, rect, wordWrap ? rect.Width : float.PositiveInfinity, size);
        return measure.Size.Y <= rect.Height + 0.01f && measure.Size.X <= rect.Width + 0.01f;
    }

    private void LayoutInto(LabelLayout into, Rect rect, float wrapWidth, float size)
    {
        if (spansVersion != version)
        {
            RichTextParser.Parse(text, richText, spans);
            spansVersion = version;
        }
        engine ??= new TextLayoutEngine();
        var ratio = fontSize > 0 ? size / fontSize : 1f;
        var settings = new TextLayoutSettings(size, ratio, bold, wrapWidth, rect, alignment, lineSpacing);
        engine.Layout(spans, settings, Measurer, iconResolver, into);
    }

    private readonly record struct LayoutKey(int Version, int ResolverVersion, Rect Rect, ITextMeasurer? Measurer);
}
