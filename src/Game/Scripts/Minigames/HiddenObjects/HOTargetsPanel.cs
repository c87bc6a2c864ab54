// The panel of target lines under the hidden-objects picture: one line per target, a few shown
// at a time. A finished target is struck through and, while targets still wait, gives its place
// to the next one; a target that can be found always has its line shown.
using System.Numerics;
using Platform.Interface;
using Platform.Objects;
using Platform.Resources;
using TalvenorEngine.Minigames;

public class HOTargetsPanel : Behaviour
{
    /// <summary>While more than this many targets are left, a finished line gives way; after that it stays, struck through.</summary>
    public const int LinesKeptAtTheEnd = 3;
    public const int Columns = 2;

    [SerializeField] private string targetItemTemplatePath = string.Empty;
    [SerializeField] private RectTransform? targetItemsRoot;
    [SerializeField] private float rowHeight = 100f;

    private readonly Dictionary<string, HOTargetItem> targetItems = new(StringComparer.Ordinal);
    private readonly List<HOTargetItem> order = new();
    private int activeTargetsCount;

    public string TargetItemTemplatePath { get => targetItemTemplatePath; set => targetItemTemplatePath = value; }

    public RectTransform? TargetItemsRoot { get => targetItemsRoot; set => targetItemsRoot = value; }

    public float RowHeight { get => rowHeight; set => rowHeight = value; }

    /// <summary>The lines by target id, in the order they were added.</summary>
    public IReadOnlyDictionary<string, HOTargetItem> TargetItems => targetItems;

    /// <summary>The lines in the order of the targets.</summary>
    public IReadOnlyList<HOTargetItem> Lines => order;

    public int ActiveTargetsCount => activeTargetsCount;

    public void Init(HOMinigameData data)
    {
        activeTargetsCount = data.ActiveTargets;
        ClearTargets();
        var template = targetItemTemplatePath.Length == 0 ? null : Resources.Load<GameObject>(targetItemTemplatePath);
        var objects = data.Objects;
        for (var i = 0; i < objects.Count; i++)
        {
            var target = objects[i];
            if (targetItems.ContainsKey(target.Id)) continue;
            var line = template is null
                ? new GameObject("Target").AddComponent<HOTargetItem>()
                : Instantiate(template, targetItemsRoot).GetComponent<HOTargetItem>()!;
            if (template is null) line.Transform.SetParent(targetItemsRoot, worldPositionStays: false);
            line.GameObject.Name = "Target " + target.Id;
            line.Init(target, data.Id, i);
            targetItems.Add(target.Id, line);
            order.Add(line);
        }
        for (var i = 0; i < order.Count; i++) order[i].SetActive(i < activeTargetsCount, null, force: true);
        LayOut();
    }

    public void ClearTargets()
    {
        if (targetItemsRoot != null)
        {
            foreach (var child in targetItemsRoot.Children.ToArray())
            {
                if (!child.GameObject.ActiveSelf) continue;
                child.GameObject.SetActive(false);
                Destroy(child.GameObject);
            }
        }
        foreach (var line in order)
        {
            if (line == null) continue;
            line.GameObject.SetActive(false);
            Destroy(line.GameObject);
        }
        targetItems.Clear();
        order.Clear();
    }

    /// <summary>A piece of the target was found: counts down, or completes the line and brings in the next; the callback follows a completion.</summary>
    public void CompleteTarget(string id, Action? callback)
    {
        if (!targetItems.TryGetValue(id, out var item)) return;
        if (item.CurrentCount > 1)
        {
            item.AnimateFlash();
            item.CurrentCount--;
            item.UpdateName();
            return;
        }
        item.CurrentCount = 0;
        item.SetActiveFlag(false);
        item.MarkCompleted();
        var next = GetNextActiveItem();
        next?.SetActiveFlag(true);
        item.SetCompleted(true, () =>
        {
            if (next != null) SwapItems(item, next);
            else if (UncompletedCount > LinesKeptAtTheEnd) item.SetActive(false, null, force: false);
            callback?.Invoke();
        }, force: false);
    }

    /// <summary>The first line that waits: neither shown nor completed.</summary>
    public HOTargetItem? GetNextActiveItem()
    {
        foreach (var line in order)
        {
            if (!line.IsActive && !line.IsCompleted) return line;
        }
        return null;
    }

    /// <summary>The second line takes the first one's place: the first fades away, then the second fades in.</summary>
    public void SwapItems(HOTargetItem item1, HOTargetItem item2)
    {
        item1.SetActiveFlag(false);
        item2.SetActiveFlag(true);
        item2.Transform.SetSiblingIndex(item1.Transform.GetSiblingIndex());
        item1.SetActive(false, () => item2.SetActive(true, null, force: false), force: false);
    }

    private int UncompletedCount => order.Count(l => !l.IsCompleted);

    protected override void Update() => LayOut();

    // The shown lines fill a grid of two columns, in their order among the root's children.
    private void LayOut()
    {
        if (targetItemsRoot == null) return;
        var width = targetItemsRoot.Width;
        var shown = 0;
        foreach (var child in targetItemsRoot.Children)
        {
            if (!child.GameObject.ActiveSelf || child is not RectTransform rect) continue;
            var column = shown % Columns;
            var row = shown / Columns;
            var x = (column + 0.5f) * width / Columns - width / 2f;
            var y = targetItemsRoot.Height / 2f - (row + 0.5f) * rowHeight;
            var place = new Vector2(x, y);
            if (rect.AnchoredPosition != place) rect.AnchoredPosition = place;
            shown++;
        }
    }
}
