// One location of the map, by its id and the localisation key of its name.
using Newtonsoft.Json;

[Serializable]
[JsonObject(MemberSerialization.OptIn)]
public class LocationData
{
    [JsonProperty("id")] private string id = string.Empty;
    [JsonProperty("nameKey")] private string nameKey = string.Empty;

    public string Id => id;

    public string NameKey => nameKey;
}
