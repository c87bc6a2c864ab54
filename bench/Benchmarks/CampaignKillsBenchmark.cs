// The campaign with kills, headless: for each seed, the campaign player plays the whole story from a
// fresh profile while the game is killed and started again on the same data directory a few hundred
// times (KilledCampaign in the game's tests). Prints per campaign the levels played, the simulated
// days, the frames over every start, the stars and coins at the end, the kills, and any stall,
// error or loss (the campaign's failure, with what was on screen). The run is met when every
// campaign reaches the end of the story.
//   campaign-kills [campaigns] [first seed] [completed] [trace]   (defaults 20 and 1; the fresh profile
//   meets the tutorials unless "completed" starts from one whose tutorials are done; "trace" writes
//   each campaign's steps and kills to campaign-kills-<seed>.trace)
using System.Diagnostics;
using System.Globalization;
using Game.Tests.Campaign;

namespace Benchmarks;

public static class CampaignKillsBenchmark
{
    public static int Run(IReadOnlyList<string> arguments)
    {
        var campaigns = Whole(arguments, 0) is > 0 and var n ? n : 20;
        var first = Whole(arguments, 1) ?? 1;
        var completed = arguments.Contains("completed");
        var trace = arguments.Contains("trace");
        var failed = 0;
        var total = Stopwatch.StartNew();
        for (var seed = first; seed < first + campaigns; seed++)
        {
            var clock = Stopwatch.StartNew();
            using var writer = trace ? new StreamWriter($"campaign-kills-{seed}.trace") : null;
            using var run = new KilledCampaign(seed, new KilledCampaignOptions
            {
                TutorialsCompleted = completed,
                Campaign = new CampaignOptions { Trace = writer is null ? null : writer.WriteLine },
            });
            try
            {
                run.RunToEnd();
                var s = run.Campaign.Stats;
                Console.WriteLine($"campaign-kills seed {seed}: levels {s.LevelsPlayed} ({s.LevelsWon} won, {s.LevelsLost} lost), days {s.Days.Count}, frames {run.Frames}, " +
                    $"stars {s.Stars}, coins {s.Coins}, kills {run.Kills} ({run.KillsInLevel} in a level, {run.KillsWhileStarting} while starting, {run.TornWrites} torn writes), " +
                    $"held back by a tutorial {run.HeldBack.Count}, stalls 0, losses 0, {clock.Elapsed.TotalSeconds:0} s");
                foreach (var held in run.HeldBack) Console.WriteLine("  held back: " + held);
            }
            catch (CampaignFailure e)
            {
                failed++;
                Console.WriteLine($"campaign-kills seed {seed}: FAILED after {run.Kills} kills, {clock.Elapsed.TotalSeconds:0} s: {e.Message}");
            }
        }
        Console.WriteLine($"campaign-kills: {campaigns - failed} of {campaigns} campaigns ended, {total.Elapsed.TotalMinutes:0.0} min");
        return failed == 0 ? 0 : 1;
    }

    private static int? Whole(IReadOnlyList<string> arguments, int index) =>
        index < arguments.Count && int.TryParse(arguments[index], NumberStyles.Integer, CultureInfo.InvariantCulture, out var v) ? v : null;
}
