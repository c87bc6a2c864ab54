// Lays out styled spans into lines: words wrap at spaces (and between wide CJK characters) when
// a wrap width is given, lines advance by their tallest piece times the line spacing, and the
// block is aligned in the rectangle. Pieces of one style on a line merge into one run. The
// baseline sits at 80% of a line's height below its top; icons are as tall as their font size.
using System.Text;
using Platform.Mathematics;
using Platform.Rendering;

namespace Platform.Interface;

/// <summary>
/// Turns spans into positioned runs in three passes that must go in order. BuildPieces cuts the
/// spans into measured words, spaces, newlines and icons; BreakLines groups those pieces into lines
/// by index; Place aligns the lines and writes merged runs into the caller's LabelLayout. The
/// passes hand data on through the pieces and lines lists, which are refilled on each call, so one
/// engine can serve only one layout at a time. Y grows upward, so lines are placed from the top by
/// subtracting.
/// </summary>
internal sealed class TextLayoutEngine
{
    private const float BaselineRatio = 0.8f;
    /// <summary>
    /// An icon's lower edge hangs this share of its size below the baseline: 3 units for an icon of
    /// size 20.
    /// </summary>
    private const float IconDrop = 0.15f;

    private readonly List<Piece> pieces = new();
    private readonly List<Line> lines = new();
    private readonly StringBuilder text = new();

    public void Layout(List<RichTextSpan> spans, in TextLayoutSettings s, ITextMeasurer measurer,
        Func<string, Sprite?>? resolver, LabelLayout into)
    {
        into.Clear();
        into.FontSize = s.FontSize;
        BuildPieces(spans, s, measurer, resolver);
        // The height of a space in the label's own style stands in for a line that has no height
        // of its own, such as the one after a final newline.
        BreakLines(s.WrapWidth, measurer.Measure(" ", s.FontSize, s.Bold).Y);
        Place(s, into);
    }

    private void BuildPieces(List<RichTextSpan> spans, in TextLayoutSettings s, ITextMeasurer measurer, Func<string, Sprite?>? resolver)
    {
        pieces.Clear();
        foreach (var span in spans)
        {
            // TagSizeRatio applies only to absolute tag sizes; FontSize is used as given. With a
            // ratio of 0.5, a span of size 40 and scale 0.5 comes out at 10.
            var size = (span.Size is { } abs ? abs * s.TagSizeRatio : s.FontSize) * span.SizeScale;
            var bold = s.Bold || span.Bold;
            if (span.IsIcon)
            {
                var sprite = resolver?.Invoke(span.IconName!);
                // An icon that can't be resolved is dropped and takes up no room.
                if (sprite is null) continue;
                // Keeps the sprite's proportions: 64 by 32 pixels at size 20 becomes 40 wide. A
                // sprite without height is laid out as a square.
                var w = sprite.PixelHeight > 0 ? size * sprite.PixelWidth / sprite.PixelHeight : size;
                // The piece's height is that of text at this size, so an icon affects line spacing
                // just as a word would.
                pieces.Add(new Piece(PieceKind.Icon, string.Empty, size, bold, span.Color, sprite, w, measurer.Measure(" ", size, bold).Y));
                continue;
            }
            var t = span.Text;
            var i = 0;
            while (i < t.Length)
            {
                var c = t[i];
                int j;
                PieceKind kind;
                // Carriage returns are skipped, so "\r\n" makes a single break. A wide character
                // forms a Word piece by itself, which is what lets a line break on either side of
                // it.
                if (c == '\n') { j = i + 1; kind = PieceKind.Newline; }
                else if (c == '\r') { i++; continue; }
                else if (IsSpace(c)) { j = i + 1; while (j < t.Length && IsSpace(t[j])) j++; kind = PieceKind.Space; }
                else if (IsWide(c)) { j = i + 1; kind = PieceKind.Word; }
                else
                {
                    j = i + 1;
                    while (j < t.Length && !IsSpace(t[j]) && t[j] != '\n' && t[j] != '\r' && !IsWide(t[j])) j++;
                    kind = PieceKind.Word;
                }
                if (kind == PieceKind.Newline)
                {
                    // Carries the height of its style, so a blank line inside large text is as
                    // tall as that text.
                    pieces.Add(new Piece(kind, string.Empty, size, bold, span.Color, null, 0, measurer.Measure(" ", size, bold).Y));
                }
                else
                {
                    var part = t.Substring(i, j - i);
                    var m = measurer.Measure(part, size, bold);
                    pieces.Add(new Piece(kind, part, size, bold, span.Color, null, m.X, m.Y));
                }
                i = j;
            }
        }
    }

    /// <summary>
    /// Breaks greedily: a piece that would pass wrapWidth opens the next line. A line has content
    /// only while lastContent &gt;= start, and both wrap tests require that, so a word wider than
    /// wrapWidth gets a line to itself and runs over instead of being split.
    /// </summary>
    private void BreakLines(float wrapWidth, float emptyHeight)
    {
        lines.Clear();
        var start = 0;
        var lastContent = -1;
        float x = 0, contentWidth = 0, height = 0;
        void Close(int end)
        {
            // The line ends just after its last word or icon, so trailing spaces count neither in
            // its range nor in its width.
            lines.Add(new Line(start, lastContent + 1, contentWidth, height > 0 ? height : emptyHeight));
            x = contentWidth = height = 0;
            lastContent = end - 1;
        }
        for (var i = 0; i < pieces.Count; i++)
        {
            var p = pieces[i];
            switch (p.Kind)
            {
                case PieceKind.Newline:
                    // The newline's height matters only on a line that has none yet; it can't make
                    // a line with text taller.
                    if (height <= 0) height = p.Height;
                    Close(i);
                    start = i + 1;
                    lastContent = i;
                    continue;
                case PieceKind.Space:
                    // Spaces at the start of a line have no content before them, so they are kept
                    // as indentation.
                    if (lastContent >= start && x + p.Width > wrapWidth)
                    {
                        // Spaces that run past the edge end the line; they are not carried over.
                        Close(i);
                        start = i + 1;
                        lastContent = i;
                        continue;
                    }
                    x += p.Width;
                    height = MathF.Max(height, p.Height);
                    continue;
                default:
                    // With a wrap width of 100, a word of 60, a space of 10 and a word of 50 reach
                    // 120. The first line closes with width 60, and the second word starts the
                    // next one.
                    if (lastContent >= start && x + p.Width > wrapWidth)
                    {
                        Close(i);
                        start = i;
                        lastContent = i - 1;
                    }
                    x += p.Width;
                    contentWidth = x;
                    lastContent = i;
                    height = MathF.Max(height, p.Height);
                    continue;
            }
        }
        // Closes the line still open. "a\n" therefore gives two lines, and a text without pieces
        // gives one empty line that Place reports as zero.
        if (pieces.Count > 0 || lines.Count == 0) Close(pieces.Count);
    }

    private void Place(in TextLayoutSettings s, LabelLayout into)
    {
        float blockHeight = 0, blockWidth = 0;
        foreach (var line in lines)
        {
            blockHeight += line.Height * s.LineSpacing;
            blockWidth = MathF.Max(blockWidth, line.Width);
        }
        if (pieces.Count == 0) blockHeight = 0;
        var rect = s.Rect;
        // Free height is shared out by the alignment: a block of 40 centred in a rectangle of 100
        // starts 30 below the top. A block taller than the rectangle makes the difference negative
        // and overflows by the same shares.
        var top = rect.YMax - (rect.Height - blockHeight) * (1f - s.Alignment.Vertical());
        foreach (var line in lines)
        {
            var baseline = top - line.Height * BaselineRatio;
            // Each line is aligned by its own width, not by the width of the block.
            var x = rect.X + (rect.Width - line.Width) * s.Alignment.Horizontal();
            var i = line.Start;
            while (i < line.End)
            {
                var p = pieces[i];
                if (p.Kind == PieceKind.Icon)
                {
                    into.Runs.Add(new LabelRun(string.Empty, new(x, baseline - p.Size * IconDrop), p.Width, p.Size, p.Bold, p.Color,
                        p.Icon, new(p.Width, p.Size)));
                    x += p.Width;
                    i++;
                    continue;
                }
                text.Clear();
                var runX = x;
                var j = i;
                // Spaces merge along with words, so a plain line becomes one run. An icon or a
                // change of size, weight or colour ends it.
                while (j < line.End && pieces[j].Kind != PieceKind.Icon && SameStyle(pieces[j], p))
                {
                    text.Append(pieces[j].Text);
                    x += pieces[j].Width;
                    j++;
                }
                if (text.Length > 0) into.Runs.Add(new LabelRun(text.ToString(), new(runX, baseline), x - runX, p.Size, p.Bold, p.Color));
                i = j;
            }
            top -= line.Height * s.LineSpacing;
        }
        into.Size = new(blockWidth, blockHeight);
        into.LineCount = pieces.Count == 0 ? 0 : lines.Count;
    }

    /// <summary>
    /// A null colour matches only another null, so text in the label's colour never merges with
    /// text coloured by a tag.
    /// </summary>
    private static bool SameStyle(in Piece a, in Piece b) => a.Size == b.Size && a.Bold == b.Bold && a.Color == b.Color;

    private static bool IsSpace(char c) => c is ' ' or '\t' or '\u3000';

    /// <summary>
    /// Covers each UTF-16 unit from U+2E80 up, except the ideographic space, which IsSpace treats
    /// as a space.
    /// </summary>
    private static bool IsWide(char c) => c >= 0x2E80 && c != '\u3000';

    private enum PieceKind
    {
        Word,
        Space,
        Newline,
        Icon,
    }

    private readonly record struct Piece(PieceKind Kind, string Text, float Size, bool Bold, Color? Color, Sprite? Icon, float Width, float Height);

    /// <summary>
    /// Start and End index the pieces list, with End exclusive; Start equals End on a blank line.
    /// </summary>
    private readonly record struct Line(int Start, int End, float Width, float Height);
}
