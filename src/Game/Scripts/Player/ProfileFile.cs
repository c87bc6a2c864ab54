// Reads and writes the profile file "Data" in the writable data directory. Writes are atomic
// (a temporary file beside it, flushed, then renamed over it), so a crash mid-write never
// leaves a broken profile. A saved file that can't be read whole is kept aside as
// "Data.unreadable-<UTC time>" so that the next save can never destroy the player's progress.
using System.Text;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Platform.Data;
using Platform.Services;

namespace TalvenorEngine;

internal static class ProfileFile
{
    public const string FileName = "Data";

    public static string Path => System.IO.Path.Combine(AppPaths.Current.PersistentDataPath, FileName);

    public static bool Exists => File.Exists(Path);

    private static readonly UTF8Encoding StrictUtf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    private static readonly UTF8Encoding LenientUtf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: false);

    private static readonly byte[] Utf8Mark = [0xEF, 0xBB, 0xBF];

    private static readonly JsonSerializer ValueSerializer = JsonSerializer.Create(GameJson.CreateSettings());

    /// <summary>Deletes what killed writes of the profile left behind, and logs how many there were.</summary>
    public static void RemoveStaleTemporaries()
    {
        var removed = AtomicFile.RemoveStaleTemporaries(Path);
        if (removed > 0) Platform.Diagnostics.Log.Info($"Removed {removed} unfinished profile write(s) left by an earlier run.");
    }

    public static void Write(PlayerData data)
    {
        Directory.CreateDirectory(AppPaths.Current.PersistentDataPath);
        AtomicFile.WriteAllText(Path, Serialize(data));
    }

    /// <summary>
    /// The file form of a profile: indented by two blanks, keys in the order Name, Fields and
    /// Name, Tag, Id, Value. Written by hand because the whole profile is written on every
    /// change; plain values go straight to the writer, records and lists through the serializer.
    /// </summary>
    public static string Serialize(PlayerData data)
    {
        using var text = new StringWriter(System.Globalization.CultureInfo.InvariantCulture) { NewLine = "\n" };
        using (var w = new JsonTextWriter(text) { Formatting = Formatting.Indented, Indentation = 2, IndentChar = ' ', DateFormatString = "o" })
        {
            w.WriteStartObject();
            w.WritePropertyName("Name");
            w.WriteValue(data.name);
            w.WritePropertyName("Fields");
            w.WriteStartArray();
            foreach (var f in data.fields)
            {
                w.WriteStartObject();
                w.WritePropertyName("Name");
                w.WriteValue(f.name);
                w.WritePropertyName("Tag");
                w.WriteValue(f.tag);
                w.WritePropertyName("Id");
                w.WriteValue(f.id);
                w.WritePropertyName("Value");
                WriteValue(w, f.value);
                w.WriteEndObject();
            }
            w.WriteEndArray();
            w.WriteEndObject();
        }
        return text.ToString();
    }

    private static void WriteValue(JsonTextWriter w, object? value)
    {
        switch (value)
        {
            case null: w.WriteNull(); break;
            case bool b: w.WriteValue(b); break;
            case int i: w.WriteValue(i); break;
            case long l: w.WriteValue(l); break;
            case float f: w.WriteValue(f); break;
            case double d: w.WriteValue(d); break;
            case string s: w.WriteValue(s); break;
            case DateTime t: w.WriteValue(t); break;
            case JToken token: token.WriteTo(w); break;
            default: ValueSerializer.Serialize(w, value); break;
        }
    }

    /// <summary>
    /// Parses the saved file into fields in the JSON reader's kinds. Entries that are not
    /// fields are left out and reported in <paramref name="problems"/>; a file that is not a
    /// profile at all throws DataFileException.
    /// </summary>
    public static List<Field> ReadSavedFields(List<string> problems) => ReadSavedFields(Path, problems);

    /// <summary>The same for the profile file at a given path (a data directory read from outside the run).</summary>
    public static List<Field> ReadSavedFields(string path, List<string> problems)
    {
        var text = ReadText(File.ReadAllBytes(path), problems);
        var root = GameJson.Parse(text, path);
        if (root is not JObject obj || obj["Fields"] is not JArray array)
            throw new DataFileException(path, 1, 1, "The profile has no \"Fields\" list.");
        var result = new List<Field>(array.Count);
        foreach (var item in array)
        {
            if (item is not JObject entry || entry["Name"] is not JValue { Type: JTokenType.String } nameToken)
            {
                problems.Add($"line {((IJsonLineInfo)item).LineNumber}: not a field");
                continue;
            }
            if (entry["Tag"] is not JValue { Type: JTokenType.String } tagToken)
            {
                problems.Add($"line {((IJsonLineInfo)item).LineNumber}: field \"{(string)nameToken!}\" has no tag");
                continue;
            }
            var field = new Field
            {
                Name = (string)nameToken!,
                Tag = (string)tagToken!,
            };
            field.value = entry["Value"] switch
            {
                null => null,
                JValue v => v.Value,
                JToken container => container,
            };
            result.Add(field);
        }
        return result;
    }

    /// <summary>
    /// The file's text. Bytes that are not UTF-8 are read as replacement characters, and the
    /// problem is noted, so that the rest of the profile still loads and the original is kept.
    /// </summary>
    private static string ReadText(byte[] bytes, List<string> problems)
    {
        var start = bytes.AsSpan().StartsWith(Utf8Mark) ? Utf8Mark.Length : 0;
        try
        {
            return StrictUtf8.GetString(bytes, start, bytes.Length - start);
        }
        catch (DecoderFallbackException e)
        {
            problems.Add($"byte {e.Index + start} and maybe others are not UTF-8 and were replaced");
            return LenientUtf8.GetString(bytes, start, bytes.Length - start);
        }
    }

    /// <summary>Moves (or, when part of it was used, copies) the saved file aside; returns the new path.</summary>
    public static string? KeepAside(bool copy) =>
        FileAside.Keep(Path, copy, GameClock.UtcNow.ToString("yyyyMMddTHHmmssZ", System.Globalization.CultureInfo.InvariantCulture), "profile");

    public static void Delete()
    {
        if (File.Exists(Path)) File.Delete(Path);
    }
}
