// The loader shown over a scene switch: one group that fades in to cover the screen and fades
// out once the new scene is in place.
using Platform.Interface;
using Platform.Objects;
using Platform.Tweens;

public class ContextLoaderWindow : LoaderWindow
{
    [SerializeField] private float duration = 0.3f;
    [SerializeField] internal CanvasGroup? mainGroup;

    private readonly object tweenTarget = new();

    public float AnimationDuration
    {
        get => duration;
        set => duration = value;
    }

    public CanvasGroup? MainGroup
    {
        get => mainGroup;
        set => mainGroup = value;
    }

    protected override void Awake()
    {
        if (mainGroup != null) mainGroup.Alpha = 0f;
    }

    public override void Show(Action? callback = null) => Fade(1f, Ease.OutQuad, callback);

    public override void Hide(Action? callback = null) => Fade(0f, Ease.InQuad, callback);

    private void Fade(float alpha, Ease ease, Action? callback)
    {
        Tweens.Kill(tweenTarget);
        if (mainGroup == null)
        {
            callback?.Invoke();
            return;
        }
        mainGroup.FadeTo(alpha, duration).SetEase(ease).SetTarget(tweenTarget).OnComplete(callback);
    }
}
