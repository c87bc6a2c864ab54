// The faces a deal gives a level: one per field card in file order, and the deck with its
// first card (drawn first, the first open card) at index 0.
namespace TalvenorEngine;

public sealed class DealtLevel(IReadOnlyList<DealtCard> field, IReadOnlyList<DealtCard> deck)
{
    public IReadOnlyList<DealtCard> Field { get; } = field;

    public IReadOnlyList<DealtCard> Deck { get; } = deck;
}
