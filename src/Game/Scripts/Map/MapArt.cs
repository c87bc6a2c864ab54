// The map screen's own painted pictures by resource path: the quest markers' pictures and the
// fader that covers the map during a location change. The locations' pictures are named in their
// assets (MapSprites).
using Platform.Rendering;
using TalvenorEngine;

public static class MapArt
{
    public const string MarkerPath = "Sprites/Map/Marker";
    public const string MinigameMarkerPath = "Sprites/Map/Minigame Marker";
    public const string FaderPath = "Sprites/Map/Fader";

    public static void Register(SpriteCatalog catalog)
    {
        ArgumentNullException.ThrowIfNull(catalog);
        catalog.Register(MarkerPath, 128, 128, "map:marker", CardArtCatalog.PixelsPerUnit);
        catalog.Register(MinigameMarkerPath, 128, 128, "map:marker-minigame", CardArtCatalog.PixelsPerUnit);
        catalog.Register(FaderPath, 16, 16, "map:fader", CardArtCatalog.PixelsPerUnit);
    }
}
