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
        var shell = PopupShell.Build(parent, ObjectName, new PopupShellOptions
        {
            FaderColor = Veil, WindowGroup = true, MainName = PopupAnimation.PanelName, MainSize = new Vector2(880, 1180),
            MainPosition = new Vector2(0, -40),
        });
        var root = shell.Root;
        var animator = root.GameObject.AddComponent<Animator>();
        animator.Controller = PopupAnimation.Grown.Controller;
        var panel = shell.Main;

        var title = WindowLayoutParts.Text(WindowLayoutParts.Rect("Title", panel, new Vector2(700, 120), new Vector2(0, 490)),
            64, WindowLayoutParts.Ink, TextAnchor.MiddleCenter, bold: true);
        WidgetParts.OneLine(title, 36);

        var close = shell.AddCloseButton(panel, Vector2.One, new Vector2(30, 30));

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

        var window = shell.Finish<BuyBoosterWindow>(w =>
        {
            w.titleText = title;
            w.countText = count;
            w.descriptionText = description;
            w.priceText = price;
            w.missclickButton = shell.MissclickButton;
            w.closeButton = close;
            w.buyButton = buy;
            w.animator = animator;
            w.coinsPanelRoot = coinsRoot;
            w.viewRoot = view;
        });
        return window;
    }
}
