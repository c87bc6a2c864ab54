// The combined effect of the canvas groups above an element: alpha, interactable, blocks raycasts.
using Platform.Objects;

namespace Platform.Interface;

internal readonly record struct GroupState(float Alpha, bool Interactable, bool BlocksRaycasts)
{
    public static readonly GroupState Default = new(1f, true, true);

    /// <summary>The state after the enabled canvas group on this object, if any.</summary>
    public GroupState Through(GameObject go)
    {
        var group = go.GetComponent<CanvasGroup>();
        if (group is null || !group.Enabled) return this;
        if (group.IgnoreParentGroups) return new GroupState(group.Alpha, group.Interactable, group.BlocksRaycasts);
        return new GroupState(Alpha * group.Alpha, Interactable && group.Interactable, BlocksRaycasts && group.BlocksRaycasts);
    }

    /// <summary>The state of an object, its own group included.</summary>
    public static GroupState Of(Transform transform)
    {
        var alpha = 1f;
        var interactable = true;
        var blocks = true;
        for (var t = transform; t is not null; t = t.Parent)
        {
            var group = t.GameObject.GetComponent<CanvasGroup>();
            if (group is null || !group.Enabled) continue;
            alpha *= group.Alpha;
            interactable &= group.Interactable;
            blocks &= group.BlocksRaycasts;
            if (group.IgnoreParentGroups) break;
        }
        return new GroupState(alpha, interactable, blocks);
    }

    /// <summary>The state above an object, its own group left out.</summary>
    public static GroupState Above(Transform transform) =>
        transform.Parent is null ? Default : Of(transform.Parent);
}
