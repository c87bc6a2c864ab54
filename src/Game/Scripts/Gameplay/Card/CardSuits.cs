// The four suits of the pack. EnumCount counts them and is never a card's suit.
namespace TalvenorEngine;

public enum CardSuits
{
    Hearts = 0,
    Diamonds = 1,
    Clubs = 2,
    Spades = 3,
    EnumCount = 4,
}
