// The map's heads-up display: the top group (coin and star counters, the settings button), the
// right group (story and daily-bonus buttons, the coin-safe button) and the bottom group (the
// location's progress, the level number on the Play button, the offers strip's place). The
// groups slide in and out together; the buttons answer only once an opening slide has ended.
// Play starts level 1 at once and counts it; a later level opens the start-level window when
// its file exists (the button is grey where none does, red on a hard level), else a bubble says
// more levels are coming.
using System.Globalization;
using Architecture.WindowManagment;
using Platform.Interface;
using Platform.Objects;
using Platform.Tweens;
using TalvenorEngine.DailyGifts;
using TalvenorEngine.Quests;

namespace TalvenorEngine;

public class MapHUD : Window
{
    public const string ComingSoonKey = "levels_coming_soon";
    public const float ComingSoonSeconds = 2f;
    public const string LevelNumberKey = "level_number";

    [SerializeField] internal RectTransform? topGroup;
    [SerializeField] internal RectTransform? rightGroup;
    [SerializeField] internal RectTransform? bottomGroup;
    [SerializeField] internal Label? levelNumberText;
    [SerializeField] internal Button? playButton;
    [SerializeField] internal Button? storyButton;
    [SerializeField] internal Button? dailyBonusButton;
    [SerializeField] internal UISettingsButton? settingsButton;
    [SerializeField] internal UIFreeCoinsButton? freeCoinsButton;
    [SerializeField] internal UIResourcePanel? coinsPanel;
    [SerializeField] internal UIResourcePanel? starsPanel;
    [SerializeField] internal Button? starsButton;
    [SerializeField] internal UILocationProgressPanel? locationProgressPanel;
    [SerializeField] internal UIMiniOffersPanel? miniOffersPanel;
    [SerializeField] internal Image? playButtonImage;
    [SerializeField] internal string playButtonNormalSprite = CardArtCatalog.ButtonPath("Green");
    [SerializeField] internal string playButtonHardSprite = CardArtCatalog.ButtonPath("Red");
    [SerializeField] internal float duration = 0.3f;
    private readonly object tweenTarget = new();
    private bool isSubscribed;
    private bool panelsReady;

    /// <summary>True while the groups slide in or out.</summary>
    public bool IsSliding { get; private set; }

    public bool IsSubscribed => isSubscribed;

    public Button? PlayButton => playButton;

    /// <summary>The rule of the Play button, shared with a quest the player can't pay for yet.</summary>
    public static void PlayCurrentLevel()
    {
        var level = ProfileFields.Level.Value;
        if (level == 1)
        {
            ProfileFields.LevelCount.Add(1);
            ScenesController.Instance?.LoadScene(Scenes.LEVEL);
            WindowManager.Instance.GetWindow<MapHUD>()?.CloseWithAnimation();
            return;
        }
        if (HasLevels()) WindowManager.Instance.OpenWindow<StartLevelWindow>();
        else WindowManager.Instance.GetWindow<BubbleWindow>()?.OpenWithArgs(Localizator.GetText(ComingSoonKey), ComingSoonSeconds);
    }

    public static bool HasLevels() => LevelFile.Exists(ProfileFields.Level.Value);

    public static bool IsHardLevel() => LevelDifficultyTable.IsHard(ProfileFields.Level.Value);

    protected override void OnInitialized()
    {
        MapHudLink.Closing = CloseWithAnimation;
        MapHudLink.Opening = OpenWithAnimation;
        MapHudLink.IsOpenCheck = IsOpenNow;
        SetHidden();
    }

    protected override void OnDisposed()
    {
        if (MapHudLink.Closing == CloseWithAnimation) MapHudLink.Closing = null;
        if (MapHudLink.Opening == OpenWithAnimation) MapHudLink.Opening = null;
        if (MapHudLink.IsOpenCheck == IsOpenNow) MapHudLink.IsOpenCheck = null;
    }

    protected override void OnWindowOpened()
    {
        if (panelsReady) return;
        panelsReady = true;
        locationProgressPanel?.Init();
        settingsButton?.Init();
        freeCoinsButton?.Init();
        miniOffersPanel?.Init();
        UpdatePlayButtonState();
        UpdateLevelNumber();
        dailyBonusButton?.GameObject.SetActive(DailyGiftSystem.Instance.IsAvailable);
    }

    protected override void OnWindowClosed() => Tweens.Kill(tweenTarget);

    /// <summary>Slides the groups in; an open display that is not leaving stays as it is.</summary>
    public void OpenWithAnimation()
    {
        if (IsOpen && panelsReady) return;
        Tweens.Kill(tweenTarget);
        WindowManager.Instance.GetWindow<QuestItemsWindow>()?.OpenWithAnimation();
        Open();
        IsSliding = true;
        var sequence = Tweens.Sequence().SetTarget(tweenTarget).SetLink(GameObject);
        if (topGroup != null) sequence.Join(topGroup.AnchorPosYTo(0f, duration).SetEase(Ease.OutQuad));
        if (rightGroup != null) sequence.Join(rightGroup.AnchorPosXTo(0f, duration).SetEase(Ease.OutQuad));
        if (bottomGroup != null) sequence.Join(bottomGroup.AnchorPosYTo(0f, duration).SetEase(Ease.OutQuad));
        sequence.OnComplete(() =>
        {
            IsSliding = false;
            Subscribe();
        });
    }

    public void CloseWithAnimation()
    {
        Unsubscribe();
        if (panelsReady)
        {
            locationProgressPanel?.Dispose();
            settingsButton?.Dispose();
            freeCoinsButton?.Dispose();
            miniOffersPanel?.Dispose();
            panelsReady = false;
        }
        Tweens.Kill(tweenTarget);
        WindowManager.Instance.GetWindow<QuestItemsWindow>()?.CloseWithAnimation();
        if (!IsOpen) return;
        IsSliding = true;
        var sequence = Tweens.Sequence().SetTarget(tweenTarget).SetLink(GameObject);
        if (topGroup != null) sequence.Join(topGroup.AnchorPosYTo(topGroup.Height, duration).SetEase(Ease.InQuad));
        if (rightGroup != null) sequence.Join(rightGroup.AnchorPosXTo(rightGroup.Width, duration).SetEase(Ease.InQuad));
        if (bottomGroup != null) sequence.Join(bottomGroup.AnchorPosYTo(-bottomGroup.Height, duration).SetEase(Ease.InQuad));
        sequence.OnComplete(() =>
        {
            IsSliding = false;
            Close();
        });
    }

    public void Subscribe()
    {
        if (isSubscribed) return;
        isSubscribed = true;
        playButton?.OnClick.AddListener(OnPlayClicked);
        storyButton?.OnClick.AddListener(OnStoryClicked);
        dailyBonusButton?.OnClick.AddListener(OnDailyGiftClicked);
        starsButton?.OnClick.AddListener(OnStarsPanelClicked);
    }

    public void Unsubscribe()
    {
        if (!isSubscribed) return;
        isSubscribed = false;
        playButton?.OnClick.RemoveListener(OnPlayClicked);
        storyButton?.OnClick.RemoveListener(OnStoryClicked);
        dailyBonusButton?.OnClick.RemoveListener(OnDailyGiftClicked);
        starsButton?.OnClick.RemoveListener(OnStarsPanelClicked);
    }

    public void UpdateLevelNumber()
    {
        if (levelNumberText == null) return;
        var number = ProfileFields.Level.Value.ToString(CultureInfo.InvariantCulture);
        levelNumberText.Text = Localizator.GetText(LevelNumberKey).Replace("%s", number, StringComparison.Ordinal);
    }

    public void UpdatePlayButtonState()
    {
        if (playButtonImage == null) return;
        playButtonImage.Grayscale = !HasLevels();
        playButtonImage.Sprite = Platform.Resources.Resources.Load<Platform.Rendering.Sprite>(IsHardLevel() ? playButtonHardSprite : playButtonNormalSprite);
    }

    public void OnPlayClicked() => PlayCurrentLevel();

    public void OnStoryClicked() => WindowManager.Instance.OpenWindow<StoryWindow>();

    // The claim runs on the map, which stays while the display slides away for the daily window.
    public void OnDailyGiftClicked() => DailyGiftSystem.Instance.OnHudButton((Map.Exists ? Map.Instance : null) ?? (Behaviour)this);

    public void OnStarsPanelClicked() => WindowManager.Instance.OpenWindow<StarsInfoWindow>();

    private bool IsOpenNow() => IsOpen;

    private void SetHidden()
    {
        if (topGroup != null) topGroup.AnchoredPosition = topGroup.AnchoredPosition with { Y = topGroup.Height };
        if (rightGroup != null) rightGroup.AnchoredPosition = rightGroup.AnchoredPosition with { X = rightGroup.Width };
        if (bottomGroup != null) bottomGroup.AnchoredPosition = bottomGroup.AnchoredPosition with { Y = -bottomGroup.Height };
    }
}
