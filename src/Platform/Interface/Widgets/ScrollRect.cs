// A scroll view: its content rectangle moves inside a viewport (the scroll view's own rectangle
// unless set) when dragged or scrolled with the wheel, horizontally and/or vertically. At the
// ends the content stops (clamped), is pulled with growing resistance and springs back
// (elastic), or moves freely; after a drag it glides on (inertia) and slows down. Normalised
// positions run 0..1 (vertical 1 is the top). Motion uses unscaled time.
using System.Numerics;
using Platform.Engine;
using Platform.Input;
using Platform.Mathematics;
using Platform.Objects;

namespace Platform.Interface;

/// <summary>
/// Scrolls by changing the content's AnchoredPosition, with input handlers and LateUpdate sharing
/// the work. During a drag OnDrag places the content and LateUpdate only measures its speed; once
/// the drag ends, LateUpdate uses that speed to glide or spring back. Limits come from viewBounds
/// and contentBounds, both in the viewport's space, so UpdateBounds must run before CalculateOffset
/// or the normalised positions rely on them. LateUpdate also compares the result with its last
/// snapshot and raises OnValueChanged, whatever caused the change.
/// </summary>
public sealed class ScrollRect : Behaviour, IInitializePotentialDragHandler, IBeginDragHandler, IDragHandler, IEndDragHandler, IScrollHandler
{
    [SerializeField] private RectTransform? content;
    [SerializeField] private RectTransform? viewport;
    [SerializeField] private bool horizontal = true;
    [SerializeField] private bool vertical = true;
    [SerializeField] private ScrollMovement movementType = ScrollMovement.Elastic;
    [SerializeField] private float elasticity = 0.1f;
    [SerializeField] private bool inertia = true;
    [SerializeField] private float decelerationRate = 0.135f;
    [SerializeField] private float scrollSensitivity = 40f;

    /// <summary>
    /// In units per second, shared by glide and spring, so a glide that runs past an end passes its
    /// speed on to the spring.
    /// </summary>
    private Vector2 velocity;
    private bool dragging;
    /// <summary>
    /// Pointer (viewport space) and content position when the drag began; both stay fixed until the
    /// next drag.
    /// </summary>
    private Vector2 pointerStart;
    private Vector2 contentStart;
    private Rect viewBounds;
    private Rect contentBounds;
    /// <summary>
    /// State at the last LateUpdate, used both to measure drag speed and to detect changes.
    /// </summary>
    private Vector2 previousPosition;
    private Rect previousView;
    private Rect previousContent;
    /// <summary>
    /// False until the first LateUpdate with content, which records a snapshot without raising the
    /// event.
    /// </summary>
    private bool hasPrevious;

    public InterfaceEvent<Vector2> OnValueChanged { get; } = new();

    public RectTransform? Content
    {
        get => content;
        set => content = value;
    }

    /// <summary>The area the content shows through; the scroll view's own rectangle when not set.</summary>
    public RectTransform Viewport
    {
        get => viewport ?? InterfaceObjects.RectOf(this);
        set => viewport = value;
    }

    public bool Horizontal
    {
        get => horizontal;
        set => horizontal = value;
    }

    public bool Vertical
    {
        get => vertical;
        set => vertical = value;
    }

    public ScrollMovement MovementType
    {
        get => movementType;
        set => movementType = value;
    }

    /// <summary>Seconds the elastic spring takes to bring the content back.</summary>
    public float Elasticity
    {
        get => elasticity;
        set => elasticity = value;
    }

    public bool Inertia
    {
        get => inertia;
        set => inertia = value;
    }

    /// <summary>Fraction of the glide speed kept after one second.</summary>
    public float DecelerationRate
    {
        get => decelerationRate;
        set => decelerationRate = value;
    }

    /// <summary>Canvas units moved per unit of scroll wheel.</summary>
    public float ScrollSensitivity
    {
        get => scrollSensitivity;
        set => scrollSensitivity = value;
    }

    /// <summary>Canvas units per second of the glide.</summary>
    public Vector2 Velocity
    {
        get => velocity;
        set => velocity = value;
    }

    public bool IsDragging => dragging;

    public Vector2 NormalizedPosition
    {
        get => new(HorizontalNormalizedPosition, VerticalNormalizedPosition);
        // Sets the axes one after the other; each is clamped to 0..1 and loses its glide.
        set
        {
            SetNormalized(value.X, 0);
            SetNormalized(value.Y, 1);
        }
    }

    public float HorizontalNormalizedPosition
    {
        get => GetNormalized(0);
        set => SetNormalized(value, 0);
    }

    public float VerticalNormalizedPosition
    {
        get => GetNormalized(1);
        set => SetNormalized(value, 1);
    }

    /// <summary>Stops the glide and any spring.</summary>
    public void StopMovement() => velocity = Vector2.Zero;

    /// <summary>
    /// Halts a running glide as soon as a drag becomes possible, before OnBeginDrag.
    /// </summary>
    public void OnInitializePotentialDrag(PointerEventData eventData) => velocity = Vector2.Zero;

    public void OnBeginDrag(PointerEventData eventData)
    {
        if (!IsActiveAndEnabled || content == null) return;
        UpdateBounds();
        pointerStart = Viewport.ScreenToLocalPoint(eventData.Position);
        contentStart = content.AnchoredPosition;
        dragging = true;
    }

    public void OnDrag(PointerEventData eventData)
    {
        if (!dragging || !IsActiveAndEnabled || content == null) return;
        UpdateBounds();
        var pointer = Viewport.ScreenToLocalPoint(eventData.Position);
        // Measured from the start of the drag, not added up step by step, so corrections at the
        // ends don't build up and the content returns to its place under the pointer when the
        // pointer comes back.
        var position = contentStart + (pointer - pointerStart);
        var offset = CalculateOffset(position - content.AnchoredPosition);
        // Adding the offset puts the content exactly at its end, which is the whole result when
        // clamped. The elastic case below then lets part of the pull back out.
        position += offset;
        if (movementType == ScrollMovement.Elastic)
        {
            if (offset.X != 0) position.X -= RubberDelta(offset.X, viewBounds.Width);
            if (offset.Y != 0) position.Y -= RubberDelta(offset.Y, viewBounds.Height);
        }
        SetContentPosition(position);
    }

    /// <summary>
    /// Velocity is left as it is, so LateUpdate can carry on with the glide.
    /// </summary>
    public void OnEndDrag(PointerEventData eventData) => dragging = false;

    public void OnScroll(PointerEventData eventData)
    {
        if (!IsActiveAndEnabled || content == null) return;
        UpdateBounds();
        var amount = eventData.ScrollDelta.Y * scrollSensitivity;
        // A positive wheel value moves the content down, showing what lies above. The wheel drives
        // the horizontal axis only when vertical scrolling is off.
        var delta = vertical ? new Vector2(0, -amount) : new Vector2(amount, 0);
        var position = content.AnchoredPosition + delta;
        // Elastic content stops at its ends here too; the wheel can't stretch it.
        if (movementType != ScrollMovement.Unrestricted) position += CalculateOffset(position - content.AnchoredPosition);
        SetContentPosition(position);
        // Without this a glide left over from a drag would go on after the wheel step.
        velocity = Vector2.Zero;
    }

    protected internal override void LateUpdate()
    {
        if (content == null) return;
        var dt = Time.UnscaledDeltaTime;
        UpdateBounds();
        // With no movement added, this is how far the content already lies outside its limits.
        var offset = CalculateOffset(Vector2.Zero);
        if (!dragging && (offset != Vector2.Zero || velocity != Vector2.Zero) && dt > 0)
        {
            var position = content.AnchoredPosition;
            // Each axis is handled separately, so one can spring back while the other still
            // glides.
            for (var axis = 0; axis < 2; axis++)
            {
                var o = axis == 0 ? offset.X : offset.Y;
                var v = axis == 0 ? velocity.X : velocity.Y;
                var p = axis == 0 ? position.X : position.Y;
                if (movementType == ScrollMovement.Elastic && o != 0)
                {
                    // The offset leads back to the nearest end, so p + o is the resting position.
                    p = Damping.SmoothDamp(p, p + o, ref v, elasticity, dt);
                    if (MathF.Abs(v) < 1) v = 0;
                }
                else if (inertia)
                {
                    // Raising the rate to the elapsed time makes the slowdown independent of frame
                    // rate: at 0.135, a speed of 100 falls to 13.5 after one second in however
                    // many frames.
                    v *= MathF.Pow(decelerationRate, dt);
                    // Ends the glide below one unit per second instead of letting it creep on.
                    if (MathF.Abs(v) < 1) v = 0;
                    p += v * dt;
                }
                else
                {
                    v = 0;
                }
                if (axis == 0) { position.X = p; velocity.X = v; }
                else { position.Y = p; velocity.Y = v; }
            }
            // The glide above ignores the limits, so clamped content is put back before the
            // position is written.
            if (movementType == ScrollMovement.Clamped) position += CalculateOffset(position - content.AnchoredPosition);
            SetContentPosition(position);
        }
        if (dragging && inertia && dt > 0)
        {
            var measured = (content.AnchoredPosition - previousPosition) / dt;
            // Blends toward the speed measured in this frame, which evens out jerky pointer
            // movement. A frame of 0.02 seconds closes 20% of the gap; from 0.1 seconds on, the
            // measured speed is taken whole. It needs previousPosition before the snapshot below
            // replaces it.
            velocity = Vector2.Lerp(velocity, measured, MathF.Min(1, dt * 10));
        }
        UpdateBounds();
        if (!hasPrevious || viewBounds != previousView || contentBounds != previousContent || content.AnchoredPosition != previousPosition)
        {
            // Listeners run before the snapshot is stored, so a position they set through this
            // class is recorded with it and doesn't raise the event again by itself.
            if (hasPrevious) OnValueChanged.Invoke(NormalizedPosition);
            previousView = viewBounds;
            previousContent = contentBounds;
            previousPosition = content.AnchoredPosition;
            hasPrevious = true;
        }
    }

    /// <summary>
    /// Axes that are switched off keep their current value, whatever the caller computed. The
    /// normalised setters don't pass through here, so they can still move such an axis.
    /// </summary>
    private void SetContentPosition(Vector2 position)
    {
        if (content == null) return;
        var current = content.AnchoredPosition;
        if (!horizontal) position.X = current.X;
        if (!vertical) position.Y = current.Y;
        if (position != current)
        {
            content.AnchoredPosition = position;
            UpdateBounds();
        }
    }

    private float GetNormalized(int axis)
    {
        UpdateBounds();
        var contentSize = axis == 0 ? contentBounds.Width : contentBounds.Height;
        var viewSize = axis == 0 ? viewBounds.Width : viewBounds.Height;
        var viewMin = axis == 0 ? viewBounds.X : viewBounds.Y;
        var contentMin = axis == 0 ? contentBounds.X : contentBounds.Y;
        // Nothing is hidden, so the division below would be by almost zero; the answer is one end
        // or the other.
        if (contentSize <= viewSize + 0.001f) return viewMin > contentMin + 0.001f ? 1 : 0;
        // Content 300 tall from -200 in a view 100 tall from 0 gives 200 / 200 = 1, the top. The
        // result isn't clamped, so stretched elastic content can read below 0 or above 1.
        return (viewMin - contentMin) / (contentSize - viewSize);
    }

    private void SetNormalized(float value, int axis)
    {
        if (content == null) return;
        UpdateBounds();
        value = Math.Clamp(value, 0f, 1f);
        var hidden = axis == 0 ? contentBounds.Width - viewBounds.Width : contentBounds.Height - viewBounds.Height;
        var viewMin = axis == 0 ? viewBounds.X : viewBounds.Y;
        var contentMin = axis == 0 ? contentBounds.X : contentBounds.Y;
        // Solves GetNormalized's formula for the content's lower edge: value 1 with 200 hidden and
        // the view at 0 puts that edge at -200.
        var delta = viewMin - value * hidden - contentMin;
        var p = content.AnchoredPosition;
        if (axis == 0) p.X += delta;
        else p.Y += delta;
        if (MathF.Abs(delta) > 0.0001f) content.AnchoredPosition = p;
        // Only this axis stops; a glide along the other one continues.
        velocity = axis == 0 ? velocity with { X = 0 } : velocity with { Y = 0 };
        UpdateBounds();
    }

    /// <summary>The view and the content in the viewport's space; content smaller than the view counts as the view's size.</summary>
    private void UpdateBounds()
    {
        var view = Viewport;
        viewBounds = view.Rect;
        if (content == null)
        {
            contentBounds = default;
            return;
        }
        // Goes from content space to screen space and on into the viewport's space. A viewport
        // matrix that can't be inverted, for example one scaled to zero, falls back to identity.
        var toView = content.LocalToScreen * (Matrix3x2.Invert(view.LocalToScreen, out var inv) ? inv : Matrix3x2.Identity);
        var box = RectTransform.ScreenBounds(content.Rect, toView);
        var size = box.Size;
        var centre = box.Center;
        var pivot = content.Pivot;
        var excess = viewBounds.Size - size;
        if (excess.X > 0)
        {
            // Widens small content around its pivot. Content from 0 to 100 with pivot 0 in a view
            // 200 wide becomes 0 to 200, so its left edge stays put; with pivot 1 the right edge
            // does.
            centre.X -= excess.X * (pivot.X - 0.5f);
            size.X = viewBounds.Width;
        }
        if (excess.Y > 0)
        {
            centre.Y -= excess.Y * (pivot.Y - 0.5f);
            size.Y = viewBounds.Height;
        }
        contentBounds = new Rect(centre.X - size.X / 2, centre.Y - size.Y / 2, size.X, size.Y);
    }

    /// <summary>How far the content, moved by delta, would have to move back to fill the view.</summary>
    private Vector2 CalculateOffset(Vector2 delta)
    {
        if (movementType == ScrollMovement.Unrestricted) return Vector2.Zero;
        var offset = Vector2.Zero;
        var min = contentBounds.Min + delta;
        var max = contentBounds.Max + delta;
        if (horizontal)
        {
            // UpdateBounds makes the content at least as large as the view, so a gap can open on
            // only one side at a time and one correction per axis is enough.
            if (min.X > viewBounds.X) offset.X = viewBounds.X - min.X;
            else if (max.X < viewBounds.XMax) offset.X = viewBounds.XMax - max.X;
        }
        if (vertical)
        {
            if (min.Y > viewBounds.Y) offset.Y = viewBounds.Y - min.Y;
            else if (max.Y < viewBounds.YMax) offset.Y = viewBounds.YMax - max.Y;
        }
        return offset;
    }

    /// <summary>
    /// Turns a pull past the end into the smaller distance shown, keeping its sign. A pull of 50 in
    /// a view of 200 shows about 24, and longer pulls approach the view's size without reaching it.
    /// </summary>
    private static float RubberDelta(float overStretching, float viewSize) =>
        viewSize <= 0 ? 0 : (1 - 1 / (MathF.Abs(overStretching) * 0.55f / viewSize + 1)) * viewSize * MathF.Sign(overStretching);
}
