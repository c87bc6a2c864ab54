/*
 * Follows a healthy start-up from the first data provider to the map, and then scene switches from
 * there. Static step events and the host's recorded step names and times show the order and the
 * waiting for the ads manager. The loader tests advance the host frame by frame and sample the
 * progress bar, the fading window and the music filter as they go. Times are the game's own, so
 * the narrow ranges do not depend on the speed of the machine.
 */
using Game.Tests.Support;
using Platform.Audio;
using Platform.Hosting;
using Platform.Objects;
using TalvenorEngine;
using TalvenorEngine.Tutorials;

namespace Game.Tests.Loader;

public sealed class StartupTests : IDisposable
{
    /// <summary>
    /// Listed in running order; the first entry also marks the moment at which the profile must
    /// already be loaded.
    /// </summary>
    private static readonly string[] Providers =
    [
        "AudioDataProvider", "TutorialsDataProvider", "DailyGiftsDataProvider", "ShopDataProvider", "MinigamesDataProvider",
        "QuestsDataProvider", "LocationsDataProvider", "SafeDataProvider", "DialoguesDataProvider",
    ];

    /// <summary>
    /// These steps wait for the ads manager, unlike the providers and the kernel.
    /// </summary>
    private static readonly string[] Systems =
    [
        "GameAnalyticsService", "AnalyticsManager", "AudioService", "StoreController", "LocationSystem", "QuestSystem",
        "SafeSystem", "DailyGiftSystem", "LevelBetController",
    ];

    /// <summary>
    /// Built inside each test because the options differ and handlers may have to be attached
    /// first; null if a test fails before that.
    /// </summary>
    private GameHost? game;

    public void Dispose() => game?.Dispose();

    [Fact]
    public void StartUpRunsItsStepsInOrderAfterTheProfileAndReachesTheMap()
    {
        var profileLoadedFirst = false;
        void OnStep(string step)
        {
            if (step == Providers[0]) profileLoadedFirst = TalvenorEngine.Player.Instance?.Data is not null;
        }
        // Subscribed before the host is built, since building it begins start-up; the finally
        // takes the handler off the static event even when the run fails.
        LoaderController.StepCompleted += OnStep;
        try
        {
            game = new GameHost();
            game.RunToMap();
        }
        finally
        {
            LoaderController.StepCompleted -= OnStep;
        }

        // Gives 22 names: nine providers, the kernel, the ads, nine systems, the ocean ambience
        // and the map load.
        var expected = Providers.Append("Kernel").Append("AdsManager.Ready").Concat(Systems)
            .Append("ENVIROMENT_OCEAN").Append("LoadEntryAsync");
        Assert.Equal(expected, game.Steps.Select(s => s.Step));
        Assert.True(profileLoadedFirst, "the profile was not loaded before the first data provider");
        Assert.True(File.Exists(game.ProfilePath), "a first launch writes the template as the profile");
        Assert.Equal(6000, Manipulation.ObjectToInt(TalvenorEngine.Player.GetFieldWithName("CurrencyType1", "Currencies")?.GetValue()));
        Assert.Equal("ENVIROMENT_OCEAN", TalvenorEngine.Audio.AudioService.Instance.CurrentEnviroment);
        Assert.NotNull(TutorialsDataProvider.Instance.GetData());
        Assert.Equal("0", LocationsDataProvider.Instance.GetCurrentLocation()?.Id);
        Assert.Equal(Scenes.MAP, GameHost.Kernel!.CurrentContext);
        // The ads manager initialised analytics when its service started; start-up's second Init only logs, and that error is reported.
        var error = Assert.Single(game.Log.Of(Platform.Diagnostics.LogKind.Error));
        Assert.Contains("initialize for the second time", error);
        Assert.Equal(error, Assert.Single(game.Events(Kernel.ErrorsEventName)).Parameters["error_name"]);
        Assert.Empty(game.Log.Of(Platform.Diagnostics.LogKind.Exception));
    }

    [Fact]
    public void ALateAdsManagerHoldsBackTheSystemsButNotTheProviders()
    {
        game = new GameHost(new GameHostOptions { AdsStartDelaySeconds = 10 });
        // Stops 0.1 seconds short of the ads' start, when the systems should still be waiting.
        game.Host.RunSeconds(9.9f);

        Assert.All(Providers.Append("Kernel"), p => Assert.Contains(p, game.Steps.Select(s => s.Step)));
        // Covers whatever has been recorded so far, so a step that had waited for the ads would
        // break the 0.1 second limit.
        Assert.All(game.Steps, s => Assert.True(s.Time < 0.1, $"{s.Step} ended at {s.Time:0.00} s"));
        Assert.False(StoreController.Instance.IsInitialized);
        Assert.False(GameHost.IsShown(GameHost.ScenesController!.EntryLoader));
        Assert.Equal(Scenes.LOADER, game.ActiveScene);

        game.RunToMap();
        // Building the dictionary throws on a repeated name, so this also requires that no step
        // was recorded twice.
        var times = game.Steps.ToDictionary(s => s.Step, s => s.Time);
        Assert.All(Systems.Append("LoadEntryAsync"), s => Assert.InRange(times[s], 10.0, 10.1));
    }

    // Waiting for a late ad service keeps no frame coming, and start-up goes on the moment it is ready.
    [Fact]
    public void ALoaderWaitingForTheAdsRestsAndGoesOnWhenTheyAreReady()
    {
        game = new GameHost(new GameHostOptions { AdsStartDelaySeconds = 5 });
        game.Host.RunSeconds(1f);
        // Game time goes from 1 to 4 seconds here, still before the ads start at 5, and the small
        // count shows that waiting does not keep asking for frames.
        Assert.InRange(game.Host.RunOnDemand(3f), 0, 6);
        Assert.True(game.World.Demand.IsAtRest, game.World.Demand.AwakeReason);
        Assert.False(StoreController.Instance.IsInitialized);

        // Moves from 4 to 5.5 seconds, past the ads' start, so the resting loader has to wake by
        // itself.
        game.Host.RunOnDemand(1.5f);
        Assert.True(StoreController.Instance.IsInitialized);
        Assert.InRange(game.Steps.Single(s => s.Step == nameof(StoreController)).Time, 5.0, 5.1);
    }

    [Fact]
    public void TheEntryLoadersBarRisesWithTheLoadAndTheLoaderHidesOnlyOnceTheMapIsIn()
    {
        game = new GameHost();
        var host = game.Host;
        host.RunUntil(() => GameHost.IsShown(GameHost.ScenesController?.EntryLoader), "the entry loader");
        var window = GameHost.ScenesController!.EntryLoader!;
        var slider = window.ProgressSlider!;
        var group = window.mainGroup!;
        Assert.Equal(0f, slider.Value);

        var values = new List<float>();
        var previousAlpha = group.Alpha;
        string? contextWhenHiding = null;
        string? sceneWhenHiding = null;
        while (GameHost.IsShown(window))
        {
            host.Frame();
            values.Add(slider.Value);
            // The first drop in alpha marks the start of the fade; context and scene are caught at
            // that frame, because by the end of the fade a late map would go unnoticed.
            if (contextWhenHiding is null && group.Alpha < previousAlpha)
            {
                contextWhenHiding = GameHost.Kernel?.CurrentContext;
                sceneWhenHiding = game.ActiveScene;
            }
            // Updated after the comparison, or no drop would ever be seen.
            previousAlpha = group.Alpha;
            // Turns a loader that stays open into a failure after 300 frames instead of an endless
            // loop.
            Assert.True(values.Count < 300, "the entry loader never hid");
        }

        // Equal to its own sorted copy means the bar never falls, though it may stand still.
        Assert.Equal(values.OrderBy(v => v), values);
        // A value strictly between the ends rules out a bar that jumps straight from empty to
        // full.
        Assert.Contains(values, v => v is > 0.05f and < 0.95f);
        Assert.Equal(1f, values[^1], 3);
        Assert.Equal(Scenes.MAP, contextWhenHiding);
        Assert.Equal(Scenes.MAP, sceneWhenHiding);
    }

    [Fact]
    public void SceneSwitchesToTheLevelAndBackRunBehindTheContextLoaderWithTheMusicMuffled()
    {
        game = new GameHost();
        game.RunToMapHud();
        var audio = TalvenorEngine.Audio.AudioService.Instance;
        audio.SetMusic("MUSIC_MAP_1");
        var music = EngineObject.FindObjectsOfType<AudioSource>().Single(s => s.GameObject.Name.StartsWith("~Music", StringComparison.Ordinal));
        var filter = music.GetComponent<AudioLowPassFilter>()!;

        // The map's Play button opens the level; the level goes back to the map through the scene controller, as its outcome does.
        var host = game.Host;
        // The order matters: the second switch starts from the level that the first one opened.
        var steps = new (Action Start, string Target)[]
        {
            (() => host.Tap(Support.FlowPaths.Find(host, Support.GameHost.MapPlayButton)), Scenes.LEVEL),
            (() =>
            {
                using (game.World.SyncContext.Enter()) GameHost.ScenesController!.LoadScene(Scenes.MAP);
            }, Scenes.MAP),
        };
        foreach (var (start, target) in steps)
        {
            // A deliberately wrong volume, so the check at the end of the loop passes only if the
            // switch sets the new track's volume.
            music.Volume = 0.1f;
            var trace = Switch(start, target, filter);
            var loadedAt = trace.FindIndex(t => t.Scene == target);
            // Index -1 means the scene never came, and 0 would leave no earlier frame for the next
            // check to look at.
            Assert.True(loadedAt > 0, $"{target} never became active");
            Assert.True(trace[loadedAt - 1].Cutoff < AudioLowPassFilter.Off, "the music was not muffled before the load");
            var lowest = trace.FindIndex(t => t.Cutoff == trace.Min(x => x.Cutoff));
            // The deepest muffling may fall on the frame just before the scene becomes active, but
            // no earlier.
            Assert.True(lowest >= loadedAt - 1, "the muffle lifted before the new scene was in");
            // Searching from the lowest point skips the open filter of the frames before the
            // muffling; the trace ends with the filter open, so a match exists.
            var clearAt = trace.FindIndex(lowest, t => t.Cutoff >= AudioLowPassFilter.Off);
            Assert.InRange(trace[clearAt].Time - trace[lowest].Time, 0.45, 0.55);
            Assert.Equal(target, GameHost.Kernel!.CurrentContext);
            // Each scene plays its own music, at that track's own volume.
            Assert.Equal(AudioDataProvider.Instance.GetMusicData(audio.CurrentMusic)!.Volume, music.Volume, 3);
        }
    }

    /// <summary>
    /// Starts a switch, waits for the context loader to show and records a sample after each frame.
    /// It goes on until the loader is hidden and the filter is open again, since the sound may
    /// clear later than the window.
    /// </summary>
    private List<(double Time, string Scene, float Cutoff)> Switch(Action start, string target, AudioLowPassFilter filter)
    {
        var host = game!.Host;
        var trace = new List<(double Time, string Scene, float Cutoff)>();
        start();
        var loader = GameHost.ScenesController!.ContextLoader;
        host.RunUntil(() => GameHost.IsShown(loader), "the context loader", 30);
        while (GameHost.IsShown(loader) || filter.CutoffFrequency < AudioLowPassFilter.Off)
        {
            host.Frame();
            // Unscaled time keeps the measured lift of about half a second independent of the
            // game's time scale.
            trace.Add((game.World.Time.UnscaledTime, game.ActiveScene, filter.CutoffFrequency));
            Assert.True(trace.Count < 300, $"the switch to {target} never ended");
        }
        return trace;
    }
}
