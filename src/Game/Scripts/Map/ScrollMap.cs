// Drags the map's content with the pointer inside limits, glides after a flick (keeping the
// deceleration rate's share of its speed after a second and stopping under one unit a second) and
// makes the centring move. Its collider catches the drags over the map. Disabling it snaps the
// content to the scroll position and forgets any drag under way, so a drag whose end was lost
// while it was off does not block the next one.
using System.Numerics;
using Platform.Engine;
using Platform.Input;
using Platform.Objects;
using Platform.Physics;
using Platform.Rendering;

namespace TalvenorEngine;

public class ScrollMap : Behaviour, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    [SerializeField] internal Transform? scrollPivot;
    [SerializeField] internal BoxCollider2D? scrollCollider;
    [SerializeField] internal bool inertia = true;
    [SerializeField] internal float decelerationRate = 0.01f;
    [SerializeField] internal Vector2 minPos;
    [SerializeField] internal Vector2 maxPos;
    private Camera? mainCamera;
    private Vector3 prevPointerPosition;
    private bool isDragging;
    private Vector2 velocity;
    private Vector2 prevPos;
    private Vector2 pos;
    private Vector2 autoPosDelta;
    private float autoPosTargetTime;

    public bool CanManualScroll { get; set; } = true;

    public bool IsDragging => isDragging;

    public Vector2 Velocity => velocity;

    public Vector2 Position => pos;

    public Vector2 MinPos => minPos;

    public Vector2 MaxPos => maxPos;

    public bool IsColliderEnabled
    {
        get => scrollCollider != null && scrollCollider.Enabled;
        set
        {
            if (scrollCollider != null) scrollCollider.Enabled = value;
        }
    }

    public float PosX { get => pos.X; set => pos.X = ClampAxis(value, minPos.X, maxPos.X); }

    public float PosY { get => pos.Y; set => pos.Y = ClampAxis(value, minPos.Y, maxPos.Y); }

    public void Initialize() => mainCamera = Camera.Main;

    protected override void OnEnable()
    {
        velocity = Vector2.Zero;
        isDragging = false;
    }

    protected override void OnDisable()
    {
        UpdatePosition();
        isDragging = false;
        velocity = Vector2.Zero;
    }

    public void Center(Vector3 position, float time)
    {
        if (scrollPivot == null) return;
        var local = PivotLocal(position);
        if (time > 0f)
        {
            autoPosDelta = (local - pos) / time;
            autoPosTargetTime = Time.TimeSinceStart + time;
            return;
        }
        pos = Clamp(local);
        UpdatePosition();
    }

    public void UpdatePosition()
    {
        if (scrollPivot == null) return;
        var z = scrollPivot.LocalPosition.Z;
        var target = new Vector3(-pos.X, -pos.Y, z);
        if (scrollPivot.LocalPosition != target) scrollPivot.LocalPosition = target;
    }

    /// <summary>The lower limit, from a world point; the content's own offset is taken out so the limit stays put as it moves.</summary>
    public void SetMinPosition(Vector3 position) => minPos = PivotLocal(position);

    public void SetMaxPosition(Vector3 position)
    {
        var local = PivotLocal(position);
        maxPos = new Vector2(MathF.Max(local.X, minPos.X), MathF.Max(local.Y, minPos.Y));
    }

    public void OnBeginDrag(PointerEventData eventData)
    {
        if (isDragging || !CanManualScroll) return;
        velocity = Vector2.Zero;
        autoPosTargetTime = Time.TimeSinceStart;
        isDragging = true;
        prevPointerPosition = WorldPoint(eventData.Position);
    }

    public void OnDrag(PointerEventData eventData)
    {
        if (!isDragging || !CanManualScroll) return;
        var world = WorldPoint(eventData.Position);
        var delta = InverseVector(world - prevPointerPosition);
        pos = new Vector2(ClampAxis(pos.X - delta.X, minPos.X, maxPos.X), ClampAxis(pos.Y - delta.Y, minPos.Y, maxPos.Y));
        prevPointerPosition = world;
    }

    public void OnEndDrag(PointerEventData eventData)
    {
        isDragging = false;
        prevPointerPosition = Vector3.Zero;
    }

    /// <summary>One pass a frame: the centring move, the content's place, then the glide.</summary>
    public void Step(float dt)
    {
        if (Time.TimeSinceStart < autoPosTargetTime) pos = Clamp(pos + autoPosDelta * dt);
        UpdatePosition();
        if (inertia && dt > 0f)
        {
            if (isDragging)
            {
                var dragVelocity = (pos - prevPos) / dt;
                velocity = Vector2.Lerp(velocity, dragVelocity, Math.Clamp(dt * 10f, 0f, 1f));
            }
            else if (velocity != Vector2.Zero)
            {
                velocity *= MathF.Pow(decelerationRate, dt);
                if (MathF.Abs(velocity.X) < 1f) velocity.X = 0f;
                else pos.X = ClampAxis(pos.X + velocity.X * dt, minPos.X, maxPos.X);
                if (MathF.Abs(velocity.Y) < 1f) velocity.Y = 0f;
                else pos.Y = ClampAxis(pos.Y + velocity.Y * dt, minPos.Y, maxPos.Y);
            }
        }
        prevPos = pos;
    }

    // A pass every frame while enabled; a resting map runs no frames, and a glide or a centring
    // move changes the picture, which keeps the frames coming until it ends.
    protected override void Update() => Step(Time.DeltaTime);

    private Vector2 PivotLocal(Vector3 world) =>
        scrollPivot == null ? new Vector2(world.X, world.Y) : scrollPivot.InverseTransformPoint(new Vector2(world.X, world.Y));

    private Vector3 WorldPoint(Vector2 screen)
    {
        var camera = mainCamera ?? Camera.Main;
        if (camera == null) return new Vector3(screen, 0f);
        var world = camera.ScreenToWorldPoint(new Vector3(screen, 0f));
        return world with { Z = 0f };
    }

    /// <summary>A world movement in this object's space, as a vector (its position left out).</summary>
    private Vector2 InverseVector(Vector3 worldDelta)
    {
        var origin = Transform.InverseTransformPoint(Vector2.Zero);
        return Transform.InverseTransformPoint(new Vector2(worldDelta.X, worldDelta.Y)) - origin;
    }

    private Vector2 Clamp(Vector2 p) => new(ClampAxis(p.X, minPos.X, maxPos.X), ClampAxis(p.Y, minPos.Y, maxPos.Y));

    private static float ClampAxis(float v, float min, float max) => v < min ? min : v > max ? max : v;
}
