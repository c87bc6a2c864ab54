// What the desktop executable was asked to do, as read from its command line.
namespace Desktop.Hosting;

public sealed record DesktopOptions
{
    public const int DefaultWidth = 540;
    public const int DefaultHeight = 960;
    public const int DefaultFps = 60;

    /// <summary>The writable data directory (profile, preferences, log).</summary>
    public required string DataDirectory { get; init; }

    public int Width { get; init; } = DefaultWidth;

    public int Height { get; init; } = DefaultHeight;

    /// <summary>Quit cleanly after this many seconds of running; null runs until the window closes.</summary>
    public double? ExitAfterSeconds { get; init; }

    /// <summary>A PNG of the last drawn frame is written here just before exit.</summary>
    public string? ScreenshotPath { get; init; }

    /// <summary>The first scene to load; null picks the game's first scene (or the demo).</summary>
    public string? SceneName { get; init; }

    public int TargetFps { get; init; } = DefaultFps;

    /// <summary>An extra log file beside the one in the data directory.</summary>
    public string? LogFile { get; init; }

    /// <summary>Set by the hidden --bench-scene NAME: the benchmark scene to load. The frame rate is
    /// then unlimited and the mean frame costs are printed on standard error at exit.</summary>
    public string? BenchScene { get; init; }

    /// <summary>A developer aid: the start-up opens this level instead of the map (the profile's level is set to it).</summary>
    public int? Level { get; init; }

    /// <summary>A developer aid: the dialogue with this id is opened over the map once it is shown.</summary>
    public string? Dialogue { get; init; }

    /// <summary>A developer aid: the minigame of this id is run over the map once the map is shown.</summary>
    public string? Minigame { get; init; }

    /// <summary>A developer aid: the rewards window opens over the map with a sample of rewards (after the dialogue, when one is asked).</summary>
    public bool Rewards { get; init; }

    /// <summary>A developer aid: the screen places of the table's cards are printed on standard error whenever the table settles.</summary>
    public bool DebugCards { get; init; }

    /// <summary>Set by the hidden --bench-win: level 5 is opened, won at once and its celebration timed frame by frame (see WinBench).</summary>
    public bool BenchWin { get; init; }

    /// <summary>Set by the hidden --bench-minigame ID: the minigame is run over the map and its frames timed (see MinigameBench).</summary>
    public string? BenchMinigame { get; init; }

    /// <summary>Set by the hidden --draw-stats: every 60 drawn frames the renderer's mean counts per frame are printed (see DrawStatsMeans).</summary>
    public bool DrawStats { get; init; }

    /// <summary>Set by the hidden --bench-map: the map's frames are timed while its view is dragged and while it is left alone (see MapBench).</summary>
    public bool BenchMap { get; init; }

    /// <summary>Set by the hidden --check-frames N: every Nth frame the frame cache's picture is compared
    /// with a whole redraw, and the differing pixels are printed at exit (see FrameCheck).</summary>
    public int CheckFrames { get; init; }

    /// <summary>Turns on the game settings' debug flag, so the table's debug keys work.</summary>
    public bool DebugKeys { get; init; }

    /// <summary>A developer aid: commands are read from standard input (see CommandChannel).</summary>
    public bool Commands { get; init; }

    /// <summary>Set by --help: print the usage and quit.</summary>
    public bool ShowHelp { get; init; }
}
