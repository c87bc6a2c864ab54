// The overlay's arrow: turned to its direction, bobbing 25 units towards what it points at.
using System.Numerics;
using Platform.Interface;
using Platform.Objects;
using Platform.Tweens;
using TalvenorEngine.Tutorials.Actions;

/// <summary>
/// Runs two independent animations: the fade, kept under the inherited tweenTarget, and an endless
/// bob kept under idleTweenTarget. Show turns the arrow, starts the fade and then the bob. The
/// inherited Hide cancels only tweenTarget, so the arrow goes on bobbing while it fades out, until
/// OnHidden stops it.
/// </summary>
public sealed class UITutorialArrow : UITutorialWidget
{
    [SerializeField] private RectTransform? arrowRT;
    private readonly object idleTweenTarget = new();

    public RectTransform? ArrowRT
    {
        get => arrowRT;
        set => arrowRT = value;
    }

    public override void Init()
    {
        base.Init();
        // The base cancels only tweenTarget; a bob still running would overwrite the position and
        // scale reset below.
        Tweens.Kill(idleTweenTarget);
        if (arrowRT == null) return;
        arrowRT.AnchoredPosition = Vector2.Zero;
        arrowRT.LocalScale = Vector3.One;
    }

    public void Show(float duration, float idleDuration, ShowArrowAction.ArrowDirection direction)
    {
        Tweens.Kill(tweenTarget);
        // The enum's numeric value is itself the z angle, so renumbering a direction turns the
        // arrow.
        if (arrowRT != null) arrowRT.LocalEulerAngles = new Vector3(0, 0, (float)direction);
        FadeIn(duration);
        PlayIdle(idleDuration, direction);
    }

    public void PlayIdle(float duration, ShowArrowAction.ArrowDirection direction)
    {
        Tweens.Kill(idleTweenTarget);
        if (arrowRT == null) return;
        arrowRT.AnchoredPosition = Offset(direction);
        arrowRT.LocalScale = Vector3.One;
        // With no positive duration the arrow rests at its offset, unscaled.
        if (duration <= 0) return;
        // Left, for example, goes from (-25, 0) to (0, 0) in one duration and back in the next,
        // stretching in step.
        arrowRT.AnchorPosTo(Vector2.Zero, duration).SetEase(Ease.InQuad).SetLoops(-1, LoopType.Yoyo).SetTarget(idleTweenTarget);
        arrowRT.ScaleTo(new Vector3(0.85f, 1.3f, 0), duration).SetEase(Ease.InQuad).SetLoops(-1, LoopType.Yoyo).SetTarget(idleTweenTarget);
    }

    /// <summary>
    /// A value not listed falls to the last arm, up and to the left.
    /// </summary>
    public static Vector2 Offset(ShowArrowAction.ArrowDirection direction) => direction switch
    {
        ShowArrowAction.ArrowDirection.Left => new Vector2(-25, 0),
        ShowArrowAction.ArrowDirection.BottomLeft => new Vector2(-25, -25),
        ShowArrowAction.ArrowDirection.Bottom => new Vector2(0, -25),
        ShowArrowAction.ArrowDirection.BottomRight => new Vector2(25, -25),
        ShowArrowAction.ArrowDirection.Right => new Vector2(25, 0),
        ShowArrowAction.ArrowDirection.TopRight => new Vector2(25, 25),
        ShowArrowAction.ArrowDirection.Top => new Vector2(0, 25),
        _ => new Vector2(-25, 25),
    };

    protected override void OnHidden()
    {
        Tweens.Kill(idleTweenTarget);
        base.OnHidden();
    }

    public override void Dispose()
    {
        base.Dispose();
        Tweens.Kill(idleTweenTarget);
    }
}
