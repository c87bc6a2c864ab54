// Builds the map's dialogue overlay on a canvas of its own above the map's windows: the
// background (picture and switch fader), the window (fader, tap-anywhere continue button, four
// character slots with their name plates, the bubble, the effects root, the skip button) and
// the dialogue system that drives them.
using System.Numerics;
using Platform.Interface;
using Platform.Mathematics;
using Platform.Objects;
using Platform.Rendering;
using Platform.Resources;
using TalvenorEngine;
using TalvenorEngine.Dialogues;

/// <summary>
/// Builds the dialogue overlay's object tree in code and wires the parts into the components that
/// run it. Build makes the canvas, then the background and the window, and hands both to the
/// DialoguesSystem it returns. BuildWindow adds its children from back to front, since later
/// siblings draw over earlier ones, and fills the slot and plate arrays by the numeric value of
/// DialogueCharacterPosition. Each builder sets a component's fields before calling its Init or
/// HideAtCreation, because those calls work on the fields.
/// </summary>
public static class DialogueLayout
{
    public const string ObjectName = "Dialogues";
    public const int CanvasOrder = 60;
    public static readonly Vector2 FigureSize = new(560, 770);

    /// <summary>The characters every slot can show.</summary>
    public static readonly IReadOnlyList<DialogueCharacter> SlotCharacters =
    [
        DialogueCharacter.Dog, DialogueCharacter.Lorna, DialogueCharacter.Capitan, DialogueCharacter.Bertil,
    ];

    public static DialoguesSystem Build()
    {
        var root = GameObject.CreateWithTransform<RectTransform>(ObjectName);
        var canvas = root.AddComponent<Canvas>();
        canvas.SortingOrder = CanvasOrder;
        // The background is created before the window, so it is drawn behind everything the window
        // shows.
        var background = BuildBackground(root.Transform);
        var window = BuildWindow(root.Transform);
        var system = root.AddComponent<DialoguesSystem>();
        system.background = background;
        system.window = window;
        system.autoClickDelay = 0f;
        root.AddComponent<MapLaunchRunner>();
        return system;
    }

    private static DialogueBackground BuildBackground(Transform parent)
    {
        var rect = WindowLayoutParts.Stretched("Dialogue Background", parent);
        var group = rect.GameObject.AddComponent<CanvasGroup>();
        // Neither the group nor its images catch taps, so the picture does not take input from
        // what lies under it.
        group.BlocksRaycasts = false;
        var pictureRect = WindowLayoutParts.Stretched("Picture", rect);
        var picture = pictureRect.GameObject.AddComponent<Image>();
        picture.RaycastTarget = false;
        var fader = WindowLayoutParts.PlainImage(WindowLayoutParts.Stretched("Fader", rect), Color.Black, raycastTarget: false);
        var background = rect.GameObject.AddComponent<DialogueBackground>();
        background.mainCanvasGroup = group;
        background.backgroundImage = picture;
        background.fader = fader;
        // Called after the fields are set: it zeroes the group's and the black fader's alpha
        // through them and switches the object off. With the fields still null the fader would
        // stay opaque over the picture.
        background.HideAtCreation();
        return background;
    }

    private static DialogueWindow BuildWindow(Transform parent)
    {
        var rect = WindowLayoutParts.Stretched("Dialogue Window", parent);
        var window = rect.GameObject.AddComponent<DialogueWindow>();

        var faderRect = WindowLayoutParts.Stretched("Fader", rect);
        var fader = faderRect.GameObject.AddComponent<CanvasGroup>();
        fader.BlocksRaycasts = false;
        // The image's own alpha multiplies with the group's, which the window fades between 0 and
        // 1, so a fully shown fader darkens the screen by 0.55 and not to black.
        WindowLayoutParts.PlainImage(faderRect, WindowLayoutParts.FaderColor.WithAlpha(0.55f), raycastTarget: false);

        var continueRect = WindowLayoutParts.Stretched("Continue Button", rect);
        // The clear image draws nothing but gives the button a full-screen area to catch taps. It
        // lies beneath the figures and the bubble panel, which let taps through, while the skip
        // button is added later and so gets its own taps first.
        var continueButton = WindowLayoutParts.Button(continueRect, WindowLayoutParts.PlainImage(continueRect, Color.Clear, raycastTarget: true));
        continueButton.Transition = SelectableTransition.None;

        // Secondary figures stand behind the primary ones, a little further out and higher.
        var slots = new UIDialogueCharacter?[4];
        // Both arrays are indexed by the position's enum value, which must therefore stay within 0
        // to 3; a further position would need longer arrays here and a case in Place.
        var plates = new UIDialogueCharacterName?[4];
        var figures = WindowLayoutParts.Stretched("Characters", rect);
        // This order decides only which figure is drawn over which; the index written comes from
        // the position itself, so reordering the list never moves a figure to another slot.
        foreach (var position in new[] { DialogueCharacterPosition.LeftSecondary, DialogueCharacterPosition.RightSecondary,
                     DialogueCharacterPosition.LeftPrimary, DialogueCharacterPosition.RightPrimary })
        {
            slots[(int)position] = BuildSlot(figures, position);
        }
        // Added after the figures, so the bubble covers their lower parts.
        var bubble = BuildBubble(rect);
        // The name plates sit over the bubble's top edge.
        var names = WindowLayoutParts.Stretched("Names", rect);
        foreach (var position in Enum.GetValues<DialogueCharacterPosition>()) plates[(int)position] = BuildPlate(names, position);

        // Step effects are created under this rect, above the figures, bubble and names but below
        // the skip button, which stays visible over a burst.
        var effects = WindowLayoutParts.Stretched("Effects", rect);

        var skipRect = WindowLayoutParts.Rect("Skip Button", rect, new Vector2(260, 110), Vector2.Zero);
        // Anchor and pivot are both the top right corner, so Y is the distance of the button's top
        // edge from the screen's top. At 110, its own height, it sits just above the screen; the
        // window slides it to -40 to show it.
        skipRect.AnchorMin = skipRect.AnchorMax = new Vector2(1f, 1f);
        skipRect.Pivot = new Vector2(1f, 1f);
        skipRect.AnchoredPosition = new Vector2(-40, 110);
        var skip = WindowLayoutParts.Button(skipRect, WindowLayoutParts.SlicedImage(skipRect, CardArtCatalog.ButtonPath("Blue")));
        var skipLabel = WidgetParts.OneLine(WindowLayoutParts.Text(WidgetParts.CaptionArea(skipRect), 48, Color.White, TextAnchor.MiddleCenter, bold: true), 24);
        WindowLayoutParts.Localize(skipLabel, "dialog_skip");

        window.bubble = bubble;
        window.characters = slots;
        window.characterNames = plates;
        window.fader = fader;
        window.continueButton = continueButton;
        window.skipButton = skip;
        window.effectsRoot = effects;
        window.duration = 0.3f;
        // Comes after all the assignments, because it reaches Init, which adds the click listeners
        // and sets up slots and plates through these fields; a button assigned later would have no
        // listener.
        window.HideAtCreation();
        return window;
    }

    /// <summary>
    /// X is measured from the middle of the screen and Y from its bottom edge; Left tells which
    /// side the figure stands on. The last arm serves RightSecondary and would also take any value
    /// not named above it.
    /// </summary>
    private static (float X, float Y, bool Left) Place(DialogueCharacterPosition position) => position switch
    {
        DialogueCharacterPosition.LeftPrimary => (-250f, 330f, true),
        DialogueCharacterPosition.RightPrimary => (250f, 330f, false),
        DialogueCharacterPosition.LeftSecondary => (-330f, 470f, true),
        _ => (330f, 470f, false),
    };

    /// <summary>
    /// Stacks one full-size figure per entry of SlotCharacters in the same rect, each under its own
    /// pivot and group, and hands them to the slot as links. A character missing from that list has
    /// no figure in any slot.
    /// </summary>
    private static UIDialogueCharacter BuildSlot(RectTransform parent, DialogueCharacterPosition position)
    {
        var (x, y, left) = Place(position);
        var secondary = position is DialogueCharacterPosition.LeftSecondary or DialogueCharacterPosition.RightSecondary;
        // Secondary figures come out at 481.6 by 662.2 instead of 560 by 770, which makes them
        // look further away.
        var size = secondary ? FigureSize * 0.86f : FigureSize;
        var slotRect = WindowLayoutParts.Rect("Slot " + position, parent, size, Vector2.Zero);
        // With anchor and pivot at the bottom centre, Y places the figure's lower edge whatever
        // its size, so scaling a secondary figure does not shift its base.
        slotRect.AnchorMin = slotRect.AnchorMax = new Vector2(0.5f, 0f);
        slotRect.Pivot = new Vector2(0.5f, 0f);
        slotRect.AnchoredPosition = new Vector2(x, y);
        var links = new List<UIDialogueCharacter.CharacterLink>();
        foreach (var character in SlotCharacters)
        {
            var pivot = WindowLayoutParts.Stretched(character.ToString(), slotRect);
            var group = pivot.GameObject.AddComponent<CanvasGroup>();
            group.BlocksRaycasts = false;
            var iconRect = WindowLayoutParts.Stretched("Icon", pivot);
            // Figures on the right are mirrored, so that a raised arm waves towards the middle of the screen.
            if (!left) iconRect.LocalScale = new Vector3(-1f, 1f, 1f);
            var icon = iconRect.GameObject.AddComponent<Image>();
            // A character without a path for the common emotion gets a null sprite rather than a
            // failed load.
            icon.Sprite = CharacterArt.DialoguePath(character, DialogueCharacterEmotion.Common) is { } figure ? Resources.Load<Sprite>(figure) : null;
            icon.PreserveAspect = true;
            icon.RaycastTarget = false;
            links.Add(new UIDialogueCharacter.CharacterLink { Character = character, Pivot = pivot, Icon = icon });
        }
        var slot = slotRect.GameObject.AddComponent<UIDialogueCharacter>();
        slot.characterLinks = links.ToArray();
        slot.rectTransform = slotRect;
        // Runs once the links are in place. The window's own Init calls it again during the build,
        // so it has to bear repeated calls.
        slot.Init();
        return slot;
    }

    /// <summary>
    /// Builds one name plate: a sliced picture with the label over it, and the two positions it
    /// moves between when shown and hidden.
    /// </summary>
    private static UIDialogueCharacterName BuildPlate(RectTransform parent, DialogueCharacterPosition position)
    {
        var (x, _, left) = Place(position);
        var secondary = position is DialogueCharacterPosition.LeftSecondary or DialogueCharacterPosition.RightSecondary;
        var plateRect = WindowLayoutParts.Rect("Name " + position, parent, new Vector2(380, 100), Vector2.Zero);
        plateRect.AnchorMin = plateRect.AnchorMax = new Vector2(0.5f, 0f);
        var group = plateRect.GameObject.AddComponent<CanvasGroup>();
        group.BlocksRaycasts = false;
        WindowLayoutParts.SlicedImage(WindowLayoutParts.Stretched("Plate", plateRect), DialogueArt.NamePlatePath);
        var labelRect = WindowLayoutParts.Stretched("Name", plateRect);
        WindowLayoutParts.Inset(labelRect, 14);
        var label = WindowLayoutParts.Text(labelRect, 50, Color.FromBytes(255, 244, 214), TextAnchor.MiddleCenter, bold: true);
        // A long name shrinks from size 50 down to 28 to fit the plate's inner width.
        label.AutoSize = true;
        label.FontSizeMin = 28;
        label.FontSizeMax = 50;
        var plate = plateRect.GameObject.AddComponent<UIDialogueCharacterName>();
        plate.nameText = label;
        plate.rectTransform = plateRect;
        plate.canvasGroup = group;
        // Name plates sit on the bubble's top edge, over the speaker's side.
        var plateX = Math.Clamp(x * (secondary ? 0.9f : 0.8f), -330f, 330f);
        // Measured from the screen's bottom edge, 2 units above the top of the bubble area, which
        // is 460 high.
        const float y = 462f;
        // Primary plates land at X -200 or 200 (250 * 0.8) and secondary ones at -297 or 297 (330
        // * 0.9), so with the present places the clamp at 330 changes nothing.
        plate.showPosition = new Vector2(plateX, y);
        // Hidden, a plate lies 40 units further out and 30 lower: the left primary one goes from
        // (-200, 462) to (-240, 432).
        plate.hidePosition = new Vector2(plateX + (left ? -40f : 40f), y - 30f);
        plate.Init();
        return plate;
    }

    private static UIDialogueBubble BuildBubble(RectTransform parent)
    {
        // The area stays fixed at the bottom of the screen while the bubble inside it slides. The
        // bubble fills the area, so its hidden offset of minus its own height, -460, puts it
        // exactly below the screen edge.
        var area = WindowLayoutParts.Rect("Bubble Area", parent, new Vector2(1040, 460), Vector2.Zero);
        area.AnchorMin = area.AnchorMax = new Vector2(0.5f, 0f);
        area.Pivot = new Vector2(0.5f, 0f);
        area.AnchoredPosition = Vector2.Zero;
        var bubbleRect = WindowLayoutParts.Stretched("Bubble", area);
        var panelRect = WindowLayoutParts.Stretched("Panel", bubbleRect);
        WindowLayoutParts.Inset(panelRect, 0);
        // Raises the panel's lower edge 30 units off the screen's bottom, leaving it 430 high.
        panelRect.OffsetMin = new Vector2(0, 30);
        WindowLayoutParts.SlicedImage(panelRect, DialogueArt.BubblePath).RaycastTarget = false;
        var textRect = WindowLayoutParts.Stretched("Text", panelRect);
        // The margins leave 900 by 300 units for text inside the 1040 by 430 panel.
        textRect.OffsetMin = new Vector2(70, 60);
        textRect.OffsetMax = new Vector2(-70, -70);
        var text = WindowLayoutParts.Text(textRect, 48, WindowLayoutParts.Ink, TextAnchor.UpperLeft);
        text.WordWrap = true;
        // The bubble's typing checks this flag: only with it on are tags added whole instead of
        // letter by letter.
        text.RichText = true;
        text.LineSpacing = 1.1f;
        var arrowRect = WindowLayoutParts.Rect("Triangle", panelRect, new Vector2(56, 44), Vector2.Zero);
        arrowRect.AnchorMin = arrowRect.AnchorMax = new Vector2(1f, 0f);
        arrowRect.AnchoredPosition = new Vector2(-70, 52);
        var arrow = arrowRect.GameObject.AddComponent<Image>();
        arrow.Sprite = Resources.Load<Sprite>(DialogueArt.BubbleArrowPath);
        arrow.RaycastTarget = false;
        var bubble = bubbleRect.GameObject.AddComponent<UIDialogueBubble>();
        bubble.bubbleText = text;
        // The bubble switches this object off when a text starts and on when it is complete.
        bubble.triangle = arrowRect.GameObject;
        bubble.rectTransform = bubbleRect;
        bubble.showDuration = 0.25f;
        // At 0.02 seconds a symbol, a text of 100 characters has a typing length of 2 seconds.
        bubble.textDurationPerSymbol = 0.02f;
        return bubble;
    }
}
