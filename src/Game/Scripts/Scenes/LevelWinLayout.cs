// The level scene's win: the celebration (a dark veil over the table, the typed title on the level
// canvas, four fireworks over the upper table) and the win window (its title plate at the top, a
// big star, the coin total, "tap to continue" and Lorna and Bertil at the sides).
using System.Numerics;
using Platform.Animation;
using Platform.Interface;
using Platform.Mathematics;
using Platform.Objects;
using Platform.Rendering;
using Platform.Resources;

namespace TalvenorEngine;

/// <summary>
/// Builds the two parts of a win in code and wires them to the components that run them: Build
/// makes the celebration for GameWinScheduler, BuildWindow makes the window for GameWinWindow.
/// Neither method plays anything or calls the other. The veil and the fireworks are placed in the
/// world under the scheduler's own root, while the title and the whole window hang on the canvas
/// passed in.
/// </summary>
public static class LevelWinLayout
{
    public const string SchedulerName = "Game Win Scheduler";
    public const string TitleName = "Win Title";
    public const string WindowName = "GameWinWindow";
    public const string TitleKey = "win_title";
    public const string WindowTitleKey = "win_window_title";
    public const string TapKey = "tap_to_continue";
    public const int FaderOrder = 5000;

    /// <summary>
    /// One firework is built per place, so the length of this array sets their number.
    /// </summary>
    private static readonly Vector3[] FireworkPlaces = [new(-1.6f, 2.6f, -2f), new(1.5f, 3.1f, -2f), new(-0.6f, 1.4f, -2f), new(1.1f, 0.9f, -2f)];

    private static readonly Color[] FireworkColors =
    [
        Color.FromBytes(255, 214, 92), Color.FromBytes(255, 110, 120), Color.FromBytes(120, 200, 255), Color.FromBytes(150, 240, 140),
    ];

    /// <summary>
    /// The title's parent is the given canvas and not the scheduler's root, so removing the root
    /// alone leaves the title behind.
    /// </summary>
    public static GameWinScheduler Build(Transform canvas)
    {
        var root = new GameObject(SchedulerName);
        var faderObject = new GameObject("Fader");
        faderObject.Transform.SetParent(root.Transform, false);
        faderObject.Transform.Position = new Vector3(0f, 0f, -5f);
        var fader = faderObject.AddComponent<SpriteRenderer>();
        fader.Sprite = Resources.Load<Sprite>(CardArtCatalog.FeltPath);
        // The black tint cancels the felt's own colours, leaving a plain dark sheet.
        fader.Color = Color.FromBytes(0, 0, 0);
        fader.SortingOrder = FaderOrder;
        faderObject.AddComponent<CameraCover>();

        var titleRect = WindowLayoutParts.Rect(TitleName, canvas, new Vector2(1000, 420), new Vector2(0, 430));
        var title = WindowLayoutParts.Text(titleRect, 120, Color.FromBytes(255, 214, 92), TextAnchor.UpperCenter, bold: true);
        WidgetParts.OneLine(title, 60);
        WindowLayoutParts.Localize(title, TitleKey);

        var fireworks = new ParticleEffect[FireworkPlaces.Length];
        for (var i = 0; i < fireworks.Length; i++) fireworks[i] = Firework(root.Transform, i);

        // The root is already active, so anything the scheduler does on waking comes before the
        // three assignments below.
        var scheduler = root.AddComponent<GameWinScheduler>();
        scheduler.Fader = fader;
        scheduler.TitleText = title;
        scheduler.Fireworks = fireworks;
        return scheduler;
    }

    private static ParticleEffect Firework(Transform parent, int i)
    {
        var go = new GameObject("Firework " + (i + 1));
        go.Transform.SetParent(parent, false);
        go.Transform.Position = FireworkPlaces[i];
        var effect = go.AddComponent<ParticleEffect>();
        // Neither starts by itself nor repeats: the effect stays still until something plays it.
        effect.PlayOnAwake = false;
        effect.Loop = false;
        effect.Duration = 0.2f;
        // With no steady emission, all the particles come from the single burst. MaxParticles
        // equals BurstCount, so a bigger burst needs both raised.
        effect.EmissionRate = 0f;
        effect.BurstCount = 48;
        effect.MaxParticles = 48;
        effect.StartSpeedMin = 1.2f;
        effect.StartSpeedMax = 2.4f;
        effect.LifetimeMin = 0.7f;
        effect.LifetimeMax = 1.1f;
        effect.Gravity = new Vector2(0f, -1.5f);
        effect.StartSize = 0.09f;
        // The index wraps round, so places may outnumber colours: a fifth place (i = 4) would take
        // colour 0 again.
        effect.StartColor = FireworkColors[i % FireworkColors.Length];
        // The same colour with no opacity, so the sparks fade out without changing hue.
        effect.EndColor = FireworkColors[i % FireworkColors.Length] with { A = 0f };
        effect.Sprite = Resources.Load<Sprite>(CardArtCatalog.IconPath("Star"));
        effect.SortingOrder = 10;
        // Each firework gets its own fixed seed, 7001 to 7004, so the four bursts differ from one
        // another yet are seeded alike in every run.
        effect.RandomSeed = 7001 + i;
        return effect;
    }

    public static GameWinWindow BuildWindow(Transform canvas)
    {
        var root = WindowLayoutParts.Stretched(WindowName, canvas);
        // Kept inactive while it is put together, so that the window component added further down
        // does not wake before its fields are filled.
        root.GameObject.SetActive(false);

        var faderRect = WindowLayoutParts.ScreenStretched("Fader", root);
        var fader = faderRect.GameObject.AddComponent<CanvasGroup>();
        // The veil lets taps through, as the tap button created later is the one meant to receive
        // them.
        WindowLayoutParts.PlainImage(faderRect, WindowLayoutParts.FaderColor with { A = 0.6f }, raycastTarget: false);

        var titleRect = WindowLayoutParts.Rect("Title", root, new Vector2(900, 220), Vector2.Zero);
        // Anchored and pivoted at the top centre, so the zero position puts the plate's top edge
        // exactly on the parent's top edge.
        titleRect.AnchorMin = titleRect.AnchorMax = titleRect.Pivot = new Vector2(0.5f, 1f);
        WindowLayoutParts.SlicedImage(WindowLayoutParts.Stretched("Plate", titleRect), CardArtCatalog.PanelPath(2)).RaycastTarget = false;
        WindowLayoutParts.Localize(WidgetParts.OneLine(WindowLayoutParts.Text(WindowLayoutParts.Stretched("Text", titleRect), 90, Color.FromBytes(255, 214, 92),
            TextAnchor.MiddleCenter, bold: true), 40), WindowTitleKey);

        var star = WindowLayoutParts.Rect("Star", root, new Vector2(420, 420), new Vector2(0, 330));
        WidgetParts.Icon(star, "Star").RaycastTarget = false;

        var coinsGroup = WindowLayoutParts.Rect("Coins Group", root, new Vector2(700, 170), new Vector2(0, 0));
        WindowLayoutParts.SlicedImage(WindowLayoutParts.Stretched("Background", coinsGroup), CardArtCatalog.PanelPath(2)).RaycastTarget = false;
        // Measured from the group's centre, the coin covers x from -325 to -175 and the text from
        // -160 to 300, so they do not overlap inside the 700-wide group.
        var coin = WindowLayoutParts.Rect("Coin", coinsGroup, new Vector2(150, 150), new Vector2(-250, 0));
        WidgetParts.Icon(coin, "Coin").RaycastTarget = false;
        var coinsText = WidgetParts.OneLine(WindowLayoutParts.Text(WindowLayoutParts.Rect("Coins Text", coinsGroup, new Vector2(460, 150), new Vector2(70, 0)),
            100, WidgetParts.Cream, TextAnchor.MiddleCenter, bold: true), 40);

        var tap = WindowLayoutParts.Rect("Tap To Continue", root, new Vector2(900, 100), new Vector2(0, -220));
        WindowLayoutParts.Localize(WindowLayoutParts.Text(tap, 60, Color.White, TextAnchor.MiddleCenter, bold: true), TapKey);

        var charactersRect = WindowLayoutParts.Stretched("Characters Group", root);
        var characters = charactersRect.GameObject.AddComponent<CanvasGroup>();
        // The characters are decoration that may pass over other parts, so the whole group is kept
        // from catching taps.
        characters.BlocksRaycasts = false;
        var left = Character(charactersRect, "Left Character", CharacterArt.LornaPath);
        var right = Character(charactersRect, "Right Character", CharacterArt.BertilPath);

        // Added as the root's last child, so it lies over everything else and a tap anywhere on
        // the screen reaches it. The image is invisible but must stay a raycast target, or the
        // button would get no taps.
        var catcherRect = WindowLayoutParts.ScreenStretched("Tap Button", root);
        var catcher = WindowLayoutParts.Button(catcherRect, WindowLayoutParts.PlainImage(catcherRect, Color.Clear, raycastTarget: true));
        catcher.Transition = SelectableTransition.None;

        var window = root.GameObject.AddComponent<GameWinWindow>();
        window.TapToContinueButton = catcher;
        window.Fader = fader;
        window.TitleRT = titleRect;
        window.StarRT = star;
        window.TapToContinueTextRT = tap;
        window.CoinsGroupRT = coinsGroup;
        window.CoinsText = coinsText;
        window.CharactersGroup = characters;
        window.LeftCharacter = left;
        // A far and a near x for the figure, mirrored for the right one. At 420 wide and centred
        // on its pivot, the left figure covers -1110 to -690 at the far value and -510 to -90 at
        // the near one.
        window.LeftCharacterPosX = new Vector2(-900, -300);
        window.RightCharacter = right;
        window.RightCharacterPosX = new Vector2(900, 300);
        // Must stay after the assignments: this is the moment the window wakes, with all its parts
        // in place.
        root.GameObject.SetActive(true);
        return window;
    }

    /// <summary>
    /// Both figures are built alike, standing 60 units above the bottom edge at x 0; their sideways
    /// places are given to the window as separate pairs. The picture keeps its proportions, so it
    /// may not fill the 420 by 580 box.
    /// </summary>
    private static RectTransform Character(RectTransform parent, string name, string path)
    {
        var rect = WindowLayoutParts.Rect(name, parent, new Vector2(420, 580), Vector2.Zero);
        rect.AnchorMin = rect.AnchorMax = rect.Pivot = new Vector2(0.5f, 0f);
        rect.AnchoredPosition = new Vector2(0, 60);
        var picture = WindowLayoutParts.SlicedImage(rect, path);
        picture.Type = ImageType.Simple;
        picture.PreserveAspect = true;
        picture.RaycastTarget = false;
        return rect;
    }
}
