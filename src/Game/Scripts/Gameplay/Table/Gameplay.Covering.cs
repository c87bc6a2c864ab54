// The table's per-frame covering pass: every pair of overlapping table cards meets in both
// directions, so each card learns which cards lie on it and under it.
namespace TalvenorEngine;

public partial class Gameplay
{
    private readonly List<(Card Card, CardFootprint Footprint, (float MinX, float MinY, float MaxX, float MaxY) Box, bool Handles)> overlapScratch = new();

    /// <summary>The physics step of covering: every pair of overlapping table cards meets in both directions.</summary>
    private void UpdateCovering()
    {
        var table = playableCardsObject?.Transform ?? Transform;
        overlapScratch.Clear();
        Gather(cardsOnThePlayingField, table, onField: true);
        Gather(cardsInDeck, table, onField: false);
        Gather(cardsInCollection, table, onField: false);
        for (var a = 0; a < overlapScratch.Count; a++)
        {
            var first = overlapScratch[a];
            for (var b = a + 1; b < overlapScratch.Count; b++)
            {
                var second = overlapScratch[b];
                if (!first.Handles && !second.Handles) continue;
                if (first.Box.MaxX < second.Box.MinX || second.Box.MaxX < first.Box.MinX ||
                    first.Box.MaxY < second.Box.MinY || second.Box.MaxY < first.Box.MinY) continue;
                if (!first.Footprint.Overlaps(second.Footprint)) continue;
                first.Card.OnCardOverlap(second.Card);
                second.Card.OnCardOverlap(first.Card);
            }
        }
        overlapScratch.Clear();
    }

    private void Gather(List<Card> cards, Platform.Objects.Transform table, bool onField)
    {
        foreach (var card in cards)
        {
            if (card == null || !card.HasLiveCollider) continue;
            var handles = onField && card.IsPlayable && !card.IsMove;
            var footprint = card.Footprint(table);
            overlapScratch.Add((card, footprint, footprint.Bounds(), handles));
        }
    }
}
