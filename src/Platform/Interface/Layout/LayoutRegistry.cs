// A world's layout bookkeeping: the enabled layout groups (polled once a frame for changed
// children or size) and the layout roots waiting to be rebuilt. Rebuilds run at the end of each
// frame and again just before the canvases are drawn.
using Platform.Engine;

namespace Platform.Interface;

internal sealed class LayoutRegistry : IEngineSystem
{
    private readonly List<LayoutGroup> groups = new();
    private readonly HashSet<RectTransform> dirty = new();
    private readonly List<RectTransform> batch = new();

    private LayoutRegistry()
    {
    }

    public EnginePhase Phase => EnginePhase.EndOfFrame;

    public bool Rebuilding { get; set; }

    public static LayoutRegistry For(World world)
    {
        var registry = world.GetService<LayoutRegistry>();
        if (registry is not null) return registry;
        registry = new LayoutRegistry();
        world.SetService(registry);
        world.AddSystem(registry);
        return registry;
    }

    public void Add(LayoutGroup group)
    {
        if (!groups.Contains(group)) groups.Add(group);
    }

    public void Remove(LayoutGroup group) => groups.Remove(group);

    public void MarkDirty(RectTransform root) => dirty.Add(root);

    public void Tick(World world) => RebuildDirty();

    public void RebuildDirty()
    {
        if (Rebuilding) return;
        for (var i = 0; i < groups.Count; i++)
        {
            var g = groups[i];
            if (g.IsActiveAndEnabled && g.SignatureChanged()) LayoutRebuilder.MarkLayoutForRebuild(g.RectTransform);
        }
        if (dirty.Count == 0) return;
        batch.Clear();
        batch.AddRange(dirty);
        dirty.Clear();
        foreach (var root in batch)
        {
            if (root != null && root.GameObject.ActiveInHierarchy) LayoutRebuilder.Rebuild(this, root);
        }
        batch.Clear();
        dirty.Clear();
    }
}
