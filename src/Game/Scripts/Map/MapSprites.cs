// The pictures of the map's locations are art-kit recipes named in the location assets; this
// enters each one in the sprite catalogue under "Sprites/Map/Location {id}/{name}" the first time
// it is needed (so a PNG dropped at that path still wins) and loads it. PaintAhead declares a
// location's background and shown objects early, so the window paints them while the loader that
// brings the map in is still sliding over the screen.
using Platform.Rendering;
using Platform.Resources;
using TalvenorEngine;

public static class MapSprites
{
    public const string Folder = "Sprites/Map/";
    public const int IconSize = 256;

    public static string PathOf(string locationId, string name) => Folder + "Location " + locationId + "/" + name;

    /// <summary>The picture painted from the recipe; null for an empty recipe.</summary>
    public static Sprite? Load(LocationData location, string name, string recipe, int width, int height) =>
        Load(PathOf(location.Id, name), recipe, width, height);

    public static Sprite? Load(string path, string recipe, int width, int height) =>
        Declare(path, recipe, width, height) ? Resources.Load<Sprite>(path) : null;

    /// <summary>Asks for the location's background and the objects it shows at first to be painted now.</summary>
    public static void PaintAhead(LocationData location)
    {
        var data = location.View;
        var catalog = ResourceStore.Current.Catalog;
        if (Declare(PathOf(location.Id, "Background"), data.Background, data.Width, data.Height))
            catalog.PaintAhead(PathOf(location.Id, "Background"));
        foreach (var item in data.Objects)
        {
            if (item.Active && Declare(PathOf(location.Id, item.Name), item.Recipe, item.Width, item.Height))
                catalog.PaintAhead(PathOf(location.Id, item.Name));
        }
    }

    // Enters the recipe in the catalogue under the path (again when it changed); false for an empty recipe.
    private static bool Declare(string path, string recipe, int width, int height)
    {
        if (string.IsNullOrEmpty(recipe)) return false;
        var catalog = ResourceStore.Current.Catalog;
        if (!catalog.TryGet(path, out var entry) || entry.Recipe != recipe || entry.Width != width || entry.Height != height)
            catalog.Register(path, Math.Max(1, width), Math.Max(1, height), recipe, CardArtCatalog.PixelsPerUnit);
        return true;
    }
}
