// The rate-us prompt: five stars, a "not much" answer and a rate answer. The negative answer, the
// close button and the veil send a rating of 0 and close; the rate answer sends 5 and runs the
// review flow (request, then launch). The flow's success closes the prompt for good; an error, or
// a step that gives no answer within its time, leaves the prompt open with both answers working
// again. Answers are ignored while the flow runs.
using System.Collections;
using Pellwick;
using Platform.Diagnostics;
using Platform.Interface;
using Platform.Objects;
using Platform.Routines;
using Platform.Tweens;
using TalvenorEngine;
using TalvenorEngine.Audio;

public class RateUsWindow : Architecture.WindowManagment.Window
{
    public const string ButtonSound = "BUTTON";
    /// <summary>Real seconds a review step may take before the prompt gives up on it.</summary>
    public const float StepTimeoutSeconds = 10f;

    private static readonly PopupAnimation Animation = new() { FaderAlpha = 0.5f };

    [SerializeField] private int defaultStarsCount = 5;
    [SerializeField] private GameObject[] stars = Array.Empty<GameObject>();
    [SerializeField] private Button? closeButton;
    [SerializeField] private Button? missclickButton;
    [SerializeField] private Button? notMuchButton;
    [SerializeField] private Button? redirectButton;
    [SerializeField] private Image? fader;
    [SerializeField] private Transform? mainGroup;
    private readonly object tweenTarget = new();
    private bool isClosing;
    private Routine? reviewCoroutine;

    public GameObject[] Stars { get => stars; set => stars = value ?? Array.Empty<GameObject>(); }

    public Button? CloseButton { get => closeButton; set => closeButton = value; }

    public Button? MissclickButton { get => missclickButton; set => missclickButton = value; }

    public Button? NotMuchButton { get => notMuchButton; set => notMuchButton = value; }

    public Button? RedirectButton { get => redirectButton; set => redirectButton = value; }

    public Image? Fader { get => fader; set => fader = value; }

    public Transform? MainGroup { get => mainGroup; set => mainGroup = value; }

    /// <summary>The review flow runs; answers are ignored.</summary>
    public bool IsReviewing => reviewCoroutine is not null;

    public bool IsClosing => isClosing;

    /// <summary>Whether the answers are listened to (from the end of the opening until the closing).</summary>
    public bool IsSubscribed { get; private set; }

    protected override void OnInitialized()
    {
        Animation.Prepare(Targets());
        StopReview();
    }

    protected override void OnWindowOpened()
    {
        AudioService.Instance.PlaySound(ButtonSound);
        SetStars(defaultStarsCount);
        Show();
        MapHudLink.CloseWithAnimation();
    }

    public void SetStars(int count)
    {
        for (var i = 0; i < stars.Length; i++) stars[i].SetActive(i < count);
    }

    public void Show()
    {
        Animation.Show(Targets(), tweenTarget, ref isClosing).OnComplete(Subscribe);
    }

    public void OnCloseClicked()
    {
        if (IsReviewing || isClosing) return;
        RateUsController.Instance.SendEventRateUs(RateUsController.LevelCompletedReason, 0);
        Hide();
    }

    public void OnRedirectClicked()
    {
        if (IsReviewing || isClosing) return;
        RateUsController.Instance.SendEventRateUs(RateUsController.LevelCompletedReason, 5);
        reviewCoroutine = StartRoutine(ProccessReview(), nameof(ProccessReview));
    }

    public IEnumerator ProccessReview()
    {
        yield return null;
        var service = ReviewFlow.Current;
        var request = service.RequestReviewFlow();
        yield return WaitFor(request);
        if (Failed(request, "request"))
        {
            reviewCoroutine = null;
            yield break;
        }
        var launch = service.LaunchReviewFlow(request.Result);
        yield return WaitFor(launch);
        if (Failed(launch, "launch"))
        {
            reviewCoroutine = null;
            yield break;
        }
        RateUsController.Instance.SetRedirected(true);
        reviewCoroutine = null;
        Hide();
    }

    public void Hide()
    {
        if (isClosing) return;
        Unsubscribe();
        Animation.Hide(Targets(), tweenTarget, ref isClosing, ButtonSound, Close);
    }

    protected override void OnWindowClosed()
    {
        Tweens.Kill(tweenTarget);
        Unsubscribe();
        StopReview();
        MapHudLink.OpenWithAnimation();
    }

    // A store that never answers must not hold the prompt (and the map's start-up behind it) for
    // ever: a step still open after its time counts as timed out.
    private static IEnumerator WaitFor(ReviewStep step)
    {
        var deadline = Platform.Engine.World.Current is { } world ? world.Time.UnscaledTime + StepTimeoutSeconds : 0;
        while (!step.IsDone)
        {
            if (Platform.Engine.World.Current is not { } current || current.Time.UnscaledTime >= deadline)
            {
                step.Complete((int)ReviewErrorCode.TimedOut);
                yield break;
            }
            yield return new WaitForSecondsRealtime(0.25f);
        }
    }

    private static bool Failed(ReviewStep step, string what)
    {
        if (step.Error == 0) return false;
        var name = Enum.IsDefined(typeof(ReviewErrorCode), step.Error) ? ((ReviewErrorCode)step.Error).ToString() : step.Error.ToString(System.Globalization.CultureInfo.InvariantCulture);
        Log.Error($"Rate us: the review {what} failed: {name}");
        return true;
    }

    private void Subscribe()
    {
        if (IsSubscribed) return;
        PopupButtons.Attach(OnCloseClicked, closeButton, missclickButton, notMuchButton);
        redirectButton?.OnClick.AddListener(OnRedirectClicked);
        IsSubscribed = true;
    }

    private void Unsubscribe()
    {
        PopupButtons.Detach(OnCloseClicked, closeButton, missclickButton, notMuchButton);
        redirectButton?.OnClick.RemoveListener(OnRedirectClicked);
        IsSubscribed = false;
    }

    private void StopReview()
    {
        if (reviewCoroutine is not null) StopRoutine(reviewCoroutine);
        reviewCoroutine = null;
    }

    private PopupTargets Targets() => new()
    {
        Fader = fader,
        Close = closeButton?.Transform,
        Items = mainGroup is null ? Array.Empty<Transform>() : new[] { mainGroup },
    };
}
