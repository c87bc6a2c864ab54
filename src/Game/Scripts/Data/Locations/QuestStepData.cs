// One step of a quest spot as data: objects shown and hidden, objects faded in and out, sounds,
// and at most one dialogue, window or minigame; "wait" says whether the step waits for them all.
// Objects are named as in the view's object list.
using Newtonsoft.Json;

[Serializable]
[JsonObject(MemberSerialization.OptIn)]
public class QuestStepData
{
    [JsonProperty("name")] public string Name { get; set; } = string.Empty;

    [JsonProperty("wait")] public bool Wait { get; set; } = true;

    [JsonProperty("show")] public List<string> Show { get; set; } = new();

    [JsonProperty("hide")] public List<string> Hide { get; set; } = new();

    [JsonProperty("fadeIn")] public List<string> FadeIn { get; set; } = new();

    [JsonProperty("fadeOut")] public List<string> FadeOut { get; set; } = new();

    /// <summary>Seconds of each fade of this step.</summary>
    [JsonProperty("fadeSeconds")] public float FadeSeconds { get; set; } = 0.7f;

    [JsonProperty("sounds")] public List<string> Sounds { get; set; } = new();

    [JsonProperty("dialogue")] public string Dialogue { get; set; } = string.Empty;

    [JsonProperty("window")] public string Window { get; set; } = string.Empty;

    [JsonProperty("minigame")] public string Minigame { get; set; } = string.Empty;
}
