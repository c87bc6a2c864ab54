// The parts every minigame view is built from: the root over the minigame layer, the navy title
// strip that slides down from the top, the board group that fades in, the side panel with the tip
// and skip buttons that slides in from the right, and the win banner.
using System.Numerics;
using Platform.Interface;
using Platform.Mathematics;
using Platform.Objects;
using Platform.Rendering;
using Platform.Resources;

namespace TalvenorEngine;

internal static class MinigameViewParts
{
    public static readonly Color Cream = Color.FromBytes(250, 240, 215);
    public static readonly Color Gold = Color.FromBytes(255, 214, 102);

    public static RectTransform Root(GameObject root)
    {
        var rect = root.AddComponent<RectTransform>();
        rect.AnchorMin = Vector2.Zero;
        rect.AnchorMax = Vector2.One;
        rect.SizeDelta = Vector2.Zero;
        return rect;
    }

    /// <summary>A deep sea-blue wash over the whole screen behind the minigame, so the map does not show through.</summary>
    public static void Backdrop(RectTransform parent)
    {
        var backdrop = WindowLayoutParts.ScreenStretched("Backdrop", parent);
        WindowLayoutParts.PlainImage(backdrop, Color.FromBytes(12, 30, 44, 250), raycastTarget: false);
    }

    /// <summary>A raised button of the colour with the localised text of the key on it.</summary>
    public static Button LabelledButton(RectTransform rect, string colour, string key, float fontSize)
    {
        var button = WindowLayoutParts.Button(rect, WindowLayoutParts.SlicedImage(rect, CardArtCatalog.ButtonPath(colour)));
        var text = WidgetParts.CaptionArea(rect, "Text");
        WindowLayoutParts.Localize(WidgetParts.OneLine(WindowLayoutParts.Text(text, fontSize, Color.White, TextAnchor.MiddleCenter, bold: true), fontSize / 2), key);
        return button;
    }

    public static Image Picture(RectTransform rect, string spritePath, bool raycastTarget = false)
    {
        var image = rect.GameObject.AddComponent<Image>();
        image.Sprite = Resources.Load<Sprite>(spritePath);
        image.RaycastTarget = raycastTarget;
        return image;
    }

    /// <summary>Board (behind the rest), title, side panel with the tip and skip buttons, and the win banner, set on the outline.</summary>
    public static CanvasGroup Outline<TData>(MinigameOutline<TData> view, RectTransform root) where TData : TalvenorEngine.Minigames.MinigameData
    {
        var board = WindowLayoutParts.Stretched("Board", root);
        var group = board.GameObject.AddComponent<CanvasGroup>();
        Backdrop(board);
        view.Board = group;

        var title = WindowLayoutParts.Rect("Title", root, new Vector2(1000, 150), Vector2.Zero);
        title.AnchorMin = title.AnchorMax = new Vector2(0.5f, 1f);
        title.Pivot = new Vector2(0.5f, 1f);
        WindowLayoutParts.SlicedImage(title, CardArtCatalog.PanelPath(2));
        var titleText = WindowLayoutParts.Rect("Text", title, Vector2.Zero, Vector2.Zero);
        WindowLayoutParts.Inset(titleText, 24);
        var label = WindowLayoutParts.Text(titleText, 46, Cream, TextAnchor.MiddleCenter, bold: true);
        label.WordWrap = true;
        label.FontSizeMax = 46;
        label.FontSizeMin = 30;
        label.AutoSize = true; // two lines of a long translation shrink inside the bar
        view.TitleRect = title;
        view.TitleText = label;

        var side = WindowLayoutParts.Rect("Side Panel", root, new Vector2(250, 440), new Vector2(0, 40));
        side.AnchorMin = side.AnchorMax = new Vector2(1f, 0f);
        side.Pivot = new Vector2(1f, 0f);
        view.SidePanel = side;

        var tip = WindowLayoutParts.Rect("Tip Button", side, new Vector2(190, 190), new Vector2(0, 100));
        var tipButton = tip.GameObject.AddComponent<TipButton>();
        var dim = Picture(tip, MinigameArt.TipDimPath, raycastTarget: true);
        tipButton.Button = WindowLayoutParts.Button(tip, dim);
        var fill = WindowLayoutParts.Stretched("Fill", tip);
        var fillImage = Picture(fill, MinigameArt.TipPath);
        fillImage.Type = ImageType.Filled;
        fillImage.FillMethod = FillMethod.Radial360;
        fillImage.FillOrigin = 2;
        fillImage.FillAmount = 0f;
        tipButton.FillImage = fillImage;
        view.TipButton = tipButton;

        var skip = WindowLayoutParts.Rect("Skip Button", side, new Vector2(220, 96), new Vector2(0, -130));
        view.SkipButton = LabelledButton(skip, "Gray", "minigame_skip", 38);

        var banner = WindowLayoutParts.Rect("Game Over", root, new Vector2(820, 320), new Vector2(0, 120));
        var bannerGroup = banner.GameObject.AddComponent<CanvasGroup>();
        WindowLayoutParts.SlicedImage(banner, CardArtCatalog.PanelPath(1));
        foreach (var x in new[] { -300f, 300f })
        {
            var star = WindowLayoutParts.Rect("Star", banner, new Vector2(130, 130), new Vector2(x, 10));
            Picture(star, CardArtCatalog.IconPath("Star"));
        }
        var bannerText = WindowLayoutParts.Rect("Text", banner, new Vector2(460, 200), new Vector2(0, 10));
        var bannerLabel = WindowLayoutParts.Text(bannerText, 64, WindowLayoutParts.Ink, TextAnchor.MiddleCenter, bold: true);
        bannerLabel.WordWrap = true;
        WindowLayoutParts.Localize(bannerLabel, "minigame_complete");
        view.GameOverGroup = bannerGroup;
        return group;
    }
}
