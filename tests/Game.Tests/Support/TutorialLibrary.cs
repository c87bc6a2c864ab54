// The packaged tutorial library as text, switched on or off, for tests that replace it through the
// host's resource changes.
using Newtonsoft.Json.Linq;

namespace Game.Tests.Support;

/// <summary>The packaged tutorial library as text, for tests that replace it through the host's resource changes.</summary>
public static class TutorialLibrary
{
    /// <summary>The library's resource path with its extension, as the resource changes name it.</summary>
    public const string ResourcePath = "Configs/Tutorials/TutorialsLibraryData.json";

    /// <summary>The packaged library as shipped.</summary>
    public static string Packaged => File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "Resources", ResourcePath));

    /// <summary>The packaged tutorials with the library's master switch set as given.</summary>
    public static string Switched(bool enabled)
    {
        var library = JObject.Parse(Packaged);
        library["enabled"] = enabled;
        return library.ToString();
    }

    /// <summary>
    /// The library switched on with only the packaged tutorial of that id; given a scene, its
    /// conditions are replaced by that scene alone, so it starts whenever the scene is on.
    /// </summary>
    public static string Only(string id, string? startsIn = null)
    {
        var library = JObject.Parse(Packaged);
        var kept = ((JArray)library["tutorials"]!).Where(t => (string?)t["id"] == id).ToList();
        if (startsIn is not null)
        {
            foreach (var tutorial in kept)
                tutorial["conditions"] = new JArray(new JObject { ["condition"] = new JObject { ["kind"] = "ContextCondition", ["sceneName"] = startsIn } });
        }
        library["tutorials"] = new JArray(kept);
        library["enabled"] = true;
        return library.ToString();
    }

    /// <summary>The packaged tutorials with the library's master switch off: every gate falls back to its level rule.</summary>
    public static string Off => Switched(false);

    /// <summary>The game's tutorials turned off and the profile left as it is, for tests of the gates' level rules.</summary>
    public static GameHostOptions WithTutorialsOff(this GameHostOptions options)
    {
        options.ResourceChanges[ResourcePath] = Off;
        options.TutorialsCompleted = false;
        return options;
    }
}
