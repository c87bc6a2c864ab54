// Base of everything an interface canvas draws: a colour (with its alpha), whether the pointer
// hits it, and a tint that selectables (buttons, toggles) apply on top of the colour without
// touching it. Subclasses add their draw commands through the canvas draw context.
using System.Numerics;
using Platform.Mathematics;
using Platform.Objects;

namespace Platform.Interface;

public abstract class Graphic : Behaviour
{
    [SerializeField] private Color color = Color.White;
    [SerializeField] private bool raycastTarget = true;
    private Color tint = Color.White;

    public Color Color
    {
        get => color;
        set => color = value;
    }

    public float Alpha
    {
        get => color.A;
        set => color = color with { A = value };
    }

    /// <summary>Whether the pointer hits this graphic; off lets it pass to what lies beneath.</summary>
    public bool RaycastTarget
    {
        get => raycastTarget;
        set => raycastTarget = value;
    }

    /// <summary>The multiplier a selectable's transition puts on the colour (white when none).</summary>
    public Color Tint
    {
        get => tint;
        internal set => tint = value;
    }

    public RectTransform RectTransform => InterfaceObjects.RectOf(this);

    /// <summary>The nearest enabled canvas above (or on) this graphic's object.</summary>
    public Canvas? Canvas
    {
        get
        {
            for (var t = Transform; t is not null; t = t.Parent)
            {
                var c = t.GameObject.GetComponent<Canvas>();
                if (c is not null && c.Enabled) return c;
            }
            return null;
        }
    }

    /// <summary>The colour drawn: the colour times the tint (before canvas-group alpha).</summary>
    protected Color DrawColor => color * tint;

    protected internal override void Awake() => InterfaceObjects.RectOf(this);

    /// <summary>Adds this graphic's draw commands; the context holds its rectangle and transform.</summary>
    protected internal abstract void Draw(CanvasDrawContext context);

    /// <summary>Whether a screen point inside the rectangle really hits; shapes with holes say no.</summary>
    public virtual bool IsRaycastLocationValid(Vector2 screen) => true;
}
