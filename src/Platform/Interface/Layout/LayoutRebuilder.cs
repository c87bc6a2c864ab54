// Rebuilds interface layouts (layout groups, content size fitters). Marking an element finds
// its layout root: the outermost of its unbroken chain of layout-group parents (or the element
// itself when it has a group or fitter). Dirty roots are rebuilt once per frame, at the end of
// the frame and before drawing; ForceRebuildLayoutImmediate rebuilds at once. A rebuild does
// widths, then heights: every group in the subtree works out its sizes (deepest first), then,
// top down, each fitter sizes its object and each group places its children.
using Platform.Engine;
using Platform.Objects;

namespace Platform.Interface;

public static class LayoutRebuilder
{
    /// <summary>Asks for the layout the element belongs to to be rebuilt before it is next drawn.</summary>
    public static void MarkLayoutForRebuild(RectTransform rect)
    {
        var world = World.Current;
        if (world is null || rect == null || !rect.GameObject.IsLive) return;
        var registry = world.GetService<LayoutRegistry>();
        if (registry is null)
        {
            if (!HasController(rect) && !(rect.Parent is RectTransform p && HasGroup(p))) return;
            registry = LayoutRegistry.For(world);
        }
        if (registry.Rebuilding) return;
        RectTransform? root = HasController(rect) ? rect : null;
        for (var t = rect.Parent as RectTransform; t is not null && HasGroup(t); t = t.Parent as RectTransform) root = t;
        if (root is not null) registry.MarkDirty(root);
    }

    /// <summary>Rebuilds the layout of the element and everything below it now.</summary>
    public static void ForceRebuildLayoutImmediate(RectTransform rect)
    {
        var world = World.Current;
        if (world is null || rect == null) return;
        Rebuild(LayoutRegistry.For(world), rect);
    }

    internal static void Register(LayoutGroup group)
    {
        if (World.Current is { } world) LayoutRegistry.For(world).Add(group);
    }

    internal static void Unregister(LayoutGroup group) => World.Current?.GetService<LayoutRegistry>()?.Remove(group);

    internal static void RebuildDirty(World world) => world.GetService<LayoutRegistry>()?.RebuildDirty();

    internal static void Rebuild(LayoutRegistry registry, RectTransform root)
    {
        var was = registry.Rebuilding;
        registry.Rebuilding = true;
        try
        {
            for (var axis = 0; axis < 2; axis++)
            {
                CalculateInputs(root, axis);
                SetLayouts(root, axis);
            }
        }
        finally
        {
            registry.Rebuilding = was;
        }
    }

    private static void CalculateInputs(Transform node, int axis)
    {
        var children = node.Children;
        for (var i = 0; i < children.Count; i++)
        {
            if (children[i].GameObject.ActiveSelf) CalculateInputs(children[i], axis);
        }
        var components = node.GameObject.ComponentList;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is LayoutGroup { Enabled: true, IsDestroyed: false } group) group.CalculateLayoutInput(axis);
        }
    }

    private static void SetLayouts(Transform node, int axis)
    {
        var components = node.GameObject.ComponentList;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is ContentSizeFitter { Enabled: true, IsDestroyed: false } fitter) fitter.SetLayout(axis);
        }
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is LayoutGroup { Enabled: true, IsDestroyed: false } group) group.SetLayout(axis);
        }
        var children = node.Children;
        for (var i = 0; i < children.Count; i++)
        {
            if (children[i].GameObject.ActiveSelf) SetLayouts(children[i], axis);
        }
    }

    private static bool HasController(RectTransform rect)
    {
        var components = rect.GameObject.ComponentList;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is LayoutGroup or ContentSizeFitter && components[i].IsEnabledSelf && !components[i].IsDestroyed) return true;
        }
        return false;
    }

    private static bool HasGroup(RectTransform rect)
    {
        var g = rect.GameObject.GetComponent<LayoutGroup>();
        return g is not null && g.Enabled;
    }
}
