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
        var root = WindowLayoutParts.Stretched(ObjectName, parent);
        root.GameObject.SetActive(false);

        var fader = WindowLayoutParts.PlainImage(WindowLayoutParts.Stretched("Fader", root), WindowLayoutParts.FaderColor, raycastTarget: false);
        var catcherRect = WindowLayoutParts.Stretched("Missclick Button", root);
        var catcher = WindowLayoutParts.Button(catcherRect, WindowLayoutParts.PlainImage(catcherRect, Color.Clear, raycastTarget: true));
        catcher.Transition = SelectableTransition.None;

        var main = WindowLayoutParts.Rect("Main Group", root, new Vector2(900, 900), new Vector2(0, 0));
        var panel = WindowLayoutParts.Rect("Panel", main, new Vector2(900, 900), Vector2.Zero);
        WindowLayoutParts.SlicedImage(panel, CardArtCatalog.PanelPath(1)).RaycastTarget = true;
        var star = WindowLayoutParts.Rect("Star", main, new Vector2(240, 240), new Vector2(0, 250));
        WidgetParts.Icon(star, "Star").RaycastTarget = false;
        var description = WindowLayoutParts.Text(WindowLayoutParts.Rect("Description", main, new Vector2(780, 260), new Vector2(0, -20)), 44,
            WindowLayoutParts.Ink, TextAnchor.MiddleCenter);
        description.WordWrap = true;
        WindowLayoutParts.Localize(description, DescriptionKey);
        var playRect = WindowLayoutParts.Rect("Play Button", main, new Vector2(480, 160), new Vector2(0, -300));
        var play = WindowLayoutParts.Button(playRect, WindowLayoutParts.SlicedImage(playRect, CardArtCatalog.ButtonPath("Green")));
        WindowLayoutParts.Localize(WindowLayoutParts.Text(WindowLayoutParts.Stretched("Label", playRect), 64, Color.White, TextAnchor.MiddleCenter,
            bold: true), LevelEntryWindowLayout.PlayKey);

        var closeRect = WindowLayoutParts.Rect("Close Button", root, new Vector2(110, 110), new Vector2(420, 420));
        var closeImage = WindowLayoutParts.SlicedImage(closeRect, CardArtCatalog.IconPath("Close"));
        closeImage.Type = ImageType.Simple;
        var close = WindowLayoutParts.Button(closeRect, closeImage);

        var window = root.GameObject.AddComponent<StarsInfoWindow>();
        window.Fader = fader;
        window.MissclickButton = catcher;
        window.MainGroup = main;
        window.CloseButton = close;
        window.PlayButton = play;
        root.GameObject.SetActive(true);
        return window;
    }
}
