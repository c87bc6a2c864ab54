// The shop's code-built templates, registered in the resource store: the two item views
// ("Prefabs/User Interface/Shop/ProductItem" and "BundleItem") and the catalogue's icons
// ("Prefabs/User Interface/Shop/Coins_1..6", "Bundle_starter|boosters|mega" and
// "Prefabs/User Interface/Offers/Offer_welcome|comeback|boosters"), each showing its painted picture.
using System.Globalization;
using System.Numerics;
using Platform.Interface;
using Platform.Objects;
using Platform.Resources;
using Color = Platform.Mathematics.Color;

namespace TalvenorEngine;

/// <summary>
/// Builds the shop's views and icons in code, so they exist only after Register has given the store
/// one builder per path. Each builder gets a root object, adds the components and child rects to
/// it, and ends by writing the finished pieces into the item component that the shop window reads.
/// Register has to run before ShopWindowLayout.Build, which loads the two item views by path and
/// passes them to the window. The ad row of that layout is assembled from the same coins line and
/// buy button, so a change to those helpers shows there too.
/// </summary>
public static class ShopTemplates
{
    public const string Folder = "Prefabs/User Interface/Shop/";
    public const string OffersFolder = "Prefabs/User Interface/Offers/";
    /// <summary>
    /// ShopWindowLayout loads the views by these two constants. If a load gives null,
    /// ShopWindow.CreateItem returns null and the shop lists no such items.
    /// </summary>
    public const string ProductItemPath = Folder + "ProductItem";
    public const string BundleItemPath = Folder + "BundleItem";
    public const string MostPopularKey = "shop_badge_most_popular";
    public const string SpecialOfferKey = "shop_badge_special_offer";
    /// <summary>
    /// Also the cell size of the shop's product grid: three cells of 330 and two gaps of 15 make
    /// 1020, the exact width of its root.
    /// </summary>
    public static readonly Vector2 ProductSize = new(330, 330);
    /// <summary>
    /// Three bundles of 230 with two gaps of 15 fill the 720 height of the bundles root, so a
    /// taller view or a fourth bundle runs past it.
    /// </summary>
    public static readonly Vector2 BundleSize = new(1000, 230);

    /// <summary>
    /// Sizes count from 1, so 3 gives a path ending in "Coins_3". The range is not checked: above
    /// ShopArt.CoinSizes the path is still built, but this class registers nothing under it.
    /// </summary>
    public static string CoinsIconPath(int size) => string.Create(CultureInfo.InvariantCulture, $"{Folder}Coins_{size}");

    public static string BundleIconPath(string name) => Folder + "Bundle_" + name;

    public static string OfferIconPath(string name) => OffersFolder + "Offer_" + name;

    /// <summary>
    /// A null store throws before anything is registered.
    /// </summary>
    public static void Register(ResourceStore store)
    {
        ArgumentNullException.ThrowIfNull(store);
        store.RegisterPrefab(ProductItemPath, new Prefab("ProductItem", BuildProduct));
        store.RegisterPrefab(BundleItemPath, new Prefab("BundleItem", BuildBundle));
        for (var size = 1; size <= ShopArt.CoinSizes; size++)
        {
            // Taken here because a for loop has one shared counter: a lambda reading size after
            // the loop would see CoinSizes + 1. The foreach loops below get a fresh name each
            // round, so their lambdas can use it directly.
            var picture = ShopArt.CoinsPath(size);
            store.RegisterPrefab(CoinsIconPath(size), new Prefab("Coins_" + size, root => Icon(root, picture, 190)));
        }
        foreach (var name in ShopArt.Bundles)
        {
            store.RegisterPrefab(BundleIconPath(name), new Prefab("Bundle_" + name, root => Icon(root, ShopArt.BundlePath(name), 200)));
        }
        foreach (var name in ShopArt.Offers)
        {
            store.RegisterPrefab(OfferIconPath(name), new Prefab("Offer_" + name, root => Icon(root, ShopArt.OfferPath(name), 200)));
        }
        OfferTemplates.Register(store);
    }

    /// <summary>
    /// The side is only a starting size, as ShopIcons.Put resizes the icon to its root. The picture
    /// ignores taps so that it does not block the view under it.
    /// </summary>
    private static void Icon(GameObject root, string picture, float side)
    {
        var rect = root.AddComponent<RectTransform>();
        rect.SizeDelta = new Vector2(side, side);
        WidgetParts.Picture(rect, picture).RaycastTarget = false;
    }

    private static void BuildProduct(GameObject root)
    {
        var rect = root.AddComponent<RectTransform>();
        rect.SizeDelta = ProductSize;
        var group = root.AddComponent<CanvasGroup>();
        // The background takes taps that miss the buy button, so they do not fall through to
        // whatever lies behind the card.
        WindowLayoutParts.SlicedImage(WindowLayoutParts.Stretched("Background", rect), CardArtCatalog.PanelPath(1)).RaycastTarget = true;
        // Offsets run from the card's centre, with its edges at 165 above and below: the icon
        // spans -33 to 137, the coins -84 to -32 and the button -160 to -88.
        var iconRoot = WindowLayoutParts.Rect("Icon Root", rect, new Vector2(170, 170), new Vector2(0, 52));
        var coins = CoinsLine(rect, new Vector2(290, 52), new Vector2(0, -58), 44, TextAnchor.MiddleCenter);
        var (buy, price) = BuyButton(rect, new Vector2(260, 72), new Vector2(0, -124));
        // At 150 with a height of 58, a badge reaches 179 and so stands 14 above the card's top
        // edge.
        var tags = Badges(rect, new Vector2(250, 58), new Vector2(0, 150));
        var item = root.AddComponent<UIShopProductItem>();
        item.canvasGroup = group;
        item.mainIconRoot = iconRoot;
        item.coinsItem = coins;
        item.buyButton = buy;
        item.priceText = price;
        item.tagViews = tags;
    }

    private static void BuildBundle(GameObject root)
    {
        var rect = root.AddComponent<RectTransform>();
        rect.SizeDelta = BundleSize;
        var group = root.AddComponent<CanvasGroup>();
        WindowLayoutParts.SlicedImage(WindowLayoutParts.Stretched("Background", rect), CardArtCatalog.PanelPath(1)).RaycastTarget = true;
        // From the centre of the 1000 wide view, the icon spans -480 to -280, the name and coins
        // -270 to 110, and the button 235 to 485.
        var iconRoot = WindowLayoutParts.Rect("Icon Root", rect, new Vector2(200, 200), new Vector2(-380, 0));
        var nameText = WidgetParts.OneLine(WindowLayoutParts.Text(WindowLayoutParts.Rect("Name", rect, new Vector2(380, 60), new Vector2(-80, 70)),
            44, WindowLayoutParts.Ink, TextAnchor.MiddleLeft, bold: true), 24);
        var coins = CoinsLine(rect, new Vector2(380, 70), new Vector2(-80, -10), 56, TextAnchor.MiddleLeft);
        // Each row is 200 high at half scale, so 100: the top one spans 2 to 102 and the bottom
        // one -102 to -2, inside the view's 115 either way.
        var top = Row(rect, "Top Content Root", new Vector2(150, 52));
        var bottom = Row(rect, "Bottom Content Root", new Vector2(150, -52));
        var (buy, price) = BuyButton(rect, new Vector2(250, 100), new Vector2(360, -40));
        var tags = Badges(rect, new Vector2(250, 58), new Vector2(360, 66));
        // CreateItem fetches this component as a UIShopProductItem, so it must remain one or
        // bundles get no view.
        var item = root.AddComponent<UIShopBundleItem>();
        item.canvasGroup = group;
        item.mainIconRoot = iconRoot;
        item.coinsItem = coins;
        item.buyButton = buy;
        item.priceText = price;
        item.tagViews = tags;
        item.bundleNameText = nameText;
        item.topContentRoot = top;
        item.bottomContentRoot = bottom;
    }

    /// <summary>The coins a view pays: the coin icon before the amount.</summary>
    internal static UIResourceItem CoinsLine(RectTransform parent, Vector2 size, Vector2 position, float fontSize, TextAnchor anchor)
    {
        var line = WindowLayoutParts.Rect("Coins", parent, size, position);
        var icon = WidgetParts.Anchored("Icon", line, new Vector2(0f, 0.5f), new Vector2(size.Y, size.Y), Vector2.Zero);
        WidgetParts.Icon(icon, "Coin");
        var amountRect = WindowLayoutParts.Stretched("Amount", line);
        amountRect.OffsetMin = new Vector2(size.Y + 8, 0);
        var amount = WidgetParts.OneLine(WindowLayoutParts.Text(amountRect, fontSize, WindowLayoutParts.Ink, anchor, bold: true), fontSize / 2);
        var item = line.GameObject.AddComponent<UIResourceItem>();
        item.IconTransform = icon;
        item.AmountText = amount;
        item.Convert = false;
        item.SetAmount(0);
        return item;
    }

    /// <summary>
    /// The caption is half the button's height, 36 for a 72 high button. The label is returned too
    /// because callers fill it differently: the item views keep it for a price, the ad row
    /// localizes it.
    /// </summary>
    internal static (Button Button, Label Price) BuyButton(RectTransform parent, Vector2 size, Vector2 position)
    {
        var rect = WindowLayoutParts.Rect("Buy Button", parent, size, position);
        var button = WidgetParts.ColouredButton(rect, "Green");
        var price = WidgetParts.OneLine(WindowLayoutParts.Text(WidgetParts.CaptionArea(rect, "Price"), size.Y * 0.5f, Color.White,
            TextAnchor.MiddleCenter, bold: true), 20);
        return (button, price);
    }

    /// <summary>
    /// Both badges share one place, so showing the two together would lay one over the other.
    /// </summary>
    internal static UIShopProductItem.TagLink[] Badges(RectTransform parent, Vector2 size, Vector2 position) =>
    [
        new() { Tag = ShopItemTag.MostPopular, View = Badge(parent, "Most Popular Badge", "Orange", MostPopularKey, size, position) },
        new() { Tag = ShopItemTag.SpecialOffer, View = Badge(parent, "Special Offer Badge", "Red", SpecialOfferKey, size, position) },
    ];

    private static GameObject Badge(RectTransform parent, string name, string color, string key, Vector2 size, Vector2 position)
    {
        var rect = WindowLayoutParts.Rect(name, parent, size, position);
        WindowLayoutParts.SlicedImage(rect, CardArtCatalog.ButtonPath(color)).RaycastTarget = false;
        var label = WidgetParts.OneLine(WindowLayoutParts.Text(WidgetParts.CaptionArea(rect, "Text"), 30, Color.White, TextAnchor.MiddleCenter, bold: true), 16);
        WindowLayoutParts.Localize(label, key);
        // Badges start hidden, so a view without a tag needs no extra step.
        rect.GameObject.SetActive(false);
        return rect.GameObject;
    }

    /// <summary>A row of reward icons, shown at half their size so two rows fit a bundle's height.</summary>
    internal static RectTransform Row(RectTransform parent, string name, Vector2 position, float scale = 0.5f)
    {
        var row = WindowLayoutParts.Rect(name, parent, new Vector2(600, 200), position);
        // The scale shrinks the icons and the gaps alike: the spacing of 24 shows as 12 at the
        // default. The layout only places the icons and leaves their own sizes alone.
        row.LocalScale = new Vector3(scale, scale, 1f);
        var layout = row.GameObject.AddComponent<HorizontalLayoutGroup>();
        layout.Spacing = 24;
        layout.ChildAlignment = TextAnchor.MiddleCenter;
        layout.ChildControlWidth = false;
        layout.ChildControlHeight = false;
        layout.ChildForceExpandWidth = false;
        layout.ChildForceExpandHeight = false;
        return row;
    }
}
