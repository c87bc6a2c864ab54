// The bet panel of the level-entry windows: one title and one rewards picture per bet, with plus
// and minus buttons that step the bet and an information button. While bets are locked only the
// standard title shows, without the buttons.
using System.Globalization;
using Architecture.WindowManagment;
using Platform.Interface;
using Platform.Objects;
using Platform.Tweens;
using TalvenorEngine;

/// <summary>
/// Shows the bet state held by LevelBetController and keeps no copy of the index, the multipliers
/// or the unlock flag. Init fills the titles, applies the current bet and attaches the button
/// listeners; Dispose detaches them, so the two calls belong in pairs. A plus or minus click
/// changes the bet in the controller first, then Refresh redraws from it. Views and titles are
/// matched to bets by array position.
/// </summary>
public class UIBetRewardsPanel : Behaviour
{
    public const string StandardTitleKey = "startlevel_window_reward_standard";
    public const string MultipliedTitleKey = "startlevel_window_reward_x{0}";
    public const float ViewFadeSeconds = 0.3f;

    [SerializeField] private Button? plusButton;
    [SerializeField] private Button? minusButton;
    [SerializeField] private Button? infoButton;
    [SerializeField] private RectTransform? titleLayoutGroup;
    [SerializeField] private CanvasGroup[] betViews = Array.Empty<CanvasGroup>();
    [SerializeField] private UIBetTitleItem[] betTitlesItems = Array.Empty<UIBetTitleItem>();

    public Button? PlusButton
    {
        get => plusButton;
        set => plusButton = value;
    }

    public Button? MinusButton
    {
        get => minusButton;
        set => minusButton = value;
    }

    public Button? InfoButton
    {
        get => infoButton;
        set => infoButton = value;
    }

    public RectTransform? TitleLayoutGroup
    {
        get => titleLayoutGroup;
        set => titleLayoutGroup = value;
    }

    public CanvasGroup[] BetViews
    {
        get => betViews;
        // Null becomes an empty array, so the loops over the views need no null check.
        set => betViews = value ?? Array.Empty<CanvasGroup>();
    }

    public UIBetTitleItem[] BetTitlesItems
    {
        get => betTitlesItems;
        set => betTitlesItems = value ?? Array.Empty<UIBetTitleItem>();
    }

    private static LevelBetController Bets => LevelBetController.Instance;

    public void Init()
    {
        InitBetTitles();
        SetBetView(Bets.CurrentBetIndex);
        ActivateTitle(Bets.CurrentBetIndex);
        UpdateButtonsState();
        plusButton?.OnClick.AddListener(OnPlusClicked);
        minusButton?.OnClick.AddListener(OnMinusClicked);
        infoButton?.OnClick.AddListener(OnInfoClicked);
    }

    public void Dispose()
    {
        plusButton?.OnClick.RemoveListener(OnPlusClicked);
        minusButton?.OnClick.RemoveListener(OnMinusClicked);
        infoButton?.OnClick.RemoveListener(OnInfoClicked);
    }

    /// <summary>
    /// Runs from Init but not from Refresh, so stepping the bet leaves texts and title visibility
    /// as they are.
    /// </summary>
    public void InitBetTitles()
    {
        var unlocked = Bets.IsUnlocked;
        var multipliers = Bets.BetData;
        for (var i = 0; i < betTitlesItems.Length; i++)
        {
            var title = betTitlesItems[i];
            title.SetActiveInfoButton(unlocked);
            title.GameObject.SetActive(i == 0 || unlocked);
            // The multiplier is part of the localization key: 2 at index 1 looks up
            // "startlevel_window_reward_x2". Index 0, and a title with no multiplier of its own,
            // take the standard text.
            var text = i == 0 || i >= multipliers.Count
                ? Localizator.GetText(StandardTitleKey)
                : Localizator.GetText(string.Format(CultureInfo.InvariantCulture, MultipliedTitleKey, multipliers[i]));
            title.Init(i, text);
        }
    }

    /// <summary>The rewards picture of the bet fades in, every other one out.</summary>
    public void SetBetView(int index)
    {
        // With four views and index 1 the target alphas are 0, 1, 0, 0; an index outside the array
        // fades them all out.
        for (var i = 0; i < betViews.Length; i++) betViews[i].FadeTo(i == index ? 1f : 0f, ViewFadeSeconds).SetLink(betViews[i].GameObject);
    }

    public void ActivateTitle(int currentBetIndex)
    {
        for (var i = 0; i < betTitlesItems.Length; i++)
        {
            if (i == currentBetIndex) betTitlesItems[i].Activate();
            else betTitlesItems[i].Deactivate();
        }
    }

    public void UpdateButtonsState()
    {
        var unlocked = Bets.IsUnlocked;
        var index = Bets.CurrentBetIndex;
        // With four bets, plus shows at indexes 0 to 2 and minus at 1 to 3, so neither can step
        // past an end.
        plusButton?.GameObject.SetActive(unlocked && index < Bets.BetData.Count - 1);
        minusButton?.GameObject.SetActive(unlocked && index > 0);
        // While bets are locked there is nothing to explain: a button that did nothing is not shown.
        infoButton?.GameObject.SetActive(unlocked);
    }

    public void OnPlusClicked()
    {
        Bets.NextBet();
        Refresh();
    }

    public void OnMinusClicked()
    {
        Bets.PrevBet();
        Refresh();
    }

    public void OnInfoClicked()
    {
        if (Bets.IsUnlocked) WindowManager.Instance.OpenWindow<MultiplierInfoWindow>();
    }

    protected override void Update()
    {
        // Title widths change by tween over several frames, so the row is laid out again on each
        // update to keep the titles side by side.
        if (titleLayoutGroup is not null) LayoutRebuilder.ForceRebuildLayoutImmediate(titleLayoutGroup);
    }

    private void Refresh()
    {
        // Read after the step, so views, titles and buttons all follow the bet the controller now
        // reports.
        var index = Bets.CurrentBetIndex;
        SetBetView(index);
        ActivateTitle(index);
        UpdateButtonsState();
    }
}
