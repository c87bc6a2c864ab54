// What the two windows that lead into a level share: the title with the level number, the start
// cost at the current bet (hidden when a ticket pays it all, with the ticket marker shown), the bet
// panel and the booster choice panel, the resource counters sliding in from the top, and the play
// button that pays the cost and loads the level, or asks for the shop when coins are short. The
// "Emergence" and "Disappearance" animations show and hide the window; the end of "Disappearance"
// (its clip event "Close") closes it. Handlers are attached when the window opens and detached
// when it hides, so a second tap while it leaves does nothing.
using Architecture.WindowManagment;
using Platform.Animation;
using Platform.Interface;
using Platform.Objects;
using Platform.Tweens;
using TalvenorEngine;
using TalvenorEngine.Audio;
using AnimationEvent = Platform.Animation.AnimationEvent;

public abstract class LevelEntryWindow : Window, IAnimationEventReceiver
{
    public const string TitleKey = "startlevel_window_name";
    public const string OpenSound = "BUTTON";
    public static readonly float ResourcesSeconds = PopupAnimation.Grown.TitleSeconds;

    [SerializeField] private Label? titleText;
    [SerializeField] private Label? costText;
    [SerializeField] private Button? playButton;
    [SerializeField] private Button? hardPlayButton;
    [SerializeField] private Button? closeButton;
    [SerializeField] private Button? missclickButton;
    [SerializeField] private RectTransform? costGroup;
    [SerializeField] private RectTransform? resourcesGroup;
    [SerializeField] private RectTransform? ticketGroup;
    [SerializeField] private UIBetRewardsPanel? betRewardsPanel;
    [SerializeField] private UIBoostersPanel? boostersPanel;
    [SerializeField] private GameObject? costPlusIcon;
    [SerializeField] private GameObject? costCoinIcon;
    [SerializeField] private GameObject? hardLevelIcon;
    [SerializeField] private Animator? animator;
    private bool handlersAttached;

    protected readonly object tweenTarget = new();

    public Label? TitleText { get => titleText; set => titleText = value; }

    public Label? CostText { get => costText; set => costText = value; }

    public Button? PlayButton { get => playButton; set => playButton = value; }

    public Button? HardPlayButton { get => hardPlayButton; set => hardPlayButton = value; }

    public Button? CloseButton { get => closeButton; set => closeButton = value; }

    public Button? MissclickButton { get => missclickButton; set => missclickButton = value; }

    public RectTransform? CostGroup { get => costGroup; set => costGroup = value; }

    public RectTransform? ResourcesGroup { get => resourcesGroup; set => resourcesGroup = value; }

    public RectTransform? TicketGroup { get => ticketGroup; set => ticketGroup = value; }

    public UIBetRewardsPanel? BetRewardsPanel { get => betRewardsPanel; set => betRewardsPanel = value; }

    public UIBoostersPanel? BoostersPanel { get => boostersPanel; set => boostersPanel = value; }

    public GameObject? CostPlusIcon { get => costPlusIcon; set => costPlusIcon = value; }

    public GameObject? CostCoinIcon { get => costCoinIcon; set => costCoinIcon = value; }

    public GameObject? HardLevelIcon { get => hardLevelIcon; set => hardLevelIcon = value; }

    public Animator? Animator { get => animator; set => animator = value; }

    /// <summary>Whether the buttons are attached (from the opening to the hiding).</summary>
    public bool HandlersAttached => handlersAttached;

    /// <summary>The level's difficulty table lists the current level as hard.</summary>
    public static bool IsHardLevel() => LevelDifficultyTable.IsHard(ProfileFields.Level.Value);

    /// <summary>The title, the cost, both panels, the handlers, the play button for the level's difficulty, and the slide-in.</summary>
    protected void OpenEntry(bool attachHardPlay)
    {
        SetTitle(Localizator.GetRegexText(TitleKey, "%s", ProfileFields.Level.Value.ToString(System.Globalization.CultureInfo.InvariantCulture)));
        SetCost(LevelBetController.Instance.GetLevelCostWithCurrentBet(true));
        betRewardsPanel?.Init();
        boostersPanel?.Init();
        if (boostersPanel != null) boostersPanel.BoosterClicked += OnBoosterClicked;
        LevelBetController.Instance.BetChanged += OnBetChanged;
        AttachHandlers(attachHardPlay);
        var hard = IsHardLevel();
        playButton?.GameObject.SetActive(!hard);
        hardPlayButton?.GameObject.SetActive(hard);
        hardLevelIcon?.SetActive(hard);
        if (animator != null) animator.Play(PopupAnimation.EmergenceState);
        SetActiveResources(true);
        UpdateCostView();
    }

    protected override void OnWindowClosed()
    {
        Tweens.Kill(tweenTarget);
        LevelBetController.Instance.BetChanged -= OnBetChanged;
        if (boostersPanel != null)
        {
            boostersPanel.BoosterClicked -= OnBoosterClicked;
            boostersPanel.Dispose();
        }
        betRewardsPanel?.Dispose();
        DetachHandlers();
    }

    public void SetTitle(string text)
    {
        if (titleText != null) titleText.Text = text;
    }

    /// <summary>The cost in the short number form; the cost line is laid out again at once.</summary>
    public void SetCost(int cost)
    {
        if (costText != null)
        {
            costText.Text = cost.Convert();
            if (costText.Transform is RectTransform label) LayoutRebuilder.ForceRebuildLayoutImmediate(label);
        }
        if (costGroup != null) LayoutRebuilder.ForceRebuildLayoutImmediate(costGroup);
    }

    /// <summary>The ticket marker while a ticket is held; the coin and the cost only while coins are due, the plus between ticket and coins.</summary>
    public void UpdateCostView()
    {
        var bets = LevelBetController.Instance;
        var ticket = bets.GetCurrentTicketCount() >= 1;
        ticketGroup?.GameObject.SetActive(ticket);
        var due = bets.GetLevelCostWithCurrentBet(true) > 0;
        // The plus joins the ticket and the coins; alone before the coins it would read as a reward.
        costPlusIcon?.SetActive(due && ticket);
        costCoinIcon?.SetActive(due);
        costText?.GameObject.SetActive(due);
    }

    /// <summary>Slides the resource counters in from above, or back up.</summary>
    public void SetActiveResources(bool isActive)
    {
        Tweens.Kill(tweenTarget);
        if (resourcesGroup is not null) PopupAnimation.Grown.Drop(resourcesGroup, isActive, tweenTarget);
    }

    /// <summary>Pays the start and loads the level; short of coins, asks for the shop and stays open.</summary>
    public void OnPlayClick()
    {
        if (!handlersAttached) return;   // a play button bound by the scene must not pay twice while the window leaves
        var bets = LevelBetController.Instance;
        if (!bets.CanStartLevel())
        {
            ShopWindowRequest.Open();
            return;
        }
        bets.ApplyCostForLevel();
        HideForPlay();
        ScenesController.Instance?.LoadScene(Scenes.LEVEL);
    }

    public void OnBetChanged()
    {
        SetCost(LevelBetController.Instance.GetLevelCostWithCurrentBet(true));
        UpdateCostView();
    }

    /// <summary>A booster the player cannot afford opens its purchase window, which comes back here.</summary>
    public void OnBoosterClicked(UIBoosterItem item)
    {
        if (item.State != UIBoosterItem.BoosterItemState.Unavailable) return;
        WindowManager.Instance.GetWindow<BuyBoosterWindow>()?.OpenWithBossterId(item.Id, this);
        HideForBooster();
    }

    public void OnAnimationEvent(AnimationEvent animationEvent)
    {
        if (animationEvent.FunctionName == PopupAnimation.CloseEvent && IsOpen) Close();
    }

    /// <summary>The hide before the level loads.</summary>
    protected abstract void HideForPlay();

    /// <summary>The hide while the booster purchase window is up.</summary>
    protected abstract void HideForBooster();

    /// <summary>The button sound, the handlers off, "Disappearance" and the counters sliding up.</summary>
    protected void HideEntry()
    {
        AudioService.Instance.PlaySound(OpenSound);
        DetachHandlers();
        if (animator != null) animator.Play(PopupAnimation.DisappearanceState);
        else Close();
        SetActiveResources(false);
    }

    public abstract void OnCloseClick();

    private void AttachHandlers(bool attachHardPlay)
    {
        DetachHandlers();
        handlersAttached = true;
        closeButton?.OnClick.AddListener(OnCloseClick);
        missclickButton?.OnClick.AddListener(OnCloseClick);
        playButton?.OnClick.AddListener(OnPlayClick);
        if (attachHardPlay) hardPlayButton?.OnClick.AddListener(OnPlayClick);
    }

    private void DetachHandlers()
    {
        handlersAttached = false;
        closeButton?.OnClick.RemoveListener(OnCloseClick);
        missclickButton?.OnClick.RemoveListener(OnCloseClick);
        playButton?.OnClick.RemoveListener(OnPlayClick);
        hardPlayButton?.OnClick.RemoveListener(OnPlayClick);
    }
}
