// Reads a minigame asset into the data class its "kind" field names; a missing or unknown kind
// fails the read, so the asset is reported by its path and left out of the catalogue.
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace TalvenorEngine.Minigames;

internal sealed class MinigameDataConverter : JsonConverter
{
    public const string KindField = "kind";

    private static readonly Dictionary<string, Type> Kinds = new(StringComparer.Ordinal)
    {
        ["HiddenObjects"] = typeof(HOMinigameData),
        ["ItemsBuild"] = typeof(IBMinigameData),
        ["Note"] = typeof(NoteMinigameData),
        ["Picture"] = typeof(PictureMinigameData),
    };

    public override bool CanWrite => false;

    public override bool CanConvert(Type objectType) => typeof(MinigameData).IsAssignableFrom(objectType);

    public override object? ReadJson(JsonReader reader, Type objectType, object? existingValue, JsonSerializer serializer)
    {
        if (reader.TokenType == JsonToken.Null) return null;
        var record = JObject.Load(reader);
        var type = objectType;
        if (objectType == typeof(MinigameData))
        {
            var kind = (record[KindField] as JValue)?.Value as string;
            if (kind is null || !Kinds.TryGetValue(kind, out var found))
                throw new JsonSerializationException($"The minigame's \"{KindField}\" is \"{kind}\"; it must be one of {string.Join(", ", Kinds.Keys)}.");
            type = found;
        }
        var data = existingValue ?? Activator.CreateInstance(type, nonPublic: true)!;
        using var fields = record.CreateReader();
        serializer.Populate(fields, data);
        return data;
    }

    public override void WriteJson(JsonWriter writer, object? value, JsonSerializer serializer) =>
        throw new NotSupportedException("Minigame assets are authored, never written.");
}
