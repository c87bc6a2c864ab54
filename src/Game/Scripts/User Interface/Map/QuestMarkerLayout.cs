// The look of a quest marker: closed, a round navy badge with the quest's picture (a minigame
// quest has its own) over a star price tag; opened, a cream card above it with the quest's
// description, its price in stars and a green complete button.
using System.Numerics;
using Platform.Interface;
using Platform.Objects;
using TalvenorEngine.Quests;

namespace TalvenorEngine;

/// <summary>
/// Builds one quest marker as a tree of rectangles, images and labels and returns the UIQuestItem
/// that drives it. QuestItemsWindow falls back on Build when it has no item prefab of its own, then
/// calls Init on the result with an index, the quest data and a target. Build makes the closed and
/// opened states side by side under one root, each on its own canvas group, and gets both price
/// labels from PriceTag. It fills in no quest data; it only hands the item references to the parts.
/// </summary>
public static class QuestMarkerLayout
{
    public const string ObjectName = "Quest Marker";

    /// <summary>Canvas units an opened card keeps from the interface's side edges.</summary>
    public const float EdgeClearance = 20f;

    public static UIQuestItem Build(Transform parent)
    {
        var root = WindowLayoutParts.Rect(ObjectName, parent, new Vector2(190, 230), Vector2.Zero);
        // Centre anchors make the marker's anchored position count from the parent's centre, the
        // space QuestMarkerRoom works in.
        root.AnchorMin = root.AnchorMax = new Vector2(0.5f, 0.5f);
        // The pivot lies a tenth of the way up: of 230 units, 23 are below the anchored point and
        // 207 above it.
        root.Pivot = new Vector2(0.5f, 0.1f);
        // The root stays inactive until the item's fields are set at the end, so the item is never
        // active with missing references.
        root.GameObject.SetActive(false);

        var closedRect = WindowLayoutParts.Stretched("Closed", root);
        var closed = closedRect.GameObject.AddComponent<CanvasGroup>();
        var badgeRect = WidgetParts.Anchored("Badge", closedRect, new Vector2(0.5f, 1f), new Vector2(170, 170), Vector2.Zero);
        var badge = WidgetParts.Round(WindowLayoutParts.SlicedImage(badgeRect, CardArtCatalog.ButtonPath("Blue")));
        var closedButton = WindowLayoutParts.Button(badgeRect, badge);
        var iconRect = WindowLayoutParts.Stretched("Main Icon", badgeRect);
        WindowLayoutParts.Inset(iconRect, 18);
        var common = WidgetParts.Picture(WindowLayoutParts.Stretched("Common Icon", iconRect), MapArt.MarkerPath);
        // Both pictures fill the same rectangle and ignore pointer hits, leaving those to the
        // badge image behind them. The choice between the two is left to the item.
        common.RaycastTarget = false;
        var minigame = WidgetParts.Picture(WindowLayoutParts.Stretched("Minigame Icon", iconRect), MapArt.MinigameMarkerPath);
        minigame.RaycastTarget = false;
        var closedPrice = PriceTag(closedRect, new Vector2(150, 70), new Vector2(0, 10));

        var openedRect = WidgetParts.Anchored("Opened", root, new Vector2(0.5f, 0f), new Vector2(600, 360), new Vector2(0, 0));
        var opened = openedRect.GameObject.AddComponent<CanvasGroup>();
        WindowLayoutParts.SlicedImage(WindowLayoutParts.Stretched("Panel", openedRect), CardArtCatalog.PanelPath(1));
        var descriptionRect = WindowLayoutParts.Stretched("Description", openedRect);
        // The text keeps 520 by 180 units of the 600 by 360 card; the 150 below it are for the
        // price and the complete button.
        descriptionRect.OffsetMin = new Vector2(40, 150);
        descriptionRect.OffsetMax = new Vector2(-40, -30);
        var description = WindowLayoutParts.Text(descriptionRect, 40, WindowLayoutParts.Ink, TextAnchor.MiddleCenter, bold: true);
        description.AutoSize = true;
        description.FontSizeMax = 40;
        description.FontSizeMin = 24;
        var openedPrice = PriceTag(openedRect, new Vector2(180, 90), new Vector2(-140, 35), anchorBottom: true);
        var completeRect = WidgetParts.Anchored("Complete Button", openedRect, new Vector2(0.5f, 0f), new Vector2(230, 110), new Vector2(120, 30));
        var complete = WidgetParts.ColouredButton(completeRect, "Green");
        var checkRect = WindowLayoutParts.Stretched("Icon", completeRect);
        WindowLayoutParts.Inset(checkRect, 16);
        WidgetParts.Icon(checkRect, "Check");

        var item = root.GameObject.AddComponent<UIQuestItem>();
        item.rectTransform = root;
        item.mainIcon = iconRect.GameObject;
        item.commonIcon = common;
        item.minigameIcon = minigame;
        item.openedState = opened;
        item.closedState = closed;
        item.closedButton = closedButton;
        item.completeQuestButton = complete;
        item.descriptionText = description;
        item.openedPriceText = openedPrice;
        item.closedPriceText = closedPrice;
        item.openedLeftClearance = EdgeClearance;
        // 220 + 20 = 240 units, the same strip that QuestMarkerRoom.In reserves for the side
        // buttons, so a change to either constant moves both.
        item.openedRightClearance = MapHudLayout.RightGroupWidth + EdgeClearance;
        item.keepClearOfDisplay = true;
        root.GameObject.SetActive(true);
        return item;
    }

    /// <summary>
    /// Sizes the star and the number from the tag's height, so one method serves both states. A 150
    /// by 70 tag gets a 70-unit star moved 14 to the left, text starting 56 units in and a 42-point
    /// font.
    /// </summary>
    private static Label PriceTag(RectTransform parent, Vector2 size, Vector2 offset, bool anchorBottom = true)
    {
        var rect = WidgetParts.Anchored("Price", parent, new Vector2(0.5f, anchorBottom ? 0f : 1f), size, offset);
        WindowLayoutParts.SlicedImage(WindowLayoutParts.Stretched("Background", rect), CardArtCatalog.PanelPath(2)).RaycastTarget = false;
        var starRect = WidgetParts.Anchored("Star", rect, new Vector2(0f, 0.5f), new Vector2(size.Y, size.Y), new Vector2(-size.Y * 0.2f, 0));
        WidgetParts.Icon(starRect, "Star");
        var countRect = WindowLayoutParts.Stretched("Count", rect);
        countRect.OffsetMin = new Vector2(size.Y * 0.8f, 4);
        countRect.OffsetMax = new Vector2(-10, -4);
        return WidgetParts.OneLine(WindowLayoutParts.Text(countRect, size.Y * 0.6f, WidgetParts.Cream, TextAnchor.MiddleCenter, bold: true), 20);
    }
}
