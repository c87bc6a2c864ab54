// The default look of the free-coins window: the open safe glowing over the coins it holds, a
// "get" button and a "watch" button marked "x2"; the veil and the close button close it.
using System.Numerics;
using Platform.Animation;
using Platform.Interface;
using Platform.Mathematics;
using Platform.Objects;
using TalvenorEngine;

/// <summary>
/// Builds the free-coins window in code and returns its FreeCoinsWindow component. Build first asks
/// PopupShell for the frame, then adds the pictures, the amount, both buttons and the close button
/// to the shell's main panel. The parts that the window has to reach later stay in local variables
/// until the end, when the callback given to shell.Finish hands them over. The text keys are only
/// passed on here as captions and title.
/// </summary>
public static class FreeCoinsWindowLayout
{
    public const string ObjectName = "FreeCoinsWindow";
    public const string TitleKey = "free_coins_title";
    public const string GetKey = "free_coins_get";
    public const string WatchKey = "free_coins_watch";

    public static FreeCoinsWindow Build(Transform parent)
    {
        var shell = PopupShell.Build(parent, ObjectName, new PopupShellOptions
        {
            FaderColor = BuyBoosterWindowLayout.Veil, WindowGroup = true, MainName = PopupAnimation.PanelName, MainSize = new Vector2(880, 940),
        });
        var animator = shell.Root.GameObject.AddComponent<Animator>();
        animator.Controller = PopupAnimation.Grown.Controller;
        var panel = shell.Main;
        shell.AddTitle(panel, new Vector2(740, 140), new Vector2(0, 440), TitleKey);
        // Glow and safe share the centre (0, 150); the 460 wide glow reaches 70 units past the 320
        // wide safe on each side.
        var glow = WindowLayoutParts.Rect("Glow", panel, new Vector2(460, 460), new Vector2(0, 150));
        // The pictures are not raycast targets, so they do not catch taps themselves.
        WidgetParts.Picture(glow, RetentionArt.SafeGlowPath).RaycastTarget = false;
        var safe = WindowLayoutParts.Rect("Safe", panel, new Vector2(320, 320), new Vector2(0, 150));
        WidgetParts.Picture(safe, RetentionArt.SafeOpenPath).RaycastTarget = false;
        var coinsRow = WindowLayoutParts.Rect("Coins", panel, new Vector2(520, 110), new Vector2(0, -80));
        // Within the row the coin spans x from -220 to -120 and the amount from -100 to 220, which
        // leaves a gap of 20 between them.
        WidgetParts.Icon(WindowLayoutParts.Rect("Coin", coinsRow, new Vector2(100, 100), new Vector2(-170, 0)), "Coin");
        var coins = WindowLayoutParts.Text(WindowLayoutParts.Rect("Amount", coinsRow, new Vector2(320, 110), new Vector2(60, 0)), 84,
            WindowLayoutParts.Ink, TextAnchor.MiddleLeft, bold: true);
        var get = WidgetParts.LabelledButton(panel, "Get Button", "Green", GetKey, new Vector2(-200, -300));
        var watch = WidgetParts.LabelledButton(panel, "Watch Button", "Orange", WatchKey, new Vector2(200, -300));
        var badgeRect = WindowLayoutParts.Rect("x2", (RectTransform)watch.Transform, new Vector2(110, 70), new Vector2(160, 92)); // on the corner, above a caption on two lines
        WindowLayoutParts.SlicedImage(badgeRect, CardArtCatalog.ButtonPath("Red")).RaycastTarget = false;
        // The badge label gets no text here; the window receives it below as AdditionalCoinsText.
        var badge = WindowLayoutParts.Text(WindowLayoutParts.Stretched("Text", badgeRect), 44, Color.White, TextAnchor.MiddleCenter, bold: true);
        var close = shell.AddCloseButton(panel, Vector2.One, new Vector2(30, 30));
        return shell.Finish<FreeCoinsWindow>(w =>
        {
            w.MissclickButton = shell.MissclickButton;
            w.CloseButton = close;
            w.CoinsText = coins;
            w.AdditionalCoinsText = badge;
            w.GetButton = get;
            w.WatchButton = watch;
            w.Animator = animator;
        });
    }
}
