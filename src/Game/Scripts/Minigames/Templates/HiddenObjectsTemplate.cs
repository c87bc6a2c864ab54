// The view of the hidden-objects minigame "1": the storm-struck quay with eight finds laid into
// it (a lantern, an anchor, a bottle, three shells, a bell and a compass), the panel of target
// lines below it, and the templates of a target line, the miss marker and the tip pointer.
using System.Numerics;
using Platform.Interface;
using Platform.Mathematics;
using Platform.Objects;
using TalvenorEngine.Identities;

namespace TalvenorEngine;

/// <summary>
/// Builds in code the object tree of the hidden-objects view and of the three small pieces it names
/// by path. MinigameTemplates registers the four build methods under the path constants here, and
/// Build hands those same constants to the components that refer to a line, a marker or a pointer,
/// so both ends stay in step. Build lays the shared outline first, because the scene and the
/// targets panel hang from the board it returns, and then fills the view's Objects in the order of
/// Pieces. The methods keep no state between calls.
/// </summary>
internal static class HiddenObjectsTemplate
{
    public const string Path = "Prefabs/Minigames/Hidden Objects 1";
    public const string TargetLinePath = "Prefabs/Minigames/Target Line";
    public const string MissMarkerPath = "Prefabs/Minigames/Miss Marker";
    public const string TipPointerPath = "Prefabs/Minigames/Tip Pointer";

    public static readonly Color StrikeColor = Color.FromBytes(170, 40, 32);
    public static readonly Color FindTint = Color.FromBytes(218, 204, 186);
    public static readonly Color DoneColor = Color.FromBytes(150, 130, 110);

    /// <summary>The finds: target id, the picture, its place on the quay (design pixels of the 500 x 600 scene, Y down), its size and turn.</summary>
    public static readonly IReadOnlyList<(string Target, string Find, float X, float Y, float Size, float Turn)> Pieces =
    [
        ("lantern", "lantern", 62, 368, 46, 0), ("anchor", "anchor", 196, 528, 50, 64), ("shell", "shell", 306, 392, 30, -20),
        ("shell", "shell", 470, 452, 28, 35), ("shell", "shell", 262, 586, 30, 170), ("bottle", "bottle", 130, 446, 44, -15),
        ("bell", "bell", 410, 352, 40, -8), ("compass", "compass", 228, 460, 38, 0),
    ];

    public static void Build(GameObject root)
    {
        var rect = MinigameViewParts.Root(root);
        var view = root.AddComponent<HiddenObjectsBehaviour>();
        var board = MinigameViewParts.Outline(view, rect);

        // The 500 x 600 scene is shown at twice its design size, which is where the factor 2 in
        // the finds' sizes and places comes from. The picture takes raycasts because HOMissclick
        // sits on this same object.
        var picture = WindowLayoutParts.Rect("Picture", board.Transform, new Vector2(1000, 1200), new Vector2(0, 100));
        MinigameViewParts.Picture(picture, MinigameArt.QuayPath, raycastTarget: true);
        var miss = picture.GameObject.AddComponent<HOMissclick>();
        miss.ViewTemplatePath = MissMarkerPath;
        view.Missclick = miss;

        foreach (var (target, find, x, y, size, turn) in Pieces)
        {
            // Design places count from the top left with Y down, canvas places from the picture's
            // centre with Y up, so half the scene (250, 300) is taken off and Y is flipped. The
            // lantern at (62, 368) with size 46 lands at (-376, -136) and is 92 units wide.
            var piece = WindowLayoutParts.Rect("Find " + find, picture, new Vector2(size * 2, size * 2), new Vector2((x - 250) * 2, (300 - y) * 2));
            piece.LocalRotation = turn;
            var ho = piece.GameObject.AddComponent<HOObject>();
            // The id names a target, not a single object: the three shells share "shell", so a
            // lookup by id has to expect several matches.
            ho.Id = target;
            ho.Identity = piece.GameObject.AddComponent<Identity>();
            var boardView = WindowLayoutParts.Stretched("Board View", piece);
            // Weathered a little, the finds take on the quay's light and sit in the scene.
            MinigameViewParts.Picture(boardView, MinigameArt.FindPath(find), raycastTarget: true).Color = FindTint;
            var activeView = WindowLayoutParts.Stretched("Active View", piece);
            // The glow is 1.6 times the piece's side (147.2 against 92 for the lantern) and is
            // added before the lit picture, so it lies behind it.
            var glow = WindowLayoutParts.Rect("Glow", activeView, new Vector2(size * 3.2f, size * 3.2f), Vector2.Zero);
            MinigameViewParts.Picture(glow, MinigameArt.GlowPath);
            var lit = WindowLayoutParts.Stretched("Find", activeView);
            MinigameViewParts.Picture(lit, MinigameArt.FindPath(find));
            // The active view starts switched off, leaving only the tinted board view to be seen;
            // both hang from the piece and so share its turn.
            activeView.GameObject.SetActive(false);
            ho.BoardView = boardView.GameObject;
            ho.ActiveView = activeView.GameObject;
            view.Objects.Add(ho);
        }

        var targets = WindowLayoutParts.Rect("Targets", board.Transform, new Vector2(800, 330), new Vector2(20, HiddenObjectsBehaviour.TargetsShownY));
        // With anchors and pivot at zero, the panel's position is that of its lower left corner,
        // counted from the board's lower left corner.
        targets.AnchorMin = targets.AnchorMax = Vector2.Zero;
        targets.Pivot = Vector2.Zero;
        WindowLayoutParts.SlicedImage(targets, CardArtCatalog.PanelPath(2));
        var lines = WindowLayoutParts.Rect("Lines", targets, Vector2.Zero, Vector2.Zero);
        WindowLayoutParts.Inset(lines, 30);
        var panel = targets.GameObject.AddComponent<HOTargetsPanel>();
        panel.TargetItemsRoot = lines;
        panel.TargetItemTemplatePath = TargetLinePath;
        // A row is 23 units higher than the 112 of a target line, which leaves the gap between
        // rows; change the two together.
        panel.RowHeight = 135f;
        view.TargetsPanel = panel;
        view.TargetsRectTransform = targets;
        view.TipPointerTemplatePath = TipPointerPath;
    }

    public static void BuildTargetLine(GameObject root)
    {
        var rect = root.AddComponent<RectTransform>();
        rect.SizeDelta = new Vector2(360, 112);
        var line = root.AddComponent<HOTargetItem>();
        WindowLayoutParts.SlicedImage(rect, CardArtCatalog.PanelPath(1));
        // Hung from the line rather than the text, the separator is untouched by the text's fader.
        // At x -176 it stands 4 units inside the left edge of the 360-wide line, and it starts
        // with no width.
        var separator = WindowLayoutParts.Rect("Separator", rect, new Vector2(0, 80), new Vector2(-176, 0));
        WindowLayoutParts.PlainImage(separator, MinigameViewParts.Gold, raycastTarget: false);
        var text = WindowLayoutParts.Rect("Text", rect, new Vector2(320, 90), Vector2.Zero);
        var fader = text.GameObject.AddComponent<CanvasGroup>();
        var label = WindowLayoutParts.Text(text, 36, WindowLayoutParts.Ink, TextAnchor.MiddleCenter, bold: true);
        label.AutoSize = true;
        label.FontSizeMin = 22;
        label.FontSizeMax = 36;
        // The strike starts with zero width, so it is unseen until it is widened. As a child of
        // the text it fades with the label through the same CanvasGroup.
        var strike = WindowLayoutParts.Rect("Strike", text, new Vector2(0, 6), Vector2.Zero);
        WindowLayoutParts.PlainImage(strike, StrikeColor, raycastTarget: false);
        line.MainRT = rect;
        line.TextRT = text;
        line.StrokeRT = strike;
        line.LeftStrokeRT = separator;
        line.TextFader = fader;
        line.Text = label;
        line.IdleColor = WindowLayoutParts.Ink;
        line.CompletedColor = DoneColor;
        line.MinWidth = 360;
    }

    public static void BuildMissMarker(GameObject root)
    {
        var rect = root.AddComponent<RectTransform>();
        rect.SizeDelta = new Vector2(84, 84);
        MinigameViewParts.Picture(rect, MinigameArt.MissPath);
        var view = root.AddComponent<HOMissclickView>();
        // The group sits on the marker's root, so its alpha covers the whole marker.
        view.CanvasGroup = root.AddComponent<CanvasGroup>();
    }

    public static void BuildTipPointer(GameObject root)
    {
        var rect = root.AddComponent<RectTransform>();
        rect.SizeDelta = new Vector2(120, 120);
        MinigameViewParts.Picture(rect, MinigameArt.PointerPath);
        root.AddComponent<TipPointerView>();
    }
}
