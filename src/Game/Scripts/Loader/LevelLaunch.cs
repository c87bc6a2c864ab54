// A developer aid: start the game straight on a level. The entry load then brings in the level
// scene instead of the map, and the profile's level is set to the asked one just before the
// level scene is built, so the table deals it and a win or loss is recorded against it.
namespace TalvenorEngine;

public static class LevelLaunch
{
    private static int? pending;

    /// <summary>The level asked for and not yet opened.</summary>
    public static int? Pending => pending;

    public static void Request(int level)
    {
        if (level < 1) throw new ArgumentOutOfRangeException(nameof(level), "Levels are numbered from 1.");
        pending = level;
        ScenesController.EntrySceneName = Scenes.LEVEL;
    }

    /// <summary>Called by the level scene as it is built: writes the asked level into the profile, once.</summary>
    public static void Apply()
    {
        if (pending is not { } level) return;
        pending = null;
        ScenesController.EntrySceneName = Scenes.MAP;
        ProfileFields.Level.Value = level;
    }

    /// <summary>Forgets a request between test worlds.</summary>
    internal static void ResetForTests()
    {
        pending = null;
        ScenesController.EntrySceneName = Scenes.MAP;
    }
}
