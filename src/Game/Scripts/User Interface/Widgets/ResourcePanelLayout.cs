// The default look of a resource counter: a navy pill with the kind's icon overlapping its left
// end, the amount in bold cream and, for counters that lead to the shop, a green plus button at
// its right end.
using System.Numerics;
using Platform.Interface;
using Platform.Objects;
using TalvenorEngine;

public static class ResourcePanelLayout
{
    public const string CoinsObjectName = "Coins Panel";
    public const string StarsObjectName = "Stars Panel";

    /// <summary>The coin counter ("CurrencyType1"), with the plus button.</summary>
    public static UIResourcePanel BuildCoins(Transform parent) =>
        Build(parent, CoinsObjectName, new RewardData(RewardType.Currency, ProfileFields.Coins.Name, 0), "Coin", withButton: true);

    /// <summary>The star counter ("CurrencyType3"), without a button.</summary>
    public static UIResourcePanel BuildStars(Transform parent) =>
        Build(parent, StarsObjectName, new RewardData(RewardType.Currency, ProfileFields.Stars.Name, 0), "Star", withButton: false);

    /// <summary>Builds a counter of the field the reward names, with the art kit's icon of that name.</summary>
    public static UIResourcePanel Build(Transform parent, string objectName, RewardData resource, string iconName, bool withButton)
    {
        var root = WindowLayoutParts.Rect(objectName, parent, new Vector2(380, 110), Vector2.Zero);
        root.GameObject.SetActive(false); // it reads the profile once every part is in place
        WindowLayoutParts.SlicedImage(WindowLayoutParts.Stretched("Background", root), CardArtCatalog.PanelPath(2));

        var iconRect = WidgetParts.Anchored("Icon", root, new Vector2(0f, 0.5f), new Vector2(140, 140), new Vector2(-30, 0));
        var icon = WidgetParts.Icon(iconRect, iconName);

        var countRect = WindowLayoutParts.Stretched("Count", root);
        countRect.OffsetMin = new Vector2(110, 8);
        countRect.OffsetMax = new Vector2(withButton ? -96 : -24, -8);
        var count = WidgetParts.OneLine(WindowLayoutParts.Text(countRect, 54, WidgetParts.Cream, TextAnchor.MiddleCenter, bold: true), 24);

        Button? button = null;
        if (withButton)
        {
            var buttonRect = WidgetParts.Anchored("Plus Button", root, new Vector2(1f, 0.5f), new Vector2(96, 96), new Vector2(12, 0));
            button = WidgetParts.ColouredButton(buttonRect, "Green");
            WidgetParts.Round((Image)button.TargetGraphic!);
            var plus = WindowLayoutParts.Text(WindowLayoutParts.Stretched("Plus", buttonRect), 64, Platform.Mathematics.Color.White, TextAnchor.MiddleCenter, bold: true);
            plus.Text = "+";
        }

        var panel = root.GameObject.AddComponent<UIResourcePanel>();
        panel.ResourceType = resource;
        panel.CountText = count;
        panel.Icon = icon;
        panel.Button = button;
        root.GameObject.SetActive(true);
        return panel;
    }
}
