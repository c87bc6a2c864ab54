// Builds the local stand-in's ad view: its own canvas above every other, a dim veil that
// catches every tap, and a panel titled "Sponsored break" with the countdown, a progress bar
// and a red close button. The view lives in the persistent scene and starts hidden.
using System.Numerics;
using Platform.Interface;
using Platform.Mathematics;
using Platform.Objects;
using Platform.Resources;
using Platform.Rendering;
using TalvenorEngine;

namespace Pellwick;

/// <summary>
/// Assembles the ad view in code and returns its SponsoredBreakView with the countdown, bar and
/// close button wired in. LocalAdMediationService calls Build when it has no view, keeps the result
/// and replays it for later ads. The root stays inactive throughout the build; the view's Play
/// switches it on.
/// </summary>
public static class SponsoredBreakLayout
{
    public const string ObjectName = "Sponsored Break";
    public const string Title = "Sponsored break";
    public const int SortingOrder = 30000;

    public static SponsoredBreakView Build()
    {
        var root = (RectTransform)GameObject.CreateWithTransform<RectTransform>(ObjectName).Transform;
        // Inactive before the view is added, so its Awake waits for Play, when closeButton is set.
        // Run earlier, Awake would find null and attach no Close listener.
        root.GameObject.SetActive(false);
        // The service holds on to this view between ads, so a scene change must not destroy it.
        EngineObject.DontDestroyOnLoad(root.GameObject);
        var canvas = root.GameObject.AddComponent<Canvas>();
        canvas.SortingOrder = SortingOrder;

        // Added before the panel so that it draws beneath; placed later, it would cover the close
        // button and take its taps.
        WindowLayoutParts.PlainImage(WindowLayoutParts.ScreenStretched("Dim", root), Color.Black.WithAlpha(0.8f), raycastTarget: true);

        var panel = WindowLayoutParts.Rect("Panel", root, new Vector2(860, 640), Vector2.Zero);
        WindowLayoutParts.SlicedImage(panel, CardArtCatalog.PanelPath(1));

        var title = WindowLayoutParts.Text(WindowLayoutParts.Rect("Title", panel, new Vector2(700, 110), new Vector2(0, 200)),
            64, WindowLayoutParts.Ink, TextAnchor.MiddleCenter, bold: true);
        title.Text = Title;

        var countdown = WindowLayoutParts.Text(WindowLayoutParts.Rect("Countdown", panel, new Vector2(600, 120), new Vector2(0, 20)),
            80, WindowLayoutParts.Ink, TextAnchor.MiddleCenter, bold: true);

        var bar = WindowLayoutParts.Rect("Progress", panel, new Vector2(640, 44), new Vector2(0, -150));
        WindowLayoutParts.PlainImage(bar, Color.FromBytes(60, 42, 28), raycastTarget: false);
        var fillArea = WindowLayoutParts.Stretched("Fill Area", bar);
        WindowLayoutParts.Inset(fillArea, 6);
        var fill = WindowLayoutParts.Stretched("Fill", fillArea);
        WindowLayoutParts.PlainImage(fill, Color.FromBytes(238, 176, 52), raycastTarget: false);
        var slider = bar.GameObject.AddComponent<Slider>();
        // Display only: the view writes 1 - left / duration, so a 5 second break with 2 seconds
        // left shows 0.6.
        slider.Interactable = false;
        slider.Transition = SelectableTransition.None;
        slider.FillRect = fill;

        // Half the button's size reaches 370 + 60 = 430 and 260 + 60 = 320, exactly half the 860
        // by 640 panel, which puts it flush in the corner.
        var closeRect = WindowLayoutParts.Rect("Close", panel, new Vector2(120, 120), new Vector2(370, 260));
        var closeImage = WindowLayoutParts.SlicedImage(closeRect, CardArtCatalog.ButtonPath("Red"));
        var icon = WindowLayoutParts.Rect("Icon", closeRect, new Vector2(72, 72), Vector2.Zero).GameObject.AddComponent<Image>();
        icon.Sprite = Resources.Load<Sprite>(CardArtCatalog.IconPath("Close"));
        // Lets a tap on the icon reach the button image behind it.
        icon.RaycastTarget = false;
        var close = WindowLayoutParts.Button(closeRect, closeImage);

        var view = root.GameObject.AddComponent<SponsoredBreakView>();
        view.countdownLabel = countdown;
        view.progressBar = slider;
        view.closeButton = close;
        return view;
    }
}
