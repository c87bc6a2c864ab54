// One minigame of the catalogue, by its id.
using Newtonsoft.Json;

namespace TalvenorEngine.Minigames;

[Serializable]
[JsonObject(MemberSerialization.OptIn)]
public class MinigameData
{
    [JsonProperty("id")] private string id = string.Empty;

    public string Id => id;
}
