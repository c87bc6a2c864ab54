// Writes into a data directory the profile a player has once every tutorial is done: the packaged
// profile template with the tutorials' record naming every tutorial of the packaged library. The
// window benchmarks start from it, so that what they time is the scene, not a tutorial's overlay
// pausing the table and blocking its taps.
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Benchmarks;

public static class CompletedTutorialsProfile
{
    public static void WriteInto(string dataDirectory)
    {
        var configs = Path.Combine(Path.GetDirectoryName(DesktopLauncher.DesktopDll)!, "Resources", "Configs");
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
