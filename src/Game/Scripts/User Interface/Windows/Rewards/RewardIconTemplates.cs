// The reward icons of the interface, built by code and registered in the resource store at
// "Prefabs/User Interface/Resources/{Type}_{subType}_{variant}" for every reward kind the game
// hands out, in the four view variants: 0 shop bundles, 1 daily-gift days, 2 the rewards window,
// 3 offers and the location rewards. Each is a resource item: the kind's picture over its amount.
using System.Numerics;
using Platform.Interface;
using Platform.Objects;
using Platform.Resources;

namespace TalvenorEngine;

public static class RewardIconTemplates
{
    public const int VariantCount = 4;

    /// <summary>Every reward kind with its picture's resource path and whether its amount reads "x3" rather than "3".</summary>
    public static readonly IReadOnlyList<(RewardType Type, string SubType, string Picture, bool Times)> Kinds =
    [
        (RewardType.Currency, nameof(CurrencyTypes.CurrencyType1), CardArtCatalog.IconPath("Coin"), false),
        (RewardType.Currency, nameof(CurrencyTypes.CurrencyType2), CardArtCatalog.IconPath("Heart"), false),
        (RewardType.Currency, nameof(CurrencyTypes.CurrencyType3), CardArtCatalog.IconPath("Star"), false),
        (RewardType.Booster, nameof(BoosterTypes.DoubleWild), CardArtCatalog.BoosterPath(nameof(BoosterTypes.DoubleWild)), true),
        (RewardType.Booster, nameof(BoosterTypes.ObstacleSmasher), CardArtCatalog.BoosterPath(nameof(BoosterTypes.ObstacleSmasher)), true),
        (RewardType.Booster, nameof(BoosterTypes.LuckyCardsDrop), CardArtCatalog.BoosterPath(nameof(BoosterTypes.LuckyCardsDrop)), true),
        (RewardType.PowerUp, nameof(CurrencyTypes.Joker), CardArtCatalog.IconPath("Joker"), true),
        (RewardType.PowerUp, nameof(CurrencyTypes.Undo), CardArtCatalog.IconPath("Undo Badge"), true),
        (RewardType.PowerUp, nameof(CurrencyTypes.ExtraCards), CardArtCatalog.IconPath("Extra Cards"), true),
        (RewardType.Other, "FreeRound", CardArtCatalog.IconPath("Ticket"), true),
    ];

    /// <summary>The item's size in each variant.</summary>
    public static Vector2 Size(int variant) => variant switch
    {
        0 => new Vector2(170, 200),
        1 => new Vector2(130, 160),
        2 => new Vector2(240, 280),
        _ => new Vector2(190, 230),
    };

    public static void Register(ResourceStore store)
    {
        ArgumentNullException.ThrowIfNull(store);
        foreach (var (type, subType, picture, times) in Kinds)
        {
            for (var variant = 0; variant < VariantCount; variant++)
            {
                var path = RewardsWindow.ItemPath(new RewardData(type, subType, 0), variant);
                var size = Size(variant);
                // The rewards window shows its items over the dark veil; the others sit on cream panels.
                var ink = variant == RewardsWindow.ViewIndex ? WidgetParts.Cream : WindowLayoutParts.Ink;
                store.RegisterPrefab(path, new Prefab($"{type}_{subType}_{variant}", root => Build(root, picture, times, size, ink)));
            }
        }
    }

    private static void Build(GameObject root, string picture, bool times, Vector2 size, Platform.Mathematics.Color ink)
    {
        var rect = root.AddComponent<RectTransform>();
        rect.SizeDelta = size;
        var iconSide = size.X * 0.78f;
        var icon = WidgetParts.Anchored("Icon", rect, new Vector2(0.5f, 1f), new Vector2(iconSide, iconSide), Vector2.Zero);
        WidgetParts.Picture(icon, picture).RaycastTarget = false;
        var amountRect = WidgetParts.Anchored("Amount", rect, new Vector2(0.5f, 0f), new Vector2(size.X, size.Y * 0.3f), Vector2.Zero);
        var amount = WidgetParts.OneLine(WindowLayoutParts.Text(amountRect, size.Y * 0.2f, ink, TextAnchor.MiddleCenter, bold: true), size.Y * 0.1f);
        var item = root.AddComponent<UIResourceItem>();
        item.IconTransform = icon;
        item.AmountText = amount;
        item.Prefix = times ? "x" : string.Empty;
        item.Convert = !times;
        item.SetAmount(0);
    }
}
