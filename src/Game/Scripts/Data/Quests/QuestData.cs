// One quest of the catalogue, by its id.
using Newtonsoft.Json;

namespace TalvenorEngine.Quests;

[Serializable]
[JsonObject(MemberSerialization.OptIn)]
public class QuestData
{
    [JsonProperty("id")] private string id = string.Empty;

    public string Id => id;
}
