// The level scene's window for playing the current level again after a loss: always at bet x1 to
// begin with, with the captain sliding in beside it. Play pays the start and loads the level again;
// closing it returns to the map.
using Platform.Interface;
using Platform.Objects;
using Platform.Tweens;
using TalvenorEngine;
using TalvenorEngine.Audio;

public class ReplayLevelWindow : LevelEntryWindow
{
    [SerializeField] private Image? capImage;
    [SerializeField] private float capDuration = 0.4f;
    [SerializeField] private float capOpenPositionX;
    [SerializeField] private float capClosePositionX;

    public Image? CapImage { get => capImage; set => capImage = value; }

    public float CapDuration { get => capDuration; set => capDuration = value; }

    public float CapOpenPositionX { get => capOpenPositionX; set => capOpenPositionX = value; }

    public float CapClosePositionX { get => capClosePositionX; set => capClosePositionX = value; }

    protected override void OnWindowOpened()
    {
        AudioService.Instance.PlaySound(OpenSound);
        LevelBetController.Instance.SetBet(0);
        OpenEntry(attachHardPlay: false);
        HideCaptain(true);
        ShowCaptain(false);
    }

    protected override void OnWindowClosed()
    {
        base.OnWindowClosed();
        if (capImage != null) Tweens.Kill(capImage);
    }

    public void ShowCaptain(bool force) => MoveCaptain(1f, capOpenPositionX, force);

    public void HideCaptain(bool force) => MoveCaptain(0f, capClosePositionX, force);

    public void Hide()
    {
        HideCaptain(false);
        HideEntry();
    }

    public override void OnCloseClick()
    {
        Hide();
        ScenesController.Instance?.LoadScene(Scenes.MAP);
    }

    protected override void HideForPlay() => Hide();

    protected override void HideForBooster() => Hide();

    // The captain's tweens carry the picture as their tag, so the window's own tweens can stop without them.
    private void MoveCaptain(float alpha, float x, bool force)
    {
        if (capImage is null) return;
        Tweens.Kill(capImage);
        var rect = capImage.Transform as RectTransform;
        if (force)
        {
            capImage.Alpha = alpha;
            if (rect is not null) rect.AnchoredPosition = rect.AnchoredPosition with { X = x };
            return;
        }
        capImage.FadeTo(alpha, capDuration);
        rect?.AnchorPosXTo(x, capDuration).SetTarget(capImage);
    }
}
