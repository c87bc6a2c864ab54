// The campaign with kills on the way, run by hand (it takes minutes): CAMPAIGN_KILLS=<seeds> dotnet test
// --filter KilledCampaignTests; each seed's campaign must reach the end of the story with nothing lost.
using Xunit.Abstractions;

namespace Game.Tests.Campaign;

public sealed class KilledCampaignTests(ITestOutputHelper output)
{
    [Fact]
    public void CampaignsKilledAndRestartedAHundredsTimesLoseNothingAndStillEnd()
    {
        var seeds = Environment.GetEnvironmentVariable("CAMPAIGN_KILLS");
        if (string.IsNullOrWhiteSpace(seeds)) return;
        foreach (var seed in seeds.Split(',').Select(int.Parse))
        {
            var tutorials = Environment.GetEnvironmentVariable("CAMPAIGN_TUTORIALS") == "1";
            var trace = Environment.GetEnvironmentVariable("CAMPAIGN_TRACE");
            using var writer = trace is null ? null : new StreamWriter(trace + "." + seed);
            using var run = new KilledCampaign(seed, new KilledCampaignOptions
            {
                TutorialsCompleted = !tutorials,
                Campaign = new CampaignOptions { Trace = writer is null ? null : writer.WriteLine },
            });
            var clock = System.Diagnostics.Stopwatch.StartNew();
            run.RunToEnd();
            output.WriteLine($"seed {seed}: {run} in {clock.Elapsed.TotalSeconds:0} s");
            foreach (var held in run.HeldBack) output.WriteLine("  held back: " + held);
            Assert.True(run.Campaign.Finished);
        }
    }
}
