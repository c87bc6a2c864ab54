// The default look of the stars pop-up: a dark veil that closes it when tapped, and a cream panel
// whose items grow in turn: a big star, what stars are for, and a play button; a close button sits
// at the panel's corner.
using System.Numerics;
using Platform.Interface;
using Platform.Mathematics;
using Platform.Objects;
using TalvenorEngine;

public static class StarsInfoWindowLayout
{
    public const string ObjectName = "StarsInfoWindow";
    public const string DescriptionKey = "stars_info_description";

    /// <summary>Builds the window under an interface parent (a canvas), hidden and registered.</summary>
    public static StarsInfoWindow Build(Transform parent)
    {
        var shell = PopupShell.Build(parent, ObjectName, new PopupShellOptions { MainSize = new Vector2(900, 900) });
        var main = shell.Main;
        var star = WindowLayoutParts.Rect("Star", main, new Vector2(240, 240), new Vector2(0, 250));
        WidgetParts.Icon(star, "Star").RaycastTarget = false;
        var description = WindowLayoutParts.Text(WindowLayoutParts.Rect("Description", main, new Vector2(780, 260), new Vector2(0, -20)), 44,
            WindowLayoutParts.Ink, TextAnchor.MiddleCenter);
        description.WordWrap = true;
        description.FontSizeMax = 44;
        description.FontSizeMin = 30;
        description.AutoSize = true; // a long translation shrinks inside the panel
        WindowLayoutParts.Localize(description, DescriptionKey);
        var playRect = WindowLayoutParts.Rect("Play Button", main, new Vector2(480, 160), new Vector2(0, -300));
        var play = WindowLayoutParts.Button(playRect, WindowLayoutParts.SlicedImage(playRect, CardArtCatalog.ButtonPath("Green")));
        WindowLayoutParts.Localize(WidgetParts.OneLine(WindowLayoutParts.Text(WidgetParts.CaptionArea(playRect), 64, Color.White, TextAnchor.MiddleCenter,
            bold: true), 32), LevelEntryWindowLayout.PlayKey);

        var close = shell.AddCloseButton(shell.Root, new Vector2(420, 420));

        var window = shell.Finish<StarsInfoWindow>(w =>
        {
            w.Fader = shell.Fader;
            w.MissclickButton = shell.MissclickButton;
            w.MainGroup = main;
            w.CloseButton = close;
            w.PlayButton = play;
        });
        return window;
    }
}
