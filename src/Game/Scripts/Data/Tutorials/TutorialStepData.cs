// One named step of a tutorial: the actions that run together until none is active.
using Newtonsoft.Json;

namespace TalvenorEngine.Tutorials;

[Serializable]
[JsonObject(MemberSerialization.OptIn)]
public class TutorialStepData
{
    [JsonProperty("name")] private string name = string.Empty;
    [JsonProperty("actions")] private List<TutorialActionInfo> actions = new();

    public TutorialStepData() { }

    public TutorialStepData(string name, List<TutorialActionInfo> actions)
    {
        this.name = name;
        this.actions = actions;
    }

    public string Name => name ?? string.Empty;

    public IReadOnlyList<TutorialActionInfo> Actions => actions ??= new();
}
