/*
 * Locates the resources folder once, on first use, and builds full paths from names with forward
 * slashes.
 */
namespace SoundForge.Tests;

/// <summary>Finds the checked-in resources folder from wherever the tests run.</summary>
internal static class RepositoryPaths
{
    public static string Root { get; } = FindRoot();

    public static string Resources => Path.Combine(Root, "src", "Game", "Resources");

    public static string ResourceFile(string relative) =>
        Path.Combine(Resources, relative.Replace('/', Path.DirectorySeparatorChar));

    private static string FindRoot()
    {
        var directory = new DirectoryInfo(AppContext.BaseDirectory);
        // Climbs from the test output until the solution file is found; past the drive's root
        // Parent is null and the search fails.
        while (directory is not null && !File.Exists(Path.Combine(directory.FullName, "Tidewater.slnx")))
        {
            directory = directory.Parent;
        }

        return directory?.FullName ?? throw new InvalidOperationException("Tidewater.slnx not found above the test output.");
    }
}
