// What the overlay's fading widgets share: a canvas group faded in and out, tweens keyed on a
// private target so that the widget can cancel its own, deactivated once hidden.
using Platform.Interface;
using Platform.Objects;
using Platform.Tweens;

public abstract class UITutorialWidget : Behaviour
{
    [SerializeField] protected CanvasGroup? canvasGroup;
    protected readonly object tweenTarget = new();

    public CanvasGroup? Group
    {
        get => canvasGroup;
        set => canvasGroup = value;
    }

    /// <summary>Shown and not fading out.</summary>
    public bool IsShown { get; private set; }

    public virtual void Init()
    {
        Tweens.Kill(tweenTarget);
        if (canvasGroup != null) canvasGroup.Alpha = 0;
        IsShown = false;
        GameObject.SetActive(false);
    }

    protected void FadeIn(float duration)
    {
        Tweens.Kill(tweenTarget);
        GameObject.SetActive(true);
        IsShown = true;
        if (canvasGroup == null) return;
        if (duration <= 0) canvasGroup.Alpha = 1;
        else canvasGroup.FadeTo(1, duration).SetTarget(tweenTarget);
    }

    public virtual void Hide(float duration)
    {
        Tweens.Kill(tweenTarget);
        IsShown = false;
        if (!GameObject.ActiveSelf) return;
        if (canvasGroup == null || duration <= 0)
        {
            if (canvasGroup != null) canvasGroup.Alpha = 0;
            OnHidden();
            return;
        }
        canvasGroup.FadeTo(0, duration).SetTarget(tweenTarget).OnComplete(OnHidden);
    }

    protected virtual void OnHidden() => GameObject.SetActive(false);

    public virtual void Dispose() => Tweens.Kill(tweenTarget);
}
