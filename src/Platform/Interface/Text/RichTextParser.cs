// Reads the rich text labels support: <color=#RRGGBB[AA]> (or a colour name), <size=N> and
// <size=N%>, <b>, inline icons <sprite name="NAME">, and <br>. <i>, <u> and <s> are accepted
// and have no effect. Anything else in angle brackets stays as literal text.
using System.Globalization;
using System.Text;
using Platform.Mathematics;

namespace Platform.Interface;

/// <summary>
/// Turns marked-up label text into a flat list of spans, each carrying the complete style it needs,
/// so later layout never has to look at tags. Parse walks the text once, gathering literal
/// characters in a private Reader and handing it each bracketed candidate. The Reader keeps the
/// open colours, sizes and bold depth, and cuts a span whenever the style is about to change. A
/// candidate it refuses leaves that state untouched and is read as ordinary text.
/// </summary>
internal static class RichTextParser
{
    /// <summary>
    /// Consulted only after hex parsing has failed; keys match in any letter case.
    /// </summary>
    private static readonly Dictionary<string, Color> Named = new(StringComparer.OrdinalIgnoreCase)
    {
        ["white"] = Color.White,
        ["black"] = Color.Black,
        ["red"] = Color.Red,
        ["green"] = Color.Green,
        ["blue"] = Color.Blue,
        ["yellow"] = Color.Yellow,
        ["orange"] = new(1f, 0.5f, 0f),
        ["purple"] = new(0.63f, 0.13f, 0.94f),
        ["grey"] = Color.Gray,
        ["gray"] = Color.Gray,
    };

    public static void Parse(string text, bool rich, List<RichTextSpan> spans)
    {
        spans.Clear();
        if (string.IsNullOrEmpty(text)) return;
        // Text without markup needs no Reader: it becomes one span with no size or colour of its
        // own and a scale of 1.
        if (!rich || text.IndexOf('<') < 0)
        {
            spans.Add(new RichTextSpan(text, null, 1f, false, null, null));
            return;
        }
        var state = new Reader(spans);
        var i = 0;
        while (i < text.Length)
        {
            var c = text[i];
            if (c == '<')
            {
                var end = text.IndexOf('>', i + 1);
                // Only the '<' of a refused tag is taken as text, and scanning resumes right after
                // it. In "<x<b>" the candidate "x<b" fails, yet the "<b>" inside it is still
                // found.
                if (end > i && state.TryTag(text.AsSpan(i + 1, end - i - 1)))
                {
                    i = end + 1;
                    continue;
                }
            }
            state.Text.Append(c);
            i++;
        }
        // Text after the last tag is still in the buffer here and would be lost without this call.
        state.Flush();
    }

    private sealed class Reader(List<RichTextSpan> spans)
    {
        private readonly List<Color> colors = new();
        /// <summary>
        /// Each entry is the full size in force, not a change to the one below, so closing a tag
        /// only drops the last entry.
        /// </summary>
        private readonly List<(float? Size, float Scale)> sizes = new();
        /// <summary>
        /// Counts nested bold tags, so the inner &lt;/b&gt; of
        /// "&lt;b&gt;&lt;b&gt;x&lt;/b&gt;y&lt;/b&gt;" leaves y bold.
        /// </summary>
        private int bold;

        public StringBuilder Text { get; } = new();

        private Color? CurrentColor => colors.Count > 0 ? colors[^1] : null;

        private (float? Size, float Scale) CurrentSize => sizes.Count > 0 ? sizes[^1] : (null, 1f);

        /// <summary>
        /// Must run before the style changes, because the buffered characters take whatever style
        /// is current at this moment. An empty buffer adds no span.
        /// </summary>
        public void Flush()
        {
            if (Text.Length == 0) return;
            var (size, scale) = CurrentSize;
            spans.Add(new RichTextSpan(Text.ToString(), size, scale, bold > 0, CurrentColor, null));
            Text.Clear();
        }

        public bool TryTag(ReadOnlySpan<char> raw)
        {
            var tag = raw.Trim();
            if (tag.Length == 0) return false;
            if (Is(tag, "b")) { Flush(); bold++; return true; }
            if (Is(tag, "/b")) { Flush(); bold = Math.Max(0, bold - 1); return true; }
            // No flush here: the style stays the same, so the text on both sides remains in one
            // span.
            if (Is(tag, "i") || Is(tag, "/i") || Is(tag, "u") || Is(tag, "/u") || Is(tag, "s") || Is(tag, "/s")) return true;
            if (Is(tag, "br") || Is(tag, "br/")) { Text.Append('\n'); return true; }
            if (Is(tag, "/color"))
            {
                Flush();
                // A closing tag with nothing open is still swallowed, not shown as text.
                if (colors.Count > 0) colors.RemoveAt(colors.Count - 1);
                return true;
            }
            if (Is(tag, "/size"))
            {
                Flush();
                if (sizes.Count > 0) sizes.RemoveAt(sizes.Count - 1);
                return true;
            }
            if (StartsWith(tag, "color="))
            {
                var value = Unquote(tag[6..]).ToString();
                // Refusing before the flush keeps a misspelt colour from splitting the surrounding
                // text.
                if (!Color.TryParseHex(value, out var color) && !Named.TryGetValue(value, out color)) return false;
                Flush();
                colors.Add(color);
                return true;
            }
            if (StartsWith(tag, "size="))
            {
                var value = Unquote(tag[5..]);
                var percent = value.EndsWith("%");
                if (percent) value = value[..^1];
                else if (value.EndsWith("px", StringComparison.OrdinalIgnoreCase)) value = value[..^2];
                if (!float.TryParse(value, NumberStyles.Float, CultureInfo.InvariantCulture, out var n) || n < 0) return false;
                Flush();
                var (size, scale) = CurrentSize;
                // A percentage multiplies the size around it, while an absolute size replaces it
                // and resets the scale. Inside <size=40>, <size=50%> gives (40, 0.5); two nested
                // 50% tags give a scale of 0.25.
                sizes.Add(percent ? (size, scale * n / 100f) : (n, 1f));
                return true;
            }
            if (StartsWith(tag, "sprite"))
            {
                var name = IconName(tag[6..]);
                if (name is null) return false;
                Flush();
                var (size, scale) = CurrentSize;
                spans.Add(new RichTextSpan(string.Empty, size, scale, bold > 0, CurrentColor, name));
                return true;
            }
            return false;
        }

        /// <summary>
        /// Accepts both "=NAME" and "name=NAME" after the word sprite. Null makes the caller refuse
        /// the tag, as when no name is given or its opening quote is never closed.
        /// </summary>
        private static string? IconName(ReadOnlySpan<char> rest)
        {
            rest = rest.Trim();
            if (rest.Length > 0 && rest[0] == '=') return Unquote(rest[1..]).ToString();
            var at = rest.IndexOf("name=", StringComparison.OrdinalIgnoreCase);
            if (at < 0) return null;
            var value = rest[(at + 5)..].TrimStart();
            if (value.Length > 0 && value[0] == '"')
            {
                var close = value[1..].IndexOf('"');
                // The closing quote was searched for from index 1, so its position equals the
                // length of the name.
                return close < 0 ? null : value.Slice(1, close).ToString();
            }
            var space = value.IndexOf(' ');
            return (space < 0 ? value : value[..space]).ToString();
        }

        private static ReadOnlySpan<char> Unquote(ReadOnlySpan<char> s)
        {
            s = s.Trim();
            // The length check keeps a lone quote character from being taken as both ends of a
            // pair, which would make the slice invalid.
            if (s.Length >= 2 && (s[0] == '"' || s[0] == '\'') && s[^1] == s[0]) return s[1..^1];
            return s;
        }

        private static bool Is(ReadOnlySpan<char> tag, string name) => tag.Equals(name, StringComparison.OrdinalIgnoreCase);

        private static bool StartsWith(ReadOnlySpan<char> tag, string prefix) => tag.StartsWith(prefix, StringComparison.OrdinalIgnoreCase);
    }
}
