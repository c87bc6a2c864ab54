// An offer's large view in the offer window: its name, price, countdown, the coins it pays and
// its other payouts in two rows of reward icons (variant 3), and the take button. The countdown
// keeps its normal colour while more than two hours are left, and reads as ended once the time
// is up.
using Platform.Interface;
using Platform.Mathematics;
using Platform.Objects;
using Platform.Services;
using Platform.Tweens;
using Talvenor.Services.Timers;
using Timer = Talvenor.Services.Timers.Timer;

namespace TalvenorEngine;

/// <summary>
/// Fills an offer's view from its data and saved record, runs its countdown and fades it in and
/// out. Init must come first: it creates the timer, fills the texts and rewards, and leaves the
/// view transparent until Show is called. Timer events then refresh the label through
/// OfferCountdown, and a click on the take button is passed on as BuyClicked, so the purchase
/// itself is left to the listener. Dispose, also run on destruction, undoes the subscriptions.
/// </summary>
public class UIOfferItem : Behaviour
{
    public const string RESOURCE_ITEM_PATH = RewardRows.RESOURCE_ITEM_PATH;
    public const float FadeSeconds = 0.3f;

    [SerializeField] internal int resourceViewIndex = 3;
    [SerializeField] internal Button? buyButton;
    [SerializeField] internal UIResourceItem? coinsPanel;
    [SerializeField] internal RectTransform? topContentRoot;
    [SerializeField] internal RectTransform? bottomContentRoot;
    [SerializeField] internal Label? titleText;
    [SerializeField] internal Label? priceText;
    [SerializeField] internal Label? timerText;
    [SerializeField] internal Color timerNormalColor = Color.White;
    [SerializeField] internal Color timerExpiredColor = Color.FromBytes(230, 70, 60);
    [SerializeField] internal CanvasGroup? canvasGroup;
    [SerializeField] internal RectTransform? pictureRoot;
    /// <summary>
    /// Identifies this view's own fades, so that killing them leaves tweens with other targets
    /// running.
    /// </summary>
    private readonly object tweenTarget = new();
    private Timer? timer;

    /// <summary>Raised when the take button is clicked.</summary>
    public event Action? BuyClicked;

    public OfferData? Data { get; private set; }

    public Button? BuyButton => buyButton;

    public Label? TimerText => timerText;

    public Color TimerNormalColor => timerNormalColor;

    public Color TimerExpiredColor => timerExpiredColor;

    public UIResourceItem? CoinsPanel => coinsPanel;

    public RectTransform? TopContentRoot => topContentRoot;

    public RectTransform? BottomContentRoot => bottomContentRoot;

    public CanvasGroup? CanvasGroup => canvasGroup;

    /// <summary>Shows the offer with the end time of its saved record.</summary>
    public void Init(OfferData data, ShopDataProvider.OfferSaveData saved)
    {
        ArgumentNullException.ThrowIfNull(data);
        ArgumentNullException.ThrowIfNull(saved);
        Data = data;
        timer = TimersService.Instance?.CreateTimer(saved.EndTime, true);
        if (timer is not null)
        {
            timer.Updated += OnTimerUpdated;
            timer.Ended += OnTimerEnded;
        }
        // Fills the label at once instead of waiting for the timer's first update. Without a timer
        // service the time comes from the clock: an end 90 minutes away gives 5400 seconds, and
        // one already past gives a negative number.
        OnTimerUpdated(timer?.SecondsLeft ?? (saved.EndTime - GameClock.UtcNow).TotalSeconds);
        SetName(data.ProductName);
        ShopIcons.Put(pictureRoot, data.IconPrefab);
        SetPrice(StoreController.Instance.GetPriceText(data.ProductId));
        // Coins are taken out of the payouts because they have their own panel; only the rest goes
        // to the two icon rows.
        var rest = RewardRows.WithoutCoins(data.Payouts, out var coins);
        SetCoinsAmount(coins);
        // Old icons are cleared before loading, so the rows hold only this offer's rewards.
        ClearPayouts();
        LoadPayouts(rest);
        // Forced, so the view is transparent immediately rather than fading out from whatever
        // alpha it had.
        Hide(true);
        buyButton?.OnClick.AddListener(OnBuyClicked);
    }

    public void Dispose()
    {
        buyButton?.OnClick.RemoveListener(OnBuyClicked);
        // The click listener is removed above this check, so that also happens when no timer was
        // created. Setting the field to null at the end makes a second Dispose stop here.
        if (timer is null) return;
        // Unsubscribed before the timer is deleted, so the deletion cannot call back into this
        // view's label.
        timer.Updated -= OnTimerUpdated;
        timer.Ended -= OnTimerEnded;
        TimersService.Instance?.DeleteTimer(timer);
        timer = null;
    }

    public Sequence Show(bool force = false) => Fade(1f, force);

    public Sequence Hide(bool force = false) => Fade(0f, force);

    public void SetName(string text)
    {
        if (titleText != null) titleText.Text = text;
    }

    public void SetPrice(string text)
    {
        if (priceText != null) priceText.Text = text;
    }

    public void SetCoinsAmount(int amount) => coinsPanel?.SetAmount(amount);

    public void ClearPayouts() => RewardRows.Clear(topContentRoot, bottomContentRoot);

    public void LoadPayouts(IReadOnlyList<RewardData> payouts) => RewardRows.Load(topContentRoot, bottomContentRoot, payouts, resourceViewIndex);

    public void OnTimerUpdated(double secondsLeft) => OfferCountdown.Show(timerText, secondsLeft, timerNormalColor, timerExpiredColor);

    public void OnBuyClicked() => BuyClicked?.Invoke();

    protected override void OnDestroy() => Dispose();

    /// <summary>
    /// Shows exactly zero, whatever value the last update carried.
    /// </summary>
    private void OnTimerEnded() => OfferCountdown.Show(timerText, 0, timerNormalColor, timerExpiredColor);

    private Sequence Fade(float alpha, bool force)
    {
        // Stops the running fade even for a forced change; otherwise a Hide still in progress
        // would go on writing alpha after Show had set it.
        Tweens.Kill(tweenTarget);
        var sequence = Tweens.Sequence().SetTarget(tweenTarget);
        // Without a canvas group, or when forced, the returned sequence is empty but never null,
        // so callers can still chain onto it.
        if (canvasGroup == null) return sequence;
        if (force) canvasGroup.Alpha = alpha;
        else sequence.Append(canvasGroup.FadeTo(alpha, FadeSeconds));
        return sequence;
    }
}
