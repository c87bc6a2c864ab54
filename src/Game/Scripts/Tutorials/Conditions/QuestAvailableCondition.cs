// Holds while the quest of that id is among the available quests.
using Newtonsoft.Json;
using TalvenorEngine.Quests;

namespace TalvenorEngine.Tutorials.Conditions;

[Serializable]
[JsonObject(MemberSerialization.OptIn)]
public class QuestAvailableCondition : BaseTutorialCondition
{
    [JsonProperty("questId")] private string questId = string.Empty;

    public QuestAvailableCondition() { }

    public QuestAvailableCondition(string questId) => this.questId = questId;

    public override bool CanExecute() =>
        QuestSystem.Instance.GetAvailableQuests().Exists(q => q is not null && string.Equals(q.Id, questId, StringComparison.Ordinal));
}
