// A control for a value between a minimum and a maximum (optionally whole numbers). Its fill
// rectangle is stretched to the value (or, for a filled image, its fill amount set) and its
// handle moved there; pressing or dragging in the handle's (else the fill's) area sets the
// value under the pointer, at once without waiting for the drag threshold.
using System.Numerics;
using Platform.Input;
using Platform.Objects;

namespace Platform.Interface;

/// <summary>
/// Value changes, from code or from the pointer, end in Set, which limits the value, stores it,
/// redraws and then notifies. Pointer input takes a longer path: SetFromPointer turns a screen
/// position into a fraction of the click area, and NormalizedValue turns that into a value.
/// UpdateVisuals goes the other way, from value to fraction to anchors. OnPointerDown must run
/// before OnDrag, because it sets the grab offset that later drags subtract.
/// </summary>
public sealed class Slider : Selectable, IDragHandler, IInitializePotentialDragHandler
{
    [SerializeField] private RectTransform? fillRect;
    [SerializeField] private RectTransform? handleRect;
    [SerializeField] private SliderDirection direction;
    [SerializeField] private float minValue;
    [SerializeField] private float maxValue = 1f;
    [SerializeField] private bool wholeNumbers;
    [SerializeField] private float value;
    /// <summary>
    /// In the click area's local units; zero unless the press landed on the handle.
    /// </summary>
    private Vector2 grabOffset;

    public InterfaceEvent<float> OnValueChanged { get; } = new();

    public RectTransform? FillRect
    {
        get => fillRect;
        set { fillRect = value; UpdateVisuals(); }
    }

    public RectTransform? HandleRect
    {
        get => handleRect;
        set { handleRect = value; UpdateVisuals(); }
    }

    public SliderDirection Direction
    {
        get => direction;
        set { direction = value; UpdateVisuals(); }
    }

    public float MinValue
    {
        get => minValue;
        // The stored value is limited again, so listeners hear of a new bound only if it moves the
        // value. Set both bounds before the value: with the default range 0 to 1, assigning 5
        // stores 1.
        set { minValue = value; Set(this.value, true); }
    }

    public float MaxValue
    {
        get => maxValue;
        set { maxValue = value; Set(this.value, true); }
    }

    public bool WholeNumbers
    {
        get => wholeNumbers;
        set { wholeNumbers = value; Set(this.value, true); }
    }

    public float Value
    {
        // Rounds here too, since a serialized value has not passed through Set.
        get => wholeNumbers ? MathF.Round(value) : value;
        set => Set(value, true);
    }

    /// <summary>The value as a fraction from the minimum (0) to the maximum (1).</summary>
    public float NormalizedValue
    {
        // Equal bounds give 0 instead of dividing by zero. Swapped bounds still work: minimum 10,
        // maximum 0 and value 2.5 give -7.5 / -10 = 0.75.
        get => maxValue == minValue ? 0f : Math.Clamp((Value - minValue) / (maxValue - minValue), 0f, 1f);
        set => Value = minValue + (maxValue - minValue) * value;
    }

    public void SetValueWithoutNotify(float newValue) => Set(newValue, false);

    private bool Vertical => direction is SliderDirection.BottomToTop or SliderDirection.TopToBottom;

    private bool Reversed => direction is SliderDirection.RightToLeft or SliderDirection.TopToBottom;

    private void Set(float input, bool notify)
    {
        // Math.Clamp throws when its lower bound exceeds its upper one, so the bounds are ordered
        // first.
        var lo = MathF.Min(minValue, maxValue);
        var hi = MathF.Max(minValue, maxValue);
        var next = Math.Clamp(input, lo, hi);
        if (wholeNumbers) next = MathF.Round(next);
        var changed = next != value;
        value = next;
        // Runs even when the value is unchanged, because a new bound alters the fraction.
        // Listeners come last, so they see the new value already stored and drawn.
        UpdateVisuals();
        if (changed && notify) OnValueChanged.Invoke(next);
    }

    protected internal override void OnEnable()
    {
        base.OnEnable();
        // Serialized fields bypass the setters, so the rectangles are placed here, without
        // notifying.
        UpdateVisuals();
    }

    private void UpdateVisuals()
    {
        var n = NormalizedValue;
        var axis = Vertical ? 1 : 0;
        if (fillRect != null)
        {
            var image = fillRect.GetComponent<Image>();
            if (image is not null && image.Type == ImageType.Filled)
            {
                image.FillAmount = n;
            }
            else
            {
                var min = fillRect.AnchorMin;
                var max = fillRect.AnchorMax;
                // The fill grows from the high end: a fraction of 0.25 spans anchors 0.75 to 1.
                // The other axis keeps its anchors.
                if (Reversed) { min = With(min, axis, 1 - n); max = With(max, axis, 1); }
                else { min = With(min, axis, 0); max = With(max, axis, n); }
                fillRect.AnchorMin = min;
                fillRect.AnchorMax = max;
            }
        }
        if (handleRect != null)
        {
            var at = Reversed ? 1 - n : n;
            handleRect.AnchorMin = With(handleRect.AnchorMin, axis, at);
            handleRect.AnchorMax = With(handleRect.AnchorMax, axis, at);
        }
    }

    private static Vector2 With(Vector2 v, int axis, float value) => axis == 0 ? v with { X = value } : v with { Y = value };

    /// <summary>
    /// The parent is measured, not the handle or fill itself, because their anchors are fractions
    /// of the parent and they move with the value.
    /// </summary>
    private RectTransform ClickArea => handleRect?.Parent as RectTransform ?? fillRect?.Parent as RectTransform ?? RectTransform;

    public override void OnPointerDown(PointerEventData eventData)
    {
        base.OnPointerDown(eventData);
        if (!IsInteractable()) return;
        grabOffset = Vector2.Zero;
        if (handleRect != null && handleRect.ContainsScreenPoint(eventData.Position))
        {
            var area = ClickArea;
            var handleCentre = area.ScreenToLocalPoint(handleRect.ScreenCenter);
            // Grabbing the handle off centre leaves the value alone. Pressed at 43 with its centre
            // at 40, the offset is 3, so a drag to 53 counts as 50.
            grabOffset = area.ScreenToLocalPoint(eventData.Position) - handleCentre;
        }
        else
        {
            SetFromPointer(eventData.Position);
        }
    }

    public void OnInitializePotentialDrag(PointerEventData eventData) => eventData.UseDragThreshold = false;

    public void OnDrag(PointerEventData eventData)
    {
        if (!IsActiveAndEnabled || !IsInteractable()) return;
        SetFromPointer(eventData.Position);
    }

    private void SetFromPointer(Vector2 screen)
    {
        var area = ClickArea;
        var rect = area.Rect;
        var local = area.ScreenToLocalPoint(screen) - grabOffset;
        var axis = Vertical ? 1 : 0;
        var length = axis == 0 ? rect.Width : rect.Height;
        // An area without length has no fraction to compute, so the value stays.
        if (length <= 0) return;
        // Measured from the rectangle's low edge: with X -50, width 200 and local X 0, the
        // fraction is 50 / 200 = 0.25, or 0.75 when reversed.
        var n = Math.Clamp(((axis == 0 ? local.X - rect.X : local.Y - rect.Y)) / length, 0f, 1f);
        NormalizedValue = Reversed ? 1 - n : n;
    }
}
