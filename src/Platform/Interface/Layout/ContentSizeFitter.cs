// Sizes its own object to the minimum or preferred size its layout elements report (a layout
// group's children, a label's text), keeping its anchors.
using Platform.Objects;

namespace Platform.Interface;

/// <summary>
/// Writes the size LayoutUtility reports for the object's rectangle back into that rectangle, one
/// axis per SetLayout call. Changing a mode, enabling and disabling do not resize anything
/// themselves; they mark the rectangle for a layout rebuild through Dirty.
/// </summary>
public sealed class ContentSizeFitter : Behaviour
{
    [SerializeField] private FitMode horizontalFit;
    [SerializeField] private FitMode verticalFit;

    public FitMode HorizontalFit
    {
        get => horizontalFit;
        set { horizontalFit = value; Dirty(); }
    }

    public FitMode VerticalFit
    {
        get => verticalFit;
        set { verticalFit = value; Dirty(); }
    }

    internal void SetLayout(int axis)
    {
        var fit = axis == 0 ? horizontalFit : verticalFit;
        // An unconstrained axis keeps its present size.
        if (fit == FitMode.Unconstrained) return;
        var rt = InterfaceObjects.RectOf(this);
        var a = axis == 0 ? RectAxis.Horizontal : RectAxis.Vertical;
        var size = fit == FitMode.MinSize ? LayoutUtility.GetMinSize(rt, a) : LayoutUtility.GetPreferredSize(rt, a);
        rt.SetSizeWithCurrentAnchors(a, size);
    }

    protected internal override void OnEnable() => Dirty();

    protected internal override void OnDisable() => Dirty();

    private void Dirty()
    {
        // A mode may be set while the component has no object or after it is destroyed, when there
        // is no rectangle to mark.
        if (GameObjectOrNull is not null && !IsDestroyed) LayoutRebuilder.MarkLayoutForRebuild(InterfaceObjects.RectOf(this));
    }
}
