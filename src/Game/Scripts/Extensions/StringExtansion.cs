// Looks a text key up in the current language's string table.
using TalvenorEngine;

public static class StringExtansion
{
    public static string Localize(this string text) => Localizator.GetText(text);
}
