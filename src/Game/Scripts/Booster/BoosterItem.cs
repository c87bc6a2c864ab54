// The older booster button that scene objects may still carry: four stages (locked, buy, owned,
// active) shown by the owned count and the selection, a purchase for coins, and the named events
// "Actualize Booster" and "Request Fail" of the button created last.
using Modules;
using Platform.Analytics;
using Platform.Objects;

namespace TalvenorEngine;

public class BoosterItem : Behaviour
{
    public const string ActualizeBoosterEvent = "Actualize Booster";
    public const string RequestFailEvent = "Request Fail";

    private static BoosterItem? instance;

    [SerializeField] private string name = string.Empty;
    [SerializeField] private bool opened;
    [SerializeField] private int levelToUnlock;
    [SerializeField] private int boosterValue;
    [SerializeField] private int boosterPrice;
    [SerializeField] private List<GameObject?> stages = new();
    [SerializeField] private List<CustomEvent> events = new();

    /// <summary>The button created last.</summary>
    public static BoosterItem? Instance => instance == null ? null : instance;

    /// <summary>The id of the booster the button sells.</summary>
    public string BoosterName
    {
        get => name;
        set => name = value ?? string.Empty;
    }

    public bool Opened
    {
        get => opened;
        set => opened = value;
    }

    public int LevelToUnlock
    {
        get => levelToUnlock;
        set => levelToUnlock = value;
    }

    /// <summary>The owned count the button shows.</summary>
    public int BoosterValue => boosterValue;

    public int BoosterPrice
    {
        get => boosterPrice;
        set => boosterPrice = value;
    }

    /// <summary>The stage objects: locked, buy, owned, active.</summary>
    public List<GameObject?> Stages
    {
        get => stages;
        set => stages = value ?? new List<GameObject?>();
    }

    public List<CustomEvent> Events
    {
        get => events;
        set => events = value ?? new List<CustomEvent>();
    }

    private GameObject? Locked => Stage(0);

    private GameObject? Buy => Stage(1);

    private GameObject? Owned => Stage(2);

    private GameObject? Active => Stage(3);

    protected override void Awake()
    {
        instance = this;
        boosterValue = ProfileFields.Booster(name).Value;
        if (ProfileFields.Level.Value < levelToUnlock)
        {
            Show(Locked, true);
            GameObject.SetActive(false);
            return;
        }
        Show(Locked, false);
        Show(Buy, boosterValue <= 0);
        Show(Owned, boosterValue > 0);
    }

    protected override void OnDestroy()
    {
        if (ReferenceEquals(instance, this)) instance = null;
    }

    [SceneCallable]
    public void ActivateBooster()
    {
        Show(Buy, false);
        Show(Owned, false);
        Show(Active, true);
    }

    [SceneCallable]
    public void DeactivateBooster()
    {
        Show(Buy, boosterValue <= 0);
        Show(Owned, boosterValue > 0);
        Show(Active, false);
    }

    /// <summary>After a declined offer, buys the booster when the coins reach its price.</summary>
    [SceneCallable]
    public void RequestBuy(bool result)
    {
        if (!result && ProfileFields.Coins.Value >= boosterPrice) BuyBooster(true, name, boosterPrice);
    }

    [SceneCallable]
    public void BuyBooster(bool result, string boosterName, int price)
    {
        if (!result) return;
        GameAnalyticsService.ResourceEvent(BoostersController.SinkFlow, "Coins", price, ProfileFields.CurrenciesTag, "-");
        GameAnalyticsService.ResourceEvent(BoostersController.SourceFlow, boosterName, 1, ProfileFields.BoostersTag, "-");
        ProfileFields.Coins.Value -= price;
        boosterValue += 1;
        ProfileFields.Booster(boosterName).Value = boosterValue;
        BoostersController.SwitchBooster(boosterName, false, boosterValue);
        Instance?.InvokeEvent(ActualizeBoosterEvent);
    }

    [SceneCallable]
    public void RequestFail() => Instance?.InvokeEvent(RequestFailEvent);

    /// <summary>Fires the button's first custom event of that name; nothing when none matches.</summary>
    public void InvokeEvent(string eventName)
    {
        foreach (var e in events)
        {
            if (e is null || e.Name != eventName) continue;
            e.Invoke();
            return;
        }
    }

    private GameObject? Stage(int index) => index < stages.Count ? stages[index] : null;

    private static void Show(GameObject? stage, bool shown)
    {
        if (stage != null) stage.SetActive(shown);
    }
}
