// The desktop's language from the locale variables (LANGUAGE, LC_ALL, LC_MESSAGES, LANG): the
// game runs with invariant globalisation, so the culture never carries the player's language and
// the automatic localisation reads it from here instead.
namespace Desktop.Hosting;

public static class SystemLanguage
{
    private static readonly string[] Variables = ["LANGUAGE", "LC_ALL", "LC_MESSAGES", "LANG"];

    /// <summary>The two-letter language code of the first locale variable that names one ("de_DE.UTF-8" is "de"), or null.</summary>
    public static string? Code(Func<string, string?> variable)
    {
        foreach (var name in Variables)
        {
            // LANGUAGE is a list of preferences ("de:en"); the others name one locale.
            foreach (var locale in (variable(name) ?? string.Empty).Split(':', StringSplitOptions.RemoveEmptyEntries))
                if (LanguageOf(locale) is { } code) return code;
        }
        return null;
    }

    private static string? LanguageOf(string locale)
    {
        var end = locale.IndexOfAny(['_', '-', '.', '@']);
        var language = (end < 0 ? locale : locale[..end]).Trim().ToLowerInvariant();
        // "C" and "POSIX" name no language.
        return language.Length is 2 or 3 && language.All(char.IsAsciiLetterLower) ? language : null;
    }
}
