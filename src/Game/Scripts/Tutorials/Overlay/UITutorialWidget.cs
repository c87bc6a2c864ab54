// What the overlay's fading widgets share: a canvas group faded in and out, tweens keyed on a
// private target so that the widget can cancel its own, deactivated once hidden. A fade-out
// already under way goes on when asked again, so a hide asked for more often than it lasts ends.
using Platform.Interface;
using Platform.Objects;
using Platform.Tweens;

public abstract class UITutorialWidget : Behaviour
{
    [SerializeField] protected CanvasGroup? canvasGroup;
    protected readonly object tweenTarget = new();
    private bool hiding;

    public CanvasGroup? Group
    {
        get => canvasGroup;
        set => canvasGroup = value;
    }

    /// <summary>A fade-out of this widget is under way.</summary>
    protected bool IsHiding => hiding && Tweens.IsTweening(tweenTarget);

    /// <summary>Shown and not fading out.</summary>
    public bool IsShown { get; private set; }

    public virtual void Init()
    {
        Tweens.Kill(tweenTarget);
        hiding = false;
        if (canvasGroup != null) canvasGroup.Alpha = 0;
        IsShown = false;
        GameObject.SetActive(false);
    }

    protected void FadeIn(float duration)
    {
        Tweens.Kill(tweenTarget);
        hiding = false;
        GameObject.SetActive(true);
        IsShown = true;
        if (canvasGroup == null) return;
        if (duration <= 0) canvasGroup.Alpha = 1;
        else canvasGroup.FadeTo(1, duration).SetTarget(tweenTarget);
    }

    public virtual void Hide(float duration)
    {
        if (duration > 0 && IsHiding) return;
        Tweens.Kill(tweenTarget);
        hiding = false;
        IsShown = false;
        if (!GameObject.ActiveSelf) return;
        if (canvasGroup == null || duration <= 0)
        {
            if (canvasGroup != null) canvasGroup.Alpha = 0;
            OnHidden();
            return;
        }
        hiding = true;
        canvasGroup.FadeTo(0, duration).SetTarget(tweenTarget).OnComplete(() =>
        {
            hiding = false;
            OnHidden();
        });
    }

    protected void MarkHiding(bool value) => hiding = value;

    protected virtual void OnHidden() => GameObject.SetActive(false);

    public virtual void Dispose() => Tweens.Kill(tweenTarget);
}
