// Holds once the quest of that id is completed.
using Newtonsoft.Json;
using TalvenorEngine.Quests;

namespace TalvenorEngine.Tutorials.Conditions;

/// <summary>
/// Asks the quests data provider afresh on each call and keeps no result, so a completion counts
/// from the next check on; the id comes from the asset or the constructor.
/// </summary>
[Serializable]
[JsonObject(MemberSerialization.OptIn)]
public class QuestCompletedCondition : BaseTutorialCondition
{
    [JsonProperty("questId")] private string questId = string.Empty;

    public QuestCompletedCondition() { }

    public QuestCompletedCondition(string questId) => this.questId = questId;

    public override bool CanExecute() => QuestsDataProvider.Instance.IsQuestCompleted(questId);
}
