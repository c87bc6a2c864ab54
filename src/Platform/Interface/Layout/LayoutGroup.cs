// Base of the components that place and size their children (horizontal, vertical, grid):
// padding, the alignment of the children in the spare room, and the sizes the group itself
// reports to a group or fitter above it. The layout rebuilder first asks every group, deepest
// first, for its sizes along an axis, then has each, top down, place its children on that axis;
// widths are done before heights.
using Platform.Objects;

namespace Platform.Interface;

public abstract class LayoutGroup : Behaviour, ILayoutElement
{
    [SerializeField] private RectOffset padding;
    [SerializeField] private TextAnchor childAlignment = TextAnchor.UpperLeft;
    private readonly List<RectTransform> rectChildren = new();
    private readonly float[] totalMin = new float[2];
    private readonly float[] totalPreferred = new float[2];
    private readonly float[] totalFlexible = new float[2];
    private int lastSignature;

    public RectOffset Padding
    {
        get => padding;
        set { padding = value; SetDirty(); }
    }

    public TextAnchor ChildAlignment
    {
        get => childAlignment;
        set { childAlignment = value; SetDirty(); }
    }

    public RectTransform RectTransform => InterfaceObjects.RectOf(this);

    /// <summary>The active children the group places, in sibling order.</summary>
    protected List<RectTransform> RectChildren => rectChildren;

    public float MinWidth => totalMin[0];

    public float PreferredWidth => totalPreferred[0];

    public float FlexibleWidth => totalFlexible[0];

    public float MinHeight => totalMin[1];

    public float PreferredHeight => totalPreferred[1];

    public float FlexibleHeight => totalFlexible[1];

    public int LayoutPriority => 0;

    /// <summary>Works out the group's own sizes along an axis (0 horizontal, 1 vertical) from its children.</summary>
    internal void CalculateLayoutInput(int axis)
    {
        if (axis == 0) CollectChildren();
        CalculateAlongAxis(axis);
    }

    /// <summary>Places and sizes the children along an axis.</summary>
    internal void SetLayout(int axis) => SetChildrenAlongAxis(axis);

    protected abstract void CalculateAlongAxis(int axis);

    protected abstract void SetChildrenAlongAxis(int axis);

    protected void SetLayoutInputForAxis(float min, float preferred, float flexible, int axis)
    {
        totalMin[axis] = min;
        totalPreferred[axis] = preferred;
        totalFlexible[axis] = flexible;
    }

    protected float GetTotalMinSize(int axis) => totalMin[axis];

    protected float GetTotalPreferredSize(int axis) => totalPreferred[axis];

    protected float GetTotalFlexibleSize(int axis) => totalFlexible[axis];

    /// <summary>0 for the left (or top), 0.5 for the centre, 1 for the right (or bottom).</summary>
    protected float GetAlignmentOnAxis(int axis) =>
        axis == 0 ? (int)childAlignment % 3 * 0.5f : (int)childAlignment / 3 * 0.5f;

    /// <summary>Where children needing the given room start along the axis, from the left or top edge.</summary>
    protected float GetStartOffset(int axis, float requiredSpaceWithoutPadding)
    {
        var required = requiredSpaceWithoutPadding + (axis == 0 ? padding.Horizontal : padding.Vertical);
        var available = axis == 0 ? RectTransform.Rect.Width : RectTransform.Rect.Height;
        var surplus = available - required;
        return (axis == 0 ? padding.Left : padding.Top) + surplus * GetAlignmentOnAxis(axis);
    }

    protected static void SetChildAlongAxis(RectTransform child, int axis, float position, float size) =>
        child.SetInsetAndSizeFromParentEdge(axis == 0 ? RectEdge.Left : RectEdge.Top, position, size);

    protected static void SetChildAlongAxis(RectTransform child, int axis, float position) =>
        child.SetInsetAndSizeFromParentEdge(axis == 0 ? RectEdge.Left : RectEdge.Top, position, axis == 0 ? child.Rect.Width : child.Rect.Height);

    protected void SetDirty()
    {
        if (GameObjectOrNull is not null && !IsDestroyed) LayoutRebuilder.MarkLayoutForRebuild(RectTransform);
    }

    protected internal override void OnEnable()
    {
        LayoutRebuilder.Register(this);
        SetDirty();
    }

    protected internal override void OnDisable()
    {
        LayoutRebuilder.Unregister(this);
        if (Transform.Parent is RectTransform parent) LayoutRebuilder.MarkLayoutForRebuild(parent);
    }

    /// <summary>Changes when the set of placed children or the group's size changes; polled once a frame.</summary>
    internal bool SignatureChanged()
    {
        var hash = new HashCode();
        var children = Transform.Children;
        for (var i = 0; i < children.Count; i++)
        {
            var c = children[i];
            if (!c.GameObject.ActiveSelf || LayoutUtility.IsIgnored(c)) continue;
            hash.Add(c);
        }
        hash.Add(RectTransform.Rect.Size);
        var signature = hash.ToHashCode();
        if (signature == lastSignature) return false;
        lastSignature = signature;
        return true;
    }

    private void CollectChildren()
    {
        rectChildren.Clear();
        var children = Transform.Children;
        for (var i = 0; i < children.Count; i++)
        {
            if (children[i] is not RectTransform rt || !rt.GameObject.ActiveSelf || LayoutUtility.IsIgnored(rt)) continue;
            rectChildren.Add(rt);
        }
    }
}
