// The persistent game object: it holds the game settings, the game state that gates pointer
// input on interface elements, and the game-event bus, a list of named events that any code
// raises and subscribes to by name. Every operation is static and does nothing (or gives
// its default) while no game object exists.
using System.Collections;
using Modules;
using Platform.Input;
using Platform.Objects;

namespace TalvenorEngine;

public class Game : Behaviour
{
    private static Game? instance;
    private static bool initialized;

    [SerializeField] private GameSettings? settings;
    [SerializeField] private GameState state = GameState.Interacting;
    [SerializeField] private List<GameEvent> events = new();

    /// <summary>The game object, set when it is created; null while none is loaded.</summary>
    public static Game? Instance
    {
        get => instance == null ? null : instance;
        set => instance = value;
    }

    public static bool Initialized
    {
        get => initialized;
        set => initialized = value;
    }

    public GameSettings? Settings
    {
        get => settings;
        set => settings = value;
    }

    public GameState State
    {
        get => state;
        set => state = value;
    }

    public List<GameEvent> Events
    {
        get => events;
        set => events = value ?? new List<GameEvent>();
    }

    /// <summary>Marks the game initialised, picks the language when automatic localisation is on and raises "Game Initialized".</summary>
    [SceneCallable]
    public static void Initialize()
    {
        var game = Instance;
        if (game is null) return;
        Prepare(game);
        InvokeEvent(GameEventNames.GameInitialized);
    }

    /// <summary>The older start: as Initialize, with the callback run before "Game Initialized"; then loads "Level" directly.</summary>
    [SceneCallable]
    public static void Initialize(CustomEvent? callback)
    {
        var game = Instance;
        if (game is null) return;
        Prepare(game);
        callback?.Invoke();
        InvokeEvent(GameEventNames.GameInitialized);
        Platform.Engine.World.Current?.Scenes.LoadScene("Level");
    }

    /// <summary>The language code: the settings' once initialised, else the device's when the game supports it.</summary>
    public static string GetLanguage()
    {
        var game = Instance;
        if (initialized && game?.settings is { } settings) return settings.Language;
        return LanguageChoice.ForDevice(DeviceLanguage.Code) ?? game?.settings?.Language ?? "en";
    }

    public static int GetMaximumLivesCount() => Instance?.settings?.MaximumLivesCount ?? 5;

    public static TimeSpan GetRecoveryLifetime() => Instance?.settings?.RecoveryLifetime ?? TimeSpan.FromMinutes(20);

    public static GameState GetState() => Instance?.state ?? GameState.Interacting;

    /// <summary>Stores the state and raises "Game State Changed", also when the state does not change.</summary>
    [SceneCallable]
    public static void SetState(GameState value)
    {
        var game = Instance;
        if (game is null) return;
        game.state = value;
        InvokeEvent(GameEventNames.GameStateChanged);
    }

    /// <summary>False while the state is Waiting or Distracting: interface elements then ignore the pointer.</summary>
    public static bool AcceptsInterfaceInput()
    {
        var current = GetState();
        return current is not (GameState.Waiting or GameState.Distracting);
    }

    [SceneCallable]
    public static void InvokeEvent(string name) => Find(name)?.Invoke();

    public static void AddActionToEvent(string name, Action action) => Find(name)?.AddEvent(action);

    public static void AddActionToEvent(string name, object sender, string methodName) => Find(name)?.AddEvent(sender, methodName);

    public static void AddActionToEvent(string name, object sender, string methodName, object? arguments) =>
        Find(name)?.AddEvent(sender, methodName, arguments);

    /// <summary>For wiring that passes one value: a list of [event name, sender, method name, arguments].</summary>
    [SceneCallable]
    public static void AddActionToEvent(object? wiring)
    {
        if (TryReadWiring(wiring, out var name, out var sender, out var methodName, out var arguments))
            AddActionToEvent(name, sender, methodName, arguments);
    }

    public static void RemoveActionFromEvent(string name, Action action) => Find(name)?.RemoveEvent(action);

    public static void RemoveActionFromEvent(string name, object sender, string methodName) => Find(name)?.RemoveEvent(sender, methodName, null);

    public static void RemoveActionFromEvent(string name, object sender, string methodName, object? arguments) =>
        Find(name)?.RemoveEvent(sender, methodName, arguments);

    [SceneCallable]
    public static void RemoveActionFromEvent(object? wiring)
    {
        if (TryReadWiring(wiring, out var name, out var sender, out var methodName, out var arguments))
            RemoveActionFromEvent(name, sender, methodName, arguments);
    }

    /// <summary>Forgets the static state between test worlds.</summary>
    internal static void ResetForTests()
    {
        instance = null;
        initialized = false;
    }

    protected override void Awake()
    {
        instance = this;
        DontDestroyOnLoad(GameObject);
        EventSystem.InputGate = InterfaceGate;
    }

    private static bool InterfaceGate(GameObject target) => AcceptsInterfaceInput();

    private static void Prepare(Game game)
    {
        initialized = true;
        if (game.settings is { AutoLocalization: true } settings)
            settings.Language = LanguageChoice.ForAutoLocalization(DeviceLanguage.Code);
    }

    /// <summary>The first event of that exact name, or null.</summary>
    private static GameEvent? Find(string name)
    {
        var game = Instance;
        if (game is null || name is null) return null;
        foreach (var e in game.events)
        {
            if (e is not null && e.Name == name) return e;
        }
        return null;
    }

    private static bool TryReadWiring(object? wiring, out string name, out object sender, out string methodName, out object? arguments)
    {
        name = methodName = string.Empty;
        sender = null!;
        arguments = null;
        if (wiring is not IList { Count: 4 } list) return false;
        if (list[0] is not string n || list[1] is not { } s || list[2] is not string m) return false;
        name = n;
        sender = s;
        methodName = m;
        arguments = list[3];
        return true;
    }
}
