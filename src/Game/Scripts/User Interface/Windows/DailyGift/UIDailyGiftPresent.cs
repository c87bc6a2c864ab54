// One present marker on the daily-gift window's progress bar: the entries day it pays on, shown
// or hidden (clear, 20 units higher) at once or over 0.3 s.
using System.Globalization;
using Platform.Interface;
using Platform.Objects;
using Platform.Tweens;

/// <summary>
/// Shows one day number on the bar and animates its marker in and out. The window sets the marker's
/// place, then calls Init, which labels and shows it; Hide follows when a claim pays that day. Show
/// and Hide both go through Set, whose tweens share one target, so Dispose can stop them before the
/// window destroys the object.
/// </summary>
public class UIDailyGiftPresent : Behaviour
{
    public const float Seconds = 0.3f;

    [SerializeField] private RectTransform? rectTRansform;
    [SerializeField] private CanvasGroup? canvasGroup;
    [SerializeField] private Label? dayText;
    private readonly object tweenTarget = new();

    public RectTransform? RectTransform { get => rectTRansform; set => rectTRansform = value; }

    public CanvasGroup? CanvasGroup { get => canvasGroup; set => canvasGroup = value; }

    public Label? DayText { get => dayText; set => dayText = value; }

    public int Day { get; private set; }

    public bool IsShown { get; private set; }

    public void Init(int day)
    {
        Day = day;
        if (dayText is not null) dayText.Text = day.ToString(CultureInfo.InvariantCulture);
        GameObject.Name = GameObject.Name.Replace("(Clone)", "_" + day.ToString(CultureInfo.InvariantCulture), StringComparison.Ordinal);
        Show(false);
    }

    public void Show(bool force) => Set(true, force);

    public void Hide(bool force) => Set(false, force);

    public void Dispose() => Tweens.Kill(tweenTarget);

    private void Set(bool shown, bool force)
    {
        // A new change replaces the running one, so a Hide during the opening animation wins over
        // it.
        Tweens.Kill(tweenTarget);
        IsShown = shown;
        var alpha = shown ? 1f : 0f;
        var y = shown ? 0f : 20f;
        if (force || canvasGroup is null || rectTRansform is null)
        {
            if (canvasGroup is not null) canvasGroup.Alpha = alpha;
            // Only Y changes, because X holds the day's place along the bar, set by the window
            // before Init.
            if (rectTRansform is not null) rectTRansform.AnchoredPosition = rectTRansform.AnchoredPosition with { Y = y };
            return;
        }
        var sequence = Tweens.Sequence().SetTarget(tweenTarget);
        sequence.Join(canvasGroup.FadeTo(alpha, Seconds));
        // Nothing is returned to wait on: the window's claim sequence goes on with its own pause
        // while the marker fades for 0.3 s.
        sequence.Join(rectTRansform.AnchorPosYTo(y, Seconds));
    }

    protected override void OnDestroy() => Dispose();
}
