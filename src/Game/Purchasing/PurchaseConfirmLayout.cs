// Builds the purchase stand-in's confirmation sheet: its own canvas above every window, a veil
// that catches every tap beneath it, and a cream panel with the title, the product's name, its
// price, the plain words that no money is charged, and the green Buy and grey Cancel buttons.
// The sheet lives in the persistent scene and starts hidden.
using System.Numerics;
using Platform.Interface;
using Platform.Mathematics;
using Platform.Objects;
using TalvenorEngine;

namespace Purchasing;

/// <summary>
/// Builds the sheet in code and returns the view that runs it. LocalPurchaseService calls Build
/// when a purchase needs the sheet and it holds no view, then reuses the result. Build lays out the
/// objects and hands the two changing labels and both buttons to PurchaseConfirmView, whose Show
/// fills in the texts and activates the root.
/// </summary>
public static class PurchaseConfirmLayout
{
    public const string ObjectName = "Purchase Confirmation";
    public const string TitleKey = "shop_purchase_title";
    public const string NoChargeKey = "shop_purchase_confirm";
    public const string BuyKey = "shop_purchase_buy";
    public const string CancelKey = "shop_purchase_cancel";
    public const int SortingOrder = 29000;

    public static PurchaseConfirmView Build()
    {
        var root = (RectTransform)GameObject.CreateWithTransform<RectTransform>(ObjectName).Transform;
        // Must come before the view is added: Awake then waits for the first Show, when the button
        // fields are set. On an active root it would run inside AddComponent, find both buttons
        // null and attach no click listeners.
        root.GameObject.SetActive(false);
        EngineObject.DontDestroyOnLoad(root.GameObject);
        var canvas = root.GameObject.AddComponent<Canvas>();
        canvas.SortingOrder = SortingOrder;

        WindowLayoutParts.PlainImage(WindowLayoutParts.ScreenStretched("Dim", root), Color.Black.WithAlpha(0.7f), raycastTarget: true);

        // Rows are placed by offsets from the panel's middle, so its 760 height spans 380 to -380.
        // The title covers 335 to 225, the name 205 to 115, the price 105 to -5, the no-charge
        // text -25 to -155 and the buttons -190 to -330; a taller row needs its neighbours moved.
        var panel = WindowLayoutParts.Rect("Panel", root, new Vector2(880, 760), Vector2.Zero);
        WindowLayoutParts.SlicedImage(panel, CardArtCatalog.PanelPath(1)).RaycastTarget = true;

        var titleRect = WindowLayoutParts.Rect("Title", panel, new Vector2(760, 110), new Vector2(0, 280));
        var title = WidgetParts.OneLine(WindowLayoutParts.Text(titleRect, 60, WindowLayoutParts.Ink, TextAnchor.MiddleCenter, bold: true), 30);
        WindowLayoutParts.Localize(title, TitleKey);

        // Name and price get no localisation key, because Show writes their text for each
        // purchase.
        var name = WidgetParts.OneLine(WindowLayoutParts.Text(WindowLayoutParts.Rect("Name", panel, new Vector2(760, 90), new Vector2(0, 160)),
            52, WindowLayoutParts.Ink, TextAnchor.MiddleCenter), 26);
        var price = WidgetParts.OneLine(WindowLayoutParts.Text(WindowLayoutParts.Rect("Price", panel, new Vector2(760, 110), new Vector2(0, 50)),
            80, Color.FromBytes(40, 120, 50), TextAnchor.MiddleCenter, bold: true), 30);
        var noCharge = WindowLayoutParts.Text(WindowLayoutParts.Rect("No Charge", panel, new Vector2(760, 130), new Vector2(0, -90)),
            42, WindowLayoutParts.Ink, TextAnchor.MiddleCenter);
        // This text is a sentence, so it wraps inside its box instead of going through OneLine.
        noCharge.WordWrap = true;
        WindowLayoutParts.Localize(noCharge, NoChargeKey);

        // At 340 wide and 190 off centre, each button spans 20 to 360 on its side, leaving a gap
        // of 40 between them.
        var buy = ButtonWithText(panel, "Buy Button", "Green", BuyKey, new Vector2(190, -260));
        var cancel = ButtonWithText(panel, "Cancel Button", "Gray", CancelKey, new Vector2(-190, -260));

        var view = root.GameObject.AddComponent<PurchaseConfirmView>();
        view.nameText = name;
        view.priceText = price;
        view.buyButton = buy;
        view.cancelButton = cancel;
        return view;
    }

    /// <summary>
    /// Attaches no click handler; the view's Awake does that for the buttons stored in its fields.
    /// </summary>
    private static Button ButtonWithText(RectTransform panel, string name, string color, string key, Vector2 position)
    {
        var rect = WindowLayoutParts.Rect(name, panel, new Vector2(340, 140), position);
        var button = WidgetParts.ColouredButton(rect, color);
        var label = WidgetParts.OneLine(WindowLayoutParts.Text(WidgetParts.CaptionArea(rect), 56, Color.White, TextAnchor.MiddleCenter, bold: true), 26);
        WindowLayoutParts.Localize(label, key);
        return button;
    }
}
