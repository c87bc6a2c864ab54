// One level as the tool describes it: its number, a name for its shape, the card places, the
// size of its deck and the effects placed on its cards.
using LevelForge.Layout;

namespace LevelForge.Catalogue;

public sealed record LevelDesign(int Number, string Shape, CardLayout Layout, int DeckCount, LevelDifficulty Difficulty)
{
    public IReadOnlyList<EffectPlan> Effects { get; init; } = [];
}
