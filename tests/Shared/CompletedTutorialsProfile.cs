// Writes into a data directory the profile a player has once every tutorial is done: the packaged
// profile template with the tutorials' record ("Data" under "Tutorial System") naming every
// tutorial of the packaged library, as the game itself writes it. The window tests and the window
// benchmarks start the real game from it, so that no tutorial's overlay pauses the table or holds
// its taps. One source file, compiled into both (they run the desktop as its own process).
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Tidewater.Testing;

public static class CompletedTutorialsProfile
{
    /// <summary>Writes the profile as "Data" in <paramref name="dataDirectory"/>, from the resources beside the desktop's assembly.</summary>
    public static void WriteInto(string dataDirectory, string desktopDll)
    {
        var configs = Path.Combine(Path.GetDirectoryName(desktopDll)!, "Resources", "Configs");
        var library = JsonNode.Parse(File.ReadAllText(Path.Combine(configs, "Tutorials", "TutorialsLibraryData.json")))!;
        var ids = new JsonArray();
        foreach (var tutorial in library["tutorials"]!.AsArray()) ids.Add((string?)tutorial!["id"]);
        var profile = JsonNode.Parse(File.ReadAllText(Path.Combine(configs, "Player", "PlayerTemplate.json")))!;
        var record = profile["Fields"]!.AsArray().First(f => (string?)f!["Name"] == "Data" && (string?)f["Tag"] == "Tutorial System")!;
        record["Value"] = new JsonObject { ["Completed"] = ids };
        Directory.CreateDirectory(dataDirectory);
        File.WriteAllText(Path.Combine(dataDirectory, "Data"), profile.ToJsonString(new JsonSerializerOptions { WriteIndented = true }));
    }
}
