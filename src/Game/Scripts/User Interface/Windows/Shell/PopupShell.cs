// The one shell every pop-up window is built from: a root filling the canvas (hidden while it is
// built), the dark veil, the catcher that takes a tap beside the window ("Missclick Button"), the
// main group with its cream panel, and on request the title strip and the close button, the one
// close-button style of the game. A layout builds the shell, adds its content to Main (or Panel),
// and ends with Finish, which adds the window component, lets the layout wire it and wakes it.
using System.Numerics;
using Platform.Interface;
using Platform.Objects;
using Color = Platform.Mathematics.Color;

namespace TalvenorEngine;

public sealed class PopupShell
{
    public const string FaderName = "Fader";
    public const string MissclickName = "Missclick Button";
    public const string MainGroupName = "Main Group";
    public const string PanelName = "Panel";
    public const string TitleName = "Title";
    public const string CloseName = "Close Button";
    public static readonly Vector2 CloseSize = new(120, 120);
    public const float TitleFontSize = 60;

    private PopupShell(RectTransform root, Image fader, Button? missclickButton, RectTransform main, RectTransform? panel)
    {
        Root = root;
        Fader = fader;
        MissclickButton = missclickButton;
        Main = main;
        Panel = panel;
    }

    public RectTransform Root { get; }

    public Image Fader { get; }

    /// <summary>The veil's canvas group, when the options asked for one.</summary>
    public CanvasGroup? FaderGroup { get; private set; }

    /// <summary>The whole window's canvas group, when the options asked for one.</summary>
    public CanvasGroup? WindowGroup { get; private set; }

    public Button? MissclickButton { get; }

    public RectTransform Main { get; }

    /// <summary>The main group's canvas group, when the options asked for one.</summary>
    public CanvasGroup? MainCanvasGroup { get; private set; }

    public RectTransform? Panel { get; }

    public RectTransform? Title { get; private set; }

    public Label? TitleText { get; private set; }

    public Button? CloseButton { get; private set; }

    /// <summary>Builds the shell under an interface parent (a canvas); the root stays hidden until Finish.</summary>
    public static PopupShell Build(Transform parent, string name, PopupShellOptions? options = null)
    {
        options ??= new PopupShellOptions();
        var root = WindowLayoutParts.Stretched(name, parent);
        root.GameObject.SetActive(false); // the window wakes (and hides itself) once every part is in place
        root.GameObject.AddComponent<PopupShellRoot>();
        var windowGroup = options.WindowGroup ? root.GameObject.AddComponent<CanvasGroup>() : null;

        var faderRect = WindowLayoutParts.ScreenStretched(FaderName, root);
        var faderGroup = options.FaderGroup ? faderRect.GameObject.AddComponent<CanvasGroup>() : null;
        var fader = WindowLayoutParts.PlainImage(faderRect, options.FaderColor, raycastTarget: options.FaderBlocksTaps);
        Button? catcher = null;
        if (!options.FaderBlocksTaps)
        {
            var catcherRect = WindowLayoutParts.ScreenStretched(MissclickName, root);
            catcher = WindowLayoutParts.Button(catcherRect, WindowLayoutParts.PlainImage(catcherRect, Color.Clear, raycastTarget: true));
            catcher.Transition = SelectableTransition.None;
        }

        var main = WindowLayoutParts.Rect(options.MainName, root, options.MainSize, options.MainPosition);
        var mainGroup = options.MainGroup ? main.GameObject.AddComponent<CanvasGroup>() : null;
        RectTransform? panel = null;
        if (options.PanelStyle is { } style)
        {
            panel = WindowLayoutParts.Stretched(PanelName, main);
            WindowLayoutParts.SlicedImage(panel, CardArtCatalog.PanelPath(style)).RaycastTarget = options.PanelBlocksTaps;
        }
        return new PopupShell(root, fader, catcher, main, panel) { FaderGroup = faderGroup, WindowGroup = windowGroup, MainCanvasGroup = mainGroup };
    }

    /// <summary>The navy title strip with its white bold text (localised when a key is given).</summary>
    public Label AddTitle(Transform parent, Vector2 size, Vector2 position, string? key = null, float fontSize = TitleFontSize)
    {
        var rect = WindowLayoutParts.Rect(TitleName, parent, size, position);
        WindowLayoutParts.SlicedImage(rect, CardArtCatalog.PanelPath(2)).RaycastTarget = false;
        var text = WindowLayoutParts.Text(WindowLayoutParts.Stretched("Text", rect), fontSize, Color.White, TextAnchor.MiddleCenter, bold: true);
        if (key is not null) WindowLayoutParts.Localize(text, key);
        Title = rect;
        TitleText = text;
        return text;
    }

    /// <summary>
    /// The close button: a round red knob with the cross, anchored and pivoted at a point of its
    /// parent (0..1 on each axis) and offset from it.
    /// </summary>
    public Button AddCloseButton(Transform parent, Vector2 anchor, Vector2 offset)
    {
        var rect = WidgetParts.Anchored(CloseName, parent, anchor, CloseSize, offset);
        var button = WindowLayoutParts.Button(rect, WidgetParts.Round(WindowLayoutParts.SlicedImage(rect, CardArtCatalog.ButtonPath("Red"))));
        WidgetParts.Icon(WindowLayoutParts.Stretched("Icon", rect), "Close");
        CloseButton = button;
        return button;
    }

    /// <summary>The close button with its centre at an offset from its parent's centre.</summary>
    public Button AddCloseButton(Transform parent, Vector2 offset) => AddCloseButton(parent, new Vector2(0.5f, 0.5f), offset);

    /// <summary>
    /// Adds the window component and lets the layout set its fields; a managed window is woken (it
    /// hides itself and registers), an older pop-up stays hidden until it is displayed.
    /// </summary>
    public T Finish<T>(Action<T> wire) where T : Component
    {
        var window = Root.GameObject.AddComponent<T>();
        wire(window);
        if (window is Architecture.WindowManagment.Window) Root.GameObject.SetActive(true);
        return window;
    }
}
