// Base of the controls the player works (buttons, toggles, sliders, text fields): whether it is
// interactable (itself and every canvas group above it), its target graphic (the graphic on its
// object unless set) and the colour tint that shows normal, pressed and disabled states.
using Platform.Input;
using Platform.Mathematics;
using Platform.Objects;

namespace Platform.Interface;

public abstract class Selectable : Behaviour, IPointerDownHandler, IPointerUpHandler, IPointerExitHandler, IPointerEnterHandler
{
    [SerializeField] private bool interactable = true;
    [SerializeField] private Graphic? targetGraphic;
    [SerializeField] private SelectableTransition transition = SelectableTransition.ColorTint;
    [SerializeField] private Color normalColor = Color.White;
    [SerializeField] private Color pressedColor = new(0.78f, 0.78f, 0.78f);
    [SerializeField] private Color disabledColor = new(0.78f, 0.78f, 0.78f, 0.5f);
    private bool pressed;
    private bool hovered;
    private Graphic? tinted;

    public bool Interactable
    {
        get => interactable;
        set { interactable = value; ApplyTint(); }
    }

    /// <summary>The graphic that shows the state; the one on this object when not set.</summary>
    public Graphic? TargetGraphic
    {
        get => targetGraphic != null ? targetGraphic : GetComponent<Graphic>();
        set { ClearTint(); targetGraphic = value; ApplyTint(); }
    }

    public SelectableTransition Transition
    {
        get => transition;
        set { transition = value; ApplyTint(); }
    }

    public Color NormalColor
    {
        get => normalColor;
        set { normalColor = value; ApplyTint(); }
    }

    public Color PressedColor
    {
        get => pressedColor;
        set { pressedColor = value; ApplyTint(); }
    }

    public Color DisabledColor
    {
        get => disabledColor;
        set { disabledColor = value; ApplyTint(); }
    }

    public RectTransform RectTransform => InterfaceObjects.RectOf(this);

    /// <summary>Held down by the pointer right now.</summary>
    public bool IsPressed => pressed && IsInteractable();

    /// <summary>Interactable itself, and every canvas group above lets input through.</summary>
    public bool IsInteractable() => interactable && GroupState.Of(Transform).Interactable;

    protected internal override void OnEnable() => ApplyTint();

    protected internal override void OnDisable()
    {
        pressed = false;
        hovered = false;
        ClearTint();
    }

    protected internal override void LateUpdate() => ApplyTint();

    public virtual void OnPointerDown(PointerEventData eventData)
    {
        pressed = true;
        ApplyTint();
    }

    public virtual void OnPointerUp(PointerEventData eventData)
    {
        pressed = false;
        ApplyTint();
    }

    public virtual void OnPointerEnter(PointerEventData eventData) => hovered = true;

    public virtual void OnPointerExit(PointerEventData eventData) => hovered = false;

    /// <summary>Whether the pointer is over the control.</summary>
    protected bool IsHovered => hovered;

    private void ApplyTint()
    {
        if (IsDestroyed || GameObjectOrNull is null) return;
        var graphic = TargetGraphic;
        if (graphic is null) return;
        if (tinted is not null && tinted != graphic) ClearTint();
        tinted = graphic;
        if (transition == SelectableTransition.None || !IsActiveAndEnabled)
        {
            graphic.Tint = Color.White;
            return;
        }
        graphic.Tint = !IsInteractable() ? disabledColor : pressed ? pressedColor : normalColor;
    }

    private void ClearTint()
    {
        if (tinted is not null && !tinted.IsDestroyed) tinted.Tint = Color.White;
        tinted = null;
    }
}
