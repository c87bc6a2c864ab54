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
        var shell = PopupShell.Build(parent, ObjectName, new PopupShellOptions
        {
            MainName = "Items", MainSize = new Vector2(960, 1260), MainPosition = new Vector2(0, -80), PanelStyle = null,
        });
        var root = shell.Root;

        var titleRect = WidgetParts.Anchored("Title", root, new Vector2(0.5f, 1f), new Vector2(1080, 190), Vector2.Zero);
        WindowLayoutParts.SlicedImage(WindowLayoutParts.Stretched("Plate", titleRect), CardArtCatalog.PanelPath(2)).RaycastTarget = false;
        var labelRect = WindowLayoutParts.Stretched("Label", titleRect);
        labelRect.OffsetMin = new Vector2(170, 10);
        labelRect.OffsetMax = new Vector2(-170, -10);
        var title = WidgetParts.OneLine(WindowLayoutParts.Text(labelRect, 68, WidgetParts.Gold, TextAnchor.MiddleCenter, bold: true), 36);
        WindowLayoutParts.Localize(title, TitleKey);

        var close = shell.AddCloseButton(root, Vector2.One, new Vector2(-30, -35));

        var itemsRect = shell.Main;
        var column = itemsRect.GameObject.AddComponent<VerticalLayoutGroup>();
        column.Spacing = 40;
        column.ChildAlignment = TextAnchor.MiddleCenter;
        column.ChildControlWidth = false;
        column.ChildControlHeight = false;
        column.ChildForceExpandWidth = false;
        column.ChildForceExpandHeight = false;

        var window = shell.Finish<BoostersInfoWindow>(w =>
        {
            w.closeButton = close;
            w.missclickButton = shell.MissclickButton;
            w.itemPrefab = UIBoosterInfoItemLayout.CreatePrefab();
            w.itemsRoot = itemsRect;
            w.fader = shell.Fader;
            w.titleRect = titleRect;
        });
        return window;
    }
}
