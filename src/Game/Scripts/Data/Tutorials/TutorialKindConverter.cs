// Reads a tutorial condition or action from its object: the "kind" field names the class in the
// closed table of kinds (TutorialKinds), the other fields fill it. Type names in the data are never
// honoured; an unknown or missing kind reads as nothing and is logged.
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Platform.Diagnostics;

namespace TalvenorEngine.Tutorials;

public sealed class TutorialKindConverter : JsonConverter
{
    public const string KindField = "kind";

    public override bool CanWrite => false;

    public override bool CanConvert(Type objectType) => TutorialKinds.IsBase(objectType);

    public override object? ReadJson(JsonReader reader, Type objectType, object? existingValue, JsonSerializer serializer)
    {
        var token = JToken.ReadFrom(reader);
        if (token.Type == JTokenType.Null) return null;
        if (token is not JObject node)
        {
            Log.Warning($"A tutorial {TutorialKinds.Describe(objectType)} is not an object and is left out.");
            return null;
        }
        var kind = node[KindField]?.Type == JTokenType.String ? (string?)node[KindField] : null;
        var made = kind is null ? null : TutorialKinds.Create(objectType, kind);
        if (made is null)
        {
            Log.Warning($"A tutorial {TutorialKinds.Describe(objectType)} of the unknown kind \"{kind}\" is left out.");
            return null;
        }
        node.Remove(KindField);
        using var fields = node.CreateReader();
        serializer.Populate(fields, made);
        return made;
    }

    public override void WriteJson(JsonWriter writer, object? value, JsonSerializer serializer) =>
        throw new NotSupportedException("Tutorial assets are authored, not written.");
}
