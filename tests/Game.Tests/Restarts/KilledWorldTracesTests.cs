// A game killed and started again in the same process must start as a new process would: nothing
// of the killed world may still be reachable from the game's or the engine's static state.
using Game.Tests.Support;
using Platform.Engine;
using Purchasing;
using TalvenorEngine;

namespace Game.Tests.Restarts;

/// <summary>
/// Brings a game to some state, kills it through Restart, runs the next one to the map and expects
/// KilledWorldTraces to find nothing. The traces must be made before Restart, while game.World is
/// still the world about to be killed. Restart's result replaces the game field, so later steps and
/// Dispose work on the newest game.
/// </summary>
public sealed class KilledWorldTracesTests : IDisposable
{
    private readonly TempDirectory data = new();
    private GameHost game;

    public KilledWorldTracesTests() => game = new GameHost(new GameHostOptions { DataDirectory = data.Path });

    public void Dispose()
    {
        game.Dispose();
        data.Dispose();
    }

    [Fact]
    public void NothingOfAKilledMapIsLeftForTheNextStart()
    {
        game.RunToMapHud();
        var traces = new KilledWorldTraces(game.World);
        game = game.Restart(TimeSpan.FromMinutes(5));
        game.RunToMap();
        var found = traces.Find();
        Assert.True(found.Count == 0, string.Join("\n", found));
    }

    [Fact]
    public void APurchaseWaitingForItsAnswerWhenKilledLeavesTheNextStartFreeToBuy()
    {
        game.RunToMapHud();
        StoreController.Instance.Purchase("tw.coins.1");
        game.Host.RunFrames(2);
        // Makes sure the purchase really is unanswered at the kill; otherwise the test would prove
        // nothing.
        Assert.True(PurchaseServices.Current.IsPending);
        var traces = new KilledWorldTraces(game.World);
        game = game.Restart(TimeSpan.FromMinutes(5));
        game.RunToMap();
        var found = traces.Find();
        Assert.True(found.Count == 0, string.Join("\n", found));

        var outcome = (PurchaseOutcome?)null;
        StoreController.Instance.Purchase("tw.coins.1", o => outcome = o);
        // Pending with no outcome yet shows that the new purchase was taken up and not turned down
        // at once.
        Assert.True(PurchaseServices.Current.IsPending);
        Assert.Null(outcome);
    }

    [Fact]
    public void NothingOfAKilledLevelIsLeftForTheNextStart()
    {
        game.RunToMapHud();
        game.SwitchTo(Scenes.LEVEL);
        // Lets the level run for a while, so that the kill hits a level in play.
        game.Host.RunSeconds(3f);
        var traces = new KilledWorldTraces(game.World);
        game = game.Restart(TimeSpan.FromMinutes(5));
        game.RunToMap();
        var found = traces.Find();
        Assert.True(found.Count == 0, string.Join("\n", found));
    }
}
