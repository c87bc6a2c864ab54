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
    private const float FaderAlpha = 0.5f;
    private const float FaderDuration = 0.3f;
    private const float BubbleDuration = 0.5f;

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
    public void Hide()
    {
        if (isClosing) return;
        isClosing = true;
        Tweens.Kill(tweenTarget);
        var sequence = Tweens.Sequence().SetTarget(tweenTarget);
        if (fader != null) sequence.Join(fader.FadeTo(0f, FaderDuration).SetEase(Ease.OutQuad));
        if (bubble != null) sequence.Join(bubble.FadeTo(0f, BubbleDuration).SetEase(Ease.OutQuad));
        sequence.OnComplete(Close);
    }

    protected override void OnInitialized()
    {
        if (fader != null) fader.Alpha = 0f;
        if (bubble != null) bubble.Alpha = 0f;
    }

    protected override void OnWindowOpened()
    {
        isClosing = false;
        Tweens.Kill(tweenTarget);
        var sequence = Tweens.Sequence().SetTarget(tweenTarget);
        if (fader != null) sequence.Join(fader.FadeTo(FaderAlpha, FaderDuration).SetEase(Ease.InQuad));
        if (bubble != null) sequence.Join(bubble.FadeTo(1f, BubbleDuration).SetEase(Ease.InQuad));
        Tweens.DelayedCall(duration, Hide, realtime: true).SetTarget(tweenTarget);
        if (missclickButton != null) missclickButton.OnClick.AddListener(Hide);
    }

    protected override void OnWindowClosed()
    {
        Tweens.Kill(tweenTarget);
        if (missclickButton != null) missclickButton.OnClick.RemoveListener(Hide);
    }
}
