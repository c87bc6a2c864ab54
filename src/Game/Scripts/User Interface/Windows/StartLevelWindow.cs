// The map's window before a level: the level number, the start cost at the current bet, the bet
// and booster choices, and a play button (a red one for a hard level) that pays the start and
// loads the level. It slides the map's heads-up display away while it is open.
using TalvenorEngine;
using TalvenorEngine.Audio;

public class StartLevelWindow : LevelEntryWindow
{
    protected override void OnWindowOpened()
    {
        AudioService.Instance.PlaySound(OpenSound);
        OpenEntry(attachHardPlay: true);
        MapHudLink.CloseWithAnimation();
    }

    /// <summary>Hides the window; with showPrevWindow the map's heads-up display comes back.</summary>
    public void Hide(bool showPrevWindow)
    {
        HideEntry();
        if (showPrevWindow) MapHudLink.OpenWithAnimation();
    }

    public override void OnCloseClick() => Hide(true);

    protected override void HideForPlay() => Hide(false);

    protected override void HideForBooster() => Hide(false);
}
