// The offers' code-built view templates, registered in the resource store:
// "Prefabs/User Interface/Offers/OfferView" (the large view: ribbon title, the chest, the coins,
// two rows of reward icons, the countdown and the take button with the price) and "MiniOfferView"
// (the strip's small button: the chest with its countdown under it).
using System.Numerics;
using Platform.Interface;
using Platform.Objects;
using Platform.Resources;
using Color = Platform.Mathematics.Color;

namespace TalvenorEngine;

/// <summary>
/// Supplies the offer views as prefabs built in code, so that they can be loaded by path like other
/// resources. Register passes BuildView and BuildMini to the store; each fills the root object it
/// is given with pictures, texts and buttons, then adds the item component and hands it those
/// parts. The texts get no wording here: OfferWindow instantiates the large view and calls Init on
/// its item with the offer's data.
/// </summary>
public static class OfferTemplates
{
    public const string OfferViewPath = ShopTemplates.OffersFolder + "OfferView";
    public const string MiniOfferViewPath = ShopTemplates.OffersFolder + "MiniOfferView";
    public const string EndsInKey = "offer_ends_in";
    public static readonly Vector2 ViewSize = new(900, 1100);
    public static readonly Vector2 MiniSize = new(170, 200);

    /// <summary>
    /// Must have run before OfferWindow loads a view by the path in an offer's Prefab; otherwise
    /// the window logs a warning and does not open.
    /// </summary>
    public static void Register(ResourceStore store)
    {
        store.RegisterPrefab(OfferViewPath, new Prefab("OfferView", BuildView));
        store.RegisterPrefab(MiniOfferViewPath, new Prefab("MiniOfferView", BuildMini));
    }

    /// <summary>
    /// Offsets are counted from the view's centre, so its edges are at y 550 and -550: the ribbon
    /// (450 to 590) stands 40 above the panel, and the buy button (-545 to -415) ends 5 above the
    /// lower edge.
    /// </summary>
    private static void BuildView(GameObject root)
    {
        var rect = root.AddComponent<RectTransform>();
        rect.SizeDelta = ViewSize;
        var group = root.AddComponent<CanvasGroup>();
        // The panel catches the pointer, so a tap between the parts stops here instead of reaching
        // whatever lies behind the view.
        WindowLayoutParts.SlicedImage(WindowLayoutParts.Stretched("Background", rect), CardArtCatalog.PanelPath(1)).RaycastTarget = true;

        var ribbon = WindowLayoutParts.Rect("Title", rect, new Vector2(820, 140), new Vector2(0, 520));
        WindowLayoutParts.SlicedImage(ribbon, CardArtCatalog.ButtonPath("Red")).RaycastTarget = false;
        // The window's close button sits on the ribbon's right end: a long title shrinks clear of it.
        var titleRect = WindowLayoutParts.Stretched("Text", ribbon);
        // Taking 100 off both ends leaves 620 of the ribbon's 820 for the title and keeps it
        // centred.
        titleRect.OffsetMin = new Vector2(100, 0);
        titleRect.OffsetMax = new Vector2(-100, 0);
        var title = WidgetParts.OneLine(WindowLayoutParts.Text(titleRect, 60, Color.White, TextAnchor.MiddleCenter, bold: true), 28);

        // An empty frame: the item receives it as pictureRoot, and no image is put in it here.
        var picture = WindowLayoutParts.Rect("Picture", rect, new Vector2(360, 360), new Vector2(0, 260));

        var coins = ShopTemplates.CoinsLine(rect, new Vector2(420, 100), new Vector2(0, 40), 80, TextAnchor.MiddleCenter);
        var top = ShopTemplates.Row(rect, "Top Content Root", new Vector2(0, -100), 0.7f);
        var bottom = ShopTemplates.Row(rect, "Bottom Content Root", new Vector2(0, -260), 0.7f);

        var timerRect = WindowLayoutParts.Rect("Timer", rect, new Vector2(600, 70), new Vector2(0, -370));
        WindowLayoutParts.SlicedImage(timerRect, CardArtCatalog.PanelPath(2)).RaycastTarget = false;
        var timer = WidgetParts.OneLine(WindowLayoutParts.Text(WindowLayoutParts.Stretched("Text", timerRect), 42, Color.White, TextAnchor.MiddleCenter, bold: true), 20);

        var (buy, price) = ShopTemplates.BuyButton(rect, new Vector2(420, 130), new Vector2(0, -480));
        // The component goes on the root itself, since OfferWindow looks for UIOfferItem on the
        // instantiated object and shows nothing without it.
        var item = root.AddComponent<UIOfferItem>();
        item.buyButton = buy;
        item.coinsPanel = coins;
        item.topContentRoot = top;
        item.bottomContentRoot = bottom;
        item.titleText = title;
        item.priceText = price;
        item.timerText = timer;
        item.timerNormalColor = Color.White;
        item.timerExpiredColor = Color.FromBytes(255, 120, 100);
        item.canvasGroup = group;
        item.pictureRoot = picture;
    }

    private static void BuildMini(GameObject root)
    {
        var rect = root.AddComponent<RectTransform>();
        rect.SizeDelta = MiniSize;
        var iconRect = WindowLayoutParts.Rect("Icon", rect, new Vector2(150, 150), new Vector2(0, 22));
        // A fully transparent image over the whole 170 by 200 area gives the button its touch
        // surface, so taps beside the chest count too.
        var hit = WindowLayoutParts.PlainImage(WindowLayoutParts.Stretched("Hit", rect), Color.White.WithAlpha(0f), raycastTarget: true);
        var button = WindowLayoutParts.Button(rect, hit);
        var timerRect = WindowLayoutParts.Rect("Timer", rect, new Vector2(170, 50), new Vector2(0, -72));
        // The timer strip is made after the touch surface and lies above it, so its image must not
        // take the pointer.
        WindowLayoutParts.SlicedImage(timerRect, CardArtCatalog.PanelPath(2)).RaycastTarget = false;
        var timer = WidgetParts.OneLine(WindowLayoutParts.Text(WindowLayoutParts.Stretched("Text", timerRect), 30, Color.White, TextAnchor.MiddleCenter, bold: true), 14);
        var item = root.AddComponent<UIMiniOfferItem>();
        item.mainButton = button;
        item.timerText = timer;
        item.iconRoot = iconRect;
    }
}
