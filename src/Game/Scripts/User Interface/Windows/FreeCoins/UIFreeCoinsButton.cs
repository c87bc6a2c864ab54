// The coin safe's button on the map's heads-up display: while the safe fills, the closed safe with
// its countdown and a "+N" bubble of the coins inside (the safe hops as the count grows); when it
// is full, the open safe glowing with the full amount and a badge. Hidden while the safe is shut.
// A tap opens the free-coins window when there are coins inside; while the tutorial "FREE_COINS"
// runs it pays a full safe at once, or says the safe is not ready yet.
using System.Globalization;
using System.Numerics;
using Architecture.WindowManagment;
using Platform.Interface;
using Platform.Objects;
using Platform.Tweens;
using TalvenorEngine;
using TalvenorEngine.Audio;
using TalvenorEngine.Tutorials;

/// <summary>
/// Mirrors the state of SafeSystem.Instance on the map. Init copies the current state without
/// animation and attaches the handlers; from then on the safe's events change the look through
/// SetState and the texts through SetTimerText and SetPopupText. Fades, bubble and hop each have
/// their own tween target, so one can be stopped without the others. Dispose detaches the click and
/// the four filling events, while the wait for the unlocking has its own flag and ends in its
/// handler or in OnDestroy.
/// </summary>
public class UIFreeCoinsButton : Behaviour
{
    public const string NotReadyKey = "free_coins_not_ready_yet_txt";
    public const float NotReadySeconds = 3f;
    public const string OpenSound = "SAFE_OPEN";
    public const string ClosedSound = "SAFE_CLOSED";
    public const float LookSeconds = 0.15f;
    public const float PopupSeconds = 0.2f;

    [SerializeField] private Button? mainButton;
    [SerializeField] private Label? timerText;
    [SerializeField] private Label? rewardText;
    [SerializeField] private CanvasGroup? notify;
    [SerializeField] private Vector2 notifyOpenPosition;
    [SerializeField] private Vector2 notifyClosePosition;
    [SerializeField] private Image? openSafeImage;
    [SerializeField] private Image? closedSafeImage;
    [SerializeField] private CanvasGroup? timerGroup;
    [SerializeField] private CanvasGroup? rewardGroup;
    [SerializeField] private Image? glowImage;
    [SerializeField] private RectTransform? popupRT;
    [SerializeField] private Label? popupCoinsText;
    /// <summary>
    /// Key for the fades of the look and the slide of the badge; the next two are for the bubble's
    /// scaling and the icon's hop. With separate keys, a new coin restarts the hop without cutting
    /// off a fade.
    /// </summary>
    private readonly object tweenTarget = new();
    private readonly object popUpTweenTarget = new();
    private readonly object iconTweenTarget = new();
    /// <summary>
    /// Covers the click listener and the four filling events together, which are attached and
    /// detached as one set.
    /// </summary>
    private bool subscribed;
    /// <summary>
    /// Kept apart from subscribed because Dispose does not end the wait for the unlocking.
    /// </summary>
    private bool waitsForUnlock;

    public Button? MainButton { get => mainButton; set => mainButton = value; }

    public Label? TimerText { get => timerText; set => timerText = value; }

    public Label? RewardText { get => rewardText; set => rewardText = value; }

    public CanvasGroup? Notify { get => notify; set => notify = value; }

    public Vector2 NotifyOpenPosition { get => notifyOpenPosition; set => notifyOpenPosition = value; }

    public Vector2 NotifyClosePosition { get => notifyClosePosition; set => notifyClosePosition = value; }

    public Image? OpenSafeImage { get => openSafeImage; set => openSafeImage = value; }

    public Image? ClosedSafeImage { get => closedSafeImage; set => closedSafeImage = value; }

    public CanvasGroup? TimerGroup { get => timerGroup; set => timerGroup = value; }

    public CanvasGroup? RewardGroup { get => rewardGroup; set => rewardGroup = value; }

    public Image? GlowImage { get => glowImage; set => glowImage = value; }

    public RectTransform? PopupRT { get => popupRT; set => popupRT = value; }

    public Label? PopupCoinsText { get => popupCoinsText; set => popupCoinsText = value; }

    /// <summary>The filling look is shown (else the full look).</summary>
    public bool IsFillingLook { get; private set; }

    /// <summary>
    /// Changes as soon as a show or hide is asked for, before the scaling has ended.
    /// </summary>
    public bool IsPopupOpened { get; private set; }

    /// <summary>Set up when it starts and disposed when destroyed, for a screen without a heads-up display to do it.</summary>
    public bool InitOnStart { get; set; }

    /// <summary>How many times each safe event is listened to by this button (for tests of repeated openings).</summary>
    public int Subscriptions => subscribed ? 1 : 0;

    /// <summary>
    /// Can be called again: the look and texts are set anew each time, while the two flags keep the
    /// handlers from being attached twice.
    /// </summary>
    public void Init()
    {
        var safe = SafeSystem.Instance;
        // Refresh comes before the reads, so the look, the count and the texts are all taken after
        // it.
        safe.Refresh();
        SetState(safe.IsAccumulating, true);
        SetRewardCount(safe.Quantity);
        RefreshTexts();
        if (!subscribed)
        {
            mainButton?.OnClick.AddListener(OnClick);
            safe.AccumulatingStarted += OnAccumulatingStarted;
            safe.TimerUpdated += OnTimerUpdated;
            safe.AccumulatingUpdated += OnAccumulatingUpdated;
            safe.AccumulatingEnded += OnAccumulatingEnded;
            subscribed = true;
        }
        // A locked safe switches the whole object off. The Unlocked event still reaches an
        // inactive object, because it is a plain C# event, and that is how the button comes back.
        if (!safe.IsUnlocked)
        {
            GameObject.SetActive(false);
            if (!waitsForUnlock)
            {
                safe.Unlocked += OnSafeSystemUnlocked;
                waitsForUnlock = true;
            }
            return;
        }
        GameObject.SetActive(true);
    }

    public void Dispose()
    {
        // The hop is completed rather than just stopped, so the icon ends at its resting height
        // and not in mid-air.
        Tweens.Kill(iconTweenTarget, complete: true);
        if (!subscribed) return;
        var safe = SafeSystem.Instance;
        mainButton?.OnClick.RemoveListener(OnClick);
        safe.AccumulatingStarted -= OnAccumulatingStarted;
        safe.TimerUpdated -= OnTimerUpdated;
        safe.AccumulatingUpdated -= OnAccumulatingUpdated;
        safe.AccumulatingEnded -= OnAccumulatingEnded;
        subscribed = false;
    }

    /// <summary>
    /// Filling shows the closed safe, the countdown and the bubble, and hides the open safe, the
    /// glow, the reward and the badge; full does the reverse. With force the values are set at
    /// once, otherwise they are tweened.
    /// </summary>
    public void SetState(bool filling, bool force)
    {
        IsFillingLook = filling;
        // Earlier fades must stop first: a fade-out still running would switch its picture off at
        // its end, even if that picture is now to be shown.
        Tweens.Kill(tweenTarget);
        Look(closedSafeImage, filling, force);
        Look(openSafeImage, !filling, force);
        Look(glowImage, !filling, force);
        Look(rewardGroup, !filling, force);
        if (timerGroup is not null)
        {
            // The countdown's group stays active, only cleared, so its text keeps its place.
            if (force) timerGroup.Alpha = filling ? 1f : 0f;
            else timerGroup.FadeTo(filling ? 1f : 0f, LookSeconds).SetTarget(tweenTarget);
        }
        if (notify is not null)
        {
            // The badge fades and slides together: filling takes it to alpha 0 at
            // notifyClosePosition, full to alpha 1 at notifyOpenPosition. Its object stays active
            // in both cases.
            var rect = (RectTransform)notify.Transform;
            var target = filling ? notifyClosePosition : notifyOpenPosition;
            if (force)
            {
                notify.Alpha = filling ? 0f : 1f;
                rect.AnchoredPosition = target;
            }
            else
            {
                notify.FadeTo(filling ? 0f : 1f, LookSeconds).SetTarget(tweenTarget);
                rect.AnchorPosTo(target, LookSeconds).SetTarget(tweenTarget);
            }
        }
        if (filling) ShowPopup(force);
        else HidePopup(force);
    }

    public void SetRewardCount(int count)
    {
        if (rewardText is not null) rewardText.Text = count.ToString(CultureInfo.InvariantCulture);
    }

    public void SetTimerText(string text)
    {
        if (timerText is not null) timerText.Text = text;
    }

    public void ShowPopup(bool force) => Popup(true, force);

    public void HidePopup(bool force) => Popup(false, force);

    public void OnClick()
    {
        var safe = SafeSystem.Instance;
        if (TutorialGate.IsRunning(SafeSystem.TUTORIAL_ID))
        {
            // TryTakeRewards is both the test and the payout: true means that the safe has paid,
            // so only the sound is left to play. Both tutorial branches return before the window
            // could open.
            if (safe.TryTakeRewards())
            {
                AudioService.Instance.PlaySound(OpenSound);
                return;
            }
            AudioService.Instance.PlaySound(ClosedSound);
            WindowManager.Instance.GetWindow<BubbleWindow>()?.OpenWithArgs(Localizator.GetText(NotReadyKey), NotReadySeconds);
            return;
        }
        // The cast drops the fraction just as the bubble's text does, so 0.8 coins open nothing
        // and the window needs a bubble of at least "+1".
        if ((int)safe.AccumulatedCoins > 0) WindowManager.Instance.OpenWindow<FreeCoinsWindow>();
    }

    /// <summary>
    /// Runs once per wait: it detaches itself and clears the flag, so a later Init may wait again.
    /// The texts are refreshed before the button appears.
    /// </summary>
    public void OnSafeSystemUnlocked()
    {
        SafeSystem.Instance.Unlocked -= OnSafeSystemUnlocked;
        waitsForUnlock = false;
        RefreshTexts();
        GameObject.SetActive(true);
    }

    public void OnAccumulatingStarted()
    {
        SetState(true, false);
        RefreshTexts();
    }

    public void OnTimerUpdated() => SetTimerText(SafeSystem.Instance.ToTimerString());

    /// <summary>
    /// The bubble's text follows each update, but the hop is only for a safe that is still filling,
    /// since the closed safe is the picture that moves.
    /// </summary>
    public void OnAccumulatingUpdated()
    {
        SetPopupText();
        if (!SafeSystem.Instance.IsAccumulating || closedSafeImage is null) return;
        var icon = closedSafeImage.Transform;
        Tweens.Kill(iconTweenTarget);
        // A hop stopped halfway leaves the icon raised, say at 9; going back to 0 first makes each
        // hop start from the same height. The new one rises 17 in 0.1 s and falls in another 0.1
        // s.
        icon.LocalPosition = icon.LocalPosition with { Y = 0 };
        var hop = Tweens.Sequence().SetTarget(iconTweenTarget);
        hop.Append(icon.LocalMoveYTo(17f, 0.1f));
        hop.Append(icon.LocalMoveYTo(0f, 0.1f));
    }

    public void OnAccumulatingEnded()
    {
        SetState(false, false);
        // The bubble takes PopupSeconds to shrink, so its text is brought up to date for the time
        // it can still be seen.
        SetPopupText();
    }

    /// <summary>
    /// With InitOnStart off, the owner of the button has to call Init itself.
    /// </summary>
    protected override void Start()
    {
        if (InitOnStart) Init();
    }

    protected override void OnDestroy()
    {
        Dispose();
        // Dispose leaves this handler attached, so it is removed here; otherwise the safe would go
        // on holding and calling a destroyed button.
        if (waitsForUnlock) SafeSystem.Instance.Unlocked -= OnSafeSystemUnlocked;
        Tweens.Kill(tweenTarget);
        Tweens.Kill(popUpTweenTarget);
    }

    private void RefreshTexts()
    {
        SetPopupText();
        SetTimerText(SafeSystem.Instance.ToTimerString());
    }

    /// <summary>
    /// Shows whole coins only: 12.7 collected coins read "+12".
    /// </summary>
    private void SetPopupText()
    {
        if (popupCoinsText is not null) popupCoinsText.Text = "+" + ((int)SafeSystem.Instance.AccumulatedCoins).ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// The flag is set and the old scaling stopped even when there is no bubble to scale. OutBack
    /// grows slightly past full size before settling, and InBack swells a little before shrinking.
    /// </summary>
    private void Popup(bool shown, bool force)
    {
        IsPopupOpened = shown;
        Tweens.Kill(popUpTweenTarget);
        if (popupRT is null) return;
        var scale = shown ? 1f : 0f;
        if (force) popupRT.LocalScale = new Vector3(scale, scale, 1f);
        else popupRT.ScaleTo(new Vector3(scale, scale, 1f), PopupSeconds).SetEase(shown ? Ease.OutBack : Ease.InBack).SetTarget(popUpTweenTarget);
    }

    /// <summary>
    /// Fades a picture and keeps its active state in step: it is switched on before it fades in,
    /// and off only once it has faded out. A null picture is skipped.
    /// </summary>
    private void Look(Graphic? graphic, bool shown, bool force)
    {
        if (graphic is null) return;
        if (force)
        {
            graphic.Alpha = shown ? 1f : 0f;
            graphic.GameObject.SetActive(shown);
            return;
        }
        if (shown)
        {
            // Only a picture that was off starts from 0. One caught in a fade-out, say at 0.4,
            // goes on from there to 1 without a blink.
            if (!graphic.GameObject.ActiveSelf) graphic.Alpha = 0f;
            graphic.GameObject.SetActive(true);
            graphic.FadeTo(1f, LookSeconds).SetTarget(tweenTarget);
        }
        else if (graphic.GameObject.ActiveSelf)
        {
            graphic.FadeTo(0f, LookSeconds).SetTarget(tweenTarget).OnComplete(() => graphic.GameObject.SetActive(false));
        }
    }

    /// <summary>
    /// The same steps for a CanvasGroup, used for the reward group. The countdown and the badge do
    /// not come through here, because their objects must stay active.
    /// </summary>
    private void Look(CanvasGroup? group, bool shown, bool force)
    {
        if (group is null) return;
        if (force)
        {
            group.Alpha = shown ? 1f : 0f;
            group.GameObject.SetActive(shown);
            return;
        }
        if (shown)
        {
            if (!group.GameObject.ActiveSelf) group.Alpha = 0f;
            group.GameObject.SetActive(true);
            group.FadeTo(1f, LookSeconds).SetTarget(tweenTarget);
        }
        else if (group.GameObject.ActiveSelf)
        {
            group.FadeTo(0f, LookSeconds).SetTarget(tweenTarget).OnComplete(() => group.GameObject.SetActive(false));
        }
    }
}
