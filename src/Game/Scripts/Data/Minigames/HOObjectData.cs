// One target of a hidden-objects minigame: its id (shared by its pieces), its name and how many
// pieces are to be found.
using Newtonsoft.Json;

namespace TalvenorEngine.Minigames;

[Serializable]
[JsonObject(MemberSerialization.OptIn)]
public class HOObjectData
{
    [JsonProperty("id")] private string id = string.Empty;
    [JsonProperty("nameKey")] private string nameKey = string.Empty;
    [JsonProperty("count")] private int count = 1;

    public string Id => id;

    public string NameKey => nameKey;

    public string Name => Localizator.GetText(nameKey);

    public int Count => count;
}
