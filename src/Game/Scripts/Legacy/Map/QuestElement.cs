// An entry of the older quest list: shows a quest's description and price and pays for the quest
// itself from the older currency counts. A paid quest is recorded, clears its clouds and, on the
// last quest of a day, moves the daily reward on to the next day.
using System.Globalization;
using Architecture;
using FeldrunAnalytics;
using Modules;
using Platform.Analytics;
using Platform.Data;
using Platform.Diagnostics;
using Platform.Interface;
using Platform.Objects;
using TalvenorEngine.Quests;

namespace TalvenorEngine;

public class QuestElement : UserInterfaceElement
{
    public const string SuccessEvent = "Completed Quest: Successfully";
    public const string FailEvent = "Completed Quest: Fail";
    public const string ChangeDayEvent = "Change Day";
    public const string NameEnteredKey = "Name Entered";

    /// <summary>The last quest of each day of the older quest list.</summary>
    public static readonly IReadOnlyList<int> DayEndQuestIds = new[] { 9, 19, 31, 45, 47, 60, 69 };

    [SerializeField] private GameObject? cloudsControl;
    [SerializeField] private Label? questDescriptionText;
    [SerializeField] private Label? questPriceText;
    [SerializeField] private Image? questImage;
    [SerializeField] private QuestData? questData;

    public GameObject? CloudsControl { get => cloudsControl; set => cloudsControl = value; }

    public Label? QuestDescriptionText { get => questDescriptionText; set => questDescriptionText = value; }

    public Label? QuestPriceText { get => questPriceText; set => questPriceText = value; }

    public Image? QuestImage { get => questImage; set => questImage = value; }

    public QuestData? QuestData { get => questData; set => questData = value; }

    public void Initialize(QuestData questData)
    {
        this.questData = questData;
        if (questDescriptionText != null) questDescriptionText.Text = Localizator.GetText("quest_" + questData.Id + "_description");
        if (questPriceText != null)
        {
            var number = ((int)questData.Price.Type + 1).ToString(CultureInfo.InvariantCulture);
            questPriceText.Text = "<sprite=\"Currency Type " + number + " Icon\" index=0>" + questData.Price.Quantity.ToString(CultureInfo.InvariantCulture);
        }
    }

    /// <summary>The quest id as a whole number; 0 when there is no quest or its id is not a number.</summary>
    [SceneCallable]
    public int GetQuestId() =>
        questData != null && int.TryParse(questData.Id, NumberStyles.Integer, CultureInfo.InvariantCulture, out var id) ? id : 0;

    public QuestData? GetQuestData() => questData;

    [SceneCallable]
    public int GetQuestAreaId() => 0;

    [SceneCallable]
    public void RequestComplete()
    {
        if (questData == null || !int.TryParse(questData.Id, NumberStyles.Integer, CultureInfo.InvariantCulture, out var id))
        {
            Log.Warning("Quest element: the quest id " + (questData?.Id ?? "(none)") + " is not a whole number; nothing is completed.");
            return;
        }
        if (id <= 0)
        {
            Record(id);
            return;
        }
        var balance = ProfileFields.OlderCurrency(questData.Price.Type);
        if (balance.Value < questData.Price.Quantity)
        {
            InvokeEvent(FailEvent);
            return;
        }
        var left = balance.Value - questData.Price.Quantity;
        if (balance.Field != null) balance.Value = left;
        Record(id);
        cloudsControl?.GetComponent<CloudsController>()?.CloudControll(id);
        if (!DayEndQuestIds.Contains(id)) return;
        var window = FindObjectOfType<QuestWindow>(true);
        if (window?.DailyRewardsController is { } daily) daily.DialogIdToEnable = id + 1;
        InvokeEvent(ChangeDayEvent);
    }

    private void Record(int id)
    {
        var completed = QuestsDataProvider.Instance.GetCompletedQuests();
        completed.Add(id.ToString(CultureInfo.InvariantCulture));
        ProfileFields.CompletedQuests.Value = completed;
        InvokeEvent(SuccessEvent);
        Game.InvokeEvent(GameEventNames.QuestCompleted);
        GameAnalyticsService.ProgressionEvent(ProgressionStatus.Complete, "Quest " + id + " complete");
        if (id <= 0) Preferences.SetInt(NameEnteredKey, 1);
    }
}
