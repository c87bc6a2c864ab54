// The benchmark scenes --bench-scene can name ("frame", "empty"), and the registered scene each loads.
using Desktop.Hosting;

namespace Desktop.Bench;

public static class BenchScenes
{
    private static readonly Dictionary<string, string> Scenes = new(StringComparer.Ordinal)
    {
        ["frame"] = FrameBenchScene.Name,
        ["empty"] = EmptyBenchScene.Name,
    };

    public static string SceneFor(string name) =>
        Scenes.TryGetValue(name, out var scene)
            ? scene
            : throw new CommandLineException($"--bench-scene knows {string.Join(", ", Scenes.Keys)}, not '{name}'");
}
