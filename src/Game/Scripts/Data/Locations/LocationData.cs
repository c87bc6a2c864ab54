// One location of the map, by its id.
using Newtonsoft.Json;

[Serializable]
[JsonObject(MemberSerialization.OptIn)]
public class LocationData
{
    [JsonProperty("id")] private string id = string.Empty;

    public string Id => id;
}
