// The names of the game's three scenes; the app starts in the loader.
namespace TalvenorEngine;

public static class Scenes
{
    public const string LOADER = "Loader";
    public const string MAP = "Map";
    public const string LEVEL = "Level";
}
