// Maps the device's language to one of the game's language codes (en, fr, de, it, jp, kr,
// pt, ru, sp). Automatic localisation sends every other language to English.
namespace TalvenorEngine;

public static class LanguageChoice
{
    /// <summary>The game's code for a supported device language, or null.</summary>
    public static string? ForDevice(string deviceCode) => deviceCode switch
    {
        "en" => "en",
        "fr" => "fr",
        "de" => "de",
        "it" => "it",
        "ja" => "jp",
        "ko" => "kr",
        "pt" => "pt",
        "ru" => "ru",
        "es" => "sp",
        _ => null,
    };

    /// <summary>The language automatic localisation picks: the supported ones, else English.</summary>
    public static string ForAutoLocalization(string deviceCode) => ForDevice(deviceCode) ?? "en";
}
