// The look of the story window: a full-screen night-blue veil, the navy title strip at the top,
// the close button beside it, and the list of location cards below (cream panels with the
// location's icon and name and its state on the right), the "more to come" card last.
using System.Numerics;
using Platform.Interface;
using Platform.Mathematics;
using Platform.Objects;

namespace TalvenorEngine;

/// <summary>
/// Builds the story window's tree and the location cards that fill it. Build takes a popup shell,
/// adds the title, the close button and a vertical list, prepares the placeholder card and passes
/// the references to StoryWindow. BuildCard makes a blank card; Build uses it for the placeholder,
/// and StoryWindow.CreateItem uses it for each location when no item prefab is set. Cards come out
/// without location data, which UILocationItem.Init supplies later.
/// </summary>
public static class StoryWindowLayout
{
    public const string ObjectName = "StoryWindow";
    public const string TitleKey = "story_window_title";
    public const string ComingSoonKey = "story_coming_soon";
    public static readonly Vector2 CardSize = new(920, 270);

    public static StoryWindow Build(Transform canvas)
    {
        var shell = PopupShell.Build(canvas, ObjectName, new PopupShellOptions { FaderBlocksTaps = true, PanelStyle = null, MainSize = new Vector2(1080, 1920) });
        var titleHolder = WidgetParts.Anchored("Title Holder", shell.Main, new Vector2(0.5f, 1f), new Vector2(760, 150), new Vector2(0, -60));
        shell.AddTitle(titleHolder, new Vector2(760, 150), Vector2.Zero, TitleKey);
        var title = shell.Title!;
        var close = shell.AddCloseButton(shell.Main, new Vector2(1f, 1f), new Vector2(-50, -75));

        var list = WindowLayoutParts.Stretched("Cards", shell.Main);
        // In a main area of 1080 by 1920 the list is 960 by 1600, wide enough for the 920-unit
        // cards, and its top starts 260 units down, under the title.
        list.OffsetMin = new Vector2(60, 60);
        list.OffsetMax = new Vector2(-60, -260);
        var layout = list.GameObject.AddComponent<VerticalLayoutGroup>();
        layout.Spacing = 30;
        layout.ChildAlignment = TextAnchor.UpperCenter;

        // The placeholder is an ordinary card that never goes through Init, so it has no location
        // and no tap listener.
        var dummy = BuildCard(list);
        dummy.GameObject.Name = "Coming Soon Card";
        dummy.nameText!.Text = string.Empty;
        WindowLayoutParts.Localize(dummy.nameText, ComingSoonKey);
        ((RectTransform)dummy.nameText.Transform).OffsetMin = new Vector2(40, 20);
        // With the icon hidden, the name can start 40 units from the left edge instead of 270.
        dummy.iconImage!.GameObject.SetActive(false);
        // SetState turns off the padlock and the progress bar, and the next line turns off the
        // check, leaving no state sign. The order matters: SetState afterwards would bring the
        // check back.
        dummy.SetState(UILocationItem.LocationItemState.Completed);
        dummy.completedGroup!.SetActive(false);
        // Hidden until StoryWindow.LoadItems puts it last and switches it on.
        dummy.GameObject.SetActive(false);

        // StoryWindow.OnInitialized prepares its animation from the veil, title and close button,
        // so these fields must be set before it runs.
        return shell.Finish<StoryWindow>(w =>
        {
            w.fader = shell.Fader;
            w.titleRect = title;
            w.closeButton = close;
            w.itemsRoot = list;
            w.dummyItem = dummy;
        });
    }

    public static UILocationItem BuildCard(Transform parent)
    {
        var root = WindowLayoutParts.Rect("Location Card", parent, CardSize, Vector2.Zero);
        // Inactive while it is assembled; it is switched on after the last field of the item is
        // assigned.
        root.GameObject.SetActive(false);
        var group = root.GameObject.AddComponent<CanvasGroup>();
        var panel = WindowLayoutParts.SlicedImage(WindowLayoutParts.Stretched("Panel", root), CardArtCatalog.PanelPath(1));
        var button = WindowLayoutParts.Button(root, panel);

        var iconRect = WidgetParts.Anchored("Icon", root, new Vector2(0f, 0.5f), new Vector2(210, 210), new Vector2(30, 0));
        var icon = WidgetParts.Picture(iconRect, CardArtCatalog.IconPath("Star"));
        icon.RaycastTarget = false;
        var nameRect = WindowLayoutParts.Stretched("Name", root);
        // Leaves the name 390 by 230 units of the 920 by 270 card, between the 210-unit icon and
        // the 220-unit progress box; longer names shrink from 54 down to 28.
        nameRect.OffsetMin = new Vector2(270, 20);
        nameRect.OffsetMax = new Vector2(-260, -20);
        var name = WindowLayoutParts.Text(nameRect, 54, WindowLayoutParts.Ink, TextAnchor.MiddleLeft, bold: true);
        name.AutoSize = true;
        name.FontSizeMax = 54;
        name.FontSizeMin = 28;

        var progress = WidgetParts.Anchored("Progress", root, new Vector2(1f, 0.5f), new Vector2(220, 110), new Vector2(-30, 0));
        WindowLayoutParts.SlicedImage(WindowLayoutParts.Stretched("Background", progress), CardArtCatalog.PanelPath(2)).RaycastTarget = false;
        var barRect = WindowLayoutParts.Stretched("Bar", progress);
        barRect.OffsetMin = new Vector2(16, 16);
        barRect.OffsetMax = new Vector2(-16, -16);
        // The bar is drawn by its fill amount, which UILocationItem.SetProgress sets.
        var fill = WindowLayoutParts.PlainImage(barRect, WidgetParts.Gold, false);
        fill.Type = ImageType.Filled;
        fill.FillMethod = FillMethod.Horizontal;
        var count = WidgetParts.OneLine(WindowLayoutParts.Text(WindowLayoutParts.Stretched("Count", progress), 44, Color.White, TextAnchor.MiddleCenter, bold: true), 20);

        // The check, the padlock and the progress box share the right side and are all built
        // active, so SetState must be called to leave just one showing.
        var completed = WidgetParts.Anchored("Completed", root, new Vector2(1f, 0.5f), new Vector2(150, 150), new Vector2(-60, 0));
        WidgetParts.Icon(completed, "Check");
        var locked = WidgetParts.Anchored("Locked", root, new Vector2(1f, 0.5f), new Vector2(150, 150), new Vector2(-60, 0));
        WidgetParts.Icon(locked, "Lock");

        var item = root.GameObject.AddComponent<UILocationItem>();
        item.mainButton = button;
        item.canvasGroup = group;
        item.nameText = name;
        item.iconImage = icon;
        item.progressFill = fill;
        item.progressText = count;
        item.progressGroup = progress.GameObject;
        item.completedGroup = completed.GameObject;
        item.lockedGroup = locked.GameObject;
        root.GameObject.SetActive(true);
        return item;
    }
}
