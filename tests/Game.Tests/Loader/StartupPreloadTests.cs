// Start-up's configuration assets read ahead (on a spare core in the window) are the very ones
// start-up then uses: every path reads (the pictures they name included, once the game's pictures
// are registered), and the providers end up holding the preloaded objects.
using Game.Tests.Support;
using Platform.Diagnostics;
using Platform.Resources;
using TalvenorEngine;
using TalvenorEngine.Tutorials;

namespace Game.Tests.Loader;

public sealed class StartupPreloadTests : IDisposable
{
    private GameHost? game;

    public void Dispose() => game?.Dispose();

    [Fact]
    public void ThePreloadedAssetsReadCleanlyAndAreTheOnesTheProvidersTake()
    {
        game = new GameHost(new GameHostOptions { Start = false });
        var store = ResourceStore.Current;
        GameBootstrap.Register(game.World);
        using (var log = new LogCapture())
        {
            StartupPreload.Run(store);
            Assert.DoesNotContain(log.Messages, m => m.Kind is LogKind.Warning or LogKind.Error or LogKind.Exception);
        }
        var tutorials = store.Load<TutorialsLibraryData>(TutorialsDataProvider.DATA_PATH);
        var locations = store.LoadAll<LocationData>(LocationsDataProvider.DATA_PATH);

        game.World.Scenes.LoadScene(Scenes.LOADER);
        game.RunToMap();

        Assert.NotNull(tutorials);
        Assert.Same(tutorials, TutorialsDataProvider.Instance.GetData());
        var current = LocationsDataProvider.Instance.GetCurrentLocation();
        Assert.Contains(locations, l => ReferenceEquals(l, current));
    }
}
