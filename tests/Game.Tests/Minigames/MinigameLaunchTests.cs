/*
 * Checks that a minigame asked for before the game reaches the map is launched once the map is
 * shown, and that its end is logged even for an unknown id. Each test builds its own GameHost,
 * calls MinigameLaunch.Request and only then runs to the map. The request waits in
 * MinigameLaunch.Pending until it is taken up.
 */
using Game.Tests.Support;
using Platform.Diagnostics;
using Platform.Hosting;
using Platform.Resources;
using TalvenorEngine.Minigames;

namespace Game.Tests.Minigames;

/// <summary>The developer aid that runs a minigame over the map once it is shown.</summary>
public sealed class MinigameLaunchTests : IDisposable
{
    private GameHost? game;

    public void Dispose() => game?.Dispose();

    [Fact]
    public void TheAskedMinigameRunsOverTheMapAndItsEndIsLogged()
    {
        var options = new GameHostOptions();
        options.ResourceChanges["Configs/Minigames/Minigame 7.json"] =
            """{ "kind": "Picture", "id": "7", "behaviour": "Prefabs/Minigames/Test Puzzle", "tipCooldown": 1 }""";
        game = new GameHost(options);
        // Registered before the run to the map, because the waiting request needs the prefab once
        // the map is shown.
        TestPuzzle.Register(ResourceStore.Current);
        MinigameLaunch.Request("7");
        game.RunToMap();

        game.Host.RunUntil(() => game.Host.Find<TestPuzzle>() is { IsPlaying: true }, "the asked minigame playing");
        Assert.Null(MinigameLaunch.Pending);
        game.Host.Find<TestPuzzle>()!.Skip();
        game.Host.RunUntil(() => game.Log.Of(LogKind.Log).Any(m => m.Contains("\"7\" has finished", StringComparison.Ordinal)), "the end logged");
    }

    [Fact]
    public void AnIdTheCatalogueLacksIsLoggedClearly()
    {
        game = new GameHost();
        MinigameLaunch.Request("42");
        game.RunToMap();
        game.Host.RunFrames(2);

        Assert.Contains(game.Log.Of(LogKind.Error), m => m.Contains("\"42\"", StringComparison.Ordinal) && m.Contains("not in the minigame catalogue", StringComparison.Ordinal));
        // A launch that cannot run still reports its end, so this line is logged besides the
        // error.
        Assert.Contains(game.Log.Of(LogKind.Log), m => m.Contains("\"42\" has finished", StringComparison.Ordinal));
        Assert.Equal(string.Empty, MinigamesSystem.Instance!.CurrentMinigameId);
    }
}
