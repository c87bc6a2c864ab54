// The built-in demo table, shown when the game has no scene of its own to start with: the felt, a
// camera, a card back and the Queen of Hearts side by side, and a label over them. At 540x960 (in
// pixels from the window's top-left corner) the label "Tap the card" is centred on (270, 110), the
// card back is the left card centred on (140, 480) and the Queen of Hearts the right card centred on
// (400, 480); each card covers 200x280 px. Clicking a card turns it over (face <-> back) with a
// card sound, and the label counts the turns ("Flipped 1 time", "Flipped 2 times"). The camera
// shows 9.6 world units from bottom to top, so at 960 px a world unit is 100 px and the cards sit
// at x = -1.3 and 1.3. Other window sizes scale the table with the window's height.
using System.Numerics;
using Platform.Audio;
using Platform.Input;
using Platform.Interface;
using Platform.Mathematics;
using Platform.Objects;
using Platform.Physics;
using Platform.Rendering;
using Platform.Resources;
using Platform.Scenes;
using TalvenorEngine;

namespace Desktop.Demo;

public static class DemoScene
{
    public const string Name = "Demo";
    public const float CardOffset = 1.3f;

    public static void Build(Scene scene)
    {
        var camera = new GameObject("Main Camera") { Tag = "MainCamera" };
        camera.Transform.Position = new Vector3(0, 0, -10);
        var view = camera.AddComponent<Camera>();
        view.OrthographicSize = 4.8f;
        view.MinVisibleWidth = 5.4f;
        view.BackgroundColor = Color.FromBytes(12, 40, 24);

        var felt = new GameObject("Table Felt");
        felt.AddComponent<SpriteRenderer>().Sprite = Resources.Load<Sprite>(CardArtCatalog.FeltPath);
        felt.GetComponent<SpriteRenderer>()!.SortingOrder = -100;
        felt.AddComponent<CameraCover>();

        var table = new GameObject("Demo Table").AddComponent<DemoTable>();
        table.GameObject.AddComponent<AudioSource>();
        table.FlipSound = Resources.Load<AudioClip>(DemoTable.FlipSoundPath);
        Card("Card Back", -CardOffset, faceUp: false, table);
        Card("Queen of Hearts", CardOffset, faceUp: true, table);

        var canvas = GameObject.CreateWithTransform<RectTransform>("Canvas");
        canvas.AddComponent<Canvas>().ReferenceResolution = new Vector2(540, 960);
        var labelObject = GameObject.CreateWithTransform<RectTransform>("Label", canvas.Transform);
        var rect = (RectTransform)labelObject.Transform;
        rect.AnchorMin = new Vector2(0, 1);
        rect.AnchorMax = new Vector2(1, 1);
        rect.Pivot = new Vector2(0.5f, 0.5f);
        rect.SizeDelta = new Vector2(-40, 120);
        rect.AnchoredPosition = new Vector2(0, -110);
        var label = labelObject.AddComponent<Label>();
        label.FontSize = 44;
        label.Bold = true;
        label.Alignment = TextAnchor.MiddleCenter;
        label.Color = Color.White;
        table.Label = label;

        new GameObject("EventSystem").AddComponent<EventSystem>();
    }

    private static void Card(string name, float x, bool faceUp, DemoTable table)
    {
        var card = new GameObject(name);
        card.Transform.Position = new Vector3(x, 0, 0);
        card.AddComponent<SpriteRenderer>();
        card.AddComponent<BoxCollider2D>().Size = new Vector2(CardArtCatalog.CardWidth, CardArtCatalog.CardHeight) / CardArtCatalog.PixelsPerUnit;
        var flip = card.AddComponent<DemoCard>();
        flip.Face = Resources.Load<Sprite>(CardArtCatalog.SuitCardPath(1, 12));
        flip.Back = Resources.Load<Sprite>(CardArtCatalog.BackPath(1));
        flip.FaceUp = faceUp;
        flip.Table = table;
    }
}
