// The look of the rewards window, on the pop-up shell: the dimming veil, whose tap catcher is the
// window's tap-to-continue button, the title strip sliding down out of a clip at the top, the big
// gift box, the two rows of rewards, the hint at the bottom and the two decorations in the lower
// corners.
using System.Numerics;
using Platform.Interface;
using Platform.Mathematics;
using Platform.Objects;

namespace TalvenorEngine;

/// <summary>
/// Builds the window's object tree in code and hands its parts to a RewardsWindow. Build takes the
/// veil, its button and the main area from PopupShell, adds the title, box, rows, hint and
/// decorations, and assigns them to the window's fields in the Finish callback. The resting places
/// must agree with the window's animations, which move the title and the box to y 0 and the
/// decorations to position zero.
/// </summary>
public static class RewardsWindowLayout
{
    public const string ObjectName = "RewardsWindow";
    public static readonly Vector2 RowSize = new(1000, 300);

    public static RewardsWindow Build(Transform parent)
    {
        var shell = PopupShell.Build(parent, ObjectName, new PopupShellOptions
        {
            FaderColor = Color.Black,
            PanelStyle = null,
            MainSize = new Vector2(1080, 1500),
            MainPosition = new Vector2(0, 40),
        });
        var main = shell.Main;

        var titleClip = WidgetParts.Anchored("Title Clip", main, new Vector2(0.5f, 1f), new Vector2(860, 170), Vector2.Zero);
        // Cuts off the title while it is raised above the clip, so it seems to slide out of the
        // edge.
        titleClip.GameObject.AddComponent<RectMask2D>();
        shell.AddTitle(titleClip, new Vector2(820, 150), Vector2.Zero, "rewards_window_title", 64);
        var title = shell.Title!;
        // Anchor and pivot both at the top make y 0 flush with the clip's upper edge, which
        // SetActiveTitle counts on.
        title.AnchorMin = title.AnchorMax = new Vector2(0.5f, 1f);
        title.Pivot = new Vector2(0.5f, 1f);
        title.AnchoredPosition = new Vector2(0, -10);

        var presentRect = WidgetParts.Anchored("Big Present", main, new Vector2(0.5f, 0.5f), new Vector2(620, 620), new Vector2(0, 60));
        // Centred, so the box swells and shrinks about its middle.
        presentRect.Pivot = new Vector2(0.5f, 0.5f);
        // One group over the glow and the box lets the window fade both with a single alpha.
        var present = presentRect.GameObject.AddComponent<CanvasGroup>();
        // Together with the pictures' RaycastTarget being off, this lets a tap on the box through
        // to the veil's button.
        present.BlocksRaycasts = false;
        var glow = WidgetParts.Anchored("Glow", presentRect, new Vector2(0.5f, 0.5f), new Vector2(980, 980), Vector2.Zero);
        glow.Pivot = new Vector2(0.5f, 0.5f);
        WidgetParts.Picture(glow, RewardArt.GlowPath).RaycastTarget = false;
        WidgetParts.Picture(WindowLayoutParts.Stretched("Box", presentRect), RewardArt.GiftBoxPath).RaycastTarget = false;

        // The row centres are 340 apart and each row is 300 high, which leaves a gap of 40 between
        // them.
        var top = Row("Top Content", main, new Vector2(0, 220));
        var bottom = Row("Bottom Content", main, new Vector2(0, -120));

        var hintRect = WidgetParts.Anchored("Tap To Continue", shell.Root, new Vector2(0.5f, 0f), new Vector2(900, 90), new Vector2(0, 400));
        var hint = WindowLayoutParts.Text(hintRect, 52, Color.White, TextAnchor.MiddleCenter, bold: true);
        WindowLayoutParts.Localize(hint, "tap_to_continue");

        var left = Decoration("Left Decoration", shell.Root, new Vector2(0f, 0f), RewardArt.LeftDecorationPath);
        var right = Decoration("Right Decoration", shell.Root, new Vector2(1f, 0f), RewardArt.RightDecorationPath);

        return shell.Finish<RewardsWindow>(window =>
        {
            // The window skips parts that are null, so a reference forgotten here raises no error:
            // its part just stays still, and without tapToContinueButton no tap is ever taken.
            window.blackout = shell.Fader;
            window.tapToContinueButton = shell.MissclickButton;
            window.titleRT = title;
            window.leftRewardsIcon = left;
            window.rightRewardsIcon = right;
            window.tapToContinueText = hint;
            window.bigPresent = present;
            window.topContentRoot = top;
            window.bottomContentRoot = bottom;
        });
    }

    /// <summary>
    /// A centred row. Reward icons are 240 wide in this window, so three with gaps of 40 take 800
    /// of the 1000, while four would need 1080.
    /// </summary>
    private static RectTransform Row(string name, RectTransform parent, Vector2 position)
    {
        var row = WidgetParts.Anchored(name, parent, new Vector2(0.5f, 0.5f), RowSize, position);
        row.Pivot = new Vector2(0.5f, 0.5f);
        var layout = row.GameObject.AddComponent<HorizontalLayoutGroup>();
        layout.Spacing = 40;
        layout.ChildAlignment = TextAnchor.MiddleCenter;
        // The icons keep the size set by their templates; the window animates only their scale.
        layout.ChildControlWidth = false;
        layout.ChildControlHeight = false;
        layout.ChildForceExpandWidth = false;
        layout.ChildForceExpandHeight = false;
        return row;
    }

    /// <summary>
    /// The corner serves as the anchor, with position zero as the shown place that
    /// SetActiveSideIcons returns to. The window moves the holder, and the stretched picture
    /// follows.
    /// </summary>
    private static RectTransform Decoration(string name, Transform parent, Vector2 corner, string sprite)
    {
        var holder = WidgetParts.Anchored(name, parent, corner, new Vector2(360, 360), Vector2.Zero);
        var picture = WindowLayoutParts.Stretched("Picture", holder);
        WidgetParts.Picture(picture, sprite).RaycastTarget = false;
        return holder;
    }
}
