// The default look of the boosters' information window: a dark veil that closes the window when
// tapped, a navy title bar across the top of the screen (as wide and tall as the entry windows'
// coins and stars bar, which it covers), a red close button at the bar's right end and the list of
// boosters down the middle.
using System.Numerics;
using Platform.Interface;
using Platform.Objects;
using Color = Platform.Mathematics.Color;

namespace TalvenorEngine;

public static class BoostersInfoWindowLayout
{
    public const string ObjectName = "BoostersInfoWindow";
    public const string TitleKey = "boosters_info_title";

    /// <summary>Builds the information window under an interface parent (a canvas), hidden and registered.</summary>
    public static BoostersInfoWindow Build(Transform parent)
    {
        var root = WindowLayoutParts.Stretched(ObjectName, parent);
        root.GameObject.SetActive(false); // the window wakes (and hides itself) once every part is in place

        var fader = WindowLayoutParts.PlainImage(WindowLayoutParts.Stretched("Fader", root), WindowLayoutParts.FaderColor, raycastTarget: false);
        var catcherRect = WindowLayoutParts.Stretched("Missclick Button", root);
        var catcher = WindowLayoutParts.Button(catcherRect, WindowLayoutParts.PlainImage(catcherRect, Color.Clear, raycastTarget: true));
        catcher.Transition = SelectableTransition.None;

        var titleRect = WidgetParts.Anchored("Title", root, new Vector2(0.5f, 1f), new Vector2(1080, 190), Vector2.Zero);
        WindowLayoutParts.SlicedImage(WindowLayoutParts.Stretched("Plate", titleRect), CardArtCatalog.PanelPath(2)).RaycastTarget = false;
        var labelRect = WindowLayoutParts.Stretched("Label", titleRect);
        labelRect.OffsetMin = new Vector2(170, 10);
        labelRect.OffsetMax = new Vector2(-170, -10);
        var title = WidgetParts.OneLine(WindowLayoutParts.Text(labelRect, 68, WidgetParts.Gold, TextAnchor.MiddleCenter, bold: true), 36);
        WindowLayoutParts.Localize(title, TitleKey);

        var closeRect = WidgetParts.Anchored("Close Button", root, Vector2.One, new Vector2(120, 120), new Vector2(-30, -35));
        var close = WidgetParts.ColouredButton(closeRect, "Red");
        WidgetParts.Icon(WindowLayoutParts.Stretched("Icon", closeRect), "Close");

        var itemsRect = WindowLayoutParts.Rect("Items", root, new Vector2(960, 1260), new Vector2(0, -80));
        var column = itemsRect.GameObject.AddComponent<VerticalLayoutGroup>();
        column.Spacing = 40;
        column.ChildAlignment = TextAnchor.MiddleCenter;
        column.ChildControlWidth = false;
        column.ChildControlHeight = false;
        column.ChildForceExpandWidth = false;
        column.ChildForceExpandHeight = false;

        var window = root.GameObject.AddComponent<BoostersInfoWindow>();
        window.closeButton = close;
        window.missclickButton = catcher;
        window.itemPrefab = UIBoosterInfoItemLayout.CreatePrefab();
        window.itemsRoot = itemsRect;
        window.fader = fader;
        window.titleRect = titleRect;
        root.GameObject.SetActive(true);
        return window;
    }
}
