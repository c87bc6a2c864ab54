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
        problems.AddRange(CheckEffects(cards));
        return problems.Select(p => $"level {design.Number} ({design.Shape}): {p}").ToList();
    }

    /// <summary>Effects that could leave a level impossible to clear: keys short of their locks or tangled with one, a stamp without its court.</summary>
    public static IEnumerable<string> CheckEffects(IReadOnlyList<CardData> cards)
    {
        var links = CardCovering.Build(cards);
        var under = EffectPlacer.Closure(cards.Count, links.Below);
        var over = EffectPlacer.Closure(cards.Count, links.Above);
        var locks = Enumerable.Range(0, cards.Count).Where(i => cards[i].Effect == CardEffects.Block).ToList();
        var keys = Enumerable.Range(0, cards.Count).Where(i => cards[i].Effect == CardEffects.Unblock).ToList();
        foreach (var kind in locks.Select(i => cards[i].EffectKind).Concat(keys.Select(i => cards[i].EffectKind)).Distinct())
        {
            var needed = locks.Where(i => cards[i].EffectKind == kind).Sum(i => cards[i].EffectParameter);
            var given = keys.Where(i => cards[i].EffectKind == kind).Sum(i => cards[i].EffectParameter);
            if (given < needed) yield return $"the locks of {kind} need {needed} but their keys give {given}";
        }
        foreach (var key in keys)
        {
            foreach (var l in locks.Where(l => under[l].Contains(key) || over[l].Contains(key)))
                yield return $"key {key} lies {(under[l].Contains(key) ? "under" : "over")} lock {l}";
        }
        var stuck = FieldClearance.StuckCards(cards);
        if (stuck.Count > 0) yield return $"cards {string.Join(", ", stuck)} can never leave the field";
        foreach (var stamp in Enumerable.Range(0, cards.Count).Where(i => cards[i].Effect == CardEffects.KingStamp))
        {
            foreach (var value in new[] { CardValues.Jack, CardValues.Queen, CardValues.King })
            {
                if (!Enumerable.Range(0, cards.Count).Any(i => i != stamp && cards[i].IsStatic && cards[i].Value == value && !under[stamp].Contains(i)))
                    yield return $"the king stamp on card {stamp} has no fixed {value} clear of it";
            }
        }
    }
}
