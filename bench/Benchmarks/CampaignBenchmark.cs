// Whole campaigns, headless: N fresh profiles (default 20, `campaign N [first seed] [busy]`; "busy"
// makes the player take side trips, power-ups and boosters far more often) each played by
// the campaign player from the start-up to the end of the story, one seed after another. For each it
// prints the levels played (won and lost), the simulated days and minutes, the frames, the stars and
// coins at the end and the real seconds, or the stall or fault that stopped it with what was on
// screen; then the totals. Exit code 1 when any campaign did not finish. With CAMPAIGN_TRACE=path
// each campaign writes its actions to path.SEED.
using System.Diagnostics;
using System.Globalization;
using Game.Tests.Campaign;
using Game.Tests.Support;

namespace Benchmarks;

public static class CampaignBenchmark
{
    public const int DefaultCampaigns = 20;

    public static int Run(IReadOnlyList<string> arguments)
    {
        var count = Argument(arguments, 0, DefaultCampaigns);
        var first = Argument(arguments, 1, 1);
        var busy = arguments.Contains("busy");
        var finished = 0;
        var clock = Stopwatch.StartNew();
        for (var seed = first; seed < first + count; seed++)
        {
            var watch = Stopwatch.StartNew();
            using var game = new GameHost(new GameHostOptions { FrameSeconds = CampaignPlayer.FrameSeconds, TutorialsCompleted = false, Seed = seed });
            using var trace = Environment.GetEnvironmentVariable("CAMPAIGN_TRACE") is { Length: > 0 } path ? new StreamWriter(path + "." + seed) : null;
            var player = new CampaignPlayer(game, seed, new CampaignOptions
            {
                Trace = trace is null ? null : trace.WriteLine,
                SideTripChance = busy ? 0.5 : 0.12,
                PowerUpChance = busy ? 0.8 : 0.25,
                BoosterChance = busy ? 0.9 : 0.3,
            });
            string outcome;
            try
            {
                player.RunToEnd();
                finished++;
                outcome = "finished";
            }
            catch (CampaignFailure failure)
            {
                outcome = "STOPPED: " + failure.Message.Replace(Environment.NewLine, Environment.NewLine + "    ", StringComparison.Ordinal);
            }
            var s = player.Stats;
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"campaign: seed {seed} levels {s.LevelsPlayed} ({s.LevelsWon} won, {s.LevelsLost} lost) days {s.Days.Count} simulated {s.SimulatedSeconds / 60:0} min frames {s.FramesSoFar} stars {s.Stars} coins {s.Coins} cards-never-landed {s.CardsNeverLanded} real {watch.Elapsed.TotalSeconds:0.0} s: {outcome}"));
        }
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"campaign: {finished} of {count} campaigns finished the story ({clock.Elapsed.TotalSeconds:0} s)"));
        return finished == count ? 0 : 1;
    }

    private static int Argument(IReadOnlyList<string> arguments, int index, int fallback) =>
        arguments.Count > index && int.TryParse(arguments[index], NumberStyles.None, CultureInfo.InvariantCulture, out var n) && n > 0 ? n : fallback;
}
