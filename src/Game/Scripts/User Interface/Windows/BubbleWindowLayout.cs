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
        var shell = PopupShell.Build(parent, ObjectName, new PopupShellOptions
        {
            MainName = "Bubble", MainSize = new Vector2(860, 340), MainPosition = new Vector2(0, 120), MainGroup = true,
        });
        var bubbleRect = shell.Main;
        var bubble = shell.MainCanvasGroup!;
        bubble.BlocksRaycasts = false; // a tap on the bubble itself dismisses it too
        var descriptionRect = WindowLayoutParts.Stretched("Description", bubbleRect);
        WindowLayoutParts.Inset(descriptionRect, 64);
        var description = WindowLayoutParts.Text(descriptionRect, 46, WindowLayoutParts.Ink, TextAnchor.MiddleCenter);
        description.WordWrap = true;
        description.RichText = true;

        var window = shell.Finish<BubbleWindow>(w =>
        {
            w.fader = shell.Fader;
            w.missclickButton = shell.MissclickButton;
            w.bubble = bubble;
            w.descriptionText = description;
        });
        return window;
    }
}
