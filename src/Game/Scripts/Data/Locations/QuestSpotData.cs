// One quest spot of a location's view: the quest's id, the point its marker follows (pixels from
// the background's centre, Y up) and its three step lists: the steps that show an open quest's
// state when the view is made, those that show a completed quest's state, and those played while
// the quest is being completed.
using Newtonsoft.Json;

[Serializable]
[JsonObject(MemberSerialization.OptIn)]
public class QuestSpotData
{
    [JsonProperty("quest")] public string Quest { get; set; } = string.Empty;

    [JsonProperty("x")] public float X { get; set; }

    [JsonProperty("y")] public float Y { get; set; }

    [JsonProperty("init")] public List<QuestStepData> Init { get; set; } = new();

    [JsonProperty("completed")] public List<QuestStepData> Completed { get; set; } = new();

    [JsonProperty("execute")] public List<QuestStepData> Execute { get; set; } = new();
}
