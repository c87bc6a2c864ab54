// Checks and normalises resource paths ("Levels/12", "Sprites/Cards/Card Back"): forward
// slashes, relative, no "." or ".." or empty segments and no drive colon, so a path cannot
// leave the store's roots.
namespace Platform.Resources;

internal static class ResourcePath
{
    /// <summary>Normalises a path; an empty path is accepted only as a folder (the whole store).</summary>
    public static bool TryNormalize(string? path, bool folder, out string normalized)
    {
        normalized = string.Empty;
        if (path is null || path.Contains('\0') || path.Contains(':')) return false;
        var p = path.Replace('\\', '/');
        if (folder) p = p.TrimEnd('/');
        if (p.Length == 0) return folder;
        if (p[0] == '/' || Path.IsPathRooted(path)) return false;
        foreach (var segment in p.Split('/'))
        {
            if (segment.Length == 0 || segment == "." || segment == "..") return false;
        }
        normalized = p;
        return true;
    }

    /// <summary>True when the path lies in the folder or below it (every path lies in the empty folder).</summary>
    public static bool IsUnder(string path, string folder) =>
        folder.Length == 0 || (path.Length > folder.Length && path[folder.Length] == '/' && path.StartsWith(folder, StringComparison.Ordinal));

    public static string NameOf(string path)
    {
        var slash = path.LastIndexOf('/');
        return slash < 0 ? path : path[(slash + 1)..];
    }
}
