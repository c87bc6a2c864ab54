// The pop-up that explains the bet multipliers: a dimmed screen, a title that drops in and the
// content items that grow one after another; closing reverses it.
using Architecture.WindowManagment;
using Platform.Interface;
using Platform.Objects;
using Platform.Tweens;
using TalvenorEngine;
using TalvenorEngine.Audio;

/// <summary>
/// Drives one opening and closing of the pop-up through a PopupAnimation shared by all instances.
/// OnInitialized prepares the targets, and OnWindowOpened plays the sound, starts the show and then
/// attaches both buttons. A tap on either runs Hide, which hands Close to the animation, and
/// OnWindowClosed undoes the tweens and listeners. Show and Hide pass the same isClosing by
/// reference.
/// </summary>
public class MultiplierInfoWindow : Window
{
    public const string OpenSound = "STARS_BOOSTERS_MULTIPLIER";
    public const string CloseSound = "BUTTON";

    [SerializeField] private Button? closeButton;
    [SerializeField] private Button? missclickButton;
    [SerializeField] private Transform? mainGroup;
    [SerializeField] private Image? fader;
    [SerializeField] private RectTransform? titleRect;
    private static readonly PopupAnimation Animation = new() { FaderAlpha = 0.5f, EaseWhole = true };
    private bool isClosing;
    /// <summary>
    /// Belongs to this instance, unlike the static Animation, so the kill in OnWindowClosed stops
    /// only this window's tweens.
    /// </summary>
    private readonly object tweenTarget = new();

    public Button? CloseButton
    {
        get => closeButton;
        set => closeButton = value;
    }

    public Button? MissclickButton
    {
        get => missclickButton;
        set => missclickButton = value;
    }

    public Transform? MainGroup
    {
        get => mainGroup;
        set => mainGroup = value;
    }

    public Image? Fader
    {
        get => fader;
        set => fader = value;
    }

    public RectTransform? TitleRect
    {
        get => titleRect;
        set => titleRect = value;
    }

    public bool IsClosing => isClosing;

    protected override void OnInitialized() => Animation.Prepare(Targets());

    protected override void OnWindowOpened()
    {
        AudioService.Instance.PlaySound(OpenSound);
        Show();
        PopupButtons.Attach(OnCloseClick, closeButton, missclickButton);
    }

    public void Show() => Animation.Show(Targets(), tweenTarget, ref isClosing);

    public void OnCloseClick() => Hide();

    public void Hide() => Animation.Hide(Targets(), tweenTarget, ref isClosing, CloseSound, Close);

    /// <summary>
    /// The detach must name the same handler and buttons as the attach in OnWindowOpened, or a
    /// listener stays behind for the next opening.
    /// </summary>
    protected override void OnWindowClosed()
    {
        Tweens.Kill(tweenTarget);
        PopupButtons.Detach(OnCloseClick, closeButton, missclickButton);
    }

    /// <summary>
    /// Built afresh on each call, so it takes in the fields and mainGroup's children as they are
    /// then.
    /// </summary>
    private PopupTargets Targets() => new()
    {
        Fader = fader,
        Title = titleRect,
        Close = closeButton?.Transform,
        Items = PopupTargets.ChildrenOf(mainGroup),
    };
}
