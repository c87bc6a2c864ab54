// A parsed art-kit recipe: a kind and its parameters. The grammar is in ArtKit's header:
//   recipe := kind [ ":" param { ";" param } ]      param := key "=" value | value
// A bare value is the parameter "name". Keys and kinds are case-insensitive; blanks around parts are ignored.
using System.Globalization;

namespace Art;

public sealed class ArtRecipe
{
    private readonly Dictionary<string, string> parameters;

    private ArtRecipe(string text, string kind, Dictionary<string, string> parameters)
    {
        Text = text;
        Kind = kind;
        this.parameters = parameters;
    }

    public string Text { get; }

    /// <summary>The kind in lower case ("card-face", "icon", ...).</summary>
    public string Kind { get; }

    public IReadOnlyDictionary<string, string> Parameters => parameters;

    /// <summary>Reads a recipe; returns false (and why) for text that isn't one.</summary>
    public static bool TryParse(string? text, out ArtRecipe recipe, out string error)
    {
        recipe = null!;
        error = "";
        if (string.IsNullOrWhiteSpace(text))
        {
            error = "the recipe is empty";
            return false;
        }
        var colon = text.IndexOf(':');
        var kind = (colon < 0 ? text : text[..colon]).Trim().ToLowerInvariant();
        if (kind.Length == 0)
        {
            error = "the recipe has no kind before ':'";
            return false;
        }
        var values = new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase);
        if (colon >= 0)
        {
            foreach (var raw in text[(colon + 1)..].Split(';'))
            {
                var part = raw.Trim();
                if (part.Length == 0) continue;
                var eq = part.IndexOf('=');
                var key = eq < 0 ? "name" : part[..eq].Trim();
                var value = eq < 0 ? part : part[(eq + 1)..].Trim();
                if (key.Length == 0 || value.Length == 0)
                {
                    error = $"the parameter '{part}' needs both a key and a value";
                    return false;
                }
                if (!values.TryAdd(key, value))
                {
                    error = $"the parameter '{key}' is given twice";
                    return false;
                }
            }
        }
        recipe = new ArtRecipe(text, kind, values);
        return true;
    }

    public string? Get(string key) => parameters.TryGetValue(key, out var v) ? v : null;

    public string GetText(string key, string fallback) => Get(key) ?? fallback;

    /// <summary>An integer parameter; absent or unreadable values give the fallback.</summary>
    public int GetInt(string key, int fallback) =>
        int.TryParse(Get(key), NumberStyles.Integer, CultureInfo.InvariantCulture, out var v) ? v : fallback;

    public bool Has(string key) => parameters.ContainsKey(key);

    public override string ToString() => Text;
}
