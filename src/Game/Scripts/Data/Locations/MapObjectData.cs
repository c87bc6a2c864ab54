// One painted object of a location's view: its name (steps address it by name), its art-kit
// recipe and size in pixels, its centre in pixels from the background's centre (Y up), its
// drawing order above the background and whether it is shown when the view is made.
using Newtonsoft.Json;

[Serializable]
[JsonObject(MemberSerialization.OptIn)]
public class MapObjectData
{
    [JsonProperty("name")] public string Name { get; set; } = string.Empty;

    [JsonProperty("recipe")] public string Recipe { get; set; } = string.Empty;

    [JsonProperty("width")] public int Width { get; set; } = 128;

    [JsonProperty("height")] public int Height { get; set; } = 128;

    [JsonProperty("x")] public float X { get; set; }

    [JsonProperty("y")] public float Y { get; set; }

    [JsonProperty("order")] public int Order { get; set; } = 1;

    [JsonProperty("active")] public bool Active { get; set; } = true;
}
