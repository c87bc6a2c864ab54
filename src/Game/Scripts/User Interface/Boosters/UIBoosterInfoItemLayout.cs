// The default look of a booster in the information window: a cream card with the booster's
// picture on the left, its name in bold and its description beside it.
using System.Numerics;
using Platform.Interface;
using Platform.Objects;

namespace TalvenorEngine;

public static class UIBoosterInfoItemLayout
{
    public const string ObjectName = "Booster Info Item";
    public static readonly Vector2 Size = new(940, 360);

    /// <summary>A new template of the item.</summary>
    public static Prefab CreatePrefab() => new(ObjectName, Build);

    private static void Build(GameObject go)
    {
        var root = (RectTransform)go.AddComponent<RectTransform>();
        root.SizeDelta = Size;
        var layout = go.AddComponent<LayoutElement>();
        layout.PreferredWidth = Size.X;
        layout.PreferredHeight = Size.Y;
        WindowLayoutParts.SlicedImage(WindowLayoutParts.Stretched("Background", root), CardArtCatalog.PanelPath(1)).RaycastTarget = false;

        var view = WidgetParts.Anchored("View", root, new Vector2(0f, 0.5f), new Vector2(260, 260), new Vector2(40, 0));

        var nameRect = WidgetParts.Anchored("Name", root, new Vector2(0f, 1f), new Vector2(580, 90), new Vector2(320, -36));
        var name = WidgetParts.OneLine(WindowLayoutParts.Text(nameRect, 52, WindowLayoutParts.Ink, TextAnchor.MiddleLeft, bold: true), 30);

        var descriptionRect = WidgetParts.Anchored("Description", root, new Vector2(0f, 1f), new Vector2(580, 200), new Vector2(320, -130));
        var description = WindowLayoutParts.Text(descriptionRect, 36, WindowLayoutParts.Ink, TextAnchor.UpperLeft);
        description.WordWrap = true;

        var item = go.AddComponent<UIBoosterInfoItem>();
        item.viewRoot = view;
        item.nameText = name;
        item.descriptionText = description;
    }
}
