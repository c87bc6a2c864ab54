// Holds while the minigame of that id runs; false when the scene has no minigame system.
using Newtonsoft.Json;
using TalvenorEngine.Minigames;

namespace TalvenorEngine.Tutorials.Conditions;

[Serializable]
[JsonObject(MemberSerialization.OptIn)]
public class MinigameStartedCondition : BaseTutorialCondition
{
    [JsonProperty("minigameId")] private string minigameId = string.Empty;

    public MinigameStartedCondition() { }

    public MinigameStartedCondition(string minigameId) => this.minigameId = minigameId;

    public override bool CanExecute() =>
        MinigamesSystem.Exists && MinigamesSystem.Instance is { } system && string.Equals(system.CurrentMinigameId, minigameId, StringComparison.Ordinal);
}
