// How hard a level is meant to be; the same three grades as the kernel's level-difficulty table.
namespace LevelForge.Catalogue;

public enum LevelDifficulty
{
    Easy = 0,
    Normal = 1,
    Hard = 2,
}
