/*
 * The test drives the whole game from start-up through a won level back to the map, waiting on
 * conditions between the steps because scenes and windows take time to change.
 */
using Game.Tests.Support;
using Platform.Hosting;
using TalvenorEngine;

namespace Game.Tests.Gameplay.Table;

/// <summary>The level scene in the whole game: opened straight from the start-up, and left for the map from the win window.</summary>
public sealed class LevelSceneTests
{
    [Fact]
    public void ADeveloperLaunchOpensTheLevelAndAWinReturnsToTheMap()
    {
        // The host is created without starting, since the level's data and the launch request must
        // be in place before GameBootstrap.Start runs.
        using var game = new GameHost(new GameHostOptions { Start = false });
        TableHost.WriteLevel(7, TestLevel.Xml(3, new TestCard(0, 100, CardValues.Eight)));
        LevelLaunch.Request(7);
        GameBootstrap.Start(game.World);
        game.Host.RunUntil(() => TalvenorEngine.Gameplay.Instance is { LevelStarted: true }, "the level to be dealt", 1200);

        var table = TalvenorEngine.Gameplay.Instance!;
        Assert.Equal(Scenes.LEVEL, game.ActiveScene);
        Assert.Equal(7, table.CurrentLevel);
        Assert.Equal(Scenes.LEVEL, GameHost.Kernel!.CurrentContext);
        // The launch request is used up once the level is open.
        Assert.Null(LevelLaunch.Pending);

        // The Eight is the only field card, so collecting it directly wins the level. The call
        // comes from outside the game loop and is therefore made inside the world's
        // synchronization context.
        using (game.World.SyncContext.Enter()) table.AddCardToCollection(table.CardsOnThePlayingField[0], CardDynamicsTypes.Type1, false, 0);
        var window = global::Architecture.WindowManagment.WindowManager.Instance.GetWindow<GameWinWindow>()!;
        game.Host.RunUntil(() => window.IsOpen && window.TapToContinueButton!.Interactable, "the win window", 900);
        game.Host.Tap(window.TapToContinueButton!.GameObject);
        game.Host.RunUntil(() => game.ActiveScene == Scenes.MAP && GameHost.Kernel!.CurrentContext == Scenes.MAP, "the way back to the map", 600);

        Assert.Equal(8, ProfileFields.Level.Value);
        Assert.Null(TalvenorEngine.Gameplay.Instance);
        Assert.Contains(game.Events("design"), r => (string?)r.Parameters["event_id"] == "Earned coins");
    }
}
