// A timed message bubble over a darkened screen: it fades in, stays for the given seconds of
// real time (a game paused by the time scale does not hold it up), and fades out on its own or
// at a tap anywhere on the screen.
using Architecture.WindowManagment;
using Platform.Interface;
using Platform.Objects;
using Platform.Tweens;

namespace TalvenorEngine;

public class BubbleWindow : Window
{
    private static readonly PopupAnimation Animation = new() { FaderAlpha = 0.5f, FadeSeconds = 0.3f, MoveSeconds = 0.5f };

    [SerializeField] internal Image? fader;
    [SerializeField] internal Button? missclickButton;
    [SerializeField] internal CanvasGroup? bubble;
    [SerializeField] internal Label? descriptionText;
    private readonly object tweenTarget = new();
    [SerializeField] internal float duration;
    private bool isClosing;

    /// <summary>Shows the text for the given seconds, then hides itself.</summary>
    public void OpenWithArgs(string description, float duration)
    {
        if (descriptionText != null) descriptionText.Text = description;
        this.duration = duration;
        Open();
    }

    /// <summary>Fades out and closes; ignored while already closing.</summary>
    public void Hide() => Animation.Hide(Targets(), tweenTarget, ref isClosing, sound: null, Close);

    protected override void OnInitialized() => Animation.Prepare(Targets());

    protected override void OnWindowOpened()
    {
        Animation.Show(Targets(), tweenTarget, ref isClosing);
        Tweens.DelayedCall(duration, Hide, realtime: true).SetTarget(tweenTarget);
        if (missclickButton != null) missclickButton.OnClick.AddListener(Hide);
    }

    protected override void OnWindowClosed()
    {
        Tweens.Kill(tweenTarget);
        if (missclickButton != null) missclickButton.OnClick.RemoveListener(Hide);
    }

    private PopupTargets Targets() => new() { Fader = fader, Fades = bubble is null ? [] : [bubble] };
}
