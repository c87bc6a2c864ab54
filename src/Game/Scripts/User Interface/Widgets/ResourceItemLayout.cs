// The default look of a reward or price: the icon of its kind over its amount in bold ink.
using System.Numerics;
using Platform.Interface;
using Platform.Objects;
using TalvenorEngine;

public static class ResourceItemLayout
{
    public const string ObjectName = "Resource Item";

    /// <summary>Builds an item with the art kit's icon ("Coin", "Star", "Joker" ...), showing 0.</summary>
    public static UIResourceItem Build(Transform parent, string iconName, string prefix = "", bool convert = true)
    {
        var root = WindowLayoutParts.Rect(ObjectName, parent, new Vector2(220, 240), Vector2.Zero);
        var icon = WidgetParts.Anchored("Icon", root, new Vector2(0.5f, 1f), new Vector2(160, 160), Vector2.Zero);
        WidgetParts.Icon(icon, iconName);
        var amountRect = WidgetParts.Anchored("Amount", root, new Vector2(0.5f, 0f), new Vector2(220, 80), Vector2.Zero);
        var amount = WidgetParts.OneLine(WindowLayoutParts.Text(amountRect, 52, WindowLayoutParts.Ink, TextAnchor.MiddleCenter, bold: true), 24);

        var item = root.GameObject.AddComponent<UIResourceItem>();
        item.IconTransform = icon;
        item.AmountText = amount;
        item.Prefix = prefix;
        item.Convert = convert;
        item.SetAmount(0);
        return item;
    }
}
