// Keeps a data file that was not read whole out of the way of the next save: moved (or copied,
// when part of it was used) to "<file>.unreadable-<stamp>", with "-2", "-3" ... added when that
// name is taken, so that a save can never destroy what the player had.
using Platform.Diagnostics;

namespace Platform.Data;

public static class FileAside
{
    /// <summary>Moves or copies the file aside; gives the new path, or null (after a logged error) when that failed.</summary>
    public static string? Keep(string path, bool copy, string stamp, string what)
    {
        var aside = path + ".unreadable-" + stamp;
        for (var n = 2; File.Exists(aside); n++) aside = path + ".unreadable-" + stamp + "-" + n;
        try
        {
            if (copy) File.Copy(path, aside);
            else File.Move(path, aside);
            return aside;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"The unreadable {what} couldn't be kept aside: {e.Message}");
            return null;
        }
    }
}
