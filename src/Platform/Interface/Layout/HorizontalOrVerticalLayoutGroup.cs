// Lays children out in a row or a column. Along the main axis each child gets its minimum size,
// then up to its preferred size as room allows, then a share of any room left by its flexible
// size; across it, it takes the room (up to its preferred size unless flexible). A group that
// does not control its children's size only moves them. Force-expand treats every child as
// flexible. Spacing goes between children.
using Platform.Objects;

namespace Platform.Interface;

/// <summary>
/// Sizes and places children in two passes per axis, both reading each child through GetChildSizes
/// so that the totals and the placement agree. CalculateAlongAxis folds the child sizes into
/// minimum, preferred and flexible totals held by the base class, and SetChildrenAlongAxis reads
/// those totals back, so the calculation must run first for the same axis. RectChildren is refilled
/// only by the horizontal calculation, and the vertical passes reuse that list. Each pass has two
/// branches: children run one after another along the main axis, while across it each is fitted on
/// its own.
/// </summary>
public abstract class HorizontalOrVerticalLayoutGroup : LayoutGroup
{
    [SerializeField] private float spacing;
    [SerializeField] private bool childControlWidth = true;
    [SerializeField] private bool childControlHeight = true;
    [SerializeField] private bool childForceExpandWidth = true;
    [SerializeField] private bool childForceExpandHeight = true;

    public float Spacing
    {
        get => spacing;
        // Marks the layout even when the value is unchanged, as do the setters below.
        set { spacing = value; SetDirty(); }
    }

    public bool ChildControlWidth
    {
        get => childControlWidth;
        set { childControlWidth = value; SetDirty(); }
    }

    public bool ChildControlHeight
    {
        get => childControlHeight;
        set { childControlHeight = value; SetDirty(); }
    }

    public bool ChildForceExpandWidth
    {
        get => childForceExpandWidth;
        set { childForceExpandWidth = value; SetDirty(); }
    }

    public bool ChildForceExpandHeight
    {
        get => childForceExpandHeight;
        set { childForceExpandHeight = value; SetDirty(); }
    }

    protected abstract bool IsVertical { get; }

    protected override void CalculateAlongAxis(int axis)
    {
        var combinedPadding = axis == 0 ? Padding.Horizontal : Padding.Vertical;
        var controlSize = axis == 0 ? childControlWidth : childControlHeight;
        var forceExpand = axis == 0 ? childForceExpandWidth : childForceExpandHeight;
        float totalMin = combinedPadding, totalPreferred = combinedPadding, totalFlexible = 0;
        // True when the axis is the one the children do not run along: a column handling widths
        // (axis 0) or a row handling heights (axis 1).
        var alongOtherAxis = IsVertical ^ (axis == 1);
        var children = RectChildren;
        foreach (var child in children)
        {
            GetChildSizes(child, axis, controlSize, forceExpand, out var min, out var preferred, out var flexible);
            if (alongOtherAxis)
            {
                // Across the main axis the children share the same room, so the largest one
                // decides, and padding is added per child before comparing.
                totalMin = MathF.Max(min + combinedPadding, totalMin);
                totalPreferred = MathF.Max(preferred + combinedPadding, totalPreferred);
                totalFlexible = MathF.Max(flexible, totalFlexible);
            }
            else
            {
                totalMin += min + spacing;
                totalPreferred += preferred + spacing;
                totalFlexible += flexible;
            }
        }
        // The loop added one spacing per child, but n children have n - 1 gaps. With padding 20,
        // spacing 10 and minimums 50 and 30, the sum 120 becomes 110. An empty group added none,
        // so nothing is taken off.
        if (!alongOtherAxis && children.Count > 0)
        {
            totalMin -= spacing;
            totalPreferred -= spacing;
        }
        totalPreferred = MathF.Max(totalMin, totalPreferred);
        SetLayoutInputForAxis(totalMin, totalPreferred, totalFlexible, axis);
    }

    protected override void SetChildrenAlongAxis(int axis)
    {
        var rect = RectTransform.Rect;
        var size = axis == 0 ? rect.Width : rect.Height;
        var controlSize = axis == 0 ? childControlWidth : childControlHeight;
        var forceExpand = axis == 0 ? childForceExpandWidth : childForceExpandHeight;
        var alignment = GetAlignmentOnAxis(axis);
        var alongOtherAxis = IsVertical ^ (axis == 1);
        var children = RectChildren;
        if (alongOtherAxis)
        {
            var innerSize = size - (axis == 0 ? Padding.Horizontal : Padding.Vertical);
            foreach (var child in children)
            {
                GetChildSizes(child, axis, controlSize, forceExpand, out var min, out var preferred, out var flexible);
                // The inner Max keeps the upper bound from falling below min, which would make
                // Math.Clamp throw. With innerSize 180, min 50 and preferred 100 the child gets
                // 100, or 180 if flexible; with innerSize 40 it gets 50 and overflows.
                var required = Math.Clamp(innerSize, min, MathF.Max(min, flexible > 0 ? size : preferred));
                var start = GetStartOffset(axis, required);
                if (controlSize) SetChildAlongAxis(child, axis, start, required);
                else SetChildAlongAxis(child, axis, start + (required - CurrentSize(child, axis)) * alignment);
            }
            return;
        }
        var pos = axis == 0 ? Padding.Left : Padding.Top;
        var itemFlexibleMultiplier = 0f;
        var surplus = size - GetTotalPreferredSize(axis);
        if (surplus > 0)
        {
            // With no flexible child to take the surplus, the whole block is shifted by the
            // alignment. GetStartOffset adds the padding itself, so it is taken out of the total
            // here to avoid counting it twice.
            if (GetTotalFlexibleSize(axis) == 0)
                pos = GetStartOffset(axis, GetTotalPreferredSize(axis) - (axis == 0 ? Padding.Horizontal : Padding.Vertical));
            else
                itemFlexibleMultiplier = surplus / GetTotalFlexibleSize(axis);
        }
        var minMaxLerp = 0f;
        // Equal totals would divide by zero, and leaving 0 is then right because min and preferred
        // coincide. With totals 100 and 300 and a size of 200 the factor is 0.5, so a child of 50
        // to 150 gets 100. Below the total minimum it stays 0 and the children overflow.
        if (GetTotalMinSize(axis) != GetTotalPreferredSize(axis))
            minMaxLerp = Math.Clamp((size - GetTotalMinSize(axis)) / (GetTotalPreferredSize(axis) - GetTotalMinSize(axis)), 0f, 1f);
        foreach (var child in children)
        {
            GetChildSizes(child, axis, controlSize, forceExpand, out var min, out var preferred, out var flexible);
            var childSize = min + (preferred - min) * minMaxLerp + flexible * itemFlexibleMultiplier;
            if (controlSize) SetChildAlongAxis(child, axis, pos, childSize);
            else SetChildAlongAxis(child, axis, pos + (childSize - CurrentSize(child, axis)) * alignment);
            // Advances by the slot rather than the child's actual size, so a child that is only
            // moved still takes up its full slot.
            pos += childSize + spacing;
        }
    }

    private static float CurrentSize(RectTransform child, int axis) => axis == 0 ? child.Rect.Width : child.Rect.Height;

    private static void GetChildSizes(RectTransform child, int axis, bool controlSize, bool forceExpand,
        out float min, out float preferred, out float flexible)
    {
        var a = axis == 0 ? RectAxis.Horizontal : RectAxis.Vertical;
        if (!controlSize)
        {
            min = CurrentSize(child, axis);
            preferred = min;
            flexible = 0;
        }
        else
        {
            min = LayoutUtility.GetMinSize(child, a);
            preferred = LayoutUtility.GetPreferredSize(child, a);
            flexible = LayoutUtility.GetFlexibleSize(child, a);
        }
        // Applies to uncontrolled children too: their slot grows while their size stays, and the
        // alignment places them within it. A flexible size above 1 is kept.
        if (forceExpand) flexible = MathF.Max(flexible, 1);
    }
}
