// The language the device is set to, as a two-letter ISO 639-1 code ("en", "fi", "pl").
// It comes from the user-interface culture unless an override is set (tests, the window host).
using System.Globalization;

namespace TalvenorEngine;

public static class DeviceLanguage
{
    /// <summary>A code to use in place of the culture's; null for the culture's own.</summary>
    public static string? Override { get; set; }

    /// <summary>The device's language code, lower case.</summary>
    public static string Code => (Override ?? CultureInfo.CurrentUICulture.TwoLetterISOLanguageName).ToLowerInvariant();
}
