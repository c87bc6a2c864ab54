// The free-coins window, opened from the coin safe's button: it shows the coins inside (growing
// while it is open) and pays them out with "get", or twice as many after a rewarded ad at
// "free_coins". It grows in ("Emergence") and shrinks out ("Disappearance"); it closes when the
// shrinking ends, by the animation's close event or, should the state carry none, when the state
// finishes.
using System.Globalization;
using Pellwick;
using Platform.Animation;
using Platform.Diagnostics;
using Platform.Interface;
using Platform.Objects;
using TalvenorEngine;
using TalvenorEngine.Audio;

/// <summary>
/// Shows the coins held by SafeSystem and pays them out once per opening. OnWindowOpened clears the
/// closing flag, starts the grow animation and attaches the handlers. The buttons' ways out lead
/// through Hide, which sets the flag, detaches the handlers and starts the shrinking; Close follows
/// when that ends. Both payouts call TakeRewards and then Restart on SafeSystem, after Hide.
/// </summary>
public class FreeCoinsWindow : Architecture.WindowManagment.Window, IAnimationEventReceiver
{
    public const string Placement = "free_coins";
    public const string PayoutSound = "SAFE_OPEN";

    [SerializeField] private Label? coinsText;
    [SerializeField] private Label? additionalCoinsText;
    [SerializeField] private Button? missclickButton;
    [SerializeField] private Button? closeButton;
    [SerializeField] private Button? getButton;
    [SerializeField] private Button? watchButton;
    [SerializeField] private Animator? animator;
    private bool subscribed;
    /// <summary>
    /// Set by Hide and cleared only by the next opening, so it stays true after the window has
    /// closed. It blocks repeated payouts and lets the close signals through.
    /// </summary>
    private bool isClosing;

    public Label? CoinsText { get => coinsText; set => coinsText = value; }

    public Label? AdditionalCoinsText { get => additionalCoinsText; set => additionalCoinsText = value; }

    public Button? MissclickButton { get => missclickButton; set => missclickButton = value; }

    public Button? CloseButton { get => closeButton; set => closeButton = value; }

    public Button? GetButton { get => getButton; set => getButton = value; }

    public Button? WatchButton { get => watchButton; set => watchButton = value; }

    public Animator? Animator { get => animator; set => animator = value; }

    public bool IsClosing => isClosing;

    protected override void OnWindowOpened()
    {
        isClosing = false;
        if (animator != null)
        {
            // Removing before adding keeps the handler single even if the window is opened again
            // without having closed; removing an absent handler does nothing.
            animator.StateFinished -= OnStateFinished;
            animator.StateFinished += OnStateFinished;
            animator.Play(PopupAnimation.EmergenceState);
        }
        Subscribe();
        // Fills the label at once, as the update event only reports later changes. The cast drops
        // a fraction, so 12.9 shows as 12.
        SetCoins((int)SafeSystem.Instance.AccumulatedCoins);
        if (additionalCoinsText != null) additionalCoinsText.Text = "x2";
    }

    public void SetCoins(int coins)
    {
        if (coinsText != null) coinsText.Text = coins.ToString(CultureInfo.InvariantCulture);
    }

    public void Hide()
    {
        if (isClosing) return;
        isClosing = true;
        Unsubscribe();
        // With an animator the window stays open until the shrinking ends; without one nothing
        // would signal the end, so it closes right away.
        if (animator != null) animator.Play(PopupAnimation.DisappearanceState);
        else Close();
    }

    public void OnCloseClicked() => Hide();

    public void OnGetClicked()
    {
        if (isClosing) return;
        AudioService.Instance.PlaySound(PayoutSound);
        // Hiding first detaches the accumulation handler, so an update raised by the payout or the
        // restart cannot change the amount shown while the window shrinks.
        Hide();
        SafeSystem.Instance.TakeRewards(false);
        SafeSystem.Instance.Restart();
    }

    /// <summary>
    /// Only requests the ad; the payout waits for OnFinishAds, and the window stays open and usable
    /// until then.
    /// </summary>
    public void OnWatchClicked()
    {
        if (isClosing) return;
        var code = AdsManager.ShowRewarded(GameObject, OnFinishAds, Placement);
        if (code != AdsManager.EResultCode.OK) Log.Error("Can't load AD for Free Coins. Code: " + code);
    }

    public void OnFinishAds(bool watched)
    {
        // The state is checked again because the window may have been closed while the ad was
        // running: if "get" was tapped meanwhile, the coins are already paid and must not be paid
        // twice. An unwatched ad leaves the window open for another choice.
        if (!watched || isClosing || !IsOpen) return;
        AudioService.Instance.PlaySound(PayoutSound);
        Hide();
        SafeSystem.Instance.TakeRewards(true);
        SafeSystem.Instance.Restart();
    }

    public void OnAnimationEvent(AnimationEvent animationEvent)
    {
        // The event and the end of the state can both arrive for one shrinking; the first closes
        // the window, and the IsOpen check then stops the second.
        if (animationEvent.FunctionName == PopupAnimation.CloseEvent && isClosing && IsOpen) Close();
    }

    private void OnStateFinished(string state)
    {
        // The state name matters because the end of the growing animation is reported here too.
        if (state == PopupAnimation.DisappearanceState && isClosing && IsOpen) Close();
    }

    private void OnAccumulatingUpdated() => SetCoins((int)SafeSystem.Instance.AccumulatedCoins);

    private void Subscribe()
    {
        if (subscribed) return;
        PopupButtons.Attach(OnCloseClicked, missclickButton, closeButton);
        getButton?.OnClick.AddListener(OnGetClicked);
        watchButton?.OnClick.AddListener(OnWatchClicked);
        SafeSystem.Instance.AccumulatingUpdated += OnAccumulatingUpdated;
        subscribed = true;
    }

    /// <summary>
    /// Runs without checking the flag, because a normal close comes here twice, from Hide and from
    /// OnWindowClosed; the second run finds nothing left to remove.
    /// </summary>
    private void Unsubscribe()
    {
        PopupButtons.Detach(OnCloseClicked, missclickButton, closeButton);
        getButton?.OnClick.RemoveListener(OnGetClicked);
        watchButton?.OnClick.RemoveListener(OnWatchClicked);
        SafeSystem.Instance.AccumulatingUpdated -= OnAccumulatingUpdated;
        subscribed = false;
    }

    protected override void OnWindowClosed()
    {
        // Covers a close that did not go through Hide, which would otherwise leave SafeSystem
        // calling a closed window.
        Unsubscribe();
        if (animator != null) animator.StateFinished -= OnStateFinished;
    }
}
