// One ring of the picture minigame: it starts turned by a random angle, is turned by dragging
// around its centre, and when released close enough to upright it snaps upright, flashes and
// locks. Angles are brought into one turn before the test, so a ring 350 degrees round is 10
// degrees off upright and one half a turn off never snaps.
using System.Numerics;
using Platform.Interface;
using Platform.Mathematics;
using Platform.Objects;
using Platform.Physics;
using Platform.Services;
using Platform.Tweens;

public class PictureSegment : Behaviour
{
    public const float FlashAlpha = 0.2f;
    public const float FlashStep = 0.1f;
    public const float RadiansToDegrees = 57.29578f;

    [SerializeField] private int id;
    [SerializeField] private CircleCollider2D? circleCollider;
    [SerializeField] private float applyDistance = 10f;
    [SerializeField] private Image? applyEffect;

    private readonly object tweenTarget = new();
    private bool isRotated;
    private Vector2 screenPosition;
    private float angleOffset;

    /// <summary>Raised with the ring's id when it has snapped upright.</summary>
    public event Action<int>? Applied;

    public int Id { get => id; set => id = value; }

    public CircleCollider2D? CircleCollider { get => circleCollider; set => circleCollider = value; }

    /// <summary>How near upright, in degrees, a released ring must be to snap.</summary>
    public float ApplyDistance { get => applyDistance; set => applyDistance = value; }

    public Image? ApplyEffect { get => applyEffect; set => applyEffect = value; }

    public bool IsApplied { get; private set; }

    /// <summary>True while the ring can be turned.</summary>
    public bool IsActive { get; set; }

    public bool IsRotated => isRotated;

    /// <summary>The ring's turn in degrees, as set.</summary>
    public float Angle
    {
        get => Transform.LocalRotation;
        set => Transform.LocalRotation = value;
    }

    public void Init()
    {
        isRotated = false;
        IsApplied = false;
        IsActive = true;
        Transform.LocalEulerAngles = Transform.LocalEulerAngles with { Z = GameRandom.Range(-360f, 360f) };
        if (applyEffect != null) applyEffect.Alpha = 0f;
    }

    /// <summary>True when the screen point lies on this ring's disc.</summary>
    public bool Contains(Vector2 screen) => circleCollider != null && circleCollider.OverlapPoint(screen);

    public float Radius => circleCollider?.WorldRadius ?? 0f;

    public void StartRotate(Vector2 pointer)
    {
        if (isRotated) return;
        isRotated = true;
        screenPosition = Transform.Position.XY();
        var radians = Angle / RadiansToDegrees;
        var current = MathF.Atan2(MathF.Sin(radians), MathF.Cos(radians)) * RadiansToDegrees;
        angleOffset = current - PointerAngle(pointer);
    }

    public void Rotate(Vector2 pointer)
    {
        if (!isRotated) return;
        Transform.LocalEulerAngles = new Vector3(0f, 0f, PointerAngle(pointer) + angleOffset);
    }

    public void EndRotate()
    {
        if (!isRotated) return;
        isRotated = false;
        if (DistanceFromUpright(Angle) <= applyDistance) Apply();
    }

    /// <summary>How many degrees an angle is from upright, the short way round (0 to 180).</summary>
    public static float DistanceFromUpright(float angle)
    {
        var z = ((angle % 360f) + 360f) % 360f;
        return z > 180f ? 360f - z : z;
    }

    protected override void OnDestroy() => Tweens.Kill(tweenTarget);

    private void Apply()
    {
        IsApplied = true;
        IsActive = false;
        Transform.LocalEulerAngles = Vector3.Zero;
        if (applyEffect != null)
        {
            Tweens.Kill(tweenTarget);
            applyEffect.FadeTo(FlashAlpha, FlashStep).SetLoops(2, LoopType.Yoyo).SetTarget(tweenTarget)
                .OnComplete(() => applyEffect.Alpha = 0f);
        }
        Applied?.Invoke(id);
    }

    private float PointerAngle(Vector2 pointer) =>
        MathF.Atan2(pointer.Y - screenPosition.Y, pointer.X - screenPosition.X) * RadiansToDegrees;
}
