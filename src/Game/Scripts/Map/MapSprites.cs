// The pictures of the map's locations are art-kit recipes named in the location assets; this
// enters each one in the sprite catalogue under "Sprites/Map/Location {id}/{name}" the first time
// it is needed (so a PNG dropped at that path still wins) and loads it.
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

    public static Sprite? Load(string path, string recipe, int width, int height)
    {
        if (string.IsNullOrEmpty(recipe)) return null;
        var catalog = ResourceStore.Current.Catalog;
        if (!catalog.TryGet(path, out var entry) || entry.Recipe != recipe || entry.Width != width || entry.Height != height)
            catalog.Register(path, Math.Max(1, width), Math.Max(1, height), recipe, CardArtCatalog.PixelsPerUnit);
        return Resources.Load<Sprite>(path);
    }
}
