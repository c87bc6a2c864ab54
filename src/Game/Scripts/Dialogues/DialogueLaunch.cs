// A developer aid: open a dialogue over the map as soon as the map is shown (the desktop's
// --dialogue ID). The map's dialogue overlay takes the request once, when it starts.
namespace TalvenorEngine.Dialogues;

public static class DialogueLaunch
{
    private static string? pending;

    /// <summary>The dialogue asked for and not yet opened.</summary>
    public static string? Pending => pending;

    public static void Request(string id)
    {
        ArgumentException.ThrowIfNullOrEmpty(id);
        pending = id;
    }

    /// <summary>The asked dialogue, once; null when none is asked.</summary>
    public static string? Take()
    {
        var id = pending;
        pending = null;
        return id;
    }

    /// <summary>Forgets a request between test worlds.</summary>
    internal static void ResetForTests() => pending = null;
}
