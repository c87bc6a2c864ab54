// The table's per-frame covering pass: every pair of overlapping table cards meets in both
// directions, so each card learns which cards lie on it and under it. A grid of the cards' boxes
// finds the pairs, so the pass grows with the cards and their overlaps, not with every pair of
// cards; the pairs still meet in the order of a loop over all pairs. During the pass a card's
// place on the field is read from a mark set at its start instead of searching the field's list.
namespace TalvenorEngine;

public partial class Gameplay
{
    private readonly List<(Card Card, CardFootprint Footprint, bool Handles)> overlapScratch = new();
    private readonly BoxGrid overlapGrid = new();
    private readonly List<int> overlapCandidates = new();
    private int coveringPass;
    private bool inCoveringPass;

    /// <summary>Whether the card lies on the playing field.</summary>
    internal bool IsOnField(Card card) =>
        inCoveringPass ? card.FieldPass == coveringPass : cardsOnThePlayingField.Contains(card);

    /// <summary>The physics step of covering: every pair of overlapping table cards meets in both directions.</summary>
    private void UpdateCovering()
    {
        var table = playableCardsObject?.Transform ?? Transform;
        overlapScratch.Clear();
        overlapGrid.Clear();
        Gather(cardsOnThePlayingField, table, onField: true);
        Gather(cardsInDeck, table, onField: false);
        Gather(cardsInCollection, table, onField: false);
        overlapGrid.Build();
        if (++coveringPass == int.MaxValue) coveringPass = 1;
        foreach (var card in cardsOnThePlayingField)
        {
            if (card != null) card.FieldPass = coveringPass;
        }
        inCoveringPass = true;
        try
        {
            for (var a = 0; a < overlapScratch.Count; a++)
            {
                var first = overlapScratch[a];
                overlapGrid.CandidatesAfter(a, overlapCandidates);
                foreach (var b in overlapCandidates)
                {
                    var second = overlapScratch[b];
                    if (!first.Handles && !second.Handles) continue;
                    if (!first.Footprint.Overlaps(second.Footprint)) continue;
                    first.Card.OnCardOverlap(second.Card);
                    second.Card.OnCardOverlap(first.Card);
                }
            }
        }
        finally
        {
            inCoveringPass = false;
            overlapScratch.Clear();
        }
    }

    private void Gather(List<Card> cards, Platform.Objects.Transform table, bool onField)
    {
        foreach (var card in cards)
        {
            if (card == null || !card.HasLiveCollider) continue;
            var handles = onField && card.IsPlayable && !card.IsMove;
            var footprint = card.Footprint(table);
            overlapScratch.Add((card, footprint, handles));
            overlapGrid.Add(footprint.Bounds());
        }
    }
}
