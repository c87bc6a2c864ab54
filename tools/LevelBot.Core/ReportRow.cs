// One line of the difficulty report: a level, how it is graded and shaped, and the bot's result.
namespace LevelBot;

public sealed record ReportRow(int Level, string Grade, string Shape, int FieldCards, int DeckCards, LevelStats Stats);
