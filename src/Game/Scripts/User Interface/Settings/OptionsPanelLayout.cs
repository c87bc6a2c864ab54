// The default look of the older options panel: a cream panel with its title, a music and a sound
// row (a green button while on, a grey one while off; a tap switches), and the card-back chooser
// with the three backs, the chosen one framed in gold. The scene holding the panel may add its own
// call to the card-back choice (the level's table redraws its cards' backs).
using System.Numerics;
using Modules;
using Platform.Interface;
using Platform.Objects;

namespace TalvenorEngine;

/// <summary>
/// Assembles the options panel and wires it in two ways. The music and sound buttons carry
/// persistent calls that name a target's method and pass it a bool, while the card backs use
/// ordinary click listeners that call MarkShirt. Build keeps the root inactive until the panel has
/// all its references, then switches it on. OnCardBackChosen is for use on a finished panel, since
/// it looks for the buttons inside the chooser.
/// </summary>
public static class OptionsPanelLayout
{
    public const string ObjectName = "Options Panel";
    public const string TitleKey = "settings";
    public const string MusicKey = "music";
    public const string SoundKey = "sound";
    public const string CardBacksKey = "card_backs";

    /// <summary>Builds the panel under an interface parent, showing the saved settings.</summary>
    public static OptionsPanel Build(Transform parent)
    {
        var root = WindowLayoutParts.Rect(ObjectName, parent, new Vector2(860, 1060), Vector2.Zero);
        // Held inactive so the panel's Start, which frames the stored card back, cannot run before
        // Border is filled; with the empty default array it would find no frame.
        root.GameObject.SetActive(false);
        WindowLayoutParts.SlicedImage(WindowLayoutParts.Stretched("Panel", root), CardArtCatalog.PanelPath(1));
        var panel = root.GameObject.AddComponent<OptionsPanel>();

        var titleRect = WidgetParts.Anchored("Title", root, new Vector2(0.5f, 1f), new Vector2(760, 120), new Vector2(0, -50));
        WindowLayoutParts.Localize(WindowLayoutParts.Text(titleRect, 64, WindowLayoutParts.Ink, TextAnchor.MiddleCenter, bold: true), TitleKey);

        var audio = AudioDataProvider.Instance;
        // The method is passed by name because the buttons' events call it that way; nameof keeps
        // the text in step if the method is renamed.
        var (musicOn, musicOff) = AudioRow(root, panel, "Music", MusicKey, 250, nameof(OptionsPanel.SetMusicMuteState), audio.GetMusicMuteState());
        var (soundOn, soundOff) = AudioRow(root, panel, "Sound", SoundKey, 90, nameof(OptionsPanel.SetSoundMuteState), audio.GetSoundMuteState());
        panel.MusicOnButtonObject = musicOn;
        panel.MusicOffButtonObject = musicOff;
        panel.SoundOnButtonObject = soundOn;
        panel.SoundOffButtonObject = soundOff;

        var (chooser, borders) = CardBacks(root, panel);
        panel.ShirtPanel = chooser;
        panel.Border = borders;
        root.GameObject.SetActive(true);
        return panel;
    }

    /// <summary>Adds a call to every card-back choice, run after the choice is stored.</summary>
    public static void OnCardBackChosen(OptionsPanel panel, Action action)
    {
        ArgumentNullException.ThrowIfNull(panel);
        ArgumentNullException.ThrowIfNull(action);
        // A panel without a chooser has no buttons to listen to, so the call does nothing.
        if (panel.ShirtPanel is not { } chooser) return;
        // MarkShirt was attached when the buttons were built, so this action comes after it and
        // can read the new choice. The true argument includes inactive buttons, so a hidden
        // chooser is wired as well.
        foreach (var button in chooser.GetComponentsInChildren<Button>(true)) button.OnClick.AddListener(action);
    }

    private static (UserInterfaceElement On, UserInterfaceElement Off) AudioRow(RectTransform root, OptionsPanel panel, string name, string key,
        float y, string setMuted, bool muted)
    {
        var labelRect = WindowLayoutParts.Rect(name + " Label", root, new Vector2(400, 120), new Vector2(-170, y));
        WindowLayoutParts.Localize(WindowLayoutParts.Text(labelRect, 54, WindowLayoutParts.Ink, TextAnchor.MiddleLeft, bold: true), key);
        // Both buttons share one place and only one is visible. With sound unmuted the on button
        // shows; tapping it calls SetSoundMuteState(true), which stores the flag, hides this
        // button and shows the off button.
        var on = Switch(root, name + " On Button", "Green", name, grayscale: false, y, panel, setMuted, muteOnTap: true);
        var off = Switch(root, name + " Off Button", "Gray", name, grayscale: true, y, panel, setMuted, muteOnTap: false);
        on.GameObject.SetActive(!muted);
        off.GameObject.SetActive(muted);
        return (on, off);
    }

    /// <summary>An on or off button: a tap sets the mute flag, "Display" and "Hide" show and hide it.</summary>
    private static UserInterfaceElement Switch(RectTransform root, string name, string color, string iconName, bool grayscale, float y,
        OptionsPanel panel, string setMuted, bool muteOnTap)
    {
        var rect = WindowLayoutParts.Rect(name, root, new Vector2(220, 120), new Vector2(220, y));
        WindowLayoutParts.SlicedImage(rect, CardArtCatalog.ButtonPath(color));
        var iconRect = WindowLayoutParts.Stretched("Icon", rect);
        WindowLayoutParts.Inset(iconRect, 14);
        WidgetParts.Icon(iconRect, iconName, grayscale);
        var element = rect.GameObject.AddComponent<UserInterfaceElement>();
        // The click goes to the panel, but the show and hide events target the element itself.
        // OptionsPanel raises those two by name in Toggle and HidePanel, so the names must match
        // its constants.
        element.Events =
        [
            Event(UserInterfaceElement.OnPointerClickEvent, panel, setMuted, muteOnTap),
            Event(OptionsPanel.DisplayEvent, element, nameof(UserInterfaceElement.SetActive), true),
            Event(OptionsPanel.HideEvent, element, nameof(UserInterfaceElement.SetActive), false),
        ];
        return element;
    }

    private static (GameObject Chooser, GameObject?[] Borders) CardBacks(RectTransform root, OptionsPanel panel)
    {
        var chooser = WidgetParts.Anchored("Card Backs", root, new Vector2(0.5f, 0f), new Vector2(760, 420), new Vector2(0, 50));
        var titleRect = WidgetParts.Anchored("Title", chooser, new Vector2(0.5f, 1f), new Vector2(760, 90), Vector2.Zero);
        WindowLayoutParts.Localize(WindowLayoutParts.Text(titleRect, 50, WindowLayoutParts.Ink, TextAnchor.MiddleCenter, bold: true), CardBacksKey);

        // Indexed like the number given to MarkShirt, from zero, whereas object names and art
        // paths count from one.
        var borders = new GameObject?[CardArtCatalog.BackCount];
        for (var i = 0; i < CardArtCatalog.BackCount; i++)
        {
            // Centres the row on the chooser: with three backs the positions are -230, 0 and 230.
            var x = (i - (CardArtCatalog.BackCount - 1) / 2f) * 230f;
            // Larger than the 160 by 224 back and added before it, so the back covers its middle
            // and a rim of 12 units at the sides and 17 at top and bottom remains visible.
            var frame = WindowLayoutParts.Rect("Border " + (i + 1), chooser, new Vector2(184, 258), new Vector2(x, -40));
            WindowLayoutParts.PlainImage(frame, WidgetParts.Highlight, raycastTarget: false);
            // Frames start hidden; the panel's Start or MarkShirt turns on the chosen one.
            frame.GameObject.SetActive(false);
            borders[i] = frame.GameObject;

            var backRect = WindowLayoutParts.Rect("Card Back " + (i + 1), chooser, new Vector2(160, 224), new Vector2(x, -40));
            var back = WidgetParts.Picture(backRect, CardArtCatalog.BackPath(i + 1));
            var button = WindowLayoutParts.Button(backRect, back);
            // A for loop has a single variable shared by all its lambdas, so capturing i would
            // give every button the final count. The copy keeps each button's own number.
            var index = i;
            button.OnClick.AddListener(() => panel.MarkShirt(index));
        }
        return (chooser.GameObject, borders);
    }

    /// <summary>
    /// Wraps one call with one bool argument under an event name. The method is given as text, so
    /// the compiler does not check that the target has it or that it accepts a bool.
    /// </summary>
    private static CustomEvent Event(string name, EngineObject target, string method, bool argument) => new(name)
    {
        PersistentCallsList =
        [
            new PersistentCall
            {
                Target = target,
                MethodName = method,
                PersistentArguments = [new PersistentArgument { Type = PersistentArgumentType.Bool, Bool = argument }],
            },
        ],
    };
}
