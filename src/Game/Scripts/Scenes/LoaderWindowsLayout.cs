// The scene controller's object: a canvas above every scene's interface holding the two loader
// windows. The entry loader is a deep-sea backdrop with the game's logo (a small fan of cards and
// the title) sliding down from above and a progress bar rising from below; the context loader is
// a dim veil over the whole screen that also stops taps while a scene switches.
using System.Numerics;
using Platform.Interface;
using Platform.Mathematics;
using Platform.Objects;
using Platform.Rendering;
using Platform.Resources;

namespace TalvenorEngine;

public static class LoaderWindowsLayout
{
    public const string ObjectName = "ScenesController";
    public const int CanvasSortingOrder = 1000;
    public const string LoadingTextKey = "loading";

    /// <summary>The entry loader comes in quickly: the map is usually loaded a few frames after it is in.</summary>
    public const float EntryLoaderSeconds = 0.2f;

    public static readonly Color Backdrop = Color.FromBytes(8, 24, 46);
    public static readonly Color Title = Color.FromBytes(246, 214, 130);
    public static readonly Color Caption = Color.FromBytes(196, 214, 236);
    public static readonly Color Veil = Color.FromBytes(4, 10, 20, 200);

    /// <summary>Logo heights (hidden, shown) and progress heights (hidden, shown), from the screen's centre.</summary>
    public static readonly Vector2 LogoPositionsY = new(560, 240);
    public static readonly Vector2 ProgressPositionsY = new(-1000, -640);

    /// <summary>Builds the scene controller with both loader windows; it keeps itself across scene switches.</summary>
    public static ScenesController Build()
    {
        var root = GameObject.CreateWithTransform<RectTransform>(ObjectName);
        root.SetActive(false); // everything wakes together once the windows are in place
        var canvas = root.AddComponent<Canvas>();
        canvas.SortingOrder = CanvasSortingOrder;

        var controller = root.AddComponent<ScenesController>();
        controller.DontDestroyOnLoadSetting = true;
        controller.entryLoader = BuildEntryLoader(root.Transform);
        controller.contextLoader = BuildContextLoader(root.Transform);
        root.SetActive(true);
        return controller;
    }

    private static EntryLoaderWindow BuildEntryLoader(Transform parent)
    {
        var root = WindowLayoutParts.Stretched("EntryLoaderWindow", parent);

        var backgroundRect = WindowLayoutParts.ScreenStretched("Background", root);
        var background = backgroundRect.GameObject.AddComponent<CanvasGroup>();
        WindowLayoutParts.PlainImage(backgroundRect, Backdrop, raycastTarget: true);

        var mainRect = WindowLayoutParts.Stretched("Main Group", root);
        var main = mainRect.GameObject.AddComponent<CanvasGroup>();
        main.BlocksRaycasts = false;

        var logo = WindowLayoutParts.Rect("Logo Group", mainRect, new Vector2(960, 860), new Vector2(0, LogoPositionsY.Y));
        Card(logo, CardArtCatalog.BackPath(1), new Vector2(-230, 150), 14);
        Card(logo, CardArtCatalog.SuitCardPath(4, 1), new Vector2(230, 150), -14);
        Card(logo, CardArtCatalog.SuitCardPath(1, 12), new Vector2(0, 190), 0);
        var title = WindowLayoutParts.Text(WindowLayoutParts.Rect("Title", logo, new Vector2(1000, 150), new Vector2(0, -190)),
            104, Title, TextAnchor.MiddleCenter, bold: true);
        title.Text = GameAssembly.Title;

        var progress = WindowLayoutParts.Rect("Progress Group", mainRect, new Vector2(820, 200), new Vector2(0, ProgressPositionsY.Y));
        var caption = WindowLayoutParts.Text(WindowLayoutParts.Rect("Caption", progress, new Vector2(820, 70), new Vector2(0, 60)),
            44, Caption, TextAnchor.MiddleCenter);
        var localized = caption.GameObject.AddComponent<LocalizationModule>();
        localized.Key = LoadingTextKey;
        localized.LocalizableText = caption;
        var slider = ProgressBar(progress);

        var window = root.GameObject.AddComponent<EntryLoaderWindow>();
        window.AnimationDuration = EntryLoaderSeconds;
        window.progressSlider = slider;
        window.background = background;
        window.mainGroup = main;
        window.logoGroup = logo;
        window.progressGroup = progress;
        window.logoPositionsY = LogoPositionsY;
        window.progressPositionsY = ProgressPositionsY;
        return window;
    }

    private static ContextLoaderWindow BuildContextLoader(Transform parent)
    {
        var root = WindowLayoutParts.Stretched("ContextLoaderWindow", parent);
        var groupRect = WindowLayoutParts.ScreenStretched("Main Group", root);
        var group = groupRect.GameObject.AddComponent<CanvasGroup>();
        WindowLayoutParts.PlainImage(groupRect, Veil, raycastTarget: true);
        var window = root.GameObject.AddComponent<ContextLoaderWindow>();
        window.mainGroup = group;
        return window;
    }

    private static void Card(RectTransform parent, string spritePath, Vector2 position, float rotation)
    {
        var size = new Vector2(CardArtCatalog.CardWidth, CardArtCatalog.CardHeight) * 1.5f;
        var rect = WindowLayoutParts.Rect("Card", parent, size, position);
        rect.LocalRotation = rotation;
        var image = rect.GameObject.AddComponent<Image>();
        image.Sprite = Resources.Load<Sprite>(spritePath);
        image.RaycastTarget = false;
    }

    private static Slider ProgressBar(RectTransform parent)
    {
        var track = WindowLayoutParts.Rect("Progress Bar", parent, new Vector2(780, 72), new Vector2(0, -40));
        WindowLayoutParts.SlicedImage(track, CardArtCatalog.PanelPath(2)).RaycastTarget = false;
        var area = WindowLayoutParts.Stretched("Fill Area", track);
        WindowLayoutParts.Inset(area, 12);
        var fill = WindowLayoutParts.Stretched("Fill", area);
        WindowLayoutParts.SlicedImage(fill, CardArtCatalog.ButtonPath("Yellow")).RaycastTarget = false;
        var slider = track.GameObject.AddComponent<Slider>();
        slider.FillRect = fill;
        slider.Interactable = false;
        slider.Transition = SelectableTransition.None;
        return slider;
    }
}
