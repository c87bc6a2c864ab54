// The default look of the bet multiplier information pop-up: a dark veil that closes it when
// tapped, a title that drops in from above, a panel with the explanation and one coin line per
// bet multiplier (centred) that grow in turn, and a close button on the panel's corner, below the
// title's end.
using System.Globalization;
using System.Numerics;
using Platform.Interface;
using Platform.Mathematics;
using Platform.Objects;
using TalvenorEngine;

public static class MultiplierInfoWindowLayout
{
    public const string ObjectName = "MultiplierInfoWindow";
    public const string TitleKey = "multiplier_info_title";
    public const string DescriptionKey = "multiplier_info_description";

    /// <summary>Builds the window under an interface parent (a canvas), hidden and registered.</summary>
    public static MultiplierInfoWindow Build(Transform parent)
    {
        var root = WindowLayoutParts.Stretched(ObjectName, parent);
        root.GameObject.SetActive(false);

        var fader = WindowLayoutParts.PlainImage(WindowLayoutParts.Stretched("Fader", root), WindowLayoutParts.FaderColor, raycastTarget: false);
        var catcherRect = WindowLayoutParts.Stretched("Missclick Button", root);
        var catcher = WindowLayoutParts.Button(catcherRect, WindowLayoutParts.PlainImage(catcherRect, Color.Clear, raycastTarget: true));
        catcher.Transition = SelectableTransition.None;

        var titleHolder = WindowLayoutParts.Rect("Title Holder", root, new Vector2(900, 150), new Vector2(0, 485));
        var titleRect = WindowLayoutParts.Rect("Title", titleHolder, new Vector2(900, 150), Vector2.Zero);
        WindowLayoutParts.SlicedImage(titleRect, CardArtCatalog.PanelPath(2)).RaycastTarget = false;
        var titleText = WindowLayoutParts.Text(WindowLayoutParts.Stretched("Text", titleRect), 60, Color.White, TextAnchor.MiddleCenter, bold: true);
        WindowLayoutParts.Localize(titleText, TitleKey);

        var main = WindowLayoutParts.Rect("Main Group", root, new Vector2(900, 760), new Vector2(0, -40));
        var panel = WindowLayoutParts.Rect("Panel", main, new Vector2(900, 760), Vector2.Zero);
        WindowLayoutParts.SlicedImage(panel, CardArtCatalog.PanelPath(1)).RaycastTarget = false;
        var descriptionRect = WindowLayoutParts.Rect("Description", main, new Vector2(780, 220), new Vector2(0, 230));
        var description = WindowLayoutParts.Text(descriptionRect, 40, WindowLayoutParts.Ink, TextAnchor.MiddleCenter);
        description.WordWrap = true;
        WindowLayoutParts.Localize(description, DescriptionKey);
        var multipliers = LevelBetController.Instance.BetData;
        for (var i = 0; i < multipliers.Count; i++) Line(main, multipliers[i], new Vector2(0, 60 - i * 110));

        var closeRect = WindowLayoutParts.Rect("Close Button", root, new Vector2(110, 110), new Vector2(400, 340));
        var closeImage = WindowLayoutParts.SlicedImage(closeRect, CardArtCatalog.IconPath("Close"));
        closeImage.Type = ImageType.Simple;
        var close = WindowLayoutParts.Button(closeRect, closeImage);

        var window = root.GameObject.AddComponent<MultiplierInfoWindow>();
        window.Fader = fader;
        window.MissclickButton = catcher;
        window.TitleRect = titleRect;
        window.MainGroup = main;
        window.CloseButton = close;
        root.GameObject.SetActive(true);
        return window;
    }

    private static void Line(RectTransform main, int multiplier, Vector2 position)
    {
        var rect = WindowLayoutParts.Rect("Bet x" + multiplier.ToString(CultureInfo.InvariantCulture), main, new Vector2(600, 100), position);
        var coinRect = WindowLayoutParts.Rect("Coin", rect, new Vector2(80, 80), new Vector2(-150, 0));
        var coin = WindowLayoutParts.SlicedImage(coinRect, CardArtCatalog.IconPath("Coin"));
        coin.Type = ImageType.Simple;
        coin.RaycastTarget = false;
        var text = WindowLayoutParts.Text(WindowLayoutParts.Rect("Text", rect, new Vector2(400, 100), new Vector2(110, 0)), 48,
            WindowLayoutParts.Ink, TextAnchor.MiddleLeft, bold: true);
        text.Text = "x" + multiplier.ToString(CultureInfo.InvariantCulture) + "   " +
            (LevelBetController.Instance.LevelStartCost * multiplier).ToString("N0", CultureInfo.InvariantCulture);
    }
}
