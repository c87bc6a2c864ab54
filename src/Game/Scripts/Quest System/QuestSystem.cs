// Decides which quests of the current location can be taken: a quest is available once every
// quest it needs is completed, and affordable while the player holds its price. Completing one
// pays its price, records it and sends its analytics. A quest grants nothing by itself.
using System.Globalization;
using Architecture;
using FeldrunAnalytics;
using Platform.Analytics;
using Platform.Diagnostics;

namespace TalvenorEngine.Quests;

public class QuestSystem : SingletonInstance<QuestSystem>
{
    public const string SAVE_TAG = QuestsDataProvider.SAVE_TAG;
    public const string COMPLETED_QUESTS_SAVE_NAME = QuestsDataProvider.COMPLETED_QUESTS_SAVE_NAME;
    public const string SceneProgressEvent = "scene_progress";

    private IReadOnlyList<QuestData> quests = Array.Empty<QuestData>();
    private QuestsDataProvider? dataProvider;

    /// <summary>The current location's quests, set by the location system.</summary>
    public IReadOnlyList<QuestData> Quests => quests;

    public bool IsInitialized => dataProvider is not null;

    private QuestsDataProvider Provider => dataProvider ?? QuestsDataProvider.Instance;

    public void Initialize() => dataProvider = QuestsDataProvider.Instance;

    public void SetQuests(IReadOnlyList<QuestData>? list) => quests = list ?? Array.Empty<QuestData>();

    /// <summary>True when every quest this one needs is completed (always for a quest that needs none).</summary>
    public bool IsQuestAvailable(string id)
    {
        var quest = Provider.GetQuestData(id);
        if (quest is null) return false;
        foreach (var needed in quest.Connections)
        {
            if (!Provider.IsQuestCompleted(needed)) return false;
        }
        return true;
    }

    /// <summary>Available, and the player holds at least the price in its currency.</summary>
    public bool CanCompleteQuest(string id)
    {
        if (!IsQuestAvailable(id)) return false;
        var price = Provider.GetQuestData(id)!.Price;
        return ProfileFields.Currency(price.Type).Value >= price.Quantity;
    }

    /// <summary>Pays the price, records the quest and sends its analytics; availability and price are the caller's to test.</summary>
    public void CompleteQuest(string id)
    {
        var quest = Provider.GetQuestData(id);
        if (quest is null)
        {
            Provider.IsValid(id);
            return;
        }
        var price = quest.Price;
        ProfileFields.Currency(price.Type).Add(-price.Quantity);
        Provider.SetQuestCompleted(id);
        SendEventSceneProgress(id);
    }

    /// <summary>The current location's quests that are open and available, in their order.</summary>
    public List<QuestData> GetAvailableQuests()
    {
        var completed = Provider.GetCompletedQuests();
        return quests.Where(q => !completed.Contains(q.Id) && IsQuestAvailable(q.Id)).ToList();
    }

    public void SendEventSceneProgress(string id)
    {
        GameAnalyticsService.ProgressionEvent(ProgressionStatus.Complete, "Quest " + id + " complete");
        var location = LocationsDataProvider.Instance.GetCurrentLocation();
        var index = -1;
        if (location is not null)
        {
            for (var i = 0; i < location.Quests.Count; i++)
            {
                if (location.Quests[i].Id != id) continue;
                index = i;
                break;
            }
        }
        if (!int.TryParse(location?.Id, NumberStyles.Integer, CultureInfo.InvariantCulture, out var sceneNumber))
            Log.Warning($"The current location's id \"{location?.Id}\" is not a whole number; the quest's progress is sent with scene number 0.");
        AnalyticsManager.CustomEvent(SceneProgressEvent, new Dictionary<string, object>
        {
            ["scene_number"] = sceneNumber,
            ["scene_name"] = location?.Name ?? string.Empty,
            ["upgrade_number"] = index + 1,
            ["upgrade_count"] = Provider.GetCompletedQuests().Count,
        }, false);
    }
}
