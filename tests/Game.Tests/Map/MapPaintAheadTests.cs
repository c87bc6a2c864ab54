// The map's first pictures are asked for while the loader that brings the map in still shows, so
// the window can paint them before the map's first frame instead of stalling that frame.
using Game.Tests.Support;
using Platform.Resources;
using TalvenorEngine;

namespace Game.Tests.Map;

public sealed class MapPaintAheadTests : IDisposable
{
    private GameHost? game;

    public void Dispose() => game?.Dispose();

    [Fact]
    public void TheEntryLoadAsksForTheCurrentLocationsPicturesBeforeTheMapIsBuilt()
    {
        game = new GameHost(new GameHostOptions { Start = false });
        var catalog = ResourceStore.Current.Catalog;
        var asked = new List<(string Path, string Scene)>();
        catalog.PaintAheadAsked += path => asked.Add((path, game.ActiveScene));
        GameBootstrap.Start(game.World);
        game.RunToMap();

        var location = LocationsDataProvider.Instance.GetCurrentLocation()!;
        var background = MapSprites.PathOf(location.Id, "Background");
        Assert.Contains((background, Scenes.LOADER), asked);
        var shown = location.View.Objects.Where(o => o.Active && !string.IsNullOrEmpty(o.Recipe)).Select(o => MapSprites.PathOf(location.Id, o.Name));
        Assert.All(shown, path => Assert.Contains((path, Scenes.LOADER), asked));
        // What was asked for is what the map then draws: the same catalogue entries, at the view's size.
        Assert.All(asked, a => Assert.True(catalog.TryGet(a.Path, out _), a.Path));
        Assert.True(catalog.TryGet(background, out var entry));
        Assert.Equal((location.View.Width, location.View.Height), (entry.Width, entry.Height));
    }
}
