/*
 * Boots the whole game as far as the map and checks that start-up has left a live boosters
 * controller holding three boosters. The switch to the level scene must keep that same instance,
 * so the controller outlives the map.
 */
using Game.Tests.Support;
using Platform.Objects;
using Platform.Resources;
using TalvenorEngine;

namespace Game.Tests.Boosters;

public sealed class BoosterStartupTests : IDisposable
{
    private readonly GameHost game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheStartUpLeavesAnInitialisedBoostersControllerOnTheMapAndTheViewsLoadable()
    {
        game.RunToMap();

        var controller = BoostersController.Instance;
        Assert.NotNull(controller);
        Assert.False(controller.IsDestroyed);
        Assert.Equal(3, controller.Data.Count);
        Assert.NotNull(Resources.Load<GameObject>(BoosterViews.Path("ObstacleSmasher", BoosterViews.GrayView)));

        game.SwitchTo(Scenes.LEVEL);
        Assert.Same(controller, BoostersController.Instance);
    }
}
