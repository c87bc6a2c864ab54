// One tutorial of the library: its id, whether it may run, the conditions that start it and its
// named steps, each a list of actions.
using Newtonsoft.Json;

namespace TalvenorEngine.Tutorials;

[Serializable]
[JsonObject(MemberSerialization.OptIn)]
public class TutorialData
{
    [JsonProperty("id")] private string id = string.Empty;
    [JsonProperty("enabled")] private bool enabled = true;
    [JsonProperty("conditions")] private List<TutorialConditionInfo> conditions = new();
    [JsonProperty("steps")] private List<TutorialStepData> steps = new();

    public TutorialData() { }

    public TutorialData(string id, bool enabled, List<TutorialConditionInfo> conditions, List<TutorialStepData> steps)
    {
        this.id = id;
        this.enabled = enabled;
        this.conditions = conditions;
        this.steps = steps;
    }

    public string Id => id ?? string.Empty;

    public bool Enabled => enabled;

    public IReadOnlyList<TutorialConditionInfo> Conditions => conditions ??= new();

    public IReadOnlyList<TutorialStepData> Steps => steps ??= new();
}
