/*
 * Builds the JSON text by hand in a single StringBuilder. Build splits the clips by kind into
 * three lists, and AppendList writes each one, keeping the clips in their input order. The line
 * breaks are literal \n, so the bytes do not vary with the platform.
 */
using System.Globalization;
using System.Text;
using SoundForge.Catalogue;

namespace SoundForge.Output;

/// <summary>
/// Writes the audio library configuration (musics, enviroments, sounds) as indented JSON with fixed
/// formatting, so regenerating it gives the same bytes.
/// </summary>
public static class LibraryConfig
{
    public const string ResourcePath = "Configs/Audio/AudioLibraryData.json";

    public static string Build(IReadOnlyList<ClipDefinition> clips)
    {
        var text = new StringBuilder();
        text.Append("{\n");
        AppendList(text, "musics", clips.Where(c => c.Kind == ClipKind.Music), withInterval: false);
        text.Append(",\n");
        AppendList(text, "enviroments", clips.Where(c => c.Kind == ClipKind.Ambience), withInterval: false);
        text.Append(",\n");
        AppendList(text, "sounds", clips.Where(c => c.Kind == ClipKind.Sound), withInterval: true);
        text.Append("\n}\n");
        return text.ToString();
    }

    private static void AppendList(StringBuilder text, string name, IEnumerable<ClipDefinition> clips, bool withInterval)
    {
        text.Append("  \"").Append(name).Append("\": [\n");
        bool first = true;
        foreach (ClipDefinition clip in clips)
        {
            // The comma goes before each entry but the first, because JSON forbids a trailing one;
            // an empty list still closes as a valid empty array.
            if (!first)
            {
                text.Append(",\n");
            }

            first = false;
            text.Append("    { \"id\": \"").Append(clip.Id)
                .Append("\", \"audioClip\": \"").Append(clip.ResourcePath)
                .Append("\", \"volume\": ").Append(Number(clip.Volume));
            if (withInterval)
            {
                text.Append(", \"interval\": ").Append(Number(clip.Interval));
            }

            text.Append(" }");
        }

        text.Append("\n  ]");
    }

    /// <summary>
    /// Gives one to three decimals: 1 becomes 1.0 and 0.12345 becomes 0.123. The invariant culture
    /// keeps the decimal point, as a comma would break the JSON.
    /// </summary>
    private static string Number(double value) => value.ToString("0.0##", CultureInfo.InvariantCulture);
}
