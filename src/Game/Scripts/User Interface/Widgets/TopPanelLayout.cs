// The default top panel of the level screen: a navy strip along the top edge with the coin
// counter at its left and a free slot at its right where the combo panel goes.
using System.Numerics;
using Platform.Objects;
using TalvenorEngine;

public static class TopPanelLayout
{
    public const string ObjectName = "Top Panel";
    public const string ComboSlotName = "Combo Panel Slot";

    public static TopPanel Build(Transform parent)
    {
        var root = WindowLayoutParts.Stretched(ObjectName, parent);
        root.AnchorMin = new Vector2(0f, 1f);
        root.Pivot = new Vector2(0.5f, 1f);
        root.SizeDelta = new Vector2(0f, 190f);
        root.AnchoredPosition = Vector2.Zero;
        WindowLayoutParts.SlicedImage(WindowLayoutParts.Stretched("Background", root), CardArtCatalog.PanelPath(2)).Alpha = 0.85f;

        var coins = ResourcePanelLayout.BuildCoins(root);
        var coinsRect = (Platform.Interface.RectTransform)coins.Transform;
        coinsRect.AnchorMin = coinsRect.AnchorMax = coinsRect.Pivot = new Vector2(0f, 0.5f);
        coinsRect.AnchoredPosition = new Vector2(90, 0);

        WidgetParts.Anchored(ComboSlotName, root, new Vector2(1f, 0.5f), new Vector2(460, 150), new Vector2(-30, 0));

        var panel = root.GameObject.AddComponent<TopPanel>();
        panel.CoinPanel = coins.GameObject;
        return panel;
    }
}
