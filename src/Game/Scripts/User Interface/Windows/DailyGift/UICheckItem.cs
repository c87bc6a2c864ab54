// One check mark of a gift day: shown (alpha 1 at rest) or hidden (clear, 20 units higher),
// at once or over its duration.
using System.Numerics;
using Platform.Interface;
using Platform.Objects;
using Platform.Tweens;

/// <summary>
/// Fades and slides one icon between its shown and hidden states. SetActive records the new state
/// at once, then either applies it directly or returns a running sequence, which UIDailyGiftItem
/// places in its own staggered one.
/// </summary>
public class UICheckItem : Behaviour
{
    [SerializeField] private Image? icon;
    [SerializeField] private RectTransform? rectTransform;
    [SerializeField] private float duration = 0.3f;
    private readonly object tweenTarget = new();

    public Image? Icon { get => icon; set => icon = value; }

    public RectTransform? RectTransform { get => rectTransform; set => rectTransform = value; }

    public bool IsShown { get; private set; }

    public Sequence? SetActive(bool active, bool force)
    {
        // Stops the previous change first, so that two opposite animations never pull at the same
        // icon.
        Tweens.Kill(tweenTarget);
        IsShown = active;
        var alpha = active ? 1f : 0f;
        var y = active ? 0f : 20f;
        // With the icon or the rect missing there is no animation: the part that exists jumps to
        // its end state, and the null result tells the caller there is nothing to wait for.
        if (force || icon is null || rectTransform is null)
        {
            if (icon is not null) icon.Alpha = alpha;
            if (rectTransform is not null) rectTransform.AnchoredPosition = rectTransform.AnchoredPosition with { Y = y };
            return null;
        }
        var sequence = Tweens.Sequence().SetTarget(tweenTarget);
        sequence.Join(icon.FadeTo(alpha, duration));
        sequence.Join(rectTransform.AnchorPosYTo(y, duration));
        return sequence;
    }

    protected override void OnDestroy() => Tweens.Kill(tweenTarget);
}
