// Asks the player to accept the privacy policy: the terms and policy buttons open the policy in
// the browser; accepting stores "Privacy Policy Accepted" = 1, slides the window away and starts
// the entry load of the map. No code opens it; a scene may.
using Architecture.WindowManagment;
using Platform.Data;
using Platform.Interface;
using Platform.Objects;
using Platform.Services;
using Platform.Tweens;
using TalvenorEngine;

public class PrivacyPolicyWindow : Window
{
    public const string PRIVACY_POLICY_ACCEPTED_KEY = "Privacy Policy Accepted";

    private const float FaderOpenedAlpha = 0.5f;

    [SerializeField] internal Button? termsButton;
    [SerializeField] internal Button? policyButton;
    [SerializeField] internal Button? acceptButton;
    [SerializeField] private float duration = 0.3f;
    [SerializeField] internal Image? fader;
    [SerializeField] internal RectTransform? window;
    [SerializeField] internal float windowOpenedPosY;
    [SerializeField] internal float windowClosedPosY = -2000f;
    [SerializeField] internal string privacyPolicyUrl = "https://tidewater.example/privacy";

    private readonly object tweenTarget = new();
    private bool isClosing;

    protected override void OnInitialized()
    {
        if (fader != null) fader.Alpha = 0f;
        if (window != null) window.AnchoredPosition = window.AnchoredPosition with { Y = windowClosedPosY };
    }

    protected override void OnWindowOpened()
    {
        Tweens.Kill(tweenTarget);
        isClosing = false;
        Animate(FaderOpenedAlpha, windowOpenedPosY, Ease.OutQuad, null);
        termsButton?.OnClick.AddListener(OnLinkClicked);
        policyButton?.OnClick.AddListener(OnLinkClicked);
        acceptButton?.OnClick.AddListener(OnAcceptClicked);
    }

    protected override void OnWindowClosed() => Tweens.Kill(tweenTarget);

    /// <summary>Slides the window away and closes it; ignored while it is already closing.</summary>
    public void Hide()
    {
        if (isClosing) return;
        termsButton?.OnClick.RemoveListener(OnLinkClicked);
        policyButton?.OnClick.RemoveListener(OnLinkClicked);
        acceptButton?.OnClick.RemoveListener(OnAcceptClicked);
        Tweens.Kill(tweenTarget);
        isClosing = true;
        Animate(0f, windowClosedPosY, Ease.InQuad, Close);
    }

    private void OnLinkClicked() => ExternalLinks.OpenURL(privacyPolicyUrl);

    private void OnAcceptClicked()
    {
        Preferences.SetInt(PRIVACY_POLICY_ACCEPTED_KEY, 1);
        Hide();
        ScenesController.Instance?.LoadEntry();
    }

    private void Animate(float faderAlpha, float windowY, Ease ease, Action? callback)
    {
        var sequence = Tweens.Sequence();
        if (fader != null) sequence.Join(fader.FadeTo(faderAlpha, duration).SetEase(ease));
        if (window != null) sequence.Join(window.AnchorPosYTo(windowY, duration).SetEase(ease));
        if (sequence.Duration < duration) sequence.AppendInterval(duration - sequence.Duration);
        sequence.SetTarget(tweenTarget).OnComplete(callback);
    }
}
