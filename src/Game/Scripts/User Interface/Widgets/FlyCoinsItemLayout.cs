// The default look of the floating coins: a coin with "+N" in bold gold beside it. Also as an
// object template, for the coin streak's labels.
using System.Numerics;
using Platform.Interface;
using Platform.Objects;
using TalvenorEngine;

public static class FlyCoinsItemLayout
{
    public const string ObjectName = "Fly Coins Item";
    public static readonly Vector2 Size = new(240, 90);

    /// <summary>Builds the item under an interface parent; Init places it and starts its flight.</summary>
    public static FlyCoinsItem Build(Transform parent) => Fill(WindowLayoutParts.Rect(ObjectName, parent, Size, Vector2.Zero));

    /// <summary>A template of the item, its component on the template's root, flying by the offset.</summary>
    public static Prefab Template(Vector3 flyPosition) => new(ObjectName, root =>
    {
        var rect = root.AddComponent<RectTransform>();
        rect.SizeDelta = Size;
        Fill(rect).FlyPosition = flyPosition;
    });

    private static FlyCoinsItem Fill(RectTransform root)
    {
        var coin = WidgetParts.Anchored("Coin", root, new Vector2(0f, 0.5f), new Vector2(80, 80), Vector2.Zero);
        WidgetParts.Icon(coin, "Coin");
        var amountRect = WindowLayoutParts.Stretched("Amount", root);
        amountRect.OffsetMin = new Vector2(88, 0);
        var amount = WidgetParts.OneLine(WindowLayoutParts.Text(amountRect, 60, WidgetParts.Gold, TextAnchor.MiddleLeft, bold: true), 28);

        var item = root.GameObject.AddComponent<FlyCoinsItem>();
        item.AmountText = amount;
        return item;
    }
}
