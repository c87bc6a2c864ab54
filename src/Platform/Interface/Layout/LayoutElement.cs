// Overrides the sizes an object reports to the layout group it is in (a negative value leaves
// that size to the object's other elements, such as its label or image), or takes it out of
// the layout altogether.
using Platform.Objects;

namespace Platform.Interface;

public sealed class LayoutElement : Behaviour, ILayoutElement
{
    [SerializeField] private bool ignoreLayout;
    [SerializeField] private float minWidth = -1;
    [SerializeField] private float minHeight = -1;
    [SerializeField] private float preferredWidth = -1;
    [SerializeField] private float preferredHeight = -1;
    [SerializeField] private float flexibleWidth = -1;
    [SerializeField] private float flexibleHeight = -1;
    [SerializeField] private int layoutPriority = 1;

    /// <summary>The group does not place or size this object.</summary>
    public bool IgnoreLayout
    {
        get => ignoreLayout;
        set { ignoreLayout = value; Dirty(); }
    }

    public float MinWidth
    {
        get => minWidth;
        set { minWidth = value; Dirty(); }
    }

    public float MinHeight
    {
        get => minHeight;
        set { minHeight = value; Dirty(); }
    }

    public float PreferredWidth
    {
        get => preferredWidth;
        set { preferredWidth = value; Dirty(); }
    }

    public float PreferredHeight
    {
        get => preferredHeight;
        set { preferredHeight = value; Dirty(); }
    }

    public float FlexibleWidth
    {
        get => flexibleWidth;
        set { flexibleWidth = value; Dirty(); }
    }

    public float FlexibleHeight
    {
        get => flexibleHeight;
        set { flexibleHeight = value; Dirty(); }
    }

    public int LayoutPriority
    {
        get => layoutPriority;
        set { layoutPriority = value; Dirty(); }
    }

    protected internal override void OnEnable() => Dirty();

    protected internal override void OnDisable() => Dirty();

    private void Dirty()
    {
        if (GameObjectOrNull is not null && !IsDestroyed) LayoutRebuilder.MarkLayoutForRebuild(InterfaceObjects.RectOf(this));
    }
}
