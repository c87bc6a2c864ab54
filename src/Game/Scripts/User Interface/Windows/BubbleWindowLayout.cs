// The default look of the message bubble: a dark veil over the screen, a tap-anywhere catcher
// and a cream panel with the message in the middle.
using System.Numerics;
using Platform.Interface;
using Platform.Objects;

namespace TalvenorEngine;

public static class BubbleWindowLayout
{
    public const string ObjectName = "BubbleWindow";

    /// <summary>Builds the bubble window under an interface parent (a canvas), hidden and registered.</summary>
    public static BubbleWindow Build(Transform parent)
    {
        var root = WindowLayoutParts.Stretched(ObjectName, parent);
        root.GameObject.SetActive(false); // the window wakes (and hides itself) once every part is in place

        var fader = WindowLayoutParts.PlainImage(WindowLayoutParts.Stretched("Fader", root), WindowLayoutParts.FaderColor, raycastTarget: false);

        var catcherRect = WindowLayoutParts.Stretched("Missclick Button", root);
        var catcher = WindowLayoutParts.Button(catcherRect, WindowLayoutParts.PlainImage(catcherRect, Platform.Mathematics.Color.Clear, raycastTarget: true));
        catcher.Transition = SelectableTransition.None;

        var bubbleRect = WindowLayoutParts.Rect("Bubble", root, new Vector2(860, 340), new Vector2(0, 120));
        var bubble = bubbleRect.GameObject.AddComponent<CanvasGroup>();
        bubble.BlocksRaycasts = false; // a tap on the bubble itself dismisses it too
        WindowLayoutParts.SlicedImage(WindowLayoutParts.Stretched("Panel", bubbleRect), CardArtCatalog.PanelPath(1));
        var descriptionRect = WindowLayoutParts.Stretched("Description", bubbleRect);
        WindowLayoutParts.Inset(descriptionRect, 64);
        var description = WindowLayoutParts.Text(descriptionRect, 46, WindowLayoutParts.Ink, TextAnchor.MiddleCenter);
        description.WordWrap = true;
        description.RichText = true;

        var window = root.GameObject.AddComponent<BubbleWindow>();
        window.fader = fader;
        window.missclickButton = catcher;
        window.bubble = bubble;
        window.descriptionText = description;
        root.GameObject.SetActive(true);
        return window;
    }
}
