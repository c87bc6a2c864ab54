// Where the game finds its installed files and where it may write: the installation data
// path (level files placed there win over packaged ones) and the writable data directory
// (the profile, preferences, logs). Hosts set both; tests point them at temporary folders.
using Platform.Engine;

namespace Platform.Services;

public sealed class AppPaths
{
    public AppPaths(string dataPath, string persistentDataPath)
    {
        DataPath = dataPath;
        PersistentDataPath = persistentDataPath;
    }

    /// <summary>The installation data path (read-only for the game).</summary>
    public string DataPath { get; set; }

    /// <summary>The writable data directory.</summary>
    public string PersistentDataPath { get; set; }

    /// <summary>The paths of the current world, or defaults beside the executable and in the user's data folder.</summary>
    public static AppPaths Current
    {
        get
        {
            var world = World.Current;
            var paths = world?.GetService<AppPaths>();
            if (paths is not null) return paths;
            paths = new AppPaths(AppContext.BaseDirectory, DefaultPersistentPath());
            world?.SetService(paths);
            return paths;
        }
    }

    public static string DefaultPersistentPath()
    {
        var root = Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData);
        if (string.IsNullOrEmpty(root)) root = Path.Combine(AppContext.BaseDirectory, "userdata");
        return Path.Combine(root, "Tidewater");
    }
}
