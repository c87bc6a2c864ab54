// Speed of the level bot: full greedy plays of every packaged level (deal, play to the end),
// after a warm-up round, reported as plays a second.
using System.Diagnostics;
using System.Globalization;
using LevelBot;
using Platform.Hosting;
using TalvenorEngine;

namespace Benchmarks;

public static class LevelBotBenchmark
{
    public static int Run()
    {
        using var host = new HeadlessHost();
        var plans = new List<FieldPlan>();
        for (var n = 1; LevelFile.Load(n) is { } level; n++) plans.Add(new FieldPlan(n, level));
        if (plans.Count == 0)
        {
            Console.Error.WriteLine("levelbot: no packaged levels found");
            return 1;
        }

        const int deals = 200;
        foreach (var plan in plans) WinRateMeter.PlayDeal(plan, 0); // warm-up
        var wins = 0;
        var clock = Stopwatch.StartNew();
        foreach (var plan in plans)
        {
            for (var d = 0; d < deals; d++)
            {
                if (WinRateMeter.PlayDeal(plan, d)) wins++;
            }
        }
        var seconds = clock.Elapsed.TotalSeconds;
        var plays = plans.Count * deals;
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"levelbot: {plays / seconds:0} plays a second ({plays} full plays of {plans.Count} levels in {seconds * 1000:0.0} ms, {wins} won)"));
        return 0;
    }
}
