// The base of a quest spot in a location's view: it binds its quest, owns the quest's marker on
// the map while the quest is open and available, answers the marker's complete button (start the
// completion, or close the marker and lead the player to the next level) and makes the marker
// again when another quest's completion ends. Destroyed, it drops its marker and its listener.
using System.Numerics;
using Architecture.WindowManagment;
using Platform.Objects;

namespace TalvenorEngine.Quests;

public abstract class BaseQuestEntity : Behaviour
{
    [SerializeField] internal string id = string.Empty;
    [SerializeField] internal Transform? panelPivot;
    private QuestItemsWindow? questItemsWindow;
    private UIQuestItem? uiView;
    private bool subscribed;

    public string Id
    {
        get => id;
        set => id = value ?? string.Empty;
    }

    public Transform? PanelPivot
    {
        get => panelPivot;
        set => panelPivot = value;
    }

    public QuestData? Data { get; private set; }

    /// <summary>The spot's marker; null once it has been destroyed.</summary>
    public UIQuestItem? UiView => uiView != null && !uiView.IsDestroyed ? uiView : null;

    public abstract Task Execute();

    protected virtual void OnInitialized() { }

    public void Init()
    {
        questItemsWindow = WindowManager.Instance.GetWindow<QuestItemsWindow>();
        Data = QuestsDataProvider.Instance.GetQuestData(id);
        if (Data is null)
        {
            Platform.Diagnostics.Log.Error($"The quest spot \"{GameObject.Name}\" names no quest (\"{id}\").");
            return;
        }
        TryCreateUIView();
        if (!subscribed)
        {
            LocationSystem.Instance.QuestComplitingEnded.AddListener(OnQuestComplitingEnded);
            subscribed = true;
        }
        OnInitialized();
    }

    public bool TryCreateUIView()
    {
        if (Data is null || UiView is not null || questItemsWindow == null) return false;
        if (QuestsDataProvider.Instance.GetCompletedQuests().Contains(Data.Id)) return false;
        if (!QuestSystem.Instance.IsQuestAvailable(Data.Id)) return false;
        uiView = questItemsWindow.CreateQuestItem(Data, panelPivot ?? Transform);
        uiView.CompleteClicked.AddListener(OnCompleteClicked);
        return true;
    }

    public void OnCompleteClicked(QuestData data)
    {
        if (LocationSystem.Instance.TryCompleteQuest(data.Id))
        {
            var marker = UiView;
            if (marker is not null)
            {
                marker.CompleteClicked.RemoveListener(OnCompleteClicked);
                questItemsWindow?.DestroyQuestItem(marker);
            }
            uiView = null;
            return;
        }
        UiView?.CloseState(true);
        // The same rule as the map's Play button: level 1 starts without a charge, a later level
        // opens the start-level window where it exists, else the bubble says more levels are coming.
        MapHUD.PlayCurrentLevel();
    }

    public void OnQuestComplitingEnded(string questId)
    {
        if (Data is null || string.Equals(questId, Data.Id, StringComparison.Ordinal)) return;
        TryCreateUIView();
    }

    protected override void OnDestroy()
    {
        if (subscribed) LocationSystem.Instance.QuestComplitingEnded.RemoveListener(OnQuestComplitingEnded);
        subscribed = false;
        var marker = UiView;
        if (marker is not null && questItemsWindow != null && !questItemsWindow.IsDestroyed) questItemsWindow.DestroyQuestItem(marker);
        uiView = null;
    }
}
