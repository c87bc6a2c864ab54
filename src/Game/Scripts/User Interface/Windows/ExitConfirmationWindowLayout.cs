// The default look of the level's exit confirmation: a dark veil that means "go on playing" when
// tapped, a panel rising from below with the question, what the level's start cost, and three
// buttons (quit, continue, replay for an ad), and the captain fading in at the lower left, between
// the panel and the level's bottom bar, with a speech cloud.
using System.Numerics;
using Platform.Interface;
using Platform.Mathematics;
using Platform.Objects;
using TalvenorEngine;

/// <summary>
/// Builds the exit confirmation window's objects and hands them to the ExitConfirmationWindow
/// component, which does the showing, hiding and button handling. Build gets the veil, the panel
/// and their groups from PopupShell, places the captain and his cloud beneath the panel, fills the
/// panel, and assigns everything in the callback given to Finish. The position constants serve
/// twice: they place the objects at build time and become the end points of the window's animation.
/// No button gets a listener here, since the window attaches its own when its show animation
/// completes.
/// </summary>
public static class ExitConfirmationWindowLayout
{
    public const string ObjectName = "ExitConfirmationWindow";
    public const string TitleKey = "exit_window_title";
    public const string DescriptionKey = "exit_window_description";
    public const string CostKey = "exit_window_cost";
    public const string QuitKey = "exit_window_quit";
    public const string ContinueKey = "continue";
    public const string ReplayKey = "exit_window_replay";
    public const string ReplayAdKey = "exit_window_replay_ad";
    public const string CloudKey = "exit_window_cloud";
    /// <summary>
    /// ExitConfirmationWindow.ChooseCloudText picks this key while more than a third of the dealt
    /// cards are left: of 30 dealt, 11 left gives this text and 10 left gives CloudKey.
    /// </summary>
    public const string CloudEarlyKey = "exit_window_cloud_early";

    // The panel stands high enough for the captain to fit between it and the level's bottom bar.
    public static readonly Vector2 WindowOpenedPos = new(0, 200);
    /// <summary>
    /// X matches the opened position, so the panel travels straight up, 1700 units from -1500 to
    /// 200.
    /// </summary>
    public static readonly Vector2 WindowClosedPos = new(0, -1500);
    /// <summary>
    /// Tied to the panel's place: the panel is 980 high around y 200, so its lower edge is at -290,
    /// and the captain's 480-high box around -530 reaches up to exactly -290. Moving or resizing
    /// one of them makes them overlap or part.
    /// </summary>
    public static readonly Vector2 CharacterOpenedPos = new(-300, -530);
    /// <summary>
    /// Same height as the opened position but 260 further left, so the captain slides in sideways.
    /// </summary>
    public static readonly Vector2 CharacterClosedPos = new(-560, -530);

    /// <summary>Builds the window under an interface parent (a canvas), hidden and registered.</summary>
    public static ExitConfirmationWindow Build(Transform parent)
    {
        // The panel starts at its closed position, where the show animation picks it up. Both
        // groups are requested because the callback below passes them on to the window.
        var shell = PopupShell.Build(parent, ObjectName, new PopupShellOptions
        {
            FaderColor = WindowLayoutParts.FaderColor with { A = 0.75f }, FaderGroup = true, MainName = "Main Window",
            MainSize = new Vector2(900, 980), MainPosition = WindowClosedPos, MainGroup = true,
        });
        var root = shell.Root;
        var mainRect = shell.Main;

        // Behind the panel.
        var (character, cloud) = Character(root);
        ((RectTransform)character.Transform).SetSiblingIndex(mainRect.GetSiblingIndex());
        ((RectTransform)cloud.Transform).SetSiblingIndex(mainRect.GetSiblingIndex());

        shell.AddTitle(mainRect, new Vector2(820, 150), new Vector2(0, 430), TitleKey);
        var description = WindowLayoutParts.Text(WindowLayoutParts.Rect("Description", mainRect, new Vector2(780, 220), new Vector2(0, 230)),
            42, WindowLayoutParts.Ink, TextAnchor.MiddleCenter);
        // Lets a long translation break into several lines inside the 780 by 220 box.
        description.WordWrap = true;
        WindowLayoutParts.Localize(description, DescriptionKey);

        // Caption and amount are aligned towards the coin, so texts of differing lengths keep the
        // row together: the caption ends at 40, the coin covers 55 to 145 and the amount starts at
        // 160, which leaves 15 on either side.
        var costRect = WindowLayoutParts.Rect("Cost", mainRect, new Vector2(780, 110), new Vector2(0, 70));
        WindowLayoutParts.Localize(WindowLayoutParts.Text(WindowLayoutParts.Rect("Caption", costRect, new Vector2(420, 110), new Vector2(-170, 0)),
            42, WindowLayoutParts.Ink, TextAnchor.MiddleRight), CostKey);
        var coin = WindowLayoutParts.SlicedImage(WindowLayoutParts.Rect("Coin", costRect, new Vector2(90, 90), new Vector2(100, 0)),
            CardArtCatalog.IconPath("Coin"));
        // An icon has no stretchable middle, so it is drawn whole instead of sliced.
        coin.Type = ImageType.Simple;
        coin.RaycastTarget = false;
        // Gets no localization key because OnWindowOpened writes the level's cost into it as a
        // number each time.
        var coins = WindowLayoutParts.Text(WindowLayoutParts.Rect("Coins Text", costRect, new Vector2(260, 110), new Vector2(290, 0)), 60,
            WindowLayoutParts.Ink, TextAnchor.MiddleLeft, bold: true);

        // At 360 wide, quit and continue cover -380 to -20 and 20 to 380, leaving a gap of 40
        // between them.
        var quit = ButtonWithText(mainRect, "Quit Button", "Red", QuitKey, new Vector2(-200, -120));
        var go = ButtonWithText(mainRect, "Continue Button", "Green", ContinueKey, new Vector2(200, -120));
        var replay = ButtonWithText(mainRect, "Replay Button", "Blue", ReplayKey, new Vector2(0, -330), width: 560);
        // One line between the button and the panel's edge, however long the translation.
        var adText = WidgetParts.OneLine(WindowLayoutParts.Text(WindowLayoutParts.Rect("Ad", (RectTransform)replay.Transform, new Vector2(760, 50), new Vector2(0, -105)),
            34, WindowLayoutParts.Ink, TextAnchor.MiddleCenter), 20);
        WindowLayoutParts.Localize(adText, ReplayAdKey);

        // The window builds its animation targets from these groups and positions, and it skips a
        // panel, captain or cloud that is null, so a part forgotten here raises no error but stays
        // out of the animation.
        var window = shell.Finish<ExitConfirmationWindow>(w =>
        {
            w.MissclickButton = shell.MissclickButton;
            w.QuitButton = quit;
            w.ContinueButton = go;
            w.ReplayButton = replay;
            w.CoinsText = coins;
            w.Fader = shell.FaderGroup;
            w.CloudGroup = cloud;
            w.MainWindow = shell.MainCanvasGroup;
            w.WindowClosedPos = WindowClosedPos;
            w.WindowOpenedPos = WindowOpenedPos;
            w.CharacterGroup = character;
            w.CharacterClosedPos = CharacterClosedPos;
            w.CharacterOpenedPos = CharacterOpenedPos;
        });
        return window;
    }

    /// <summary>
    /// Captain and cloud are siblings rather than parent and child because the window treats them
    /// differently: the captain slides and fades with the panel, the cloud fades in place
    /// afterwards. Both are created after the panel, which is why Build then moves them in front of
    /// it in the sibling order.
    /// </summary>
    private static (CanvasGroup Character, CanvasGroup Cloud) Character(RectTransform root)
    {
        var characterRect = WindowLayoutParts.Rect("Character Group", root, new Vector2(360, 480), CharacterClosedPos);
        var character = characterRect.GameObject.AddComponent<CanvasGroup>();
        // Taps on the captain fall through to the veil, which means "go on playing"; the cloud
        // does the same.
        character.BlocksRaycasts = false;
        var picture = WindowLayoutParts.SlicedImage(WindowLayoutParts.Stretched("Captain", characterRect), CharacterArt.CaptainPath);
        picture.Type = ImageType.Simple;
        picture.PreserveAspect = true;
        picture.RaycastTarget = false;

        // Placed at its final spot, since nothing moves it. It starts at x -90, which is 30 to the
        // right of the opened captain's box.
        var cloudRect = WindowLayoutParts.Rect("Cloud Group", root, new Vector2(520, 200), new Vector2(170, -520));
        var cloud = cloudRect.GameObject.AddComponent<CanvasGroup>();
        cloud.BlocksRaycasts = false;
        WindowLayoutParts.SlicedImage(WindowLayoutParts.Stretched("Cloud", cloudRect), CardArtCatalog.PanelPath(1)).RaycastTarget = false;
        var text = WindowLayoutParts.Stretched("Text", cloudRect);
        WindowLayoutParts.Inset(text, 30);
        var label = WindowLayoutParts.Text(text, 36, WindowLayoutParts.Ink, TextAnchor.MiddleCenter);
        label.WordWrap = true;
        // Only a default: ChooseCloudText looks up the localization component under this group and
        // replaces its key on opening, but leaves this one when there is no level data. A second
        // localized text under the cloud could be found in its place.
        WindowLayoutParts.Localize(label, CloudKey);
        return (character, cloud);
    }

    /// <summary>
    /// One rect carries both the picture and the button, so the whole coloured area takes the tap.
    /// The height is fixed at 150, and only the width varies.
    /// </summary>
    internal static Button ButtonWithText(RectTransform parent, string name, string color, string key, Vector2 position, float width = 360)
    {
        var rect = WindowLayoutParts.Rect(name, parent, new Vector2(width, 150), position);
        var button = WindowLayoutParts.Button(rect, WindowLayoutParts.SlicedImage(rect, CardArtCatalog.ButtonPath(color)));
        var label = WidgetParts.OneLine(WindowLayoutParts.Text(WidgetParts.CaptionArea(rect), 52, Color.White, TextAnchor.MiddleCenter, bold: true), 26);
        WindowLayoutParts.Localize(label, key);
        return button;
    }
}
