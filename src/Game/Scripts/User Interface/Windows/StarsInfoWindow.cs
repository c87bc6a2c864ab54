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
    // The information pop-ups' sounds.
    public const string OpenSound = MultiplierInfoWindow.OpenSound;
    public const string CloseSound = MultiplierInfoWindow.CloseSound;
    public const string ComingSoonKey = "levels_coming_soon";
    public const float ComingSoonSeconds = 2f;

    private static readonly PopupAnimation Animation = new() { FaderAlpha = 0.7f, EaseWhole = true };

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

    protected override void OnInitialized() => Animation.Prepare(Targets());

    public bool IsClosing => isClosing;

    protected override void OnWindowOpened()
    {
        AudioService.Instance.PlaySound(OpenSound);
        playButton?.OnClick.AddListener(OnPlayClick);
        PopupButtons.Attach(OnCloseClick, closeButton, missclickButton);
        Show();
    }

    public void Show() => Animation.Show(Targets(), tweenTarget, ref isClosing);

    public void OnCloseClick() => Hide();

    /// <summary>Leaves for the start-level window, or shows that more levels are coming.</summary>
    public void OnPlayClick()
    {
        Hide();
        if (HasLevels()) WindowManager.Instance.OpenWindow<StartLevelWindow>();
        else WindowManager.Instance.GetWindow<BubbleWindow>()?.OpenWithArgs(Localizator.GetText(ComingSoonKey), ComingSoonSeconds);
    }

    /// <summary>The current level has a level file that reads.</summary>
    public static bool HasLevels() => LevelFile.Exists(ProfileFields.Level.Value);

    public void Hide() => Animation.Hide(Targets(), tweenTarget, ref isClosing, CloseSound, Close);

    protected override void OnWindowClosed()
    {
        Tweens.Kill(tweenTarget);
        PopupButtons.Detach(OnCloseClick, closeButton, missclickButton);
        playButton?.OnClick.RemoveListener(OnPlayClick);
    }

    private PopupTargets Targets() => new()
    {
        Fader = fader,
        Close = closeButton?.Transform,
        Items = PopupTargets.ChildrenOf(mainGroup),
    };
}
