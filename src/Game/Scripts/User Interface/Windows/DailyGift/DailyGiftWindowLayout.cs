// The default look of the daily-gift window: a cream panel under the navy title, seven gift days
// (four above, three below, the seventh a little wider), the entries track's bar with its present
// markers, and the "tap to claim" hint; the whole screen is the tap button.
using System.Numerics;
using Platform.Interface;
using Platform.Mathematics;
using Platform.Objects;
using TalvenorEngine;

/// <summary>
/// Builds the window's object tree in code and hands its parts to a DailyGiftWindow. Build makes
/// the shell, runs BuildDay for the tiles, adds the bar, hint and coin, and wires them in the
/// callback given to shell.Finish. BuildPresent does not run there: it is stored as the window's
/// PresentBuilder, which the window calls on opening for the entries days still ahead. The tile and
/// bar pictures refuse raycasts so that taps reach the shell's button.
/// </summary>
public static class DailyGiftWindowLayout
{
    public const string ObjectName = "DailyGiftWindow";
    public const string TitleKey = "daily_gift_title";
    public const string HintKey = "tap_to_claim";
    /// <summary>
    /// The positions in Build fit seven tiles. With eight, index 6 would stand at x 110 and overlap
    /// the wide last tile at x 220, so another count needs a new grid.
    /// </summary>
    public const int DayCount = DailyGiftsLibraryCheck.MaxResetableDays;
    public static readonly Vector2 PanelSize = new(960, 1240);
    public static readonly Vector2 BarSize = new(780, 36);

    public static DailyGiftWindow Build(Transform parent)
    {
        var shell = PopupShell.Build(parent, ObjectName, new PopupShellOptions { MainSize = PanelSize, PanelBlocksTaps = false });
        var main = shell.Main;
        shell.AddTitle(main, new Vector2(760, 140), new Vector2(0, PanelSize.Y / 2 - 40), TitleKey);

        var items = new UIDailyGiftItem[DayCount];
        for (var i = 0; i < DayCount; i++)
        {
            var top = i < 4;
            var size = i == DayCount - 1 ? new Vector2(420, 300) : new Vector2(200, 300);
            // Columns are 220 apart for tiles 200 wide, which leaves gaps of 20. The last tile,
            // 420 wide at x 220, spans 10 to 430, just under the third and fourth tiles above (x
            // 110 and 330).
            var x = top ? -330 + i * 220 : (i == DayCount - 1 ? 220 : -330 + (i - 4) * 220);
            var y = top ? 290 : -30;
            items[i] = BuildDay(main, i, size, new Vector2(x, y));
        }

        var bar = WindowLayoutParts.Rect("Entries Bar", main, BarSize, new Vector2(0, -290));
        WindowLayoutParts.SlicedImage(bar, RetentionArt.BarBackPath).RaycastTarget = false;
        var fill = WindowLayoutParts.Stretched("Fill", bar);
        // The fill starts with its right anchor at the left edge, so it is empty. The window then
        // moves that anchor's X to the progress: 0.5 ends it halfway along the bar.
        fill.AnchorMax = new Vector2(0, 1);
        WindowLayoutParts.SlicedImage(fill, RetentionArt.BarFillPath).RaycastTarget = false;
        var target = WindowLayoutParts.Rect("Slider Target", bar, new Vector2(10, 10), Vector2.Zero);
        // Stretched over the bar because the window measures this rect to place markers at width *
        // day / length: on 780 units, day 15 of 30 lands at x 390.
        var presents = WindowLayoutParts.Stretched("Presents", bar);

        var hintRect = WindowLayoutParts.Rect("Tap To Claim", main, new Vector2(760, 90), new Vector2(0, -470));
        var hintGroup = hintRect.GameObject.AddComponent<CanvasGroup>();
        hintGroup.BlocksRaycasts = false;
        WindowLayoutParts.Localize(WindowLayoutParts.Text(WindowLayoutParts.Stretched("Text", hintRect), 52, WindowLayoutParts.Ink, TextAnchor.MiddleCenter,
            bold: true), HintKey);

        // The start position here does not matter: the window hides the coin and moves it onto the
        // day's tile before each flight.
        var fly = WindowLayoutParts.Rect("Fly Effect", main, new Vector2(90, 90), Vector2.Zero);
        WidgetParts.Icon(fly, "Coin");

        return shell.Finish<DailyGiftWindow>(w =>
        {
            w.Blackout = shell.Fader;
            w.TapToContinueButton = shell.MissclickButton;
            w.MainGroup = main;
            w.DailyGiftItems = items;
            w.SliderFill = fill;
            w.SliderTarget = target;
            w.PresentsRoot = presents;
            w.TapToClaimGroup = hintGroup;
            w.FlyEffect = fly;
            // Without a builder the window's LoadPresents returns at once and the bar stays
            // without markers.
            w.PresentBuilder = BuildPresent;
        });
    }

    private static UIDailyGiftItem BuildDay(Transform parent, int index, Vector2 size, Vector2 position)
    {
        var rect = WindowLayoutParts.Rect("Day " + (index + 1), parent, size, position);
        WindowLayoutParts.SlicedImage(rect, RetentionArt.GiftDayPath(index == DayCount - 1)).RaycastTarget = false;
        var day = WindowLayoutParts.Text(WindowLayoutParts.Rect("Day Text", rect, new Vector2(size.X - 20, 56), new Vector2(0, size.Y / 2 - 40)), 38,
            Color.White, TextAnchor.MiddleCenter, bold: true);
        var rewards = WindowLayoutParts.Rect("Rewards", rect, new Vector2(size.X - 30, 170), new Vector2(0, -20));
        var dim = WindowLayoutParts.Stretched("Unavailable", rect);
        WindowLayoutParts.SlicedImage(dim, RetentionArt.GiftDayDimPath).RaycastTarget = false;
        var dimGroup = dim.GameObject.AddComponent<CanvasGroup>();
        dimGroup.BlocksRaycasts = false;
        // The mark rests at the tile's lower corner; it rises into place from 20 units below its holder.
        var holder = WindowLayoutParts.Rect("Check", rect, new Vector2(96, 96), new Vector2(size.X / 2 - 40, -size.Y / 2 + 40));
        var checkRect = WindowLayoutParts.Rect("Icon", holder, new Vector2(96, 96), Vector2.Zero);
        var check = holder.GameObject.AddComponent<UICheckItem>();
        check.Icon = WidgetParts.Picture(checkRect, RetentionArt.CheckPath);
        check.Icon.RaycastTarget = false;
        // The check animates this inner rect, not the holder: Y 20 when hidden, Y 0 when shown.
        // The holder keeps the corner position, so the animation needs no knowledge of the tile's
        // size.
        check.RectTransform = checkRect;
        var item = rect.GameObject.AddComponent<UIDailyGiftItem>();
        item.DayText = day;
        item.RewardsRoot = rewards;
        item.UnavailableGroup = dimGroup;
        item.CheckItems = new[] { check };
        return item;
    }

    private static UIDailyGiftPresent BuildPresent(RectTransform bar, bool last)
    {
        var size = last ? new Vector2(110, 110) : new Vector2(80, 80);
        // The "(Clone)" ending is needed: UIDailyGiftPresent.Init replaces it with the day, so
        // "Present(Clone)" for day 5 becomes "Present_5".
        var rect = WindowLayoutParts.Rect(last ? "Last Present(Clone)" : "Present(Clone)", bar, size, Vector2.Zero);
        var group = rect.GameObject.AddComponent<CanvasGroup>();
        group.BlocksRaycasts = false;
        WidgetParts.Picture(WindowLayoutParts.Rect("Icon", rect, size, new Vector2(0, 10)), RetentionArt.PresentPath(last)).RaycastTarget = false;
        var day = WindowLayoutParts.Text(WindowLayoutParts.Rect("Day", rect, new Vector2(80, 36), new Vector2(0, -size.Y / 2 - 10)), 28,
            WindowLayoutParts.Ink, TextAnchor.MiddleCenter, bold: true);
        var present = rect.GameObject.AddComponent<UIDailyGiftPresent>();
        present.RectTransform = rect;
        present.CanvasGroup = group;
        present.DayText = day;
        return present;
    }
}
