// The window where the player types a name: the panel slides up with the two characters
// stepping in from the sides, and the accept button stores the text as typed in the profile's
// "Player Name" and slides everything away again. The map's heads-up display steps aside
// while it is open.
using Architecture.WindowManagment;
using Platform.Interface;
using Platform.Objects;
using Platform.Tweens;
using TalvenorEngine.Audio;

namespace TalvenorEngine;

public class EnterNameWindow : Window
{
    private const float FaderAlpha = 0.5f;

    [SerializeField] internal Button? acceptButton;
    [SerializeField] internal TextInputField? inputField;
    [SerializeField] internal float duration = 0.3f;
    [SerializeField] internal Image? fader;
    [SerializeField] internal RectTransform? window;
    [SerializeField] internal float windowOpenedPosY;
    [SerializeField] internal float windowClosedPosY;
    [SerializeField] internal CanvasGroup? charactersGroup;
    [SerializeField] internal RectTransform? leftCharacter;
    [SerializeField] internal RectTransform? rightCharacter;
    private readonly object tweenTarget = new();
    private bool isClosing;

    /// <summary>Slides the window away and closes it; ignored while already closing.</summary>
    public void Hide()
    {
        if (isClosing) return;
        AudioService.Instance.PlaySound("BUTTON");
        if (acceptButton != null) acceptButton.OnClick.RemoveListener(OnAcceptClicked);
        Tweens.Kill(tweenTarget);
        isClosing = true;
        var sequence = Tweens.Sequence().SetTarget(tweenTarget);
        AddMoves(sequence, open: false, Ease.InQuad);
        sequence.OnComplete(Close);
    }

    protected override void OnInitialized()
    {
        if (fader != null) fader.Alpha = 0f;
        if (window != null) window.AnchoredPosition = window.AnchoredPosition with { Y = windowClosedPosY };
        if (charactersGroup != null) charactersGroup.Alpha = 0f;
        if (leftCharacter != null) leftCharacter.AnchoredPosition = leftCharacter.AnchoredPosition with { X = HiddenX(leftCharacter, -1) };
        if (rightCharacter != null) rightCharacter.AnchoredPosition = rightCharacter.AnchoredPosition with { X = HiddenX(rightCharacter, 1) };
    }

    protected override void OnWindowOpened()
    {
        AudioService.Instance.PlaySound("BUTTON");
        Tweens.Kill(tweenTarget);
        isClosing = false;
        var sequence = Tweens.Sequence().SetTarget(tweenTarget);
        AddMoves(sequence, open: true, Ease.OutQuad);
        if (acceptButton != null) acceptButton.OnClick.AddListener(OnAcceptClicked);
        MapHudLink.CloseWithAnimation();
    }

    protected override void OnWindowClosed()
    {
        Tweens.Kill(tweenTarget);
        MapHudLink.OpenWithAnimation();
    }

    /// <summary>Stores the name exactly as typed (an empty text included) and hides.</summary>
    private void OnAcceptClicked()
    {
        var name = inputField != null ? inputField.Text : string.Empty;
        ProfileFields.PlayerName.Value = name;
        Hide();
    }

    /// <summary>Moves everything to its open or its closed place over the duration, together.</summary>
    private void AddMoves(Sequence sequence, bool open, Ease ease)
    {
        if (fader != null) sequence.Join(fader.FadeTo(open ? FaderAlpha : 0f, duration).SetEase(ease));
        if (window != null) sequence.Join(window.AnchorPosYTo(open ? windowOpenedPosY : windowClosedPosY, duration).SetEase(ease));
        if (charactersGroup != null) sequence.Join(charactersGroup.FadeTo(open ? 1f : 0f, duration).SetEase(ease));
        if (leftCharacter != null) sequence.Join(leftCharacter.AnchorPosXTo(open ? 0f : HiddenX(leftCharacter, -1), duration).SetEase(ease));
        if (rightCharacter != null) sequence.Join(rightCharacter.AnchorPosXTo(open ? 0f : HiddenX(rightCharacter, 1), duration).SetEase(ease));
    }

    /// <summary>A character waits off its side by its own width.</summary>
    private static float HiddenX(RectTransform rect, int side) => side * rect.Width;
}
