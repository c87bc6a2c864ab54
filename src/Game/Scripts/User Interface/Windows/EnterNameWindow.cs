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
        isClosing = true;
        Animation().Hide(Targets(), tweenTarget, Close);
    }

    protected override void OnInitialized() => Animation().Prepare(Targets());

    protected override void OnWindowOpened()
    {
        AudioService.Instance.PlaySound("BUTTON");
        isClosing = false;
        Animation().Show(Targets(), tweenTarget);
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

    /// <summary>Everything moves to its open or its closed place over the duration, together.</summary>
    private PopupAnimation Animation() => new()
    {
        FaderAlpha = FaderAlpha, FadeSeconds = duration, MoveSeconds = duration, ShowEase = Ease.OutQuad, HideEase = Ease.InQuad,
    };

    private PopupTargets Targets()
    {
        var moves = new List<PopupMove>();
        if (window != null)
            moves.Add(new PopupMove(window, window.AnchoredPosition with { Y = windowClosedPosY }, window.AnchoredPosition with { Y = windowOpenedPosY }));
        if (leftCharacter != null) moves.Add(Sideways(leftCharacter, -1));
        if (rightCharacter != null) moves.Add(Sideways(rightCharacter, 1));
        return new PopupTargets { Fader = fader, Moves = moves, Fades = charactersGroup is null ? [] : [charactersGroup] };
    }

    private static PopupMove Sideways(RectTransform rect, int side) =>
        new(rect, rect.AnchoredPosition with { X = HiddenX(rect, side) }, rect.AnchoredPosition with { X = 0f });

    /// <summary>A character waits off its side by its own width.</summary>
    private static float HiddenX(RectTransform rect, int side) => side * rect.Width;
}
