// The default look of the booster buy window: a dim veil, the player's coins waiting above the
// screen's top edge (they come down to the top left corner, where the entry windows and the level
// show the coins, clear of the map's stars), and a cream panel with the booster's name, its big picture with the number a
// purchase grants, what it does, and a green buy button with the price in coins.
using System.Numerics;
using Platform.Animation;
using Platform.Interface;
using Platform.Objects;
using Color = Platform.Mathematics.Color;

namespace TalvenorEngine;

public static class BuyBoosterWindowLayout
{
    public const string ObjectName = "BuyBoosterWindow";
    public static readonly Color Veil = Color.FromBytes(6, 14, 24, 170);

    /// <summary>Builds the buy window under an interface parent (a canvas), hidden and registered.</summary>
    public static BuyBoosterWindow Build(Transform parent)
    {
        var root = WindowLayoutParts.Stretched(ObjectName, parent);
        root.GameObject.SetActive(false); // the window wakes (and hides itself) once every part is in place
        root.GameObject.AddComponent<CanvasGroup>();
        var animator = root.GameObject.AddComponent<Animator>();
        animator.Controller = PopupWindowAnimations.Controller;

        WindowLayoutParts.PlainImage(WindowLayoutParts.Stretched("Fader", root), Veil, raycastTarget: false);
        var catcherRect = WindowLayoutParts.Stretched("Missclick Button", root);
        var catcher = WindowLayoutParts.Button(catcherRect, WindowLayoutParts.PlainImage(catcherRect, Color.Clear, raycastTarget: true));
        catcher.Transition = SelectableTransition.None;

        var panel = WindowLayoutParts.Rect(PopupWindowAnimations.PanelName, root, new Vector2(880, 1180), new Vector2(0, -40));
        WindowLayoutParts.SlicedImage(WindowLayoutParts.Stretched("Panel", panel), CardArtCatalog.PanelPath(1));

        var title = WindowLayoutParts.Text(WindowLayoutParts.Rect("Title", panel, new Vector2(700, 120), new Vector2(0, 490)),
            64, WindowLayoutParts.Ink, TextAnchor.MiddleCenter, bold: true);
        WidgetParts.OneLine(title, 36);

        var closeRect = WidgetParts.Anchored("Close Button", panel, Vector2.One, new Vector2(124, 124), new Vector2(30, 30));
        var close = WidgetParts.ColouredButton(closeRect, "Red");
        WidgetParts.Icon(WindowLayoutParts.Stretched("Icon", closeRect), "Close");

        var view = WindowLayoutParts.Rect("View", panel, new Vector2(440, 440), new Vector2(0, 190));
        var count = WindowLayoutParts.Text(WindowLayoutParts.Rect("Count", panel, new Vector2(180, 100), new Vector2(330, 10)),
            72, WindowLayoutParts.Ink, TextAnchor.MiddleLeft, bold: true);

        var descriptionRect = WindowLayoutParts.Rect("Description", panel, new Vector2(760, 260), new Vector2(0, -170));
        var description = WindowLayoutParts.Text(descriptionRect, 44, WindowLayoutParts.Ink, TextAnchor.MiddleCenter);
        description.WordWrap = true;

        var buyRect = WindowLayoutParts.Rect("Buy Button", panel, new Vector2(460, 150), new Vector2(0, -440));
        var buy = WidgetParts.ColouredButton(buyRect, "Green");
        WidgetParts.Icon(WidgetParts.Anchored("Coin", buyRect, new Vector2(0f, 0.5f), new Vector2(110, 110), new Vector2(34, 4)), "Coin");
        var priceRect = WindowLayoutParts.Stretched("Price", buyRect);
        priceRect.OffsetMin = new Vector2(150, 10);
        priceRect.OffsetMax = new Vector2(-30, -10);
        var price = WidgetParts.OneLine(WindowLayoutParts.Text(priceRect, 64, Color.White, TextAnchor.MiddleCenter, bold: true), 30);

        // As tall as the entry windows' coins and stars bar, with the counter centred in it as there.
        var coinsRoot = WidgetParts.Anchored("Coins Panel Root", root, new Vector2(0f, 1f), new Vector2(380, 190), Vector2.Zero);
        coinsRoot.AnchoredPosition = new Vector2(90, 0);
        ResourcePanelLayout.BuildCoins(coinsRoot);

        var window = root.GameObject.AddComponent<BuyBoosterWindow>();
        window.titleText = title;
        window.countText = count;
        window.descriptionText = description;
        window.priceText = price;
        window.missclickButton = catcher;
        window.closeButton = close;
        window.buyButton = buy;
        window.animator = animator;
        window.coinsPanelRoot = coinsRoot;
        window.viewRoot = view;
        root.GameObject.SetActive(true);
        return window;
    }
}
