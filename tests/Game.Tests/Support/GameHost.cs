using Pellwick;
using Platform.Analytics;
using Platform.Engine;
using Platform.Hosting;
using Platform.Resources;
using TalvenorEngine;

namespace Game.Tests.Support;

/// <summary>
/// Boots the real game headless: a fresh game state, the game's scenes registered through the
/// bootstrap, the loader scene loaded. Records the start-up's steps with the engine time at which
/// each ended, and the log. Helpers run the start-up to the map and switch scenes the way the
/// player's buttons do.
/// </summary>
public sealed class GameHost : IDisposable
{
    private readonly Action<string> onStep;

    public GameHost(GameHostOptions? options = null)
    {
        Options = options ?? new GameHostOptions();
        GameState.Reset();
        Host = new HeadlessHost(new HeadlessHostOptions
        {
            DataDirectory = Options.DataDirectory,
            FrameSeconds = Options.FrameSeconds,
            Seed = Options.Seed ?? new HeadlessHostOptions().Seed,
        });
        if (Options.StartTime is { } start) Host.Clock.Set(start);
        if (Options.ResourceChanges.Count > 0)
        {
            var root = ResourceMirror.Build(Path.Combine(Host.DataDirectory, "resources"), Options.ResourceChanges);
            World.SetService(new ResourceStore(root));
        }
        if (Options.TutorialsCompleted) CompletedTutorials.WriteProfile();
        var mediation = MAXCustomSettings.Load()?.LocalMediation.Copy() ?? new LocalMediationSettings();
        if (Options.AdsStartDelaySeconds is { } delay) mediation.StartDelaySeconds = delay;
        Ads = new LocalAdMediationService(mediation);
        AdMediation.Use(Ads);
        Log = new LogCapture();
        onStep = step => Steps.Add((step, World.Time.UnscaledTime));
        LoaderController.StepCompleted += onStep;
        if (Options.Start) GameBootstrap.Start(World);
    }

    public GameHostOptions Options { get; }

    public HeadlessHost Host { get; }

    public World World => Host.World;

    public LogCapture Log { get; }

    /// <summary>The local ad-mediation service the ads manager starts.</summary>
    public LocalAdMediationService Ads { get; }

    /// <summary>The start-up's steps in the order they ended, with the engine seconds since launch.</summary>
    public List<(string Step, double Time)> Steps { get; } = new();

    public string ProfilePath => Path.Combine(Host.DataDirectory, "Data");

    public static Kernel? Kernel => Kernel.Exists ? Kernel.Instance : null;

    public static ScenesController? ScenesController => ScenesController.Exists ? ScenesController.Instance : null;

    public string ActiveScene => World.Scenes.Active.Name;

    /// <summary>The analytics events of that name recorded so far, for every service.</summary>
    public IEnumerable<AnalyticsRecord> Events(string name) => AnalyticsSink.Current.Records.Where(r => r.Event == name);

    /// <summary>Runs the start-up until the map is active, recorded in the kernel, and the entry loader has gone.</summary>
    public void RunToMap(int maxFrames = 1200) => Host.RunUntil(() => AtMap, "the map after the entry loader", maxFrames);

    /// <summary>True while the map is active, recorded in the kernel, with the entry loader gone.</summary>
    public bool AtMap => ActiveScene == Scenes.MAP && Kernel?.CurrentContext == Scenes.MAP && !IsShown(ScenesController?.EntryLoader);

    /// <summary>The path of the map display's Play button.</summary>
    public const string MapPlayButton = "MapHUD/Bottom Group/Play Button";

    /// <summary>Runs to the map, taps through the first visit's opening dialogue when it plays, and runs until the map's start-up queue has opened the heads-up display and its slide has ended.</summary>
    public void RunToMapHud(int maxFrames = 2400)
    {
        RunToMap(maxFrames);
        Host.RunUntil(() =>
        {
            var dialogues = TalvenorEngine.Dialogues.DialoguesSystem.Exists ? TalvenorEngine.Dialogues.DialoguesSystem.Instance : null;
            if (dialogues is { IsDialogueActive: true })
            {
                dialogues.OnSkipClicked();
                return false;
            }
            var hud = global::Architecture.WindowManagment.WindowManager.Instance.GetWindow<TalvenorEngine.MapHUD>();
            return TalvenorEngine.Map.Instance is { QueueFinished: true } && hud is { IsOpen: true, IsSubscribed: true };
        }, "the map's display after its start-up", maxFrames);
    }

    /// <summary>Switches scene through the scene controller and runs until the new scene is in and the context loader has gone.</summary>
    public void SwitchTo(string scene, int maxFrames = 600)
    {
        var controller = ScenesController ?? throw new InvalidOperationException("There is no scene controller.");
        // Inside the world's main-thread context, as a button's call would be, so the switch's awaits resume on the frame loop.
        using (World.SyncContext.Enter()) controller.LoadScene(scene);
        Host.RunUntil(() => ActiveScene == scene && Kernel?.CurrentContext == scene && !IsShown(controller.ContextLoader),
            $"the scene {scene} after the context loader", maxFrames);
    }

    public static bool IsShown(LoaderWindow? window) => window != null && window.GameObject.ActiveInHierarchy;

    /// <summary>True once the game was killed (<see cref="Kill"/>).</summary>
    public bool IsKilled => Host.IsKilled;

    /// <summary>
    /// Stops the game as a killed process stops: the world is dropped where it stands, with no
    /// quit, pause or destroy hook running and nothing saved on the way out, so the data directory
    /// holds exactly what the game had written. The process-wide state is forgotten, as a new
    /// process would start without it.
    /// </summary>
    public void Kill()
    {
        if (IsKilled) return;
        LoaderController.StepCompleted -= onStep;
        Log.Dispose();
        Host.Kill();
        GameState.ForgetKilledRun();
        GameState.Reset();
    }

    /// <summary>
    /// Kills the game and starts it again on the same data directory, as a player opening it
    /// again after the given time away; the new run's random source is seeded with the seed given.
    /// </summary>
    public GameHost Restart(TimeSpan away, int? seed = null)
    {
        if (Options.DataDirectory is null) throw new InvalidOperationException("A restart needs a data directory that outlives the host.");
        var now = Host.Clock.GetUtcNow();
        Kill();
        var options = new GameHostOptions
        {
            DataDirectory = Options.DataDirectory,
            FrameSeconds = Options.FrameSeconds,
            StartTime = now + away,
            Seed = seed ?? Options.Seed,
            AdsStartDelaySeconds = Options.AdsStartDelaySeconds,
            TutorialsCompleted = Options.TutorialsCompleted,
        };
        foreach (var (path, text) in Options.ResourceChanges) options.ResourceChanges[path] = text;
        return new GameHost(options);
    }

    public void Dispose()
    {
        if (IsKilled)
        {
            Host.Dispose();
            return;
        }
        LoaderController.StepCompleted -= onStep;
        Log.Dispose();
        Host.Dispose();
        GameState.Reset();
    }
}
