// The older quest window: the quests shown and their elements, and the "day" of the older quest
// list that the last available quest falls in.
using System.Collections;
using System.Globalization;
using Modules;
using Platform.Objects;
using Platform.Routines;
using TalvenorEngine.Quests;

namespace TalvenorEngine;

public class QuestWindow : UserInterfaceElement
{
    /// <summary>The day shown when no quest is available (or its id is not a number): the first.</summary>
    public const string FirstDay = "1";

    [SerializeField] private List<QuestData> showedQuests = new();
    [SerializeField] private List<QuestElement> questElements = new();
    [SerializeField] private DailyRewardsController? dailyRewardsController;

    public List<QuestData> ShowedQuests { get => showedQuests; set => showedQuests = value ?? new List<QuestData>(); }

    public List<QuestElement> QuestElements { get => questElements; set => questElements = value ?? new List<QuestElement>(); }

    public DailyRewardsController? DailyRewardsController { get => dailyRewardsController; set => dailyRewardsController = value; }

    [SceneCallable]
    public string GetCurrentDayString()
    {
        var available = QuestSystem.Instance.GetAvailableQuests();
        if (available.Count == 0) return FirstDay;
        return int.TryParse(available[^1].Id, NumberStyles.Integer, CultureInfo.InvariantCulture, out var id) ? DayOf(id) : FirstDay;
    }

    /// <summary>The day of the older quest list a quest id falls in.</summary>
    public static string DayOf(int id) => id switch
    {
        < 10 => "1",
        < 20 => "2",
        < 32 => "3",
        < 46 => "4",
        < 48 => "5",
        <= 60 => "6",
        < 70 => "7",
        _ => "1",
    };

    [SceneCallable]
    public void DisplayAvailableQuests()
    {
    }

    [SceneCallable]
    public void ShowNewQuests()
    {
    }

    public IEnumerator ShowNewQuest(List<QuestData> allNewQuests, QuestElement newQuestElement, GameObject background)
    {
        yield return new WaitForSeconds(0.1f);
    }
}
