// The loader scene: the game object with its settings and events, the player with the profile
// template, the boosters controller, the timers service (kept across scenes), the initializer whose "Awake" event loads the profile and
// initialises the game object and the boosters controller and whose "Start" event runs the loader
// controller's start-up sequence (all wired by name through the operation registry, as scene data
// would be), the loader controller with the kernel template and the scene's input object, the
// scene controller with its two loader windows, and the ads and analytics objects: the ads manager
// (the start-up waits for it), the analytics manager, the app-analytics start-up, the reminder
// notification and the social start-up; and the developer aids (console, cheats, add-coins), which
// act only with the debug flag.
using System.Numerics;
using Modules;
using Pellwick;
using Platform.Input;
using Platform.Objects;
using Platform.Rendering;
using Platform.Resources;
using Platform.Scenes;
using Talvenor.Services.Timers;

namespace TalvenorEngine;

public static class LoaderScene
{
    public const string PlayerTemplatePath = "Configs/Player/PlayerTemplate";

    public static void Build(Scene scene)
    {
        var camera = new GameObject("Main Camera") { Tag = "MainCamera" };
        camera.Transform.Position = new Vector3(0, 0, -10);
        camera.AddComponent<Camera>().BackgroundColor = LoaderWindowsLayout.Backdrop;

        var game = new GameObject("Game").AddComponent<Game>();
        game.Settings = Resources.Load<GameSettings>(GameSettings.ResourcePath);
        game.Events = GameEventNames.CreateDefaultEvents();

        var player = new GameObject("Player").AddComponent<Player>();
        player.Template = Resources.Load<TextAsset>(PlayerTemplatePath);

        var boosters = new GameObject("BoostersController").AddComponent<BoostersController>();

        // The countdowns of the coin safe and the offers start here and are read on the map.
        new GameObject("TimersService").AddComponent<TimersService>().DontDestroyOnLoadSetting = true;

        var eventSystem = new GameObject("EventSystem");
        eventSystem.AddComponent<EventSystem>();
        eventSystem.SetActive(false);

        var loader = new GameObject("LoaderController").AddComponent<LoaderController>();
        loader.KernelTemplate = KernelTemplate.Create().Template;
        loader.EventSystem = eventSystem;

        var initializer = new GameObject("Initializer").AddComponent<Initializer>();
        initializer.Events.Add(Event("Awake",
            StaticCall(typeof(Player), nameof(Player.Initialize)),
            StaticCall(typeof(Game), nameof(Game.Initialize)),
            new PersistentCall { Target = boosters, MethodName = nameof(BoostersController.Initialize) }));
        initializer.Events.Add(Event("Start", new PersistentCall { Target = loader, MethodName = nameof(LoaderController.Initialize) }));

        LoaderWindowsLayout.Build();

        AdsSceneObjects.CreateAnalyticsManager();
        AdsSceneObjects.CreateAdsManager();
        AdsSceneObjects.CreateFirebase();
        AdsSceneObjects.CreateNotification();
        AdsSceneObjects.CreateFacebookInitializer();

        DebugAidsLayout.Build();
    }

    private static CustomEvent Event(string name, params PersistentCall[] calls) =>
        new(name) { PersistentCallsList = calls.ToList() };

    private static PersistentCall StaticCall(Type type, string method) => new() { MethodName = type.FullName + "." + method };
}
