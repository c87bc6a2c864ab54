// One level as the tool describes it: its number, a name for its shape, the card places and
// the size of its deck.
using LevelForge.Layout;

namespace LevelForge.Catalogue;

public sealed record LevelDesign(int Number, string Shape, CardLayout Layout, int DeckCount, LevelDifficulty Difficulty);
