// The overlay's pointing finger: turned by its direction, pressing in a fixed rhythm (four
// half-presses, then a rest) until hidden.
using System.Numerics;
using Platform.Interface;
using Platform.Objects;
using Platform.Tweens;

/// <summary>
/// Combines a fade under the inherited tweenTarget with an endless press under idleTweenTarget, so
/// that starting or cancelling one leaves the other alone. Show looks up the rotation, fades in and
/// starts the press, which scales pivotRT. The press outlasts a fade-out and is stopped in
/// OnHidden, or by Init and Dispose.
/// </summary>
public sealed class UITutorialFinger : UITutorialWidget
{
    /// <summary>
    /// The numbers are not the angles applied: TopLeft is 180 here, but RotationOf gives (0, 180,
    /// 90).
    /// </summary>
    public enum FingerDirection
    {
        BottomRight = 0,
        Right = 45,
        TopRight = 90,
        Top = 135,
        TopLeft = 180,
        Left = 225,
        BottomLeft = 270,
        Bottom = 315,
    }

    [SerializeField] private RectTransform? pivotRT;
    [SerializeField] private RectTransform? fingerRT;
    private readonly object idleTweenTarget = new();

    /// <summary>
    /// The left-hand directions and Bottom add a half turn about y, which mirrors the finger
    /// instead of turning it upside down; Left is thus Right's 45 seen mirrored.
    /// </summary>
    private static readonly Dictionary<FingerDirection, Vector3> RotationValues = new()
    {
        [FingerDirection.BottomRight] = new Vector3(0, 0, 0),
        [FingerDirection.Right] = new Vector3(0, 0, 45),
        [FingerDirection.TopRight] = new Vector3(0, 0, 90),
        [FingerDirection.Top] = new Vector3(0, 0, 135),
        [FingerDirection.TopLeft] = new Vector3(0, 180, 90),
        [FingerDirection.Left] = new Vector3(0, 180, 45),
        [FingerDirection.BottomLeft] = new Vector3(0, 180, 0),
        [FingerDirection.Bottom] = new Vector3(0, 180, -45),
    };

    public RectTransform? PivotRT
    {
        get => pivotRT;
        set => pivotRT = value;
    }

    public RectTransform? FingerRT
    {
        get => fingerRT;
        set => fingerRT = value;
    }

    /// <summary>
    /// A value missing from the table gets the same zero rotation as BottomRight.
    /// </summary>
    public static Vector3 RotationOf(FingerDirection direction) => RotationValues.TryGetValue(direction, out var r) ? r : Vector3.Zero;

    public override void Init()
    {
        base.Init();
        Tweens.Kill(idleTweenTarget);
        if (pivotRT == null) return;
        pivotRT.AnchoredPosition = Vector2.Zero;
        pivotRT.LocalScale = Vector3.One;
    }

    public void Show(float duration, float idleDuration, FingerDirection direction)
    {
        Tweens.Kill(tweenTarget);
        if (pivotRT != null) pivotRT.LocalEulerAngles = RotationOf(direction);
        FadeIn(duration);
        PlayIdle();
    }

    /// <summary>The fixed press rhythm; the idle duration a show passes is not used.</summary>
    public void PlayIdle()
    {
        Tweens.Kill(idleTweenTarget);
        if (pivotRT == null) return;
        // A press cancelled midway leaves a smaller scale, and the new rhythm would take that as
        // its start.
        pivotRT.LocalScale = Vector3.One;
        // Four loops of 0.3 go 1, 0.8, 1, 0.8, 1 and take 1.2; with the 0.5 rest a cycle lasts
        // 1.7. The loop count must stay even, or the rest would be spent at 0.8.
        Tweens.Sequence()
            .Append(pivotRT.ScaleTo(0.8f, 0.3f).SetEase(Ease.InQuad).SetLoops(4, LoopType.Yoyo))
            .AppendInterval(0.5f)
            .SetLoops(-1)
            .SetTarget(idleTweenTarget);
    }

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
