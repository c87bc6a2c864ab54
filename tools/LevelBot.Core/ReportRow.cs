// One line of the difficulty report: a level, how it is graded and shaped, its effects and the bot's result.
namespace LevelBot;

public sealed record ReportRow(int Level, string Grade, string Shape, int FieldCards, int DeckCards, LevelStats Stats)
{
    /// <summary>The level's effects, as EffectSummary writes them.</summary>
    public string Effects { get; init; } = "-";

    /// <summary>Whether the level holds an obstacle.</summary>
    public bool HasObstacle { get; init; }
}
