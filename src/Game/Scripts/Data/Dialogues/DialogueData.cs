// One dialogue of the catalogue, by its id.
using Newtonsoft.Json;

namespace TalvenorEngine.Dialogues;

[Serializable]
[JsonObject(MemberSerialization.OptIn)]
public class DialogueData
{
    [JsonProperty("id")] private string id = string.Empty;

    public string Id => id;
}
