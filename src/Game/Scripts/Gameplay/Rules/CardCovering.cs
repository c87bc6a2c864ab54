// Which field cards cover which: a card covers every card of a lower layer whose footprint it
// overlaps; cards of equal layers never cover each other. A card with any card on it lies face
// down (a wild card stays face up) and cannot be tapped until the last card above it leaves.
namespace TalvenorEngine;

public static class CardCovering
{
    /// <summary>Whether the upper card lies on the lower one.</summary>
    public static bool Covers(int upperLayer, CardFootprint upper, int lowerLayer, CardFootprint lower) =>
        upperLayer > lowerLayer && upper.Overlaps(lower);

    /// <summary>The covering links of a whole field, by index into the given cards.</summary>
    public static CoverLinks Build(IReadOnlyList<(CardFootprint Footprint, int Layer)> cards)
    {
        ArgumentNullException.ThrowIfNull(cards);
        var links = new CoverLinks(cards.Count);
        for (var i = 0; i < cards.Count; i++)
        {
            for (var j = i + 1; j < cards.Count; j++)
            {
                if (cards[i].Layer == cards[j].Layer || !cards[i].Footprint.Overlaps(cards[j].Footprint)) continue;
                if (cards[i].Layer > cards[j].Layer) links.Link(upper: i, lower: j);
                else links.Link(upper: j, lower: i);
            }
        }
        return links;
    }

    /// <summary>The covering links of a level's field cards, in file order.</summary>
    public static CoverLinks Build(IReadOnlyList<CardData> cards)
    {
        ArgumentNullException.ThrowIfNull(cards);
        var placed = new (CardFootprint, int)[cards.Count];
        for (var i = 0; i < cards.Count; i++) placed[i] = (CardFootprint.FromData(cards[i]), cards[i].Layer);
        return Build(placed);
    }

    /// <summary>
    /// Whether a card lies face up: an uncovered card that the deal turns up, or after the deal any
    /// uncovered card; a covered card only when it is wild.
    /// </summary>
    public static bool IsFaceUp(bool covered, bool isWildCard) => !covered || isWildCard;
}
