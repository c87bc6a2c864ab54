// Keeps the boosters the player has chosen for the next level (booster id to whether it is free)
// and sells boosters for coins. The three boosters of the catalogue are made once per controller
// and handed out as the same records, so a free flag set by a tutorial stays on its record. Scene
// data calls Initialize, after which the controller is the instance and outlives scene switches.
using System.Collections;
using Modules;
using Platform.Analytics;
using Platform.Diagnostics;
using Platform.Objects;
using Platform.Routines;

namespace TalvenorEngine;

public partial class BoostersController : Behaviour
{
    public const string ActivateBoosterEvent = "Activate Booster";
    public const string DeactivateBoosterEvent = "Deactivate Booster";
    public const string SinkFlow = "Sink";
    public const string SourceFlow = "Source";
    public const float ApplyDelaySeconds = 2f;
    public const float ApplyPauseSeconds = 6f;

    private static BoostersController? instance;

    [SerializeField] private List<CustomEvent> events = new();
    private readonly Dictionary<string, bool> activeBoosters = new();
    private List<BoosterData>? data;

    /// <summary>Raised with the booster's id after a purchase.</summary>
    public event Action<string>? BoosterBuyed;

    /// <summary>Raised with (id, isFree) when a tutorial sets or clears a booster's free flag.</summary>
    public event Action<string, bool>? FreeBoosterSetted;

    /// <summary>The initialised controller; null until scene data initialises one.</summary>
    public static BoostersController? Instance => instance == null ? null : instance;

    public List<CustomEvent> Events
    {
        get => events;
        set => events = value ?? new List<CustomEvent>();
    }

    /// <summary>The boosters chosen for the next level: id to whether it is free.</summary>
    public Dictionary<string, bool> ActiveBoosters => activeBoosters;

    /// <summary>The catalogue in its order; the same records on every read.</summary>
    public IReadOnlyList<BoosterData> Data => data ??= CreateCatalogue();

    /// <summary>Makes this controller the instance and keeps it across scene switches.</summary>
    [SceneCallable]
    public void Initialize()
    {
        instance = this;
        DontDestroyOnLoad(GameObject);
    }

    protected override void OnDestroy()
    {
        if (ReferenceEquals(instance, this)) instance = null;
    }

    /// <summary>The catalogue record of the id, or null.</summary>
    public BoosterData? GetBoosterData(string? id)
    {
        foreach (var record in Data)
        {
            if (record.Id == id) return record;
        }
        return null;
    }

    /// <summary>The record's place in the catalogue, which keys its texts; -1 when it has none.</summary>
    public int IndexOf(string? id)
    {
        for (var i = 0; i < Data.Count; i++)
        {
            if (Data[i].Id == id) return i;
        }
        return -1;
    }

    /// <summary>
    /// Deselects the booster when value is 0 or less or it is already chosen; otherwise chooses it
    /// with the free flag. Older booster buttons of that name follow, and the controller's event
    /// "Activate Booster" or "Deactivate Booster" is raised.
    /// </summary>
    [SceneCallable]
    public static void SwitchBooster(string name, bool isFree, int value)
    {
        var controller = Instance;
        if (controller is null)
        {
            Log.Warning("There is no boosters controller to choose the booster " + name);
            return;
        }
        var buttons = EngineObject.FindObjectsOfType<BoosterItem>(true).Where(b => b.BoosterName == name).ToList();
        if (value <= 0 || controller.activeBoosters.ContainsKey(name))
        {
            controller.activeBoosters.Remove(name);
            foreach (var button in buttons) button.DeactivateBooster();
            Log.Info(name + ": " + value);
            InvokeEvent(DeactivateBoosterEvent);
            return;
        }
        controller.activeBoosters.Add(name, isFree);
        foreach (var button in buttons) button.ActivateBooster();
        Log.Info(name + ": " + value);
        InvokeEvent(ActivateBoosterEvent);
    }

    /// <summary>Sets the record's free flag and tells the listeners; an unknown id does nothing.</summary>
    public void SetBoosterFree(string id, bool isFree)
    {
        var record = GetBoosterData(id);
        if (record is null)
        {
            Log.Warning("There is no booster " + id + " to set free");
            return;
        }
        record.IsFree = isFree;
        FreeBoosterSetted?.Invoke(id, isFree);
    }

    /// <summary>
    /// Buys one purchase of the booster: false, changing nothing, when the coins are short of its
    /// price; otherwise takes the coins, adds the purchase to the owned count, chooses the booster
    /// for the next level and reports both flows to the game-analytics service.
    /// </summary>
    public bool TryBuyBooster(string id)
    {
        var record = GetBoosterData(id);
        if (record is null)
        {
            Log.Warning("There is no booster " + id + " to buy");
            return false;
        }
        var coins = ProfileFields.Coins.Value;
        if (coins < record.Price) return false;
        GameAnalyticsService.ResourceEvent(SinkFlow, "Coins", record.Price, ProfileFields.CurrenciesTag, "-");
        GameAnalyticsService.ResourceEvent(SourceFlow, id, 1, ProfileFields.BoostersTag, "-");
        ProfileFields.Coins.Value = coins - record.Price;
        var count = ProfileFields.Booster(id).Value + record.Count;
        ProfileFields.Booster(id).Value = count;
        SwitchBooster(id, false, count);
        BoosterBuyed?.Invoke(id);
        return true;
    }

    /// <summary>Fires the controller's first custom event of that name; nothing without a controller or such an event.</summary>
    [SceneCallable]
    public static void InvokeEvent(string name)
    {
        var controller = Instance;
        if (controller is null) return;
        foreach (var e in controller.events)
        {
            if (e is null || e.Name != name) continue;
            e.Invoke();
            return;
        }
    }

    /// <summary>The older way of applying the chosen boosters: their scene objects are switched on one by one.</summary>
    public void EnableBoosters(List<GameObject?> boosterList, Action? action) => StartRoutine(ApplyBoosters(boosterList, action));

    private IEnumerator ApplyBoosters(List<GameObject?> boosterList, Action? action)
    {
        yield return new WaitForSeconds(ApplyDelaySeconds);
        foreach (var booster in boosterList)
        {
            if (booster == null || !activeBoosters.ContainsKey(booster.Name)) continue;
            booster.SetActive(true);
            ProfileFields.Booster(booster.Name).Value = ProfileFields.Booster(booster.Name).Value - 1;
            GameAnalyticsService.ResourceEvent(SinkFlow, booster.Name, 1, ProfileFields.BoostersTag, "-");
            yield return new WaitForSeconds(ApplyPauseSeconds);
        }
        activeBoosters.Clear();
        action?.Invoke();
    }

    private static List<BoosterData> CreateCatalogue() =>
    [
        new(nameof(BoosterTypes.DoubleWild), 1, 8, 5000, null),
        new(nameof(BoosterTypes.ObstacleSmasher), 1, 14, 4500, new HasObstaclesBoosterCondition()),
        new(nameof(BoosterTypes.LuckyCardsDrop), 1, 22, 1250, null),
    ];
}
