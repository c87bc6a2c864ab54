// Reads a sprite in a settings asset from its resource path ("Sprites/Combo/Joker") and
// writes it back as that path; null or an empty path is no sprite.
using Newtonsoft.Json;
using Platform.Rendering;

namespace TalvenorEngine;

public sealed class SpriteReferenceConverter : JsonConverter<Sprite>
{
    public override Sprite? ReadJson(JsonReader reader, Type objectType, Sprite? existingValue, bool hasExistingValue, JsonSerializer serializer)
    {
        if (reader.TokenType == JsonToken.Null) return null;
        if (reader.TokenType != JsonToken.String)
            throw new JsonSerializationException($"A sprite is given by its resource path, not by a {reader.TokenType}.");
        var path = (string)reader.Value!;
        return path.Length == 0 ? null : Platform.Resources.Resources.Load<Sprite>(path);
    }

    public override void WriteJson(JsonWriter writer, Sprite? value, JsonSerializer serializer)
    {
        if (value is null) writer.WriteNull();
        else writer.WriteValue(value.Texture);
    }
}
