// Holds the quest catalogue (every quest asset under "Configs/Quests/", in the order the resource
// store lists them) and the list of completed quests kept in the profile.
using Architecture;
using Platform.Diagnostics;
using TalvenorEngine;
using TalvenorEngine.Quests;

public class QuestsDataProvider : SingletonInstance<QuestsDataProvider>
{
    public const string SAVE_TAG = "Quest System";
    public const string COMPLETED_QUESTS_SAVE_NAME = "Completed Quests";
    public const string DATA_PATH = "Configs/Quests/";

    private List<QuestData> data = new();

    public void Initialize() => LoadData();

    public void LoadData() => data = ConfigAssets.LoadAll<QuestData>(DATA_PATH, nameof(QuestsDataProvider));

    public IReadOnlyList<QuestData> GetAllQuests() => data;

    /// <summary>The quest at the index; null outside the list.</summary>
    public QuestData? GetQuestData(int index) => index >= 0 && index < data.Count ? data[index] : null;

    /// <summary>The first quest with that id; null when there is none.</summary>
    public QuestData? GetQuestData(string id) => data.Find(d => string.Equals(d.Id, id, StringComparison.Ordinal));

    /// <summary>The index of the first quest with that id; -1 when there is none.</summary>
    public int GetQuestIndex(string id) => data.FindIndex(d => string.Equals(d.Id, id, StringComparison.Ordinal));

    /// <summary>The ids of the completed quests in the order of completion, however the profile holds the list.</summary>
    public List<string> GetCompletedQuests()
    {
        var stored = ProfileFields.CompletedQuests.Value;
        if (stored is List<string> plain) return new List<string>(plain);
        return StoredValues.Contents(stored).Select(Manipulation.ObjectToString).ToList();
    }

    public void SetQuestCompleted(int index)
    {
        if (IsValid(index)) SetCompleted(data[index].Id);
    }

    public void SetQuestCompleted(string id)
    {
        if (IsValid(id)) SetCompleted(id);
    }

    public bool IsQuestCompleted(int index) => IsValid(index) && GetCompletedQuests().Contains(data[index].Id);

    public bool IsQuestCompleted(string id) => IsValid(id) && GetCompletedQuests().Contains(id);

    public bool IsValid(int index)
    {
        if (index >= 0 && index < data.Count) return true;
        Log.Warning("Quest index is not valid! Index: " + index);
        return false;
    }

    public bool IsValid(string id)
    {
        if (GetQuestIndex(id) >= 0) return true;
        Log.Warning("Quest ID is not valid! ID: " + id);
        return false;
    }

    private void SetCompleted(string id)
    {
        var completed = GetCompletedQuests();
        completed.Add(id);
        ProfileFields.CompletedQuests.Value = completed;
    }
}
