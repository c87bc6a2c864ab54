// Once a tutorial has ended, the scene's tutorial loop keeps asking the overlay to hide four times
// a second; a fade-out under way goes on to its end, so the overlay's widgets are put away and the
// table can rest (and the window report what it shows) instead of fading for ever.
using Game.Tests.Support;
using Platform.Hosting;
using TalvenorEngine;
using TalvenorEngine.Tutorials;

namespace Game.Tests.Tutorials;

public sealed class TutorialOverlayRestTests
{
    [Fact]
    public void AfterTheFirstLevelTutorialTheOverlayIsPutAwayAndTheTableRests()
    {
        using var game = new GameHost(new GameHostOptions { TutorialsCompleted = false });
        game.RunToMapHud();
        game.Host.Tap(FlowPaths.Find(game.Host, GameHost.MapPlayButton));
        game.Host.RunUntil(() => TutorialFollower.IsRunning, "the first-level tutorial", 1200);
        new TutorialFollower(game.Host).FollowToEnd("the first-level tutorial", 2400);
        Assert.True(TutorialsDataProvider.Instance.IsTutorialCompleted("FIRST_LEVEL"));

        game.Host.RunSeconds(1f);
        var window = TutorialFollower.System!.Window!;
        Assert.False(window.Fader!.GameObject.ActiveSelf);
        Assert.False(window.Bubble!.GameObject.ActiveSelf);
        game.Host.RunOnDemand(0.5f);
        Assert.True(game.World.Demand.IsAtRest, game.World.Demand.AwakeReason);
    }
}
