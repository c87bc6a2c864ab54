// Holds in the scene of that name ("Map" or "Level").
using Newtonsoft.Json;

namespace TalvenorEngine.Tutorials.Conditions;

[Serializable]
[JsonObject(MemberSerialization.OptIn)]
public class ContextCondition : BaseTutorialCondition
{
    [JsonProperty("sceneName")] private string sceneName = string.Empty;

    public ContextCondition() { }

    public ContextCondition(string sceneName) => this.sceneName = sceneName;

    public override bool CanExecute() => string.Equals(CurrentContext, sceneName, StringComparison.Ordinal);
}
