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
        var shell = PopupShell.Build(parent, ObjectName,
            new PopupShellOptions { MainSize = new Vector2(900, 760), MainPosition = new Vector2(0, -40), PanelBlocksTaps = false });
        var titleHolder = WindowLayoutParts.Rect("Title Holder", shell.Root, new Vector2(900, 150), new Vector2(0, 485));
        shell.AddTitle(titleHolder, new Vector2(900, 150), Vector2.Zero, TitleKey);
        var main = shell.Main;
        // Narrow enough to stay clear of the close button on the corner; a long translation shrinks to fit.
        var descriptionRect = WindowLayoutParts.Rect("Description", main, new Vector2(660, 220), new Vector2(0, 230));
        var description = WindowLayoutParts.Text(descriptionRect, 40, WindowLayoutParts.Ink, TextAnchor.MiddleCenter);
        description.WordWrap = true;
        description.FontSizeMax = 40;
        description.FontSizeMin = 28;
        description.AutoSize = true;
        WindowLayoutParts.Localize(description, DescriptionKey);
        var multipliers = LevelBetController.Instance.BetData;
        for (var i = 0; i < multipliers.Count; i++) Line(main, multipliers[i], new Vector2(0, 60 - i * 110));

        var close = shell.AddCloseButton(shell.Root, new Vector2(400, 340));

        var window = shell.Finish<MultiplierInfoWindow>(w =>
        {
            w.Fader = shell.Fader;
            w.MissclickButton = shell.MissclickButton;
            w.TitleRect = shell.Title;
            w.MainGroup = main;
            w.CloseButton = close;
        });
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
