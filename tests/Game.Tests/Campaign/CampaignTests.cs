// The whole game, played from a fresh profile to the end of the story by the campaign player in
// simulated time, its tutorials followed: every wait on the way must end, no error may be logged
// and no progress lost.
using Game.Tests.Support;
using Xunit.Abstractions;

namespace Game.Tests.Campaign;

public sealed class CampaignTests(ITestOutputHelper output) : IDisposable
{
    private readonly GameHost game = new(new GameHostOptions { FrameSeconds = CampaignPlayer.FrameSeconds, TutorialsCompleted = false });

    public void Dispose() => game.Dispose();

    [Fact]
    public void AFreshProfilePlaysThroughToTheEndOfTheStory()
    {
        var trace = Environment.GetEnvironmentVariable("CAMPAIGN_TRACE");
        using var writer = trace is null ? null : new StreamWriter(trace);
        var player = new CampaignPlayer(game, seed: 7, new CampaignOptions { Trace = writer is null ? null : writer.WriteLine });
        player.RunToEnd();
        output.WriteLine($"{player.Stats} steps {player.Stats.Steps} frames {player.Frames}");
        Assert.True(player.Finished);
        Assert.Equal(LocationsDataProvider.Instance.GetAllLocations().Sum(l => l.QuestIds.Count), player.Stats.QuestsCompleted);
        var tutorials = TalvenorEngine.Tutorials.TutorialsDataProvider.Instance.GetEnabledTutorials().Select(t => t.Id);
        Assert.Empty(tutorials.Except(player.Ledger.Last!.CompletedTutorials));
        Assert.True(player.Stats.DailyGiftsClaimed > 1 && player.Stats.SafeEmptied > 0 && player.Stats.Purchases > 0 && player.Stats.StoryOpened >= 4, player.Stats.ToString());
    }
}
