// Runs the game in a native window: creates the world and its services, opens a resizable window,
// loads the first scene and then, each frame, polls input, steps the world by the real frame time
// (at most 0.1 s), collects the draw commands and draws them. Closing the window or reaching
// --exit-after ends the loop; a screenshot of the last frame is written when asked for. With the
// hidden --bench-scene the frame rate is unlimited and the frames are timed (see FrameMeter).
using System.Diagnostics;
using Desktop.Audio;
using Desktop.Bench;
using Desktop.Input;
using Desktop.Rendering;
using Platform.Audio;
using Platform.Diagnostics;
using Platform.Engine;
using Platform.Hosting;
using Platform.Input;
using Platform.Rendering;
using Platform.Resources;
using Platform.Services;
using Raylib_cs;

namespace Desktop.Hosting;

public sealed class DesktopHost : IDisposable
{
    private static readonly Color Background = new(12, 40, 24, 255);
    private readonly DesktopOptions options;
    private readonly Stopwatch sinceMain;
    private readonly RenderList renderList = new();
    private readonly RaylibInputSource input = new();
    private World? world;
    private FrameClock? clock;
    private DesktopGraphics? graphics;
    private IAudioBackend? audio;
    private FrameMeter? meter;
    private TextureWarmer? warmer;
    private bool windowOpen;
    private bool mapReported;
    private bool mapReadyReported;
    private CardReport? cardReport;
    private ShownReport? shownReport;
    private MapReport? mapReport;
    private TutorialReport? tutorialReport;
    private CommandChannel? commands;
    private readonly PictureRequests pictures = new();
    private readonly MemoryRelease memory = new();
    private bool quitAsked;
    private WinBench? winBench;
    private MinigameBench? minigameBench;
    private MapBench? mapBench;
    private DrawStatsMeans? drawStats;

    public DesktopHost(DesktopOptions options, Stopwatch sinceMain)
    {
        this.options = options;
        this.sinceMain = sinceMain;
    }

    public int Run()
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        // The data readers' first-use costs are paid on a spare core, and the world boots and steps
        // its first frame on a worker thread while this thread opens the window; nothing in the
        // boot touches the window library's GPU side.
        Task.Run(Platform.Data.DataWarmUp.Run);
        var boot = Task.Run(Boot);
        var opened = OpenWindow();
        var booted = boot.GetAwaiter().GetResult();
        if (booted != 0) return booted;
        if (!opened)
        {
            Log.Error("The window couldn't be opened; is there a display (DISPLAY) to open it on?");
            return 1;
        }
        Log.Info($"Window open {sinceMain.Elapsed.TotalMilliseconds:0} ms after Main started.");

        var (w, g) = (world!, graphics!);
        if (options.BenchScene is not null) meter = new FrameMeter();
        Loop(w, g, clock!, InputQueue.For(w));
        if (meter is not null) Console.Error.WriteLine(meter.Report());
        winBench?.Finish();
        minigameBench?.Finish();
        mapBench?.Finish();
        if (g.Renderer.Check is { } check) Console.Error.WriteLine(check.Report());
        if (options.ScreenshotPath is not null) DrawFrame(g, options.ScreenshotPath);
        Log.Info($"Quit after {w.Time.FrameCount} frames; {g.Textures.Count} textures drawn, {g.Textures.AheadCount} more painted ahead ({g.Textures.AheadPackedBytes / 1048576.0:0.0} MB packed); managed heap {GC.GetGCMemoryInfo().HeapSizeBytes / 1048576.0:0.0} MB ({GC.GetGCMemoryInfo().TotalCommittedBytes / 1048576.0:0.0} MB committed).");
        return 0;
    }

    // Creates the world and its services, loads the first scene and steps, collects and prepares
    // its first frame (pictures painted on worker threads); non-zero when there is no such scene.
    private int Boot()
    {
        world = CreateWorld();
        var resources = ResourceStore.Current;
        TalvenorEngine.GameBootstrap.Register(world);
        // The start-up's configuration assets are read on a spare core while the first scene is
        // built; they name pictures, so this waits for the catalogue above, and the boot waits for
        // it before the loop goes on, so no later change to the catalogue meets it.
        var preload = Task.Run(() => TalvenorEngine.StartupPreload.Run(resources));
        if (options.Level is { } level) TalvenorEngine.LevelLaunch.Request(level);
        if (options.Dialogue is { } dialogue) TalvenorEngine.Dialogues.DialogueLaunch.Request(dialogue);
        if (options.Minigame is { } minigame) TalvenorEngine.Minigames.MinigameLaunch.Request(minigame);
        if (options.Rewards) TalvenorEngine.RewardsLaunch.Request();
        if (options.DebugCards) cardReport = new CardReport(Console.Error);
        shownReport = new ShownReport(Console.Error);
        mapReport = new MapReport(Console.Error);
        tutorialReport = new TutorialReport(Console.Error);
        if (options.Commands) commands = CommandChannel.Listen(Console.In);
        if (options.DebugKeys) TalvenorEngine.DebugKeys.Enable();
        if (options.BenchMinigame is { } benched)
        {
            TalvenorEngine.Minigames.MinigameLaunch.Request(benched);
            minigameBench = new MinigameBench(benched, Console.Error);
        }
        if (options.BenchMap) mapBench = new MapBench(Console.Error);
        if (options.DrawStats) drawStats = new DrawStatsMeans();
        if (options.BenchWin)
        {
            TalvenorEngine.LevelLaunch.Request(WinBench.Level);
            winBench = new WinBench(Console.Error);
        }
        graphics = new DesktopGraphics(resources);
        world.SetService<ITextMeasurer>(graphics.Measurer);
        graphics.Renderer.ClearColor = Background;
        if (options.CheckFrames > 0) graphics.Renderer.Check = new FrameCheck(options.CheckFrames);
        resources.Catalog.PaintAheadAsked += graphics.Textures.Prefetch;
        InputQueue.For(world);
        var audioWatch = Stopwatch.StartNew();
        audio = RaylibAudioBackend.Create();
        world.SetService(audio);
        Log.Info($"Audio: {(audio.IsAvailable ? "device open" : "silent")} after {audioWatch.Elapsed.TotalMilliseconds:0} ms.");

        DesktopScenes.Register(world);
        var first = DesktopScenes.FirstScene(world, options.BenchScene ?? options.SceneName);
        if (!world.Scenes.IsRegistered(first))
        {
            Log.Error($"There is no scene '{first}'.");
            return 2;
        }
        world.Scenes.LoadScene(first);
        // The scene's pictures are painted on worker threads while its first frame is stepped.
        PrefetchSceneSprites(world, graphics);

        clock = new FrameClock(options.TargetFps);
        world.Step(clock.Next());
        world.CollectDrawing(renderList);
        graphics.Renderer.Prepare(renderList);
        PrefetchSceneSprites(world, graphics);
        preload.GetAwaiter().GetResult();
        return 0;
    }

    // Pictures of the loaded objects that are not drawn yet (a loader window still hidden) are painted too.
    private static void PrefetchSceneSprites(World w, DesktopGraphics g)
    {
        foreach (var go in w.EnumerateObjects(includeInactive: true))
        {
            if (go.GetComponent<Platform.Interface.Image>()?.Sprite is { } image) g.Textures.Prefetch(image.Texture);
            if (go.GetComponent<SpriteRenderer>()?.Sprite is { } sprite) g.Textures.Prefetch(sprite.Texture);
        }
    }

    private World CreateWorld()
    {
        var seed = unchecked((int)DateTime.UtcNow.Ticks);
        var created = new World(TimeProvider.System, new SeededRandom(seed))
        {
            ScreenWidth = options.Width,
            ScreenHeight = options.Height,
        };
        created.SetService(new AppPaths(AppContext.BaseDirectory, options.DataDirectory));
        return created;
    }

    private bool OpenWindow()
    {
        // The window library crashes instead of failing when Linux has no display at all.
        if (OperatingSystem.IsLinux() && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))
            && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"))) return false;
        var bench = options.BenchScene is not null || options.BenchWin || options.BenchMinigame is not null || options.BenchMap;
        var flags = bench ? ConfigFlags.ResizableWindow : ConfigFlags.ResizableWindow | ConfigFlags.VSyncHint;
        // The window opens hidden at a modest size first: the monitor's size is known only then, and a
        // window far beyond it (a mistyped --size) would take the graphics driver minutes to make.
        Raylib.SetConfigFlags(flags | ConfigFlags.HiddenWindow);
        Raylib.InitWindow(Math.Min(options.Width, DesktopOptions.DefaultWidth), Math.Min(options.Height, DesktopOptions.DefaultHeight),
            TalvenorEngine.GameAssembly.Title);
        if (!Raylib.IsWindowReady()) return false;
        windowOpen = true;
        var monitor = Raylib.GetCurrentMonitor();
        var size = WindowSize.Clamp(options.Width, options.Height, Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
        if (size.Warning is { } warning) Log.Warning(warning);
        if (size.Width != Raylib.GetScreenWidth() || size.Height != Raylib.GetScreenHeight())
        {
            Raylib.SetWindowSize(size.Width, size.Height);
            var position = Raylib.GetMonitorPosition(monitor);
            Raylib.SetWindowPosition((int)position.X + Math.Max(0, (Raylib.GetMonitorWidth(monitor) - size.Width) / 2),
                (int)position.Y + Math.Max(0, (Raylib.GetMonitorHeight(monitor) - size.Height) / 2));
        }
        Raylib.ClearWindowState(ConfigFlags.HiddenWindow);
        world!.ScreenWidth = size.Width;
        world.ScreenHeight = size.Height;
        Raylib.SetWindowMinSize(160, 240);
        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetTargetFPS(bench ? 0 : options.TargetFps);
        return true;
    }

    // Frames on demand: once the world is at rest the loop stops stepping and drawing and only
    // polls the window (input, size, focus) and feeds the audio streams every frame's worth of time,
    // until the pacer asks for a frame. The benchmarks time every frame and keep the full rate.
    private void Loop(World w, DesktopGraphics g, FrameClock clock, InputQueue inputQueue)
    {
        var pacer = new FramePacer(w, inputQueue);
        var onDemand = meter is null && winBench is null && minigameBench is null && mapBench is null;
        var slice = TimeSpan.FromSeconds(1.0 / Math.Max(1, options.TargetFps));
        var sinceFrame = Stopwatch.StartNew();
        var window = new WindowWatch();
        var firstFrame = true;
        var rested = false;
        while (!Raylib.WindowShouldClose())
        {
            meter?.BeginFrame();
            winBench?.BeginFrame();
            minigameBench?.BeginFrame();
            mapBench?.BeginFrame();
            if (!firstFrame)
            {
                var asks = SyncScreenSize(w) | window.Changed();
                input.Poll(inputQueue, w.ScreenHeight);
                asks |= RunCommands();
                (audio as RaylibAudioBackend)?.Update();
                if (onDemand && !pacer.ShouldRunFrame(sinceFrame.Elapsed.TotalSeconds, asks))
                {
                    if (options.ExitAfterSeconds is { } end && w.Time.UnscaledTime + sinceFrame.Elapsed.TotalSeconds >= end) break;
                    rested = true;
                    memory.Poll(resting: true);
                    Thread.Sleep(slice);
                    Raylib.PollInputEvents();
                    continue;
                }
                w.Step(rested ? clock.NextAfterRest() : clock.Next());
                rested = false;
                meter?.UpdateDone();
                minigameBench?.UpdateDone();
                mapBench?.UpdateDone();
                w.CollectDrawing(renderList);
                meter?.CollectDone();
                minigameBench?.CollectDone();
                mapBench?.CollectDone();
            }

            Raylib.BeginDrawing();
            g.Renderer.Draw(renderList, w.ScreenHeight);
            minigameBench?.SubmitDone();
            var taken = TakeAskedPictures();
            Raylib.EndDrawing();
            sinceFrame.Restart();
            ReportPictures(taken);
            meter?.DrawDone();
            meter?.EndFrame(g.Renderer.Stats);
            winBench?.EndFrame(w);
            minigameBench?.EndFrame(w, g.Renderer.Stats);
            mapBench?.EndFrame(w, g.Renderer.Stats);
            ReportDrawStats(g);

            if (firstFrame)
            {
                firstFrame = false;
                ReportFirstFrame(g);
                if (options.BenchScene is null) StartWarming(g);
            }
            cardReport?.Poll(w);
            shownReport?.Poll(w);
            mapReport?.Poll(w);
            tutorialReport?.Poll(w);
            if (onDemand)
            {
                memory.Observe(g.Textures.Count, warmer?.Running == true);
                memory.Poll(resting: false);
            }
            if (quitAsked) break;
            if (!mapReported && IsMapCurrent())
            {
                mapReported = true;
                ReportMapFrame();
            }
            if (mapReported && !mapReadyReported && IsEntryLoaderGone())
            {
                mapReadyReported = true;
                ReportMapReady();
            }
            if (options.ExitAfterSeconds is { } limit && w.Time.UnscaledTime >= limit) break;
        }
    }

    // With --draw-stats, the mean counts of every 60 frames drawn.
    private void ReportDrawStats(DesktopGraphics g)
    {
        if (drawStats is null) return;
        drawStats.Add(g.Renderer.Stats);
        if (drawStats.Frames < 60) return;
        Console.Error.WriteLine($"draw-stats frames={drawStats.Frames} {drawStats.Report()}");
        drawStats = new DrawStatsMeans();
    }

    // Runs the developer commands that arrived since the last frame, once this frame's input is read;
    // true when one of them wants a frame drawn (a picture, or a look at whether the world rests).
    private bool RunCommands()
    {
        if (commands is null) return false;
        var wantsFrame = false;
        while (commands.TryTake(out var command))
        {
            switch (command.Kind)
            {
                case DeveloperCommandKind.Screenshot:
                    pictures.Ask(command.Argument);
                    break;
                case DeveloperCommandKind.Film:
                    pictures.Film(command.Frames, command.Argument);
                    break;
                case DeveloperCommandKind.Sync:
                    Console.Error.WriteLine($"sync={command.Argument} {input.Describe()}");
                    break;
                case DeveloperCommandKind.Settle:
                    shownReport?.AwaitRest(command.Argument);
                    wantsFrame = true;
                    break;
                case DeveloperCommandKind.Quit:
                    quitAsked = true;
                    wantsFrame = true;
                    break;
            }
        }
        Console.Error.Flush();
        return wantsFrame || pictures.Pending;
    }

    private List<(string Path, bool Written)>? TakeAskedPictures() =>
        pictures.TakeForThisFrame()?.Select(path => (path, Screenshot.Save(path))).ToList();

    private static void ReportPictures(List<(string Path, bool Written)>? pictures)
    {
        if (pictures is null) return;
        foreach (var (path, written) in pictures) Console.Error.WriteLine(written ? $"screenshot={path}" : $"screenshot-failed={path}");
        Console.Error.Flush();
    }

    private void StartWarming(DesktopGraphics g)
    {
        var keys = ResourceStore.Current.Catalog.Entries.Select(e => e.Path).Order(StringComparer.Ordinal);
        warmer = new TextureWarmer(g.Textures, keys.Select(g.Textures.SourceOf).ToList());
    }

    private void ReportFirstFrame(DesktopGraphics g)
    {
        var sinceProcess = (DateTime.Now - Process.GetCurrentProcess().StartTime).TotalMilliseconds;
        Console.Error.WriteLine($"first-frame-ms={sinceProcess:0}");
        Log.Info($"First frame {sinceMain.Elapsed.TotalMilliseconds:0} ms after Main started; {g.Textures.Count} textures made in {g.Textures.LoadMilliseconds:0} ms.");
    }

    // The kernel exists from the middle of the start-up on and names the map once its entry load is done.
    private static bool IsMapCurrent() =>
        Kernel.Exists && Kernel.Instance is { } kernel && kernel.CurrentContext == TalvenorEngine.Scenes.MAP;

    // The map takes input once the entry loader has slid away and gone.
    private static bool IsEntryLoaderGone() =>
        TalvenorEngine.ScenesController.Instance is not { EntryLoader: { } loader } || !loader.GameObject.ActiveSelf;

    private static void ReportMapReady()
    {
        var sinceProcess = (DateTime.Now - Process.GetCurrentProcess().StartTime).TotalMilliseconds;
        Console.Error.WriteLine($"map-ready-ms={sinceProcess:0}");
        Log.Info($"The map took input {sinceProcess:0} ms after the process started.");
    }

    private static void ReportMapFrame()
    {
        var sinceProcess = (DateTime.Now - Process.GetCurrentProcess().StartTime).TotalMilliseconds;
        Console.Error.WriteLine($"map-frame-ms={sinceProcess:0}");
        Log.Info($"The map's first frame was drawn {sinceProcess:0} ms after the process started.");
    }

    /// <summary>Draws the last collected frame once more and captures it before it is shown.</summary>
    private void DrawFrame(DesktopGraphics g, string path)
    {
        Raylib.BeginDrawing();
        g.Renderer.Draw(renderList, world!.ScreenHeight);
        Screenshot.Save(path);
        Raylib.EndDrawing();
    }

    /// <summary>Gives the world the window's size; true when it changed.</summary>
    private static bool SyncScreenSize(World w)
    {
        var width = Raylib.GetScreenWidth();
        var height = Raylib.GetScreenHeight();
        if (width <= 0 || height <= 0) return false;
        if (w.ScreenWidth == width && w.ScreenHeight == height) return false;
        w.ScreenWidth = width;
        w.ScreenHeight = height;
        return true;
    }

    public void Dispose()
    {
        warmer?.Dispose();
        warmer = null;
        if (windowOpen) graphics?.Dispose();
        graphics = null;
        world?.Dispose();
        world = null;
        (audio as IDisposable)?.Dispose();
        audio = null;
        input.Dispose();
        if (windowOpen) Raylib.CloseWindow();
        windowOpen = false;
    }
}
