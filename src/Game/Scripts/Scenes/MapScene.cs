// The map scene: the camera over the current location's view (under the scroll pivot, dragged by
// the scroll's collider), the fader that covers the map during a location change, the map
// controller, and the map's interface canvas with the quest markers, the heads-up display and the
// map's windows (story, daily gift, free coins, rate-us, start-level with the bet and booster pop-ups
// it leads to, stars, name entry, message bubble, rewards, shop, offer); above them the minigame
// system with its fader, the dialogue overlay and the tutorials' overlay.
using System.Numerics;
using Platform.Input;
using Platform.Interface;
using Platform.Objects;
using Platform.Physics;
using Platform.Rendering;
using Platform.Resources;
using Platform.Scenes;
using Color = Platform.Mathematics.Color;

namespace TalvenorEngine;

public static class MapScene
{
    public const int CanvasSortingOrder = 10;
    public const int FaderOrder = 1000;

    public static void Build(Scene scene)
    {
        var camera = new GameObject("Main Camera") { Tag = "MainCamera" };
        camera.Transform.Position = new Vector3(0, 0, -10);
        var view = camera.AddComponent<Camera>();
        view.OrthographicSize = PlaceholderScreen.CameraSize;
        view.BackgroundColor = Color.FromBytes(31, 94, 134);

        var faderObject = new GameObject("Fader");
        faderObject.Transform.Position = Vector3.Zero;
        var fader = faderObject.AddComponent<SpriteRenderer>();
        fader.Sprite = Resources.Load<Sprite>(MapArt.FaderPath);
        fader.SortingOrder = FaderOrder;
        faderObject.AddComponent<CameraCover>();

        new GameObject("EventSystem").AddComponent<EventSystem>();

        var scrollObject = new GameObject("Scroll");
        var collider = scrollObject.AddComponent<BoxCollider2D>();
        collider.Size = new Vector2(200f, 200f);
        var pivot = new GameObject("Scroll Pivot");
        var locationRoot = new GameObject("Location Root");
        locationRoot.Transform.SetParent(pivot.Transform, false);
        scrollObject.SetActive(false);
        var scroll = scrollObject.AddComponent<ScrollMap>();
        scroll.scrollPivot = pivot.Transform;
        scroll.scrollCollider = collider;
        scrollObject.SetActive(true);

        var canvasObject = GameObject.CreateWithTransform<RectTransform>("Map Interface");
        var canvas = canvasObject.AddComponent<Canvas>();
        canvas.SortingOrder = CanvasSortingOrder;
        var root = canvasObject.Transform;
        MapHudLayout.BuildQuestItems(root);
        MapHudLayout.Build(root);
        LevelEntryWindowLayout.BuildStart(root);
        StarsInfoWindowLayout.Build(root);
        MultiplierInfoWindowLayout.Build(root);
        BoostersInfoWindowLayout.Build(root);
        BuyBoosterWindowLayout.Build(root);
        DailyGiftWindowLayout.Build(root);
        FreeCoinsWindowLayout.Build(root);
        RateUsWindowLayout.Build(root);
        StoryWindowLayout.Build(root);
        EnterNameWindowLayout.Build(root);
        BubbleWindowLayout.Build(root);
        RewardsWindowLayout.Build(root);
        ShopWindowLayout.Build(root);
        OfferWindowLayout.Build(root);
        MinigamesLayout.Build();
        DialogueLayout.Build();
        Tutorials.TutorialsLayout.Build(); // the map's start-up starts the tutorials last

        var mapObject = new GameObject("Map");
        mapObject.SetActive(false); // the map sets itself up once its parts are in place
        var map = mapObject.AddComponent<Map>();
        map.locationRoot = locationRoot.Transform;
        map.fader = fader;
        map.scroll = scroll;
        mapObject.SetActive(true);
    }
}
