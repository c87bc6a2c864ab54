// The project's JSON settings in one place, and the reader and writer built on them. Loaded
// values come back as 64-bit integers, doubles, flags, texts, dates (from ISO 8601 texts),
// array nodes and object nodes. Type names in data are never honoured: "$type", "$id" and
// "$ref" are plain properties. Dates are written in the round-trip ("o") form. A text that
// does not read raises DataFileException naming the source, line and position.
using System.Globalization;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Platform.Data;

public static class GameJson
{
    /// <summary>Nesting limit of every reader, fixed here rather than left to the library's default.</summary>
    public const int MaxDepth = 128;

    private static readonly JsonSerializerSettings Shared = CreateSettings();

    private static readonly JsonLoadSettings LoadSettings = new()
    {
        LineInfoHandling = LineInfoHandling.Load,
        CommentHandling = CommentHandling.Ignore,
        DuplicatePropertyNameHandling = DuplicatePropertyNameHandling.Replace,
    };

    /// <summary>A fresh copy of the project's serializer settings.</summary>
    public static JsonSerializerSettings CreateSettings() => new()
    {
        TypeNameHandling = TypeNameHandling.None,
        MetadataPropertyHandling = MetadataPropertyHandling.Ignore,
        DateParseHandling = DateParseHandling.DateTime,
        DateTimeZoneHandling = DateTimeZoneHandling.RoundtripKind,
        DateFormatHandling = DateFormatHandling.IsoDateFormat,
        DateFormatString = "o",
        FloatParseHandling = FloatParseHandling.Double,
        FloatFormatHandling = FloatFormatHandling.String,
        Culture = CultureInfo.InvariantCulture,
        MaxDepth = MaxDepth,
        CheckAdditionalContent = true,
        MissingMemberHandling = MissingMemberHandling.Ignore,
        NullValueHandling = NullValueHandling.Include,
        ReferenceLoopHandling = ReferenceLoopHandling.Error,
    };

    /// <summary>Reads a JSON text into nodes; with parseDates off, ISO 8601 texts stay texts.</summary>
    public static JToken Parse(string text, string sourceName, bool parseDates = true)
    {
        ArgumentNullException.ThrowIfNull(text);
        using var reader = CreateReader(text, parseDates);
        try
        {
            if (!reader.Read()) throw new DataFileException(sourceName, 0, 0, "The text holds no JSON value.");
            var token = JToken.ReadFrom(reader, LoadSettings);
            while (reader.Read())
            {
                if (reader.TokenType == JsonToken.Comment) continue;
                throw new DataFileException(sourceName, reader.LineNumber, reader.LinePosition, "Additional text after the end of the JSON value.");
            }
            return token;
        }
        catch (JsonException e)
        {
            throw Wrap(e, sourceName, reader);
        }
    }

    public static T? Deserialize<T>(string text, string sourceName) => (T?)Deserialize(text, typeof(T), sourceName);

    /// <summary>Reads a JSON text into an object of the given type; a "null" text gives null.</summary>
    public static object? Deserialize(string text, Type type, string sourceName)
    {
        ArgumentNullException.ThrowIfNull(text);
        var serializer = JsonSerializer.Create(Shared);
        using var reader = CreateReader(text, parseDates: true);
        try
        {
            if (string.IsNullOrWhiteSpace(text)) throw new DataFileException(sourceName, 0, 0, "The text holds no JSON value.");
            return serializer.Deserialize(reader, type);
        }
        catch (JsonException e)
        {
            throw Wrap(e, sourceName, reader);
        }
    }

    /// <summary>Converts a loaded node (a saved record's object node, say) into an object of type T.</summary>
    public static T? ToObject<T>(JToken token) => token.ToObject<T>(JsonSerializer.Create(Shared));

    /// <summary>Writes a value as JSON; indented output has two blanks per level and "\n" line ends.</summary>
    public static string Serialize(object? value, bool indented)
    {
        var serializer = JsonSerializer.Create(Shared);
        using var text = new StringWriter(CultureInfo.InvariantCulture) { NewLine = "\n" };
        using (var writer = new JsonTextWriter(text))
        {
            writer.Formatting = indented ? Formatting.Indented : Formatting.None;
            writer.Indentation = 2;
            writer.IndentChar = ' ';
            serializer.Serialize(writer, value);
        }
        return text.ToString();
    }

    private static JsonTextReader CreateReader(string text, bool parseDates) => new(new StringReader(text))
    {
        DateParseHandling = parseDates ? DateParseHandling.DateTime : DateParseHandling.None,
        DateTimeZoneHandling = DateTimeZoneHandling.RoundtripKind,
        FloatParseHandling = FloatParseHandling.Double,
        Culture = CultureInfo.InvariantCulture,
        MaxDepth = MaxDepth,
    };

    private static DataFileException Wrap(JsonException e, string sourceName, JsonTextReader reader)
    {
        var (line, position) = e switch
        {
            JsonReaderException r => (r.LineNumber, r.LinePosition),
            JsonSerializationException s => (s.LineNumber, s.LinePosition),
            _ => (reader.LineNumber, reader.LinePosition),
        };
        return new DataFileException(sourceName, line, position, e.Message, e);
    }
}
