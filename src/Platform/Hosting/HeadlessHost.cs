// Runs a world with no window: a fixed time step, a manual calendar clock, a seeded random
// source and a temporary data directory. Tests, the level bot and benchmarks drive the game
// through it frame by frame; nothing here reads the wall clock.
using Platform.Engine;
using Platform.Input;
using Platform.Rendering;
using Platform.Services;

namespace Platform.Hosting;

public class HeadlessHost : IDisposable
{
    private readonly RenderList drawn = new();
    private FramePacer? pacer;
    private double restedSeconds;

    public HeadlessHost(HeadlessHostOptions? options = null)
    {
        Options = options ?? new HeadlessHostOptions();
        Clock = new ManualClock(Options.StartTime);
        Random = new SeededRandom(Options.Seed);
        World = new World(Clock, Random)
        {
            ScreenWidth = Options.ScreenWidth,
            ScreenHeight = Options.ScreenHeight,
        };
        DataDirectory = Options.DataDirectory ?? Path.Combine(Path.GetTempPath(), "headless-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(DataDirectory);
        OwnsDataDirectory = Options.DataDirectory is null;
        World.SetService(new AppPaths(Options.InstallDataPath ?? Path.Combine(DataDirectory, "install"), DataDirectory));
    }

    public HeadlessHostOptions Options { get; }

    public World World { get; }

    public ManualClock Clock { get; }

    public SeededRandom Random { get; }

    /// <summary>The writable data directory of this run.</summary>
    public string DataDirectory { get; }

    private bool OwnsDataDirectory { get; }

    public float FrameSeconds => Options.FrameSeconds;

    /// <summary>Runs one frame; the calendar clock moves with engine time.</summary>
    public virtual void Frame()
    {
        Clock.Advance(TimeSpan.FromSeconds(Options.FrameSeconds));
        World.Step(Options.FrameSeconds);
    }

    /// <summary>
    /// Runs the given simulated seconds as the window does when it draws on demand: each frame's
    /// worth of time a frame runs only when the pacer asks for one, stepping by all the time since
    /// the last frame, and each frame is collected. Returns the frames run.
    /// </summary>
    public int RunOnDemand(float seconds)
    {
        pacer ??= new FramePacer(World, InputQueue.For(World));
        var frames = 0;
        var slices = Math.Max(1, (int)MathF.Ceiling(seconds / Options.FrameSeconds - 1e-4f));
        for (var i = 0; i < slices; i++)
        {
            restedSeconds += Options.FrameSeconds;
            if (!pacer.ShouldRunFrame(restedSeconds, windowAsks: false)) continue;
            Clock.Advance(TimeSpan.FromSeconds(restedSeconds));
            World.Step((float)restedSeconds);
            World.CollectDrawing(drawn);
            restedSeconds = 0;
            frames++;
        }
        return frames;
    }

    public void RunFrames(int frames)
    {
        for (var i = 0; i < frames; i++) Frame();
    }

    public void RunSeconds(float seconds)
    {
        var frames = (int)MathF.Ceiling(seconds / Options.FrameSeconds - 1e-4f);
        RunFrames(Math.Max(0, frames));
    }

    /// <summary>Runs frames until the condition holds; fails with the description after the frame limit.</summary>
    public int RunUntil(Func<bool> condition, string description, int maxFrames = 3000)
    {
        for (var i = 0; i < maxFrames; i++)
        {
            if (condition()) return i;
            Frame();
        }
        if (condition()) return maxFrames;
        throw new TimeoutException($"Gave up after {maxFrames} frames waiting for: {description}");
    }

    /// <summary>True once the run was killed: its world dropped, its data directory left as it was on disk.</summary>
    public bool IsKilled { get; private set; }

    /// <summary>
    /// Ends the run as a killed process ends: the world is dropped without a hook running (no
    /// quit, disable or destroy, so nothing is saved on the way out) and the data directory keeps
    /// exactly what was written before. A new host on the same directory is the next start.
    /// </summary>
    public void Kill()
    {
        IsKilled = true;
        World.Kill();
    }

    public virtual void Dispose()
    {
        if (!IsKilled) World.Dispose();
        if (!OwnsDataDirectory) return;
        try { Directory.Delete(DataDirectory, true); }
        catch (IOException) { }
        catch (UnauthorizedAccessException) { }
        GC.SuppressFinalize(this);
    }
}
