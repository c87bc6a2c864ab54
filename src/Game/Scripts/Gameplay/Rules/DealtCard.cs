// The suit and value the deal gives one card (the record's own for a fixed card).
namespace TalvenorEngine;

public readonly record struct DealtCard(CardSuits Suit, CardValues Value);
