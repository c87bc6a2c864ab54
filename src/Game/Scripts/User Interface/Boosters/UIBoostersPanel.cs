// The row of boosters on the level-entry windows, one item per catalogue booster, on which the
// player chooses the boosters for the next level. Each item's state comes from the player's level,
// the booster's condition, the owned count, the choice so far and the free flag, in that order;
// a tap chooses or drops an owned booster, or explains why an unusable one can't be chosen. The
// row is rebuilt every time a window opens it. Tutorials find the items by their identities.
using Architecture.WindowManagment;
using Platform.Diagnostics;
using Platform.Interface;
using Platform.Objects;
using TalvenorEngine;
using static TalvenorEngine.BoostersController;
using static UIBoosterItem;

public class UIBoostersPanel : Behaviour
{
    public const string IdentityPrefix = "BoosterItem_";
    public const string IdentityTag = "StartLevelWindow";

    [SerializeField] internal Prefab? itemPrefab;
    [SerializeField] internal RectTransform? itemsRoot;
    [SerializeField] internal Button? infoButton;
    [SerializeField] internal UIBoosterConditionPopup? conditionPopup;
    private readonly Dictionary<string, UIBoosterItem> items = new();
    private BoostersController? subscribed;

    /// <summary>Raised with the tapped item after every tap; the entry windows open the buy window for an unavailable one.</summary>
    public event Action<UIBoosterItem>? BoosterClicked;

    /// <summary>The items by booster id.</summary>
    public IReadOnlyDictionary<string, UIBoosterItem> Items => items;

    /// <summary>Rebuilds the row from the profile and the controller, and wires the information button and the free flags.</summary>
    public void Init()
    {
        if (conditionPopup != null) conditionPopup.Hide(true);
        Clear();
        var controller = BoostersController.Instance;
        if (controller is null)
        {
            Log.Warning("There is no boosters controller to show the boosters of");
            return;
        }
        var level = ProfileFields.Level.Value;
        foreach (var record in controller.Data)
        {
            if (items.ContainsKey(record.Id)) continue;
            var count = ProfileFields.Booster(record.Id).Value;
            var state = StateOf(record, count, level < record.LevelToUnlock, controller);
            var item = itemPrefab?.Instantiate<UIBoosterItem>(itemsRoot);
            if (item is null)
            {
                Log.Warning("The booster panel has no item template");
                return;
            }
            item.Init(record, count, state, OnItemClicked);
            item.GameObject.SetIdentity(IdentityPrefix + record.Id, IdentityTag, 0);
            items[record.Id] = item;
        }
        if (infoButton != null)
        {
            infoButton.OnClick.RemoveListener(OpenInfo);
            infoButton.OnClick.AddListener(OpenInfo);
        }
        Unsubscribe();
        controller.FreeBoosterSetted += OnFreeBoosterSetted;
        subscribed = controller;
    }

    /// <summary>Unwires the information button and the free flags.</summary>
    public void Dispose()
    {
        if (infoButton != null) infoButton.OnClick.RemoveListener(OpenInfo);
        Unsubscribe();
    }

    protected override void OnDestroy() => Unsubscribe();

    /// <summary>Locked below the unlock level, then unusable, unavailable without one owned, chosen, free, or available.</summary>
    private static BoosterItemState StateOf(BoosterData record, int count, bool locked, BoostersController controller)
    {
        if (locked) return BoosterItemState.Locked;
        if (!record.CanUsed) return BoosterItemState.ConditionFailure;
        if (count <= 0) return BoosterItemState.Unavailable;
        if (controller.ActiveBoosters.ContainsKey(record.Id)) return BoosterItemState.Selected;
        return record.IsFree ? BoosterItemState.Free : BoosterItemState.Available;
    }

    private void OnItemClicked(string id)
    {
        if (!items.TryGetValue(id, out var item) || item.Data is not { } record) return;
        switch (item.State)
        {
            case BoosterItemState.Locked:
                break;
            case BoosterItemState.ConditionFailure:
                if (conditionPopup != null) conditionPopup.Show(record.ConditionDescription, item.Transform.Position, false);
                break;
            default:
                if (item.Count > 0)
                {
                    SwitchBooster(id, record.IsFree, item.Count);
                    var chosen = BoostersController.Instance?.ActiveBoosters.ContainsKey(id) ?? false;
                    item.SetState(chosen ? BoosterItemState.Selected : BoosterItemState.Available);
                }
                break;
        }
        BoosterClicked?.Invoke(item);
    }

    private void OnFreeBoosterSetted(string id, bool isFree)
    {
        if (!items.TryGetValue(id, out var item)) return;
        if (isFree == (item.State == BoosterItemState.Free)) return;
        item.SetState(isFree ? BoosterItemState.Free : item.PrevState);
    }

    private static void OpenInfo() => WindowManager.Instance.OpenWindow<BoostersInfoWindow>();

    private void Clear()
    {
        foreach (var item in items.Values)
        {
            if (item != null) item.GameObject.DeleteIdentity();
        }
        items.Clear();
        if (itemsRoot == null) return;
        foreach (var child in itemsRoot.Children.ToArray())
        {
            child.GameObject.SetActive(false);
            EngineObject.Destroy(child.GameObject);
        }
    }

    private void Unsubscribe()
    {
        if (subscribed is not null) subscribed.FreeBoosterSetted -= OnFreeBoosterSetted;
        subscribed = null;
    }
}
