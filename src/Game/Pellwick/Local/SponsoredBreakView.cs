// The local stand-in's full-screen ad: a dimmed screen that swallows every tap beneath it, a
// panel with a countdown in real seconds, a progress bar and a close button. Closing it early
// ends it unwatched; letting the countdown run out ends it watched. Either way it hides itself
// and then reports the outcome.
using System.Globalization;
using Platform.Engine;
using Platform.Interface;
using Platform.Objects;

namespace Pellwick;

public sealed class SponsoredBreakView : Behaviour
{
    [SerializeField] internal Label? countdownLabel;
    [SerializeField] internal Slider? progressBar;
    [SerializeField] internal Button? closeButton;

    private Action<bool>? onEnd;
    private float duration;
    private float remaining;

    /// <summary>True while a break is on screen.</summary>
    public bool IsShowing { get; private set; }

    public float Remaining => remaining;

    public Button? CloseButton => closeButton;

    /// <summary>Shows the break for the given real seconds; the callback hears whether it was watched to the end.</summary>
    public void Play(float seconds, Action<bool> ended)
    {
        duration = MathF.Max(0.01f, seconds);
        remaining = duration;
        onEnd = ended;
        IsShowing = true;
        Refresh();
        GameObject.SetActive(true);
    }

    protected override void Awake()
    {
        closeButton?.OnClick.AddListener(Close);
    }

    protected override void OnDestroy()
    {
        closeButton?.OnClick.RemoveListener(Close);
    }

    protected override void Update()
    {
        if (!IsShowing) return;
        remaining -= Time.UnscaledDeltaTime;
        Refresh();
        if (remaining <= 0f) End(watched: true);
    }

    /// <summary>Ends the break early, unwatched.</summary>
    public void Close()
    {
        if (IsShowing) End(watched: false);
    }

    private void End(bool watched)
    {
        IsShowing = false;
        var callback = onEnd;
        onEnd = null;
        GameObject.SetActive(false);
        callback?.Invoke(watched);
    }

    private void Refresh()
    {
        var left = MathF.Max(0f, remaining);
        if (countdownLabel != null)
            countdownLabel.Text = string.Create(CultureInfo.InvariantCulture, $"{(int)MathF.Ceiling(left)} s");
        if (progressBar != null) progressBar.SetValueWithoutNotify(1f - left / duration);
    }
}
