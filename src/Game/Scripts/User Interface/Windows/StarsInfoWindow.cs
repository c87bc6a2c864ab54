// The map's pop-up about stars: a dimmed screen with its content items growing one after another,
// and a play button that leads on to the start-level window, or tells the player that more levels
// are coming when the current level has no file.
using Architecture.WindowManagment;
using Platform.Interface;
using Platform.Objects;
using Platform.Tweens;
using TalvenorEngine;
using TalvenorEngine.Audio;

public class StarsInfoWindow : Window
{
    public const string OpenSound = "STARS_BOOSTERS_MULTIPLIER";
    public const string CloseSound = "BUTTON";
    public const string ComingSoonKey = "levels_coming_soon";
    public const float ComingSoonSeconds = 2f;

    [SerializeField] private Button? closeButton;
    [SerializeField] private Button? missclickButton;
    [SerializeField] private Button? playButton;
    [SerializeField] private Transform? mainGroup;
    [SerializeField] private Image? fader;
    private bool isClosing;
    private readonly object tweenTarget = new();

    public Button? CloseButton { get => closeButton; set => closeButton = value; }

    public Button? MissclickButton { get => missclickButton; set => missclickButton = value; }

    public Button? PlayButton { get => playButton; set => playButton = value; }

    public Transform? MainGroup { get => mainGroup; set => mainGroup = value; }

    public Image? Fader { get => fader; set => fader = value; }

    public bool IsClosing => isClosing;

    protected override void OnInitialized()
    {
        if (fader is not null) fader.Alpha = 0f;
        if (closeButton is not null) closeButton.Transform.LocalScale = System.Numerics.Vector3.Zero;
    }

    protected override void OnWindowOpened()
    {
        AudioService.Instance.PlaySound(OpenSound);
        Show();
        closeButton?.OnClick.AddListener(OnCloseClick);
        missclickButton?.OnClick.AddListener(OnCloseClick);
        playButton?.OnClick.AddListener(OnPlayClick);
    }

    public void Show()
    {
        Tweens.Kill(tweenTarget);
        isClosing = false;
        var items = Items();
        foreach (var item in items) item.LocalScale = System.Numerics.Vector3.Zero;
        var sequence = Tweens.Sequence().SetTarget(tweenTarget).SetEase(Ease.InQuad);
        if (fader is not null) sequence.Join(fader.FadeTo(0.7f, 0.3f));
        if (closeButton is not null) sequence.Join(closeButton.Transform.ScaleTo(1f, 0.1f));
        for (var i = 0; i < items.Count; i++) sequence.Join(items[i].ScaleTo(1f, 0.2f).SetDelay(i * 0.05f));
    }

    public void OnCloseClick() => Hide();

    /// <summary>Leaves for the start-level window, or shows that more levels are coming.</summary>
    public void OnPlayClick()
    {
        Hide();
        if (HasLevels()) WindowManager.Instance.OpenWindow<StartLevelWindow>();
        else WindowManager.Instance.GetWindow<BubbleWindow>()?.OpenWithArgs(Localizator.GetText(ComingSoonKey), ComingSoonSeconds);
    }

    /// <summary>The current level has a level file that reads.</summary>
    public static bool HasLevels() => LevelFile.Exists(LevelProgressFields.CurrentLevel);

    public void Hide()
    {
        if (isClosing) return;
        AudioService.Instance.PlaySound(CloseSound);
        Tweens.Kill(tweenTarget);
        isClosing = true;
        var sequence = Tweens.Sequence().SetTarget(tweenTarget).SetEase(Ease.OutQuad);
        if (fader is not null) sequence.Join(fader.FadeTo(0f, 0.3f));
        if (closeButton is not null) sequence.Join(closeButton.Transform.ScaleTo(0f, 0.1f));
        foreach (var item in Items()) sequence.Join(item.ScaleTo(0f, 0.3f));
        sequence.OnComplete(Close);
    }

    protected override void OnWindowClosed()
    {
        Tweens.Kill(tweenTarget);
        closeButton?.OnClick.RemoveListener(OnCloseClick);
        missclickButton?.OnClick.RemoveListener(OnCloseClick);
        playButton?.OnClick.RemoveListener(OnPlayClick);
    }

    private List<Transform> Items()
    {
        var items = new List<Transform>();
        if (mainGroup is null) return items;
        for (var i = 0; i < mainGroup.ChildCount; i++) items.Add(mainGroup.GetChild(i));
        return items;
    }
}
