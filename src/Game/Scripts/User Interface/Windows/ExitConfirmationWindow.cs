// The level scene's "really leave?" window: it shows what the level costs at the current bet and
// offers to quit (running the opener's quit callback), to go on playing, or to replay the level for
// a rewarded ad, which grants one level ticket and spends it on the new start. The buttons are wired
// only once the window has finished showing, and unwired as soon as it starts hiding. A level decided
// under the window (a lucky card's prize or a parrot taking the last card) hides it, so that no quit
// records a loss on a won level. The captain says the player is nearly there only when little of the
// field is left, and encourages otherwise.
using System.Globalization;
using System.Numerics;
using Architecture.WindowManagment;
using Pellwick;
using Platform.Diagnostics;
using Platform.Interface;
using Platform.Objects;
using Platform.Tweens;
using TalvenorEngine;

public class ExitConfirmationWindow : Window
{
    public const string ReplayPlacement = "replay_level";
    public const string ReplayResult = "restart_ad";
    public const float StepSeconds = 0.3f;
    private static readonly PopupAnimation Animation = new()
    {
        FaderAlpha = 1f, FadeSeconds = StepSeconds, MoveSeconds = StepSeconds, FadeAfterSeconds = StepSeconds, ShowEase = Ease.Linear,
        HideEase = Ease.Linear,
    };

    [SerializeField] private Button? missclickButton;
    [SerializeField] private Button? quitButton;
    [SerializeField] private Button? continueButton;
    [SerializeField] private Button? replayButton;
    [SerializeField] private Label? coinsText;
    [SerializeField] private CanvasGroup? fader;
    [SerializeField] private CanvasGroup? cloudGroup;
    [SerializeField] private CanvasGroup? mainWindow;
    [SerializeField] private Vector2 windowClosedPos;
    [SerializeField] private Vector2 windowOpenedPos;
    [SerializeField] private CanvasGroup? characterGroup;
    [SerializeField] private Vector2 characterClosedPos;
    [SerializeField] private Vector2 characterOpenedPos;
    private readonly object tweenTarget = new();
    private Action? quitCallback;
    private bool subscribed;
    private bool hiding;
    private Action? onLevelDecided;

    public Button? MissclickButton { get => missclickButton; set => missclickButton = value; }

    public Button? QuitButton { get => quitButton; set => quitButton = value; }

    public Button? ContinueButton { get => continueButton; set => continueButton = value; }

    public Button? ReplayButton { get => replayButton; set => replayButton = value; }

    public Label? CoinsText { get => coinsText; set => coinsText = value; }

    public CanvasGroup? Fader { get => fader; set => fader = value; }

    public CanvasGroup? CloudGroup { get => cloudGroup; set => cloudGroup = value; }

    public CanvasGroup? MainWindow { get => mainWindow; set => mainWindow = value; }

    public Vector2 WindowClosedPos { get => windowClosedPos; set => windowClosedPos = value; }

    public Vector2 WindowOpenedPos { get => windowOpenedPos; set => windowOpenedPos = value; }

    public CanvasGroup? CharacterGroup { get => characterGroup; set => characterGroup = value; }

    public Vector2 CharacterClosedPos { get => characterClosedPos; set => characterClosedPos = value; }

    public Vector2 CharacterOpenedPos { get => characterOpenedPos; set => characterOpenedPos = value; }

    /// <summary>What a confirmed quit runs; forgotten when the window closes.</summary>
    public Action? QuitCallback
    {
        get => quitCallback;
        set => quitCallback = value;
    }

    /// <summary>Whether the buttons are wired (from the end of the show to the start of the hide).</summary>
    public bool Subscribed => subscribed;

    protected override void OnInitialized() => Animation.Prepare(Targets());

    /// <summary>Opens the window with the quit callback in one call.</summary>
    public void OpenWithCallback(Action? callback)
    {
        quitCallback = callback;
        Show();
    }

    public void Show()
    {
        Tweens.Kill(tweenTarget);
        Open();
    }

    protected override void OnWindowOpened()
    {
        subscribed = false;
        hiding = false;
        onLevelDecided ??= OnLevelDecided;
        StopWatchingTheLevel();
        TalvenorEngine.Game.AddActionToEvent(GameEventNames.CompleteLevelSuccessfully, onLevelDecided);
        TalvenorEngine.Game.AddActionToEvent(GameEventNames.CompleteLevelFail, onLevelDecided);
        if (coinsText != null)
            coinsText.Text = LevelBetController.Instance.GetLevelCostWithCurrentBet(true).ToString(CultureInfo.InvariantCulture);
        ChooseCloudText();
        var sequence = Animation.Show(Targets(), tweenTarget);
        sequence.OnComplete(Subscribe);
    }

    public void Hide()
    {
        hiding = true;
        Unsubscribe();
        Animation.Hide(Targets(), tweenTarget, Close);
    }

    protected override void OnWindowClosed()
    {
        quitCallback = null;
        Tweens.Kill(tweenTarget);
        StopWatchingTheLevel();
    }

    protected override void OnDestroy()
    {
        StopWatchingTheLevel();
        base.OnDestroy();
    }

    private void StopWatchingTheLevel()
    {
        if (onLevelDecided is null) return;
        TalvenorEngine.Game.RemoveActionFromEvent(GameEventNames.CompleteLevelSuccessfully, onLevelDecided);
        TalvenorEngine.Game.RemoveActionFromEvent(GameEventNames.CompleteLevelFail, onLevelDecided);
    }

    private void OnLevelDecided()
    {
        if (IsOpen && !hiding) Hide();
    }

    public void OnQuitClicked()
    {
        var callback = quitCallback;
        Hide();
        callback?.Invoke();
    }

    public void OnContinueClicked() => Hide();

    /// <summary>Asks for the rewarded ad; only a watched ad replays the level.</summary>
    public void OnReplayClicked()
    {
        var code = AdsManager.ShowRewarded(GameObject, OnReplayAdFinished, ReplayPlacement);
        if (code != AdsManager.EResultCode.OK) Log.Error("Can't load AD for Replay. Code: " + code);
    }

    private void OnReplayAdFinished(bool watched)
    {
        if (!watched) return;
        Hide();
        Gameplay.Instance?.SendLevelFinishEvent(ReplayResult);
        var bets = LevelBetController.Instance;
        ProfileFields.Tickets.Add(1);
        // The ticket pays the whole start at x1; at a higher bet the rest is coins, so a player who
        // cannot cover them replays at x1 rather than going into debt.
        if (!bets.CanStartLevel()) bets.SetBet(0);
        bets.ApplyCostForLevel();
        ScenesController.Instance?.LoadScene(Scenes.LEVEL);
    }

    private void Subscribe()
    {
        if (subscribed) return;
        subscribed = true;
        missclickButton?.OnClick.AddListener(OnContinueClicked);
        continueButton?.OnClick.AddListener(OnContinueClicked);
        quitButton?.OnClick.AddListener(OnQuitClicked);
        replayButton?.OnClick.AddListener(OnReplayClicked);
    }

    private void Unsubscribe()
    {
        subscribed = false;
        missclickButton?.OnClick.RemoveListener(OnContinueClicked);
        continueButton?.OnClick.RemoveListener(OnContinueClicked);
        quitButton?.OnClick.RemoveListener(OnQuitClicked);
        replayButton?.OnClick.RemoveListener(OnReplayClicked);
    }

    /// <summary>Whether the captain may say the player is nearly there: at most a third of the dealt field is left.</summary>
    public static bool IsNearlyThere(int fieldCardsLeft, int fieldCardsDealt) => fieldCardsDealt > 0 && fieldCardsLeft * 3 <= fieldCardsDealt;

    private void ChooseCloudText()
    {
        var table = Gameplay.Instance;
        var text = cloudGroup?.GetComponentInChildren<LocalizationModule>();
        if (text is null || table?.LevelData is null) return;
        text.Key = IsNearlyThere(table.CardsOnThePlayingField.Count, table.LevelData.CardsData.Count)
            ? ExitConfirmationWindowLayout.CloudKey
            : ExitConfirmationWindowLayout.CloudEarlyKey;
        text.LocalizeText();
    }

    private PopupTargets Targets()
    {
        var moves = new List<PopupMove>();
        if (mainWindow?.Transform is RectTransform main) moves.Add(new PopupMove(main, windowClosedPos, windowOpenedPos));
        if (characterGroup?.Transform is RectTransform character) moves.Add(new PopupMove(character, characterClosedPos, characterOpenedPos, characterGroup));
        return new PopupTargets { FaderGroup = fader, Moves = moves, FadesAfter = cloudGroup is null ? [] : [cloudGroup] };
    }
}
