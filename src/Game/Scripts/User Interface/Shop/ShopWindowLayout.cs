// The shop's look on the 1080 x 1920 canvas: a veil over the whole screen, the navy title strip
// at the top with the close button beside it, the player's coins dropping in at the top left, the
// rewarded-ad row, the three bundle rows and the coin products in a grid of three, and the
// processing view that covers it all while an ad or a purchase runs.
using System.Numerics;
using Platform.Interface;
using Platform.Objects;
using Platform.Resources;
using Color = Platform.Mathematics.Color;

namespace TalvenorEngine;

public static class ShopWindowLayout
{
    public const string ObjectName = "ShopWindow";
    public const string TitleKey = "shop_title";
    public const string WatchAdKey = "shop_watch_ad";
    public const string AdNameKey = "shop_ad_name";
    public const string ProcessingKey = "shop_processing";

    public static ShopWindow Build(Transform parent)
    {
        var shell = PopupShell.Build(parent, ObjectName, new PopupShellOptions
        {
            FaderColor = WindowLayoutParts.FaderColor, MainSize = new Vector2(1080, 1920), PanelStyle = null, PanelBlocksTaps = false,
        });
        var root = shell.Root;
        var main = shell.Main;

        // A deep backdrop behind the views, so the screen underneath does not show between them.
        var backdrop = WindowLayoutParts.Rect("Backdrop", main, new Vector2(1064, 1904), Vector2.Zero);
        WindowLayoutParts.SlicedImage(backdrop, CardArtCatalog.PanelPath(2)).RaycastTarget = false;
        // The title sits between the coins at the top left and the close button at the top right.
        var titleHolder = WindowLayoutParts.Rect("Title Holder", main, new Vector2(420, 130), new Vector2(170, 870));
        var titleRect = WindowLayoutParts.Rect("Title Strip", titleHolder, new Vector2(420, 130), Vector2.Zero);
        shell.AddTitle(titleRect, new Vector2(420, 130), Vector2.Zero, TitleKey);
        var close = shell.AddCloseButton(main, new Vector2(1f, 1f), new Vector2(-20, -20));

        var adItem = BuildAdItem(main);

        var bundles = WindowLayoutParts.Rect("Bundles Root", main, new Vector2(1000, 720), new Vector2(0, 220));
        var column = bundles.GameObject.AddComponent<VerticalLayoutGroup>();
        column.Spacing = 15;
        column.ChildAlignment = TextAnchor.UpperCenter;
        column.ChildControlWidth = column.ChildControlHeight = false;
        column.ChildForceExpandWidth = column.ChildForceExpandHeight = false;

        var products = WindowLayoutParts.Rect("Products Root", main, new Vector2(1020, 680), new Vector2(0, -500));
        var grid = products.GameObject.AddComponent<GridLayoutGroup>();
        grid.CellSize = ShopTemplates.ProductSize;
        grid.Spacing = new Vector2(15, 20);
        grid.Constraint = GridConstraint.FixedColumnCount;
        grid.ConstraintCount = 3;
        grid.ChildAlignment = TextAnchor.UpperCenter;

        var coinsRoot = WidgetParts.Anchored("Coins Panel Root", root, new Vector2(0f, 1f), new Vector2(380, 190), Vector2.Zero);
        coinsRoot.AnchoredPosition = new Vector2(90, 0);
        var coins = ResourcePanelLayout.BuildCoins(coinsRoot);
        coins.Clicked += () => { };   // the shop is already open: its own counter has no plus
        coins.Button?.GameObject.SetActive(false);

        var processing = WindowLayoutParts.ScreenStretched("Proccessing View", root);
        WindowLayoutParts.PlainImage(processing, Color.Black.WithAlpha(0.55f), raycastTarget: true);
        var processingGroup = processing.GameObject.AddComponent<CanvasGroup>();
        var wait = WidgetParts.OneLine(WindowLayoutParts.Text(WindowLayoutParts.Rect("Text", processing, new Vector2(800, 120), Vector2.Zero),
            60, WidgetParts.Cream, TextAnchor.MiddleCenter, bold: true), 30);
        WindowLayoutParts.Localize(wait, ProcessingKey);

        return shell.Finish<ShopWindow>(w =>
        {
            w.closeButton = close;
            w.missclickButton = shell.MissclickButton;
            w.bundlePrefab = Resources.Load<GameObject>(ShopTemplates.BundleItemPath);
            w.bundlesRoot = bundles;
            w.productPrefab = Resources.Load<GameObject>(ShopTemplates.ProductItemPath);
            w.productsRoot = products;
            w.proccessingView = processingGroup;
            w.adProductItem = adItem;
            w.fader = shell.Fader;
            w.titleRect = titleRect;
            w.coinsPanelRoot = coinsRoot;
        });
    }

    /// <summary>The rewarded-ad row: the reel, its name, the coins it pays and the watch button.</summary>
    private static UIShopProductItem BuildAdItem(RectTransform main)
    {
        var rect = WindowLayoutParts.Rect("Ad Product Item", main, new Vector2(1000, 150), new Vector2(0, 665));
        var group = rect.GameObject.AddComponent<CanvasGroup>();
        WindowLayoutParts.SlicedImage(WindowLayoutParts.Stretched("Background", rect), CardArtCatalog.PanelPath(1)).RaycastTarget = true;
        var iconRoot = WindowLayoutParts.Rect("Icon Root", rect, new Vector2(120, 120), new Vector2(-400, 0));
        WidgetParts.Picture(iconRoot, ShopArt.AdPath).RaycastTarget = false;
        var name = WidgetParts.OneLine(WindowLayoutParts.Text(WindowLayoutParts.Rect("Name", rect, new Vector2(380, 56), new Vector2(-110, 30)),
            40, WindowLayoutParts.Ink, TextAnchor.MiddleLeft, bold: true), 22);
        WindowLayoutParts.Localize(name, AdNameKey);
        var coins = ShopTemplates.CoinsLine(rect, new Vector2(380, 60), new Vector2(-110, -32), 50, TextAnchor.MiddleLeft);
        var (buy, price) = ShopTemplates.BuyButton(rect, new Vector2(250, 100), new Vector2(360, 0));
        WindowLayoutParts.Localize(price, WatchAdKey);
        var item = rect.GameObject.AddComponent<UIShopProductItem>();
        item.canvasGroup = group;
        item.coinsItem = coins;
        item.buyButton = buy;
        item.priceText = price;
        return item;
    }
}
