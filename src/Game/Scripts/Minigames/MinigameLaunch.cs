// A developer aid: run a minigame over the map as soon as the map is shown. The request is kept
// until the map's minigame system takes it.
namespace TalvenorEngine.Minigames;

public static class MinigameLaunch
{
    private static string? pending;

    /// <summary>The minigame asked for and not yet launched.</summary>
    public static string? Pending => pending;

    public static void Request(string id) => pending = id;

    /// <summary>The pending request, forgotten as it is taken.</summary>
    public static string? Take()
    {
        var id = pending;
        pending = null;
        return id;
    }

    internal static void ResetForTests() => pending = null;
}
