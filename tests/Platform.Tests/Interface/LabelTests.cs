/*
 * Covers how a label parses rich text, breaks and aligns lines, measures itself and emits draw
 * commands. Expected numbers follow from the estimated measure, which makes every character
 * equally wide, so positions can be worked out by hand. Layout results are in canvas units around
 * the label's centre pivot with y pointing up, while draw commands are in screen pixels at half
 * that scale. Changes to text, size or wrapping show in the next read of Runs, LineCount or the
 * preferred sizes, with no frame in between.
 */
using System.Numerics;
using Platform.Hosting;
using Platform.Interface;
using Platform.Mathematics;
using Platform.Rendering;

namespace Platform.Tests.Interface;

public sealed class LabelTests : IDisposable
{
    // The estimated measure: a character is 0.55 of the font size wide, a line 1.2 tall.
    private readonly HeadlessHost host = new();
    private readonly Canvas canvas;

    public LabelTests() => canvas = Ui.Canvas();

    public void Dispose()
    {
        // The resolver is static and would outlive this instance, so it is cleared to keep one
        // test's icons out of the next.
        Label.IconResolver = null;
        host.Dispose();
    }

    private Label MakeLabel(string text, Vector2 size, float fontSize = 20)
    {
        var label = Ui.Rect("label", canvas, size: size).GameObject.AddComponent<Label>();
        label.FontSize = fontSize;
        label.Text = text;
        return label;
    }

    [Fact]
    public void RichTextSplitsIntoStyledRunsWithInlineIcons()
    {
        var coin = new Sprite("Sprites/coin", 64, 32);
        Label.IconResolver = name => name == "coin" ? coin : null;
        var label = MakeLabel("<color=#FF000080>Red</color> <size=10>small</size> <b>bold</b> <sprite name=\"coin\">!<sprite name=\"none\">",
            new Vector2(1000, 100), fontSize: 40);
        label.WordWrap = false;
        var runs = label.Runs;
        // The spaces between tags become runs of their own, an icon is a run with empty text, and
        // an icon the resolver does not know leaves no run at all.
        Assert.Equal(new[] { "Red", " ", "small", " ", "bold", " ", "", "!" }, runs.Select(r => r.Text));
        Assert.Equal(new Color(1, 0, 0, 128 / 255f), runs[0].Color);
        // Null means the run has no colour of its own and takes the label's.
        Assert.Null(runs[1].Color);
        Assert.Equal(10f, runs[2].FontSize);
        Assert.Equal(40f, runs[1].FontSize);
        Assert.True(runs[4].Bold);
        Assert.False(runs[3].Bold);
        Assert.Same(coin, runs[6].Icon);
        // An icon is as tall as the font size and keeps its sprite's proportions: 40 high, 40 * 64
        // / 32 = 80 wide.
        Assert.Equal(new Vector2(80, 40), runs[6].IconSize);
        // Runs follow each other along the line.
        for (var i = 1; i < runs.Count; i++) Assert.Equal(runs[i - 1].Position.X + runs[i - 1].Width, runs[i].Position.X, 3);
    }

    /// <summary>
    /// Only recognised tags are removed, and only with rich text on; a lone angle bracket or an
    /// unknown tag stays visible text.
    /// </summary>
    [Theory]
    [InlineData("<foo>a</foo>", true, "<foo>a</foo>")]
    [InlineData("<b>a</b>", false, "<b>a</b>")]
    [InlineData("a<i>b</i>", true, "ab")]
    [InlineData("2 < 3 > 1", true, "2 < 3 > 1")]
    public void UnknownTagsAndPlainLabelsKeepTheTextAsWritten(string text, bool rich, string shown)
    {
        var label = MakeLabel(text, new Vector2(1000, 100));
        label.RichText = rich;
        Assert.Equal(shown, string.Concat(label.Runs.Select(r => r.Text)));
    }

    [Fact]
    public void WordsWrapAndLinesAlignInTheRectangle()
    {
        // Characters are 11 wide at size 20: "aaaaaaaa bbbbbbbb" is 187, with " cccc" 242.
        var label = MakeLabel("aaaaaaaa bbbbbbbb cccc", new Vector2(200, 100));
        label.Alignment = TextAnchor.MiddleCenter;
        var runs = label.Runs;
        Assert.Equal(2, label.LineCount);
        // The space at the break belongs to neither line, so the second line is 4 * 11 = 44 wide.
        Assert.Equal(new[] { "aaaaaaaa bbbbbbbb", "cccc" }, runs.Select(r => r.Text));
        Assert.Equal(-100 + (200 - 187) / 2f, runs[0].Position.X, 3);
        Assert.Equal(-100 + (200 - 44) / 2f, runs[1].Position.X, 3);
        // Two lines of 24 fill 48 of the 100 units, so the centred block starts at y = 24. Each
        // baseline lies 0.8 of a line, 19.2, below its line's top: 4.8 for the first and -19.2 for
        // the second.
        var top = 50 - (100 - 48) / 2f;
        Assert.Equal(top - 24 * 0.8f, runs[0].Position.Y, 3);
        Assert.Equal(top - 24 - 24 * 0.8f, runs[1].Position.Y, 3);
        Assert.Equal(new Vector2(187, 48), label.TextSize);

        // With wrapping off the text overflows on one line, but a written line break still counts.
        label.WordWrap = false;
        Assert.Equal(1, label.LineCount);
        label.Text = "one\ntwo";
        Assert.Equal(2, label.LineCount);
    }

    [Fact]
    public void TextIsDrawnInScreenPixelsWithTheLabelsAlpha()
    {
        var label = MakeLabel("<color=#00FF00>go</color> on", new Vector2(200, 100));
        label.Color = new Color(1, 1, 1, 0.5f);
        var list = new RenderList();
        host.World.CollectDrawing(list);
        var texts = list.Commands.ToArray().Where(c => c.Kind == DrawKind.Text).ToArray();
        Assert.Equal(new[] { "go", " on" }, texts.Select(t => t.Text));
        Assert.Equal(10f, texts[0].FontSize);
        // A colour tag replaces the label's colour but is still multiplied by its alpha, so fading
        // a label fades its tagged words too.
        Assert.Equal(new Color(0, 1, 0, 0.5f), texts[0].Color);
        Assert.Equal(new Color(1, 1, 1, 0.5f), texts[1].Color);
        // Upper-left of a 200x100 rectangle at the canvas centre, baseline 19.2 units down.
        Assert.Equal(new Vector2(270 - 50, 480 + 25 - 9.6f), texts[0].Position);
    }

    [Fact]
    public void AutoSizeFindsTheLargestFontThatFits()
    {
        var label = MakeLabel("hello world", new Vector2(100, 30));
        label.WordWrap = false;
        label.AutoSize = true;
        label.FontSizeMin = 10;
        label.FontSizeMax = 40;
        // Width is the limit here: 11 characters * 0.55 * size = 100 gives about 16.5, whose line
        // height of 19.8 is well within 30.
        Assert.Equal(100 / (11 * 0.55f), label.RenderedFontSize, 1);
        label.Text = "hi";
        // Now height is the limit: 30 / 1.2 = 25, at which two characters are just 27.5 wide.
        Assert.Equal(25f, label.RenderedFontSize, 1);
    }

    [Fact]
    public void PreferredSizeAndTheCachedLayout()
    {
        var label = MakeLabel("aaaaaaaa bbbbbbbb cccc", new Vector2(200, 100));
        // The preferred width is that of the unwrapped text, 22 characters, although the rectangle
        // is narrower; the preferred height is for the text as wrapped at the current width.
        Assert.Equal(22 * 11f, label.PreferredWidth, 3);
        Assert.Equal(48f, label.PreferredHeight, 3);

        var first = label.Runs[0].Text;
        // The same string instance comes back, so a second read does not split the text again.
        Assert.Same(first, label.Runs[0].Text);
        // At 300 wide the 242 units of text fit on one line, so a resize has to discard the cached
        // layout.
        label.RectTransform.SizeDelta = new Vector2(300, 100);
        Assert.Equal(1, label.LineCount);
        Assert.Equal(24f, label.PreferredHeight, 3);
    }
}
