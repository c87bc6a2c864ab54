// The desktop's language read from the locale variables: the first that names a language wins,
// and one that names none (C, POSIX, empty) is passed over.
using Desktop.Hosting;

namespace Desktop.Tests;

public sealed class SystemLanguageTests
{
    [Theory]
    [InlineData(null, null, null, "de_DE.UTF-8", "de")]
    [InlineData("fr:en", null, null, "de_DE.UTF-8", "fr")]
    [InlineData(null, "ja_JP.UTF-8", "ru_RU", "de_DE", "ja")]
    [InlineData(null, null, "pt_BR@latin", "C.UTF-8", "pt")]
    [InlineData(null, "C", null, "es_ES", "es")]
    [InlineData(null, null, null, "C.UTF-8", null)]
    [InlineData("", "POSIX", null, null, null)]
    [InlineData(null, null, null, null, null)]
    public void TheFirstLocaleVariableThatNamesALanguageGivesIt(string? language, string? all, string? messages, string? lang, string? expected)
    {
        var variables = new Dictionary<string, string?> { ["LANGUAGE"] = language, ["LC_ALL"] = all, ["LC_MESSAGES"] = messages, ["LANG"] = lang };
        Assert.Equal(expected, SystemLanguage.Code(name => variables[name]));
    }
}
