// The default look of the booster choice panel for the level-entry windows: a row of booster items
// centred in the panel, a round information button just above the row's right end (clear of the
// last item and of its count) and the condition bubble above them. The entry windows place the
// panel where they like and call Init and Dispose.
using System.Numerics;
using Platform.Interface;
using Platform.Objects;
using Color = Platform.Mathematics.Color;

namespace TalvenorEngine;

public static class UIBoostersPanelLayout
{
    public const string ObjectName = "Boosters Panel";
    public static readonly Vector2 Size = new(960, 380);

    private const float Spacing = 30f;
    private const int ItemCount = 3; // the booster catalogue's records
    private const float InfoSize = 72f;
    private const float InfoGap = 12f;

    /// <summary>Builds the panel under an interface parent, centred at the offset from the parent's centre.</summary>
    public static UIBoostersPanel Build(Transform parent, Vector2 position = default)
    {
        var root = WindowLayoutParts.Rect(ObjectName, parent, Size, position);
        root.GameObject.SetActive(false); // everything wakes together once the parts are in place

        var itemsRect = WindowLayoutParts.Stretched("Items", root);
        var row = itemsRect.GameObject.AddComponent<HorizontalLayoutGroup>();
        row.Spacing = Spacing;
        row.ChildAlignment = TextAnchor.MiddleCenter;
        row.ChildControlWidth = false;
        row.ChildControlHeight = false;
        row.ChildForceExpandWidth = false;
        row.ChildForceExpandHeight = false;

        var item = UIBoosterItemLayout.Size;
        var rowWidth = ItemCount * item.X + (ItemCount - 1) * Spacing;
        var infoOffset = new Vector2(-(Size.X - rowWidth) / 2, (item.Y - Size.Y) / 2 + InfoGap + InfoSize);
        var infoRect = WidgetParts.Anchored("Info Button", root, Vector2.One, new Vector2(InfoSize, InfoSize), infoOffset);
        var info = WidgetParts.ColouredButton(infoRect, "Blue");
        WidgetParts.Round((Image)info.TargetGraphic!);
        var letter = WindowLayoutParts.Text(WindowLayoutParts.Stretched("Label", infoRect), InfoSize * 0.6f, Color.White, TextAnchor.MiddleCenter, bold: true);
        letter.Text = "i";

        var panel = root.GameObject.AddComponent<UIBoostersPanel>();
        panel.itemPrefab = UIBoosterItemLayout.CreatePrefab();
        panel.itemsRoot = itemsRect;
        panel.infoButton = info;
        panel.conditionPopup = BuildPopup(root);
        root.GameObject.SetActive(true);
        return panel;
    }

    private static UIBoosterConditionPopup BuildPopup(RectTransform parent)
    {
        var rect = WindowLayoutParts.Rect("Condition Popup", parent, new Vector2(560, 200), Vector2.Zero);
        // The bubble is placed by its pivot at the booster's centre; a pivot below the bubble lifts it
        // over the top of the booster, leaving the booster's picture in sight below it.
        rect.Pivot = new Vector2(0.5f, -0.3f);
        rect.LocalScale = Vector3.Zero;
        WindowLayoutParts.SlicedImage(WindowLayoutParts.Stretched("Background", rect), CardArtCatalog.PanelPath(3)).RaycastTarget = false;
        var textRect = WindowLayoutParts.Stretched("Description", rect);
        WindowLayoutParts.Inset(textRect, 36);
        var text = WindowLayoutParts.Text(textRect, 36, WindowLayoutParts.Ink, TextAnchor.MiddleCenter);
        text.WordWrap = true;

        var popup = rect.GameObject.AddComponent<UIBoosterConditionPopup>();
        popup.rectTransform = rect;
        popup.descriptionText = text;
        return popup;
    }
}
