// A decoration that turns about z for ever while enabled, one full turn per duration, and
// stands upright again when disabled.
using Platform.Objects;
using Platform.Tweens;

public class Rotator : Behaviour
{
    [SerializeField] private float duration = 10f;
    [SerializeField] private bool clockwise;

    private readonly object tweenTarget = new();

    /// <summary>Seconds per turn.</summary>
    public float Duration
    {
        get => duration;
        set => duration = value;
    }

    public bool Clockwise
    {
        get => clockwise;
        set => clockwise = value;
    }

    protected override void OnEnable()
    {
        Tweens.Kill(tweenTarget);
        var turn = clockwise ? -360f : 360f;
        Transform.LocalRotateTo(turn, duration, RotateMode.FastBeyond360)
            .SetRelative()
            .SetEase(Ease.Linear)
            .SetLoops(-1, LoopType.Restart)
            .SetTarget(tweenTarget)
            .SetLink(GameObject);
    }

    protected override void OnDisable()
    {
        Tweens.Kill(tweenTarget);
        Transform.LocalRotation = 0f;
    }
}
