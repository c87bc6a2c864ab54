// The shape every playable minigame shares, whatever its pieces: the layout slides in and fades
// up, then the skip button, the pieces and the tip button come alive; each piece's report is
// tested against the minigame's win rule and a win plays the pop (the game-over banner grows
// in, holds two seconds and grows away) before the layout slides out and the minigame reports
// its end. A skip ends it the same way without the pop. A kind of minigame supplies its pieces,
// its win rule and what its tip shows.
using System.Numerics;
using Platform.Engine;
using Platform.Interface;
using Platform.Objects;
using Platform.Services;
using Platform.Tweens;
using TalvenorEngine;
using TalvenorEngine.Audio;
using TalvenorEngine.Minigames;

public abstract class MinigameOutline<TData> : MinigameBehaviour where TData : MinigameData
{
    public const string WinSound = "MG_HO_WIN";
    public const float PopDuration = 0.3f;
    public const float PopHold = 2f;
    public const float PopScale = 4f;
    public const int MaxTipRedraws = 1000;

    [SerializeField] private RectTransform? titleRect;
    [SerializeField] private Label? titleText;
    [SerializeField] private CanvasGroup? board;
    [SerializeField] private RectTransform? sidePanel;
    [SerializeField] private Button? skipButton;
    [SerializeField] private TipButton? tipButton;
    [SerializeField] private CanvasGroup? gameOverGroup;

    private readonly object tweens = new();
    protected float duration = 0.3f;
    protected TData? currentData;
    protected bool isCompleting;
    private bool inputsHooked;

    public RectTransform? TitleRect { get => titleRect; set => titleRect = value; }

    public Label? TitleText { get => titleText; set => titleText = value; }

    public CanvasGroup? Board { get => board; set => board = value; }

    public RectTransform? SidePanel { get => sidePanel; set => sidePanel = value; }

    public Button? SkipButton { get => skipButton; set => skipButton = value; }

    public TipButton? TipButton { get => tipButton; set => tipButton = value; }

    public CanvasGroup? GameOverGroup { get => gameOverGroup; set => gameOverGroup = value; }

    public TData? Data => currentData;

    /// <summary>True from the win pop or the skip on.</summary>
    public bool IsCompleting => isCompleting;

    /// <summary>True while the pieces and buttons take input: from the end of the show to the finish.</summary>
    public bool IsPlaying => inputsHooked;

    public override bool Accepts(MinigameData data) => data is TData;

    public override void Initialize(MinigameData data)
    {
        isCompleting = false;
        SetLayout(shown: false);
        currentData = (TData)data;
        if (titleText != null)
        {
            var description = data.Description;
            titleText.Text = description.Length > 0 ? description : Localizator.GetText("minigame_" + data.Id + "_task");
        }
        InitializePieces();
        if (tipButton != null)
        {
            tipButton.Init(TipCooldown);
            tipButton.IsActive = false;
        }
        if (gameOverGroup != null) gameOverGroup.GameObject.SetActive(false);
    }

    public override void Launch()
    {
        Tweens.Kill(tweens);
        SetLayout(shown: false);
        var show = Tweens.Sequence().SetTarget(tweens).SetLink(GameObject);
        AddLayoutTweens(show, shown: true, Ease.InQuad);
        show.OnComplete(HookInputs);
    }

    public override void Finish(Action finishCallback)
    {
        Tweens.Kill(tweens);
        UnhookInputs();
        SetLayout(shown: true);
        var hide = Tweens.Sequence().SetTarget(tweens).SetLink(GameObject);
        AddLayoutTweens(hide, shown: false, Ease.OutQuad);
        hide.OnComplete(finishCallback);
    }

    /// <summary>Pieces call this after each change; a win plays the pop.</summary>
    public void ReportProgress()
    {
        if (!isCompleting && IsWon()) WinPop();
    }

    /// <summary>Plays the win pop once, then finishes.</summary>
    public void WinPop()
    {
        if (isCompleting) return;
        isCompleting = true;
        AudioService.Instance.PlaySound(WinSound);
        if (gameOverGroup == null)
        {
            Finish(ReportEnd);
            return;
        }
        var banner = gameOverGroup.Transform;
        gameOverGroup.Alpha = 0f;
        banner.LocalScale = new Vector3(PopScale, PopScale, 1f);
        gameOverGroup.GameObject.SetActive(true);
        var pop = Tweens.Sequence().SetTarget(tweens).SetLink(GameObject);
        AddBeforePop(pop);
        pop.Append(gameOverGroup.FadeTo(1f, PopDuration));
        pop.Join(banner.ScaleTo(new Vector3(1f, 1f, 1f), PopDuration));
        pop.AppendInterval(PopHold);
        pop.Append(gameOverGroup.FadeTo(0f, PopDuration));
        pop.Join(banner.ScaleTo(new Vector3(PopScale, PopScale, 1f), PopDuration));
        pop.OnComplete(() => Finish(ReportEnd));
    }

    /// <summary>The skip button: ends the minigame as a win would, without the pop.</summary>
    public void Skip()
    {
        if (isCompleting) return;
        isCompleting = true;
        Finish(ReportEnd);
    }

    /// <summary>The tag of the minigame's own tweens: the finish stops every tween tagged with it.</summary>
    protected object TweenTarget => tweens;

    /// <summary>What plays in the win pop's sequence before the banner grows in (nothing by default).</summary>
    protected virtual void AddBeforePop(Sequence pop) { }

    /// <summary>Seconds between tips, from the minigame's data; nothing means always ready.</summary>
    protected abstract float TipCooldown { get; }

    protected abstract void InitializePieces();

    protected abstract bool IsWon();

    protected virtual void HookPieces() { }

    protected virtual void UnhookPieces() { }

    /// <summary>What a tip shows; called for a click the cooldown allowed, while the minigame is not completing.</summary>
    protected virtual void ShowTip() { }

    /// <summary>
    /// A random index below count that qualifies, drawn again while the drawn one does not, at most
    /// a thousand more times after the first; -1 when no draw qualified.
    /// </summary>
    protected static int DrawPiece(int count, Func<int, bool> qualifies)
    {
        if (count <= 0) return -1;
        for (var draw = 0; draw <= MaxTipRedraws; draw++)
        {
            var index = GameRandom.Range(0, count);
            if (qualifies(index)) return index;
        }
        return -1;
    }

    /// <summary>Puts the layout in its shown or hidden state at once.</summary>
    protected virtual void SetLayout(bool shown)
    {
        if (titleRect != null) titleRect.AnchoredPosition = titleRect.AnchoredPosition with { Y = shown ? 0f : titleRect.Height };
        if (board != null) board.Alpha = shown ? 1f : 0f;
        if (sidePanel != null) sidePanel.AnchoredPosition = sidePanel.AnchoredPosition with { X = shown ? 0f : sidePanel.Width };
    }

    /// <summary>Joins the moves and fades that take the layout to the shown or hidden state over the duration.</summary>
    protected virtual void AddLayoutTweens(Sequence sequence, bool shown, Ease ease)
    {
        sequence.AppendInterval(0f);
        if (titleRect != null) sequence.Join(titleRect.AnchorPosYTo(shown ? 0f : titleRect.Height, duration).SetEase(ease));
        if (board != null) sequence.Join(board.FadeTo(shown ? 1f : 0f, duration).SetEase(ease));
        if (sidePanel != null) sequence.Join(sidePanel.AnchorPosXTo(shown ? 0f : sidePanel.Width, duration).SetEase(ease));
        if (sequence.Duration < duration) sequence.AppendInterval(duration - sequence.Duration);
    }

    protected override void OnDestroy()
    {
        Tweens.Kill(tweens);
        UnhookInputs();
    }

    private void HookInputs()
    {
        if (inputsHooked) return;
        inputsHooked = true;
        if (skipButton != null) skipButton.OnClick.AddListener(Skip);
        HookPieces();
        if (tipButton == null) return;
        tipButton.ResumeCooldown();
        tipButton.Clicked += OnTipClicked;
        tipButton.IsActive = true;
    }

    private void UnhookInputs()
    {
        if (inputsHooked)
        {
            inputsHooked = false;
            if (skipButton != null) skipButton.OnClick.RemoveListener(Skip);
            UnhookPieces();
            if (tipButton != null) tipButton.Clicked -= OnTipClicked;
        }
        if (tipButton == null) return;
        tipButton.PauseCooldown();
        tipButton.IsActive = false;
    }

    private void OnTipClicked()
    {
        if (!isCompleting) ShowTip();
    }

    private void ReportEnd() => RaiseMinigameFinished(currentData?.Id ?? string.Empty);
}
