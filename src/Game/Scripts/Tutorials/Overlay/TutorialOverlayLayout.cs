// Builds a scene's tutorial overlay: a canvas above every window holding the blocker, the
// fader, the pointers' and lifted objects' roots, the arrow, the finger, the bubble and the
// "tap to continue" label. It starts hidden; the tutorial runner opens it.
using System.Numerics;
using Platform.Interface;
using Platform.Mathematics;
using Platform.Objects;
using QV.Game.Tutorials;
using TalvenorEngine;

/// <summary>
/// Assembles the overlay's object tree in code and hands each piece to the TutorialWindow on the
/// root, which drives them afterwards. Build adds the children in drawing order, and the private
/// builders make one widget each, with its canvas group attached by Widget. Highlight pointers are
/// not made up front: the window gets BuildPointer as its factory and calls it when one is added.
/// The widgets must be assigned before the closing Open and Close pair, which prepares them and
/// leaves the overlay inactive.
/// </summary>
public static class TutorialOverlayLayout
{
    public const string ObjectName = "TutorialWindow";

    /// <summary>Above the windows and minigames, below the scene loaders.</summary>
    public const int CanvasSortingOrder = 900;

    public static readonly Color Glow = Color.FromBytes(255, 214, 110);
    public static readonly Color BubbleFill = Color.FromBytes(255, 248, 232);

    public static TutorialWindow Build(Transform? parent = null)
    {
        var root = GameObject.CreateWithTransform<RectTransform>(ObjectName, parent);
        var canvas = root.AddComponent<Canvas>();
        canvas.SortingOrder = CanvasSortingOrder;
        var rootRect = (RectTransform)root.Transform;
        var group = root.AddComponent<CanvasGroup>();
        var window = root.AddComponent<TutorialWindow>();
        window.MainCanvasGroup = group;

        // The fader only darkens the screen; it takes no raycasts, since stopping input is the
        // blocker's work.
        var fader = WindowLayoutParts.ScreenStretched("Fader", rootRect);
        fader.GameObject.AddComponent<CanvasGroup>();
        WindowLayoutParts.PlainImage(fader, WindowLayoutParts.FaderColor with { A = 0.72f }, raycastTarget: false);
        window.Fader = Widget<UITutorialFader>(fader);

        // Lifted objects come after the fader and before the pointers and the bubble: interface
        // objects under this root, the scene's sprites moved to the "Tutorial" layer through its view.
        var above = WindowLayoutParts.Stretched("Objects Above", rootRect);
        // The layer is registered before the view below is told to show it by name.
        TutorialWindow.EnsureTutorialLayer();
        above.GameObject.AddComponent<WorldLayerView>().SortingLayerName = TutorialWindow.TutorialLayer;
        window.ObjectsAboveRoot = above;
        window.PointersRoot = WindowLayoutParts.Stretched("Pointers", rootRect);
        window.PointerFactory = (type, at) => BuildPointer(type, at);

        // Added after the lifted objects and the pointers, so it lies in front of them, while the
        // arrow, finger, bubble and label come after it.
        var blocker = WindowLayoutParts.ScreenStretched("Blocker", rootRect);
        window.Blocker = blocker.GameObject.AddComponent<UITutorialBlocker>();

        window.Arrow = BuildArrow(rootRect);
        window.Finger = BuildFinger(rootRect);
        window.Bubble = BuildBubble(rootRect);
        window.TapToContinue = BuildTapToContinue(rootRect);
        // Open runs Init on the widgets assigned above, and Close disposes them, turns the blocker
        // off and deactivates the root. The window skips widgets that are null, so one assigned
        // after this pair would miss its Init here.
        window.Open();
        window.Close();
        return window;
    }

    /// <summary>
    /// Adds the widget and gives it a canvas group, reusing one already on the object, as with the
    /// fader, and adding one otherwise.
    /// </summary>
    private static T Widget<T>(RectTransform rect) where T : UITutorialWidget
    {
        var widget = rect.GameObject.AddComponent<T>();
        widget.Group = rect.GameObject.GetComponent<CanvasGroup>() ?? rect.GameObject.AddComponent<CanvasGroup>();
        return widget;
    }

    /// <summary>
    /// Makes one highlight frame under the given parent. The 200 by 200 size is only a start:
    /// AddPointer passes the wanted position and size to Show as soon as the factory returns.
    /// </summary>
    public static UITutorialPointer BuildPointer(UITutorialPointer.TutorialPointerType type, Transform parent)
    {
        var rect = WindowLayoutParts.Rect(type == UITutorialPointer.TutorialPointerType.Ellipse ? "Ellipse Pointer" : "Rect Pointer", parent, new Vector2(200, 200), Vector2.Zero);
        var pointer = Widget<UITutorialPointer>(rect);
        pointer.Shape = type;
        var frame = WindowLayoutParts.Stretched("Frame", rect);
        var image = WindowLayoutParts.SlicedImage(frame, type == UITutorialPointer.TutorialPointerType.Ellipse ? TutorialArt.EllipseFrame : TutorialArt.RectFrame);
        image.Color = Glow;
        image.RaycastTarget = false;
        // The ellipse picture has no border to slice by, so the sliced type set by the helper is
        // replaced and the picture is scaled whole.
        if (type == UITutorialPointer.TutorialPointerType.Ellipse) image.Type = ImageType.Simple;
        pointer.Frame = frame.GameObject;
        return pointer;
    }

    /// <summary>
    /// The picture is a child of its own, handed over as ArrowRT, so it can move or turn without
    /// changing the widget's rect, which placement sets.
    /// </summary>
    private static UITutorialArrow BuildArrow(RectTransform parent)
    {
        var rect = WindowLayoutParts.Rect("Arrow", parent, new Vector2(140, 140), Vector2.Zero);
        var arrow = Widget<UITutorialArrow>(rect);
        var art = WindowLayoutParts.Rect("Arrow Picture", rect, new Vector2(140, 100), Vector2.Zero);
        var image = art.GameObject.AddComponent<Image>();
        image.Sprite = Platform.Resources.Resources.Load<Platform.Rendering.Sprite>(TutorialArt.Arrow);
        image.RaycastTarget = false;
        arrow.ArrowRT = art;
        return arrow;
    }

    /// <summary>
    /// Three levels are nested: the widget that gets placed, the pivot and the picture. The picture
    /// is shifted by (50, -70) from the pivot, so turning or scaling the pivot acts around a point
    /// away from the picture's middle.
    /// </summary>
    private static UITutorialFinger BuildFinger(RectTransform parent)
    {
        var rect = WindowLayoutParts.Rect("Finger", parent, new Vector2(160, 160), Vector2.Zero);
        var finger = Widget<UITutorialFinger>(rect);
        var pivot = WindowLayoutParts.Rect("Pivot", rect, new Vector2(160, 160), Vector2.Zero);
        var art = WindowLayoutParts.Rect("Finger Picture", pivot, new Vector2(130, 160), new Vector2(50, -70));
        var image = art.GameObject.AddComponent<Image>();
        image.Sprite = Platform.Resources.Resources.Load<Platform.Rendering.Sprite>(TutorialArt.Finger);
        image.RaycastTarget = false;
        finger.PivotRT = pivot;
        finger.FingerRT = art;
        return finger;
    }

    /// <summary>
    /// The background is drawn on the widget's own rect and the text sits in a stretched child,
    /// inset by 44: a bubble of 860 by 300 leaves 772 by 212 for the words.
    /// </summary>
    private static UITutorialBubble BuildBubble(RectTransform parent)
    {
        var rect = WindowLayoutParts.Rect("Bubble", parent, new Vector2(860, 300), Vector2.Zero);
        var bubble = Widget<UITutorialBubble>(rect);
        var back = WindowLayoutParts.SlicedImage(rect, TutorialArt.Bubble);
        back.RaycastTarget = false;
        var textRect = WindowLayoutParts.Stretched("Text", rect);
        WindowLayoutParts.Inset(textRect, 44);
        bubble.BubbleText = WindowLayoutParts.Text(textRect, 46, WindowLayoutParts.Ink, TextAnchor.MiddleCenter);
        return bubble;
    }

    private static UITutorialTapToContinue BuildTapToContinue(RectTransform parent)
    {
        var rect = WindowLayoutParts.Rect("Tap To Continue", parent, new Vector2(900, 90), new Vector2(0, -760));
        var tap = Widget<UITutorialTapToContinue>(rect);
        var label = WindowLayoutParts.Text(rect, 50, Color.White, TextAnchor.MiddleCenter, bold: true);
        // The label gets its words from the localisation key, so no text is set here.
        WindowLayoutParts.Localize(label, "tap_to_continue");
        return tap;
    }
}
