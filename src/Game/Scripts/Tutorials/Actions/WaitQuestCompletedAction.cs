// Waits for a quest to be completed (at once when it already is and checkOnEnter is set); asked
// once a pass, like every active action.
using Newtonsoft.Json;
using TalvenorEngine.Quests;

namespace TalvenorEngine.Tutorials.Actions;

[Serializable]
[JsonObject(MemberSerialization.OptIn)]
public class WaitQuestCompletedAction : BaseTutorialAction
{
    [JsonProperty("questId")] private string questId = string.Empty;
    [JsonProperty("checkOnEnter")] private bool checkOnEnter = true;

    protected override void Enter()
    {
        if (checkOnEnter && QuestsDataProvider.Instance.IsQuestCompleted(questId)) Finish();
    }

    public override void Update()
    {
        if (QuestsDataProvider.Instance.IsQuestCompleted(questId)) Finish();
    }
}
