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

    protected override void OnInitialized() => Animation().Prepare(Targets());

    protected override void OnWindowOpened()
    {
        Animation().Show(Targets(), tweenTarget, ref isClosing);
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
        isClosing = true;
        Animation().Hide(Targets(), tweenTarget, Close);
    }

    private void OnLinkClicked() => ExternalLinks.OpenURL(privacyPolicyUrl);

    private void OnAcceptClicked()
    {
        Preferences.SetInt(PRIVACY_POLICY_ACCEPTED_KEY, 1);
        Hide();
        ScenesController.Instance?.LoadEntry();
    }

    /// <summary>The veil and the window move together over the duration.</summary>
    private PopupAnimation Animation() => new()
    {
        FaderAlpha = FaderOpenedAlpha, FadeSeconds = duration, MoveSeconds = duration, ShowEase = Ease.OutQuad, HideEase = Ease.InQuad,
    };

    private PopupTargets Targets() => new()
    {
        Fader = fader,
        Moves = window is null
            ? []
            : [new PopupMove(window, window.AnchoredPosition with { Y = windowClosedPosY }, window.AnchoredPosition with { Y = windowOpenedPosY })],
    };
}
