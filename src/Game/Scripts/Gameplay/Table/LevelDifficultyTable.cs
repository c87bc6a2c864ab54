// A level's difficulty from the kernel's table; a level the table does not hold (or a scene
// without a kernel) counts as Easy, and so as not hard.
namespace TalvenorEngine;

public static class LevelDifficultyTable
{
    public static Kernel.LevelDifficult Of(int level)
    {
        var table = Kernel.Instance?.LevelDifficulties;
        return table is not null && table.TryGetValue(level, out var difficulty) ? difficulty : Kernel.LevelDifficult.Easy;
    }

    public static bool IsHard(int level) => Of(level) == Kernel.LevelDifficult.Hard;

    /// <summary>The difficulty's member name, as the level analytics report it.</summary>
    public static string Name(int level) => Of(level).ToString();
}
