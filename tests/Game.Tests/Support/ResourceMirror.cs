using Platform.Resources;

namespace Game.Tests.Support;

/// <summary>
/// A copy of the packaged resources made of links to the real files, in which some files are
/// replaced by given texts or left out, so a test can run the game with a missing or broken asset.
/// </summary>
public static class ResourceMirror
{
    /// <summary>Builds the mirror in the folder (in place of one a run before built there, as a restart does); keys are resource files with their extension ("Configs/Shop/ShopLibraryData.json"), a null text leaves the file out.</summary>
    public static string Build(string folder, IReadOnlyDictionary<string, string?> changes)
    {
        if (Directory.Exists(folder)) Directory.Delete(folder, recursive: true);
        var source = ResourceStore.DefaultRoot;
        var changed = changes.ToDictionary(c => Normalize(c.Key), c => c.Value, StringComparer.Ordinal);
        foreach (var file in Directory.EnumerateFiles(source, "*", SearchOption.AllDirectories))
        {
            var relative = Normalize(Path.GetRelativePath(source, file));
            if (changed.ContainsKey(relative)) continue;
            var target = Path.Combine(folder, relative);
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.CreateSymbolicLink(target, file);
        }
        foreach (var (relative, text) in changed)
        {
            if (text is null) continue;
            var target = Path.Combine(folder, relative);
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.WriteAllText(target, text);
        }
        return folder;
    }

    private static string Normalize(string path) => path.Replace('\\', '/');
}
