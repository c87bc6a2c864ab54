// A long run in one process, headless: the whole game from its start-up to the map, then N levels
// played one after the other on the real table through the input queue (SoakPlayer). Every 50
// levels the heap after a full collection and the working set are printed; the run is met when the
// heap at the end is within 10% of its value after the first 50 levels and nothing stalled, logged
// an error after the start-up or left a table without a way out.
//   soak [levels] [seed] [first]   (defaults 1000, 20261229 and level 3; the levels go round from the first)
using System.Diagnostics;
using System.Globalization;
using Pellwick;
using Platform.Diagnostics;
using Platform.Hosting;
using TalvenorEngine;

namespace Benchmarks;

public static class SoakBenchmark
{
    public const int DefaultLevels = 1000;
    public const int DefaultSeed = 20261229;
    private const int Every = 50;
    private const int DefaultFirstLevel = 3;

    public static int Run(IReadOnlyList<string> arguments)
    {
        var levels = Whole(arguments, 0) is > 0 and var n ? n : DefaultLevels;
        var seed = Whole(arguments, 1) ?? DefaultSeed;
        var firstLevel = Whole(arguments, 2) is >= 1 and var f ? f : DefaultFirstLevel;
        var errors = 0;
        var counting = false;
        var seen = new HashSet<string>(StringComparer.Ordinal);
        void Count(string message, string stackTrace, LogKind kind)
        {
            if (kind is not (LogKind.Error or LogKind.Exception)) return;
            // The start-up's own (its second analytics start is reported on purpose) are shown, not counted.
            if (counting) errors++;
            // The first of each message with where it came from; repeats by their message alone.
            Console.Error.WriteLine(seen.Add(message) ? $"soak: logged {kind}: {message}\n{stackTrace}" : $"soak: logged {kind} again: {message}");
        }
        Log.MessageReceived += Count;
        using var host = new HeadlessHost(new HeadlessHostOptions { Seed = seed });
        AdMediation.Use(new LocalAdMediationService(MAXCustomSettings.Load()?.LocalMediation));
        GameBootstrap.Start(host.World);
        host.RunUntil(SoakPlayer.OnMap, "the map after the start-up", 3000);
        // The soak plays the table, not the tutorials: its player has had them all.
        foreach (var tutorial in TalvenorEngine.Tutorials.TutorialsDataProvider.Instance.GetEnabledTutorials())
            TalvenorEngine.Tutorials.TutorialsDataProvider.Instance.SetTutorialCompleted(tutorial.Id);
        counting = true;
        var player = new SoakPlayer(host, seed);
        var last = firstLevel;
        while (LevelFile.Exists(last + 1)) last++;
        var (won, lost) = (0, 0);
        double? heapAtFirst = null;
        var heap = 0.0;
        var clock = Stopwatch.StartNew();
        for (var i = 0; i < levels; i++)
        {
            var level = firstLevel + i % Math.Max(1, last - firstLevel + 1);
            if (player.PlayLevel(level, i)) won++;
            else lost++;
            if (player.Stalls > 20) break;
            if ((i + 1) % Every != 0 && i + 1 != levels) continue;
            (heap, var workingSet) = Measure();
            heapAtFirst ??= heap;
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"soak: {i + 1} levels heap={heap:0.00} MB working-set={workingSet:0.0} MB ({won} won, {lost} left; {clock.Elapsed.TotalSeconds:0} s)"));
        }
        Log.MessageReceived -= Count;
        var growth = heapAtFirst is > 0 ? (heap - heapAtFirst.Value) / heapAtFirst.Value * 100 : 0;
        var met = growth <= 10 && player.Stalls == 0 && errors == 0 && player.NoWayOut == 0;
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"soak: seed {seed}: {won + lost} levels ({won} won, {lost} left; power-ups {player.PowerUps}, exits {player.Exits}, left after {SoakPlayer.MaxActions} actions {player.Abandoned}), stalls {player.Stalls}, errors {errors}, no way out {player.NoWayOut}"));
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"soak: heap {heapAtFirst:0.00} MB after {Math.Min(Every, levels)} levels, {heap:0.00} MB after {won + lost} ({growth:+0.0;-0.0}%): {(met ? "met" : "missed")} (within 10%, nothing stalled or logged)"));
        return met ? 0 : 1;
    }

    private static int? Whole(IReadOnlyList<string> arguments, int at) =>
        arguments.Count > at && int.TryParse(arguments[at], NumberStyles.None, CultureInfo.InvariantCulture, out var n) ? n : null;

    private static (double Heap, double WorkingSet) Measure()
    {
        for (var i = 0; i < 2; i++)
        {
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);
            GC.WaitForPendingFinalizers();
        }
        var heap = GC.GetTotalMemory(forceFullCollection: true) / (1024.0 * 1024.0);
        using var process = Process.GetCurrentProcess();
        return (heap, process.WorkingSet64 / (1024.0 * 1024.0));
    }
}
