// The default look of the coin safe's button: the glow behind, the open and the closed safe, the
// countdown on a dark plate under the closed safe, the full amount under the open one, the red
// badge at its corner and the "+N" bubble above it.
using System.Numerics;
using Platform.Interface;
using Platform.Mathematics;
using Platform.Objects;
using TalvenorEngine;

/// <summary>
/// Builds the coin safe's button as a stack of pictures, plates and texts under one root and hands
/// the parts to a UIFreeCoinsButton on that root. An invisible image on the root takes the taps,
/// while the pictures and plates above it let them through. Children are created from back to
/// front, so the order of the blocks in Build is also the drawing order. The timer and the reward
/// plates lie on the same spot, each in a group of its own so that either can be shown without the
/// other.
/// </summary>
public static class FreeCoinsButtonLayout
{
    /// <summary>
    /// Together with the tag and index 0 this forms the identity key set in Build, so whatever
    /// looks the button up must use the same values.
    /// </summary>
    public const string IdentityId = "FreeCoinsButton";
    public const string IdentityTag = "MapHUD";

    public const string ObjectName = "FreeCoinsButton";
    public static readonly Vector2 Size = new(220, 220);

    public static UIFreeCoinsButton Build(Transform parent, Vector2 position)
    {
        var rect = WindowLayoutParts.Rect(ObjectName, parent, Size, position);
        // The colour is clear, but the image has to exist: a button is only hit through a graphic
        // that accepts raycasts.
        var hit = WindowLayoutParts.PlainImage(rect, Color.Clear, raycastTarget: true);
        var button = WindowLayoutParts.Button(rect, hit);
        var glowRect = WindowLayoutParts.Rect("Glow", rect, new Vector2(300, 300), new Vector2(0, 10));
        var glow = WidgetParts.Picture(glowRect, RetentionArt.SafeGlowPath);
        // The glow is 300 wide on a 220 button, so accepting raycasts would make it catch taps
        // outside the button.
        glow.RaycastTarget = false;
        var open = WidgetParts.Picture(WindowLayoutParts.Rect("Open Safe", rect, new Vector2(190, 190), new Vector2(0, 14)), RetentionArt.SafeOpenPath);
        open.RaycastTarget = false;
        // Shares its centre with the open safe, so swapping the two pictures does not make the
        // safe jump.
        var closed = WidgetParts.Picture(WindowLayoutParts.Rect("Closed Safe", rect, new Vector2(180, 180), new Vector2(0, 14)), RetentionArt.SafeClosedPath);
        closed.RaycastTarget = false;

        var timerRect = WindowLayoutParts.Rect("Timer", rect, new Vector2(200, 56), new Vector2(0, -96));
        WindowLayoutParts.SlicedImage(timerRect, CardArtCatalog.PanelPath(2)).RaycastTarget = false;
        // The group lets the plate and its text be faded as one.
        var timerGroup = timerRect.GameObject.AddComponent<CanvasGroup>();
        timerGroup.BlocksRaycasts = false;
        var timer = WindowLayoutParts.Text(WindowLayoutParts.Stretched("Text", timerRect), 36, Color.White, TextAnchor.MiddleCenter, bold: true);

        // Same size and position as the timer plate, so a change to one belongs in the other too.
        var rewardRect = WindowLayoutParts.Rect("Reward", rect, new Vector2(200, 56), new Vector2(0, -96));
        WindowLayoutParts.SlicedImage(rewardRect, CardArtCatalog.ButtonPath("Green")).RaycastTarget = false;
        var rewardGroup = rewardRect.GameObject.AddComponent<CanvasGroup>();
        rewardGroup.BlocksRaycasts = false;
        WidgetParts.Icon(WindowLayoutParts.Rect("Coin", rewardRect, new Vector2(48, 48), new Vector2(-62, 0)), "Coin");
        var reward = WindowLayoutParts.Text(WindowLayoutParts.Rect("Text", rewardRect, new Vector2(130, 56), new Vector2(22, 0)), 36, Color.White,
            TextAnchor.MiddleCenter, bold: true);

        var notifyRect = WindowLayoutParts.Rect("Notify", rect, new Vector2(64, 64), new Vector2(80, 80));
        WidgetParts.Round(WindowLayoutParts.SlicedImage(notifyRect, CardArtCatalog.ButtonPath("Red"))).RaycastTarget = false;
        // A fixed mark that needs no translation, so it is written directly.
        WindowLayoutParts.Text(WindowLayoutParts.Stretched("Mark", notifyRect), 42, Color.White, TextAnchor.MiddleCenter, bold: true).Text = "!";
        var notify = notifyRect.GameObject.AddComponent<CanvasGroup>();
        notify.BlocksRaycasts = false;

        var popupRect = WindowLayoutParts.Rect("Popup", rect, new Vector2(150, 64), new Vector2(0, 126));
        WindowLayoutParts.SlicedImage(popupRect, CardArtCatalog.PanelPath(1)).RaycastTarget = false;
        var popupText = WindowLayoutParts.Text(WindowLayoutParts.Stretched("Text", popupRect), 36, WindowLayoutParts.Ink, TextAnchor.MiddleCenter, bold: true);

        // The component's fields are still null while it is being added and are filled only below,
        // so code that runs on adding must not count on them.
        var safe = rect.GameObject.AddComponent<UIFreeCoinsButton>();
        var identity = rect.GameObject.AddComponent<TalvenorEngine.Identities.Identity>();
        identity.Key = new TalvenorEngine.Identities.IdentityKey(IdentityId, IdentityTag, 0); // what the free-coins tutorial points at
        identity.AutoRegister = true;
        safe.MainButton = button;
        safe.GlowImage = glow;
        safe.OpenSafeImage = open;
        safe.ClosedSafeImage = closed;
        safe.TimerGroup = timerGroup;
        safe.TimerText = timer;
        safe.RewardGroup = rewardGroup;
        safe.RewardText = reward;
        safe.Notify = notify;
        // Repeats the position the badge was built at, so the two must be changed together; the
        // closed position lies 20 lower.
        safe.NotifyOpenPosition = new Vector2(80, 80);
        safe.NotifyClosePosition = new Vector2(80, 60);
        safe.PopupRT = popupRect;
        safe.PopupCoinsText = popupText;
        return safe;
    }
}
