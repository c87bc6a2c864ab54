// The combo colour of a suit: hearts and diamonds are red, clubs and spades black, anything
// else has no colour.
namespace TalvenorEngine;

public static class ComboPanelColors
{
    public static ComboPanelColor FromSuit(CardSuits suit) => suit switch
    {
        CardSuits.Hearts or CardSuits.Diamonds => ComboPanelColor.Red,
        CardSuits.Clubs or CardSuits.Spades => ComboPanelColor.Black,
        _ => ComboPanelColor.None,
    };
}
