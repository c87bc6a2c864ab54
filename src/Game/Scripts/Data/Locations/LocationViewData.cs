// A location's map view as data: the background picture (an art-kit recipe and its size in
// pixels, 100 to a world unit), the painted objects placed on it and one quest spot per quest.
// The map builds the view from it (LocationViewBuilder), so a new location is data and recipes.
using Newtonsoft.Json;

[Serializable]
[JsonObject(MemberSerialization.OptIn)]
public class LocationViewData
{
    [JsonProperty("background")] public string Background { get; set; } = string.Empty;

    [JsonProperty("width")] public int Width { get; set; } = 540;

    [JsonProperty("height")] public int Height { get; set; } = 1920;

    /// <summary>The point, in pixels from the background's centre (Y up), that the map centres on at start.</summary>
    [JsonProperty("scrollPivot")] public float[] ScrollPivot { get; set; } = [0f, 0f];

    [JsonProperty("objects")] public List<MapObjectData> Objects { get; set; } = new();

    [JsonProperty("spots")] public List<QuestSpotData> Spots { get; set; } = new();
}
