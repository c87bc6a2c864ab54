// The checks every generated level must pass: cards wholly inside the field, no more than the
// 52 cards the deal can give, at least one card face up, a deck to open with, and no two
// colliders of different layers meeting by a hair's breadth, where a rounding of the positions
// could decide whether one card covers the other.
using LevelForge.Catalogue;
using TalvenorEngine;

namespace LevelForge.Output;

public static class LevelValidator
{
    /// <summary>How deep two colliders of different layers must overlap when they overlap at all.</summary>
    public const float ClearOverlap = 1f;

    public const int PackSize = 52;

    public static IReadOnlyList<string> Check(LevelDesign design, LevelData level)
    {
        var problems = new List<string>();
        var cards = level.CardsData;
        if (cards.Count == 0) problems.Add("no field cards");
        if (level.CardsInDeckCount < 1) problems.Add("no deck");
        if (cards.Count + level.CardsInDeckCount > PackSize)
        {
            problems.Add($"{cards.Count} field and {level.CardsInDeckCount} deck cards exceed the pack of {PackSize}");
        }
        if (!cards.Any(c => c.IsActive)) problems.Add("no card starts face up");
        var footprints = cards.Select(CardFootprint.FromData).ToArray();
        for (var i = 0; i < cards.Count; i++)
        {
            if (!TableGeometry.IsInsideField(footprints[i])) problems.Add($"card {i} at {cards[i].Position} leaves the field");
            if (cards[i].Layer < 0) problems.Add($"card {i} has a negative layer");
            for (var j = i + 1; j < cards.Count; j++)
            {
                if (cards[i].Layer == cards[j].Layer) continue;
                var depth = footprints[i].OverlapDepth(footprints[j]);
                if (depth > 0f && depth < ClearOverlap) problems.Add($"cards {i} and {j} meet by a sliver of {depth:0.0}");
            }
        }
        return problems.Select(p => $"level {design.Number} ({design.Shape}): {p}").ToList();
    }
}
