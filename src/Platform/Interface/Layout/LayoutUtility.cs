// Reads the minimum, preferred and flexible sizes of an interface object from its layout
// elements: for each size the element of highest priority that has a say wins (the largest
// value among equals); the preferred size is never below the minimum.
using Platform.Objects;

namespace Platform.Interface;

/// <summary>
/// Answers every size query with one scan: the public getters choose a delegate that reads a single
/// property, and Get runs it over the object's components to pick the winning value. The axis-based
/// getters only forward to the width or height versions. IsIgnored is a separate check, used when a
/// group collects its children, and looks at LayoutElement alone.
/// </summary>
public static class LayoutUtility
{
    private static readonly Func<ILayoutElement, float> MinWidthOf = static e => e.MinWidth;
    private static readonly Func<ILayoutElement, float> MinHeightOf = static e => e.MinHeight;
    private static readonly Func<ILayoutElement, float> PreferredWidthOf = static e => e.PreferredWidth;
    private static readonly Func<ILayoutElement, float> PreferredHeightOf = static e => e.PreferredHeight;
    private static readonly Func<ILayoutElement, float> FlexibleWidthOf = static e => e.FlexibleWidth;
    private static readonly Func<ILayoutElement, float> FlexibleHeightOf = static e => e.FlexibleHeight;

    public static float GetMinSize(RectTransform rect, RectAxis axis) => axis == RectAxis.Horizontal ? GetMinWidth(rect) : GetMinHeight(rect);

    public static float GetPreferredSize(RectTransform rect, RectAxis axis) =>
        axis == RectAxis.Horizontal ? GetPreferredWidth(rect) : GetPreferredHeight(rect);

    public static float GetFlexibleSize(RectTransform rect, RectAxis axis) =>
        axis == RectAxis.Horizontal ? GetFlexibleWidth(rect) : GetFlexibleHeight(rect);

    public static float GetMinWidth(RectTransform rect) => Get(rect, MinWidthOf, 0);

    public static float GetMinHeight(RectTransform rect) => Get(rect, MinHeightOf, 0);

    /// <summary>
    /// Minimum and preferred may come from different elements, so they can disagree: a minimum of
    /// 80 with a preferred width of 50 gives 80.
    /// </summary>
    public static float GetPreferredWidth(RectTransform rect) => MathF.Max(GetMinWidth(rect), Get(rect, PreferredWidthOf, 0));

    public static float GetPreferredHeight(RectTransform rect) => MathF.Max(GetMinHeight(rect), Get(rect, PreferredHeightOf, 0));

    public static float GetFlexibleWidth(RectTransform rect) => Get(rect, FlexibleWidthOf, 0);

    public static float GetFlexibleHeight(RectTransform rect) => Get(rect, FlexibleHeightOf, 0);

    /// <summary>Whether a layout group leaves this object out.</summary>
    public static bool IsIgnored(Transform t)
    {
        // A disabled LayoutElement does not take its object out of the layout.
        var element = t.GameObject.GetComponent<LayoutElement>();
        return element is not null && element.Enabled && element.IgnoreLayout;
    }

    /// <summary>
    /// Returns the fallback when rect is null or no usable element gives a value of zero or more.
    /// </summary>
    private static float Get(RectTransform rect, Func<ILayoutElement, float> read, float fallback)
    {
        if (rect == null) return fallback;
        var best = fallback;
        var bestPriority = int.MinValue;
        var components = rect.GameObject.ComponentList;
        for (var i = 0; i < components.Count; i++)
        {
            var c = components[i];
            if (c is not ILayoutElement element || c.IsDestroyed || !c.IsEnabledSelf) continue;
            // An element that opts out of layout gives no sizes either, though the object's other
            // elements still count.
            if (element is LayoutElement { IgnoreLayout: true }) continue;
            var value = read(element);
            // Skipped before priorities are compared, so a negative value never blocks a lower
            // element. A LayoutElement of priority 1 with preferred width -1 lets a Label of
            // priority 0 report 120; set to 40, it wins although it is smaller.
            if (value < 0) continue;
            var priority = element.LayoutPriority;
            if (priority > bestPriority)
            {
                best = value;
                bestPriority = priority;
            }
            else if (priority == bestPriority && value > best)
            {
                best = value;
            }
        }
        return best;
    }
}
