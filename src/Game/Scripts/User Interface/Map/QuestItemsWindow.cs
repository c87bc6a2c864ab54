// The window that owns the quest markers of the current location: the quest spots ask it to make
// and destroy them; it opens and closes with the map's display, showing and hiding the markers
// without destroying them. A new marker takes the lowest index no live marker holds, so the
// markers' identities never clash.
using Architecture.WindowManagment;
using Platform.Objects;
using Platform.Tweens;

namespace TalvenorEngine.Quests;

public class QuestItemsWindow : Window
{
    internal Func<Transform, UIQuestItem>? itemPrefab;
    [SerializeField] internal Transform? root;
    private readonly object tweenTarget = new();
    private readonly List<UIQuestItem> items = new();

    public IReadOnlyList<UIQuestItem> Items => items;

    protected override void OnInitialized() => ClearQuests();

    public void ClearQuests()
    {
        if (root != null)
        {
            foreach (var child in root.Children.ToList()) Destroy(child.GameObject);
        }
        items.Clear();
    }

    public UIQuestItem CreateQuestItem(QuestData data, Transform target)
    {
        items.RemoveAll(i => i == null || i.IsDestroyed);
        var item = (itemPrefab ?? QuestMarkerLayout.Build)(root ?? Transform);
        var index = 0;
        while (items.Exists(i => i.Index == index)) index++;
        item.Init(index, data, target);
        if (IsOpen) item.Show();
        else item.Transform.LocalScale = System.Numerics.Vector3.Zero;
        items.Add(item);
        return item;
    }

    public void DestroyQuestItem(UIQuestItem? item)
    {
        if (item == null) return;
        items.Remove(item);
        if (item.IsDestroyed) return;
        if (item.Hide(true) is null && !item.IsDestroing)
        {
            item.DeleteIdentities();
            Destroy(item.GameObject);
        }
    }

    public void OpenWithAnimation()
    {
        Tweens.Kill(tweenTarget);
        Open();
        foreach (var item in Live()) item.Show();
    }

    public void CloseWithAnimation()
    {
        Tweens.Kill(tweenTarget);
        var live = Live();
        foreach (var item in live) item.Hide(false);
        Tweens.DelayedCall(UIQuestItem.ShowSeconds, Close).SetTarget(tweenTarget).SetLink(GameObject);
    }

    private List<UIQuestItem> Live() => items.Where(i => i != null && !i.IsDestroyed && !i.IsDestroing && i.GameObject.ActiveSelf).ToList();
}
