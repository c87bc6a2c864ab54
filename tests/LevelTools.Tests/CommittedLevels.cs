/*
 * Reads the level files 1 to LevelCount on the first Get and shares the parsed objects between
 * tests, so a test must not change what Get returns. Numbers and Graded draw on the catalogue
 * alone and open no file.
 */
using LevelForge.Catalogue;
using TalvenorEngine;

namespace LevelTools.Tests;

/// <summary>The level files as committed, read the way the game reads them.</summary>
internal static class CommittedLevels
{
    /// <summary>
    /// Lazy also keeps an exception thrown here, so one unreadable file makes each later Get fail
    /// as well.
    /// </summary>
    private static readonly Lazy<IReadOnlyDictionary<int, LevelData>> All = new(() =>
        Enumerable.Range(1, LevelCatalogue.LevelCount).ToDictionary(n => n, n =>
        {
            var path = Path.Combine(RepositoryPaths.Levels, n + ".xml");
            return LevelFile.Read(File.ReadAllBytes(path), path) ?? throw new InvalidOperationException(path + " does not read");
        }));

    public static LevelData Get(int level) => All.Value[level];

    public static IEnumerable<int> Numbers => Enumerable.Range(1, LevelCatalogue.LevelCount);

    public static IEnumerable<int> Graded(LevelDifficulty grade) => Numbers.Where(n => LevelCatalogue.DifficultyOf(n) == grade);
}
