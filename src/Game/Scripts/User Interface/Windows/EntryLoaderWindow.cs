// The loader shown while the map loads at start-up: a backdrop and a panel fade in while the
// logo and the progress bar slide to their places; the bar follows the load's progress, and
// everything slides and fades out again once the map is in place.
using System.Numerics;
using Platform.Interface;
using Platform.Objects;
using Platform.Tweens;

public class EntryLoaderWindow : LoaderWindow
{
    private const float ProgressStepSeconds = 0.1f;

    [SerializeField] internal Slider? progressSlider;
    [SerializeField] private float duration = 0.3f;
    [SerializeField] internal CanvasGroup? background;
    [SerializeField] internal CanvasGroup? mainGroup;
    [SerializeField] internal RectTransform? logoGroup;
    [SerializeField] internal RectTransform? progressGroup;
    /// <summary>X: the hidden height of the logo's anchored position, Y: the shown height.</summary>
    [SerializeField] internal Vector2 logoPositionsY;
    /// <summary>X: the hidden height of the progress bar's anchored position, Y: the shown height.</summary>
    [SerializeField] internal Vector2 progressPositionsY;

    private readonly object tweenTarget = new();

    public float AnimationDuration
    {
        get => duration;
        set => duration = value;
    }

    public Slider? ProgressSlider => progressSlider;

    protected override void Awake()
    {
        if (background != null) background.Alpha = 0f;
        if (mainGroup != null) mainGroup.Alpha = 0f;
        SetHeight(logoGroup, logoPositionsY.X);
        SetHeight(progressGroup, progressPositionsY.X);
        if (progressSlider != null) progressSlider.Value = 0f;
    }

    public override void Show(Action? callback = null)
    {
        if (progressSlider != null)
        {
            Tweens.Kill(progressSlider);
            progressSlider.Value = 0f;
        }
        Animate(1f, logoPositionsY.Y, progressPositionsY.Y, Ease.OutQuad, callback);
    }

    public override void Hide(Action? callback = null) =>
        Animate(0f, logoPositionsY.X, progressPositionsY.X, Ease.InQuad, callback);

    /// <summary>Moves the bar to the load's progress (0..1): at once when forced, else over a tenth of a second.</summary>
    public void SetProgress(float normalized, bool force)
    {
        if (progressSlider == null) return;
        Tweens.Kill(progressSlider);
        if (force) progressSlider.Value = normalized;
        else progressSlider.ValueTo(normalized, ProgressStepSeconds);
    }

    private void Animate(float alpha, float logoY, float progressY, Ease ease, Action? callback)
    {
        Tweens.Kill(tweenTarget);
        var sequence = Tweens.Sequence();
        if (background != null) sequence.Join(background.FadeTo(alpha, duration).SetEase(ease));
        if (mainGroup != null) sequence.Join(mainGroup.FadeTo(alpha, duration).SetEase(ease));
        if (logoGroup != null) sequence.Join(logoGroup.AnchorPosYTo(logoY, duration).SetEase(ease));
        if (progressGroup != null) sequence.Join(progressGroup.AnchorPosYTo(progressY, duration).SetEase(ease));
        if (sequence.Duration < duration) sequence.AppendInterval(duration - sequence.Duration);
        sequence.SetTarget(tweenTarget).OnComplete(callback);
    }

    private static void SetHeight(RectTransform? rect, float y)
    {
        if (rect != null) rect.AnchoredPosition = rect.AnchoredPosition with { Y = y };
    }
}
