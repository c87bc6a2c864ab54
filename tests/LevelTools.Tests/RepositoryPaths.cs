/*
 * Climbs from the test output folder to the one holding Tidewater.slnx, once, when Root is
 * initialised, and builds the levels path from there.
 */
namespace LevelTools.Tests;

/// <summary>Finds the checked-in level files from wherever the tests run.</summary>
internal static class RepositoryPaths
{
    public static string Root { get; } = FindRoot();

    public static string Levels => Path.Combine(Root, "src", "Game", "Resources", "Levels");

    private static string FindRoot()
    {
        // Parent is null at the top of the drive, which ends the climb and leads to the throw.
        var directory = new DirectoryInfo(AppContext.BaseDirectory);
        while (directory is not null && !File.Exists(Path.Combine(directory.FullName, "Tidewater.slnx"))) directory = directory.Parent;
        return directory?.FullName ?? throw new InvalidOperationException("Tidewater.slnx not found above the test output.");
    }
}
