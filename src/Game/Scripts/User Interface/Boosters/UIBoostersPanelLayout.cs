// The default look of the booster choice panel for the level-entry windows: a row of booster items
// centred in the panel, a round information button at its top right corner and the condition
// bubble above them. The entry windows place the panel where they like and call Init and Dispose.
using System.Numerics;
using Platform.Interface;
using Platform.Objects;
using Color = Platform.Mathematics.Color;

namespace TalvenorEngine;

public static class UIBoostersPanelLayout
{
    public const string ObjectName = "Boosters Panel";
    public static readonly Vector2 Size = new(960, 380);

    /// <summary>Builds the panel under an interface parent, centred at the offset from the parent's centre.</summary>
    public static UIBoostersPanel Build(Transform parent, Vector2 position = default)
    {
        var root = WindowLayoutParts.Rect(ObjectName, parent, Size, position);
        root.GameObject.SetActive(false); // everything wakes together once the parts are in place

        var itemsRect = WindowLayoutParts.Stretched("Items", root);
        var row = itemsRect.GameObject.AddComponent<HorizontalLayoutGroup>();
        row.Spacing = 30;
        row.ChildAlignment = TextAnchor.MiddleCenter;
        row.ChildControlWidth = false;
        row.ChildControlHeight = false;
        row.ChildForceExpandWidth = false;
        row.ChildForceExpandHeight = false;

        var infoRect = WidgetParts.Anchored("Info Button", root, Vector2.One, new Vector2(96, 96), new Vector2(10, 40));
        var info = WidgetParts.ColouredButton(infoRect, "Blue");
        var letter = WindowLayoutParts.Text(WindowLayoutParts.Stretched("Label", infoRect), 60, Color.White, TextAnchor.MiddleCenter, bold: true);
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
        rect.Pivot = new Vector2(0.5f, 0f);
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
