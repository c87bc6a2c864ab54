// Holds the quest catalogue: every quest asset under "Configs/Quests/", in the order the resource
// store lists them.
using Architecture;
using TalvenorEngine;
using TalvenorEngine.Quests;

public class QuestsDataProvider : SingletonInstance<QuestsDataProvider>
{
    public const string DATA_PATH = "Configs/Quests/";

    private List<QuestData> data = new();

    public void Initialize() => data = ConfigAssets.LoadAll<QuestData>(DATA_PATH, nameof(QuestsDataProvider));

    public IReadOnlyList<QuestData> GetAllQuests() => data;

    /// <summary>The first quest with that id; null when there is none.</summary>
    public QuestData? GetQuestData(string id) => data.Find(d => string.Equals(d.Id, id, StringComparison.Ordinal));
}
