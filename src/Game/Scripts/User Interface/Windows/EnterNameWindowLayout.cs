// The default look of the name entry: a dark veil, two characters that step in from the sides
// above a cream panel with a title, the text field and a green accept button; the panel waits
// below the screen and slides up when the window opens.
using System.Numerics;
using Platform.Interface;
using Platform.Objects;

namespace TalvenorEngine;

/// <summary>
/// Assembles the name entry's objects and hands them to an EnterNameWindow through shell.Finish.
/// Build sets up the panel, Character makes the two figures and InputField the text box. The layout
/// only fixes the resting geometry; the window does the moving, so the closed position and the
/// characters' anchors here must agree with what its Targets and HiddenX compute.
/// </summary>
public static class EnterNameWindowLayout
{
    public const string ObjectName = "EnterNameWindow";
    public const string TitleKey = "enter_name_title";
    public const string PlaceholderKey = "enter_name_placeholder";
    public const string AcceptKey = "ok";
    public const float OpenedY = 0f;
    /// <summary>
    /// Used both as the panel's built position and as the window's windowClosedPosY, so the panel
    /// already stands where the slide up begins and where the slide down ends.
    /// </summary>
    public const float ClosedY = -1500f;

    /// <summary>Builds the name window under an interface parent (a canvas), hidden and registered.</summary>
    public static EnterNameWindow Build(Transform parent)
    {
        var shell = PopupShell.Build(parent, ObjectName, new PopupShellOptions
        {
            FaderBlocksTaps = true, MainName = "Window", MainSize = new Vector2(900, 640), MainPosition = new Vector2(0, ClosedY),
        });
        var root = shell.Root;
        var panel = shell.Main;

        // Behind the panel.
        var charactersRect = WindowLayoutParts.Stretched("Characters", root);
        // Taking the panel's own index pushes the panel one place up among its siblings, so the
        // characters are drawn before it and it covers them where they overlap.
        charactersRect.SetSiblingIndex(panel.GetSiblingIndex());
        var characters = charactersRect.GameObject.AddComponent<CanvasGroup>();
        // The group stretches over the whole root, so it must let taps through to what lies
        // beneath it.
        characters.BlocksRaycasts = false;
        var left = Character(charactersRect, "Left Character", 0f, CardArtCatalog.IconPath("Joker"));
        var right = Character(charactersRect, "Right Character", 1f, CardArtCatalog.IconPath("Star"));

        var titleRect = WindowLayoutParts.Rect("Title", panel, new Vector2(780, 110), new Vector2(0, 200));
        WindowLayoutParts.Localize(WidgetParts.OneLine(WindowLayoutParts.Text(titleRect, 56, WindowLayoutParts.Ink, TextAnchor.MiddleCenter, bold: true), 30), TitleKey);

        var input = InputField(panel);

        var acceptRect = WindowLayoutParts.Rect("Accept Button", panel, new Vector2(380, 140), new Vector2(0, -200));
        var accept = WindowLayoutParts.Button(acceptRect, WindowLayoutParts.SlicedImage(acceptRect, CardArtCatalog.ButtonPath("Green")));
        var acceptLabelRect = WidgetParts.CaptionArea(acceptRect);
        WindowLayoutParts.Localize(WidgetParts.OneLine(WindowLayoutParts.Text(acceptLabelRect, 52, Platform.Mathematics.Color.White, TextAnchor.MiddleCenter, bold: true), 26), AcceptKey);

        var window = shell.Finish<EnterNameWindow>(w =>
        {
            w.acceptButton = accept;
            w.inputField = input;
            w.fader = shell.Fader;
            w.window = panel;
            // The window moves the panel between these two heights and keeps its X.
            w.windowOpenedPosY = OpenedY;
            w.windowClosedPosY = ClosedY;
            w.charactersGroup = characters;
            w.leftCharacter = left;
            w.rightCharacter = right;
        });
        return window;
    }

    /// <summary>A character standing at one side (0 left, 1 right), flush with the screen edge when shown.</summary>
    private static RectTransform Character(RectTransform parent, string name, float side, string spritePath)
    {
        var rect = WindowLayoutParts.Rect(name, parent, new Vector2(300, 300), new Vector2(0, 470));
        // Anchor and pivot share the same side, so X 0 puts the character's outer edge on the
        // screen edge. The window hides it by shifting a full width outward: with 300 units, the
        // left one waits at X -300 and the right one at 300.
        rect.AnchorMin = rect.AnchorMax = new Vector2(side, 0.5f);
        rect.Pivot = new Vector2(side, 0.5f);
        var image = rect.GameObject.AddComponent<Image>();
        image.Sprite = Platform.Resources.Resources.Load<Platform.Rendering.Sprite>(spritePath);
        // Keeps the picture's proportions inside the 300 by 300 box, whatever the sprite's shape.
        image.PreserveAspect = true;
        image.RaycastTarget = false;
        return rect;
    }

    private static TextInputField InputField(RectTransform panel)
    {
        var rect = WindowLayoutParts.Rect("Input Field", panel, new Vector2(760, 130), new Vector2(0, 20));
        var background = WindowLayoutParts.SlicedImage(rect, CardArtCatalog.PanelPath(3));
        var field = rect.GameObject.AddComponent<TextInputField>();
        field.TargetGraphic = background;

        var placeholderRect = WindowLayoutParts.Stretched("Placeholder", rect);
        // The same inset, size and alignment as the typed text below, so the first letter appears
        // where the placeholder began.
        WindowLayoutParts.Inset(placeholderRect, 36);
        var placeholder = WindowLayoutParts.Text(placeholderRect, 46, WindowLayoutParts.Hint, TextAnchor.MiddleLeft);
        WindowLayoutParts.Localize(placeholder, PlaceholderKey);

        var textRect = WindowLayoutParts.Stretched("Text", rect);
        WindowLayoutParts.Inset(textRect, 36);
        var text = WindowLayoutParts.Text(textRect, 46, WindowLayoutParts.Ink, TextAnchor.MiddleLeft);
        // The box is a single line high, so a long name must not break onto a second line.
        text.WordWrap = false;

        // The field has to know both labels: one carries the typed text, the other the prompt. The
        // window reads the name from the field's Text on accept, not from these labels.
        field.TextComponent = text;
        field.Placeholder = placeholder;
        return field;
    }
}
