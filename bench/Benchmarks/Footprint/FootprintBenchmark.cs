// What the game costs a player's machine, beside the floor of its own stack: an empty Raylib-cs
// window of this benchmark (EmptyWindow) runs next to the game in the same run under $DISPLAY,
// and both are measured over the same span (5 s). For the map at rest, the dealt level with its
// tip arrow bobbing (shown after 3 s without a move), the level at rest (2 s after a refused tap
// has restarted the tip's countdown), and the level while its cards are moving (the deck tapped
// through xdotool every 0.3 s)
// it prints the CPU share of one core, the resident memory and the ratio of each to the empty
// window's; then
// the start-up to the interactive map against the empty window's first frame plus the loader's
// show and hide (0.3 s each) and 0.2 s.
using System.Globalization;
using System.Text.RegularExpressions;

namespace Benchmarks.Footprint;

public static partial class FootprintBenchmark
{
    private const int Level = 8;
    private static readonly TimeSpan Span = TimeSpan.FromSeconds(5);
    private static readonly TimeSpan RestBeforeTip = TimeSpan.FromSeconds(2);
    private static readonly TimeSpan Settle = TimeSpan.FromSeconds(4);
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);
    private static readonly TimeSpan TapEvery = TimeSpan.FromMilliseconds(300);
    private const double RestCpuTarget = 5;
    private const double MovingCpuRatioTarget = 2;
    private const double MemoryRatioTarget = 1.3;
    private const double StartupAllowanceMs = 300 + 300 + 200;
    private const int Launches = 3;
    private const string WarmerThread = "Texture warmer";

    public static int Run()
    {
        if (!DesktopLauncher.HasDisplay(out var message))
        {
            Console.Error.WriteLine(message);
            return 1;
        }
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        try
        {
            MeasureMap();
            MeasureLevel();
            MeasureStartup();
            return 0;
        }
        catch (Exception e) when (e is TimeoutException or InvalidOperationException or IOException or FormatException)
        {
            Console.Error.WriteLine($"footprint: {e.Message}");
            return 1;
        }
    }

    private static void MeasureMap()
    {
        using var empty = WatchedProcess.EmptyWindow();
        using var game = WatchedProcess.Game();
        empty.WaitFor("first-frame-ms=", Patience);
        game.WaitFor("map-frame-ms=", Patience);
        WaitForWarmer(game);
        Thread.Sleep(Settle);
        Print("map-at-rest", Sample(game, empty, Span), restTarget: true, "nothing moving");
    }

    private static void MeasureLevel()
    {
        using var empty = WatchedProcess.EmptyWindow();
        using var game = WatchedProcess.Game("--level", Level.ToString(CultureInfo.InvariantCulture), "--debug-cards");
        empty.WaitFor("first-frame-ms=", Patience);
        var table = game.WaitFor("table level=", Patience);
        game.WaitFor("table-hud ", Patience);
        var window = Xdotool("search", "--sync", "--pid", game.Id.ToString(CultureInfo.InvariantCulture)).Split('\n')[0].Trim();
        // The table bobs its tip arrow after 3 s without a move; once start-up's painting ahead is
        // done, that is the only thing moving.
        Thread.Sleep(TimeSpan.FromSeconds(3.5));
        WaitForWarmer(game);
        Thread.Sleep(TimeSpan.FromSeconds(1));
        Print("level-tip-bobbing", Sample(game, empty, Span), restTarget: false, "the tip arrow the only thing moving");

        // A tap on an open card that can't be taken shakes it and starts the tip's 3 s again: the rest is the time after the shake.
        var refused = game.Lines().Select(l => RefusedCard().Match(l)).FirstOrDefault(m => m.Success);
        if (refused is null) Console.WriteLine("footprint level-at-rest: skipped (no open card that the open pile refuses)");
        else
        {
            Xdotool("mousemove", "--window", window, refused.Groups[1].Value, refused.Groups[2].Value, "click", "1");
            Thread.Sleep(TimeSpan.FromSeconds(0.6));
            Print("level-at-rest", Sample(game, empty, RestBeforeTip), restTarget: true, $"{RestBeforeTip.TotalSeconds:0.0} s before the tip arrow shows again");
        }

        var deck = DeckPlace().Match(table);
        if (!deck.Success) throw new FormatException($"No deck place in '{table}'.");
        using var stop = new CancellationTokenSource();
        var tapper = new Thread(() =>
        {
            while (!stop.IsCancellationRequested)
            {
                Xdotool("mousemove", "--window", window, deck.Groups[1].Value, deck.Groups[2].Value, "click", "1");
                stop.Token.WaitHandle.WaitOne(TapEvery);
            }
        }) { IsBackground = true };
        tapper.Start();
        Thread.Sleep(TapEvery * 2);
        var moving = Sample(game, empty, Span);
        stop.Cancel();
        tapper.Join();
        Thread.Sleep(TimeSpan.FromSeconds(2));
        var dealt = game.Lines().LastOrDefault(l => l.StartsWith("table level=", StringComparison.Ordinal)) ?? table;
        Print("cards-moving", moving, restTarget: false, $"the deck tapped every 0.3 s: {DeckCount().Match(table).Value} became {DeckCount().Match(dealt).Value}");
    }

    private static void MeasureStartup()
    {
        var emptyTimes = new List<double>();
        var gameTimes = new List<double>();
        for (var i = 0; i < Launches; i++)
        {
            using (var empty = WatchedProcess.EmptyWindow()) emptyTimes.Add(empty.WaitForFigure("first-frame-ms", Patience));
            using (var game = WatchedProcess.Game()) gameTimes.Add(game.WaitForFigure("map-ready-ms", Patience));
        }
        var floor = Statistics.Median(emptyTimes);
        var took = Statistics.Median(gameTimes);
        var budget = floor + StartupAllowanceMs;
        Console.WriteLine(
            $"footprint startup: {took:0} ms to the interactive map, {took / floor:0.00}x the empty window's first frame ({floor:0} ms); " +
            $"budget {budget:0} ms (empty + 800 ms): {(took <= budget ? "met" : "missed")} " +
            $"(medians of {Launches}; game {string.Join(", ", gameTimes.Select(t => t.ToString("0", CultureInfo.InvariantCulture)))}; " +
            $"empty {string.Join(", ", emptyTimes.Select(t => t.ToString("0", CultureInfo.InvariantCulture)))})");
    }

    // The desktop paints the pictures a level needs ahead of time, on its own thread, after start-up.
    private static void WaitForWarmer(WatchedProcess game)
    {
        var watch = System.Diagnostics.Stopwatch.StartNew();
        Thread.Sleep(500);
        while (ProcessMeter.HasThread(game.Id, WarmerThread) && watch.Elapsed < Patience) Thread.Sleep(100);
    }

    private static Figures Sample(WatchedProcess game, WatchedProcess empty, TimeSpan span)
    {
        var warmer0 = ProcessMeter.ThreadCpuSeconds(game.Id, WarmerThread);
        var game0 = ProcessMeter.CpuSeconds(game.Id);
        var empty0 = ProcessMeter.CpuSeconds(empty.Id);
        var watch = System.Diagnostics.Stopwatch.StartNew();
        Thread.Sleep(span);
        var seconds = watch.Elapsed.TotalSeconds;
        var gameCpu = (ProcessMeter.CpuSeconds(game.Id) - game0) / seconds * 100;
        var warmerCpu = Math.Max(0, ProcessMeter.ThreadCpuSeconds(game.Id, WarmerThread) - warmer0) / seconds * 100;
        var emptyCpu = (ProcessMeter.CpuSeconds(empty.Id) - empty0) / seconds * 100;
        return new Figures(gameCpu, emptyCpu, ProcessMeter.ResidentMegabytes(game.Id), ProcessMeter.ResidentMegabytes(empty.Id), warmerCpu);
    }

    private static void Print(string what, Figures f, bool restTarget, string how)
    {
        var cpuRatio = f.GameCpu / Math.Max(0.01, f.EmptyCpu);
        var memoryRatio = f.GameMb / f.EmptyMb;
        var cpuTarget = restTarget
            ? $"target at most {RestCpuTarget:0}%: {(f.GameCpu <= RestCpuTarget ? "met" : "missed")}"
            : $"target at most {MovingCpuRatioTarget:0}x: {(cpuRatio <= MovingCpuRatioTarget ? "met" : "missed")}";
        Console.WriteLine(
            $"footprint {what} ({how}): cpu {f.GameCpu:0.0}% of one core{Warming(f)}, {cpuRatio:0.00}x the empty window's {f.EmptyCpu:0.0}% ({cpuTarget}); " +
            $"rss {f.GameMb:0} MB, {memoryRatio:0.00}x the empty window's {f.EmptyMb:0} MB " +
            $"(target at most {MemoryRatioTarget:0.0}x: {(memoryRatio <= MemoryRatioTarget ? "met" : "missed")})");
    }

    private static string Warming(Figures f) =>
        f.WarmerCpu >= 0.05 ? $" (of which {f.WarmerCpu:0.0}% painting pictures ahead)" : "";

    private static string Xdotool(params string[] arguments)
    {
        var info = new System.Diagnostics.ProcessStartInfo("xdotool") { RedirectStandardOutput = true, UseShellExecute = false };
        foreach (var a in arguments) info.ArgumentList.Add(a);
        using var process = System.Diagnostics.Process.Start(info) ?? throw new InvalidOperationException("xdotool could not be started.");
        var output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        return output;
    }

    [GeneratedRegex(@" deck=(\d+),(\d+) ")]
    private static partial Regex DeckPlace();

    [GeneratedRegex(@"deck=\d+(?= )")]
    private static partial Regex DeckCount();

    [GeneratedRegex(@"^table-card .*faceup=True collectable=False at=(\d+),(\d+) effect=Blank")]
    private static partial Regex RefusedCard();

    private readonly record struct Figures(double GameCpu, double EmptyCpu, double GameMb, double EmptyMb, double WarmerCpu);
}
