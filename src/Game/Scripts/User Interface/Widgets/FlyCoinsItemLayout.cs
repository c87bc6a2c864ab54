// The default look of the floating coins: a coin with "+N" in bold gold beside it.
using System.Numerics;
using Platform.Interface;
using Platform.Objects;
using TalvenorEngine;

public static class FlyCoinsItemLayout
{
    public const string ObjectName = "Fly Coins Item";

    /// <summary>Builds the item under an interface parent; Init places it and starts its flight.</summary>
    public static FlyCoinsItem Build(Transform parent)
    {
        var root = WindowLayoutParts.Rect(ObjectName, parent, new Vector2(240, 90), Vector2.Zero);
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
