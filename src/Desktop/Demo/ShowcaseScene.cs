// A developer's scene ("--scene Showcase") that puts every kind of drawing on one screen: labels in
// the game's scripts (Latin, Cyrillic, Japanese, Korean; regular and bold; several sizes), nine-slice
// panels and buttons, icons, a grey card, a clipped card, and world sprites turned and mirrored.
using System.Numerics;
using Platform.Interface;
using Platform.Mathematics;
using Platform.Objects;
using Platform.Rendering;
using Platform.Resources;
using Platform.Scenes;
using TalvenorEngine;

namespace Desktop.Demo;

/// <summary>
/// Builds a fixed test picture in two layers: felt and three cards in the world, and a canvas with
/// text, buttons, icons and card images over them. Build runs once from top to bottom and leaves no
/// state behind. Its helpers do the repeated work: WorldCard makes a sprite in world units, Box
/// makes a canvas element placed from its parent's centre, and Sliced gives such an element a
/// stretchable picture.
/// </summary>
public static class ShowcaseScene
{
    public const string Name = "Showcase";

    /// <summary>
    /// Drawn from top to bottom in this order; a line's size also sets its height and the step to
    /// the next, so a longer list or larger text needs room in the 400 px panel.
    /// </summary>
    private static readonly (string Text, float Size, bool Bold)[] Lines =
    [
        ("Tidewater Solitaire", 40, true),
        ("The quick brown fox jumps over the lazy dog", 20, false),
        ("Größe, ¡Olé!, Ça va, Não, Perché", 22, false),
        ("Съешь же ещё этих мягких булок", 22, false),
        ("カードを一枚めくってください", 24, false),
        ("카드를 한 장 뒤집으세요", 24, false),
        ("Уровень 12 · レベル 12 · 레벨 12", 26, true),
        ("Small print at twelve pixels", 12, false),
    ];

    public static void Build(Scene scene)
    {
        var camera = new GameObject("Main Camera") { Tag = "MainCamera" };
        camera.Transform.Position = new Vector3(0, 0, -10);
        var view = camera.AddComponent<Camera>();
        // Half the visible height: 9.6 units from bottom to top, which in a 540x960 window makes
        // exactly the 5.4 units of width asked for below.
        view.OrthographicSize = 4.8f;
        view.MinVisibleWidth = 5.4f;
        var felt = new GameObject("Table Felt");
        var feltRenderer = felt.AddComponent<SpriteRenderer>();
        feltRenderer.Sprite = Resources.Load<Sprite>(CardArtCatalog.FeltPath);
        feltRenderer.SortingOrder = -100;
        felt.AddComponent<CameraCover>();
        WorldCard(CardArtCatalog.SuitCardPath(4, 1), new Vector3(-1.6f, -3.65f, 0), 18, flip: false);
        // At 0.7 scale a card of 2.8 units is 1.96 high, so this one ends at -3.75 - 0.98 = -4.73,
        // just above the view's lower edge at -4.8.
        WorldCard(CardArtCatalog.SuitCardPath(2, 13), new Vector3(0, -3.75f, 0), 0, flip: true);
        WorldCard(CardArtCatalog.WildCardPath(0), new Vector3(1.6f, -3.65f, 0), -18, flip: false);

        var canvas = GameObject.CreateWithTransform<RectTransform>("Canvas");
        // The offsets and sizes below are laid out for a canvas of 540x960.
        canvas.AddComponent<Canvas>().ReferenceResolution = new Vector2(540, 960);
        var panel = Box("Panel", canvas.Transform, new Vector2(0, 250), new Vector2(510, 400));
        Sliced(panel, CardArtCatalog.PanelPath(1));
        // Centre of the first line above the panel's centre: at size 40 its box is 60 high and
        // reaches 200, the panel's top edge.
        var y = 170f;
        foreach (var (text, size, bold) in Lines)
        {
            var label = Box("Line", panel.Transform, new Vector2(0, y), new Vector2(480, size * 1.5f)).AddComponent<Label>();
            label.Text = text;
            label.FontSize = size;
            label.Bold = bold;
            label.Alignment = TextAnchor.MiddleCenter;
            label.Color = Color.FromBytes(60, 40, 20);
            // Steps by this line's box plus 8, so the centres run 170, 102, 64 and so on down to
            // -153 for the last line.
            y -= size * 1.5f + 8;
        }

        var colors = new[] { "Green", "Blue", "Red" };
        for (var i = 0; i < colors.Length; i++)
        {
            // Centres 170 apart with a width of 150 leave gaps of 20 between the buttons.
            var button = Box("Button " + colors[i], canvas.Transform, new Vector2(-170 + i * 170, -20), new Vector2(150, 64));
            Sliced(button, CardArtCatalog.ButtonPath(colors[i]));
            var caption = Box("Caption", button.Transform, new Vector2(0, 4), new Vector2(150, 50)).AddComponent<Label>();
            caption.Text = colors[i] == "Green" ? "Play" : colors[i] == "Blue" ? "Shop" : "Quit";
            caption.FontSize = 26;
            caption.Bold = true;
            caption.Alignment = TextAnchor.MiddleCenter;
            caption.Color = Color.White;
        }

        var icons = CardArtCatalog.Icons;
        for (var i = 0; i < icons.Count; i++)
        {
            // Seven icons to a row, centred on x = 0 from -234 to 234; icon 9, for example, is in
            // column 2 of row 1, at (-78, -170).
            var icon = Box("Icon", canvas.Transform, new Vector2(-234 + (i % 7) * 78, -100 - (i / 7) * 70), new Vector2(56, 56)).AddComponent<Image>();
            icon.Sprite = Resources.Load<Sprite>(CardArtCatalog.IconPath(icons[i].Name));
        }

        var grey = Box("Grey Card", canvas.Transform, new Vector2(-170, -205), new Vector2(80, 112)).AddComponent<Image>();
        grey.Sprite = Resources.Load<Sprite>(CardArtCatalog.SuitCardPath(1, 11));
        grey.Grayscale = true;
        var window = Box("Clip", canvas.Transform, new Vector2(170, -205), new Vector2(80, 72));
        window.AddComponent<RectMask2D>();
        // The card spans -72 to 40 around the window's centre and the window only -36 to 36, so
        // the mask cuts 4 off its top and 36 off its bottom.
        var clipped = Box("Clipped Card", window.Transform, new Vector2(0, -16), new Vector2(80, 112)).AddComponent<Image>();
        clipped.Sprite = Resources.Load<Sprite>(CardArtCatalog.SuitCardPath(3, 12));
    }

    private static void WorldCard(string path, Vector3 position, float degrees, bool flip)
    {
        var card = new GameObject(path);
        card.Transform.Position = position;
        card.Transform.LocalRotation = degrees;
        var renderer = card.AddComponent<SpriteRenderer>();
        renderer.Sprite = Resources.Load<Sprite>(path);
        renderer.FlipX = flip;
        card.Transform.LocalScale = new Vector3(0.7f, 0.7f, 1);
    }

    /// <summary>
    /// With both anchors on the parent's centre, SizeDelta is the element's whole size and the
    /// position is the offset between the two centres, y upwards.
    /// </summary>
    private static GameObject Box(string name, Transform parent, Vector2 position, Vector2 size)
    {
        var go = GameObject.CreateWithTransform<RectTransform>(name, parent);
        var rect = (RectTransform)go.Transform;
        rect.AnchorMin = rect.AnchorMax = rect.Pivot = new Vector2(0.5f, 0.5f);
        rect.SizeDelta = size;
        rect.AnchoredPosition = position;
        return go;
    }

    private static void Sliced(GameObject go, string sprite)
    {
        var image = go.AddComponent<Image>();
        image.Sprite = Resources.Load<Sprite>(sprite);
        image.Type = ImageType.Sliced;
    }
}
