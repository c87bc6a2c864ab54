// The colour a combo collects: red for hearts and diamonds, black for clubs and spades.
namespace TalvenorEngine;

public enum ComboPanelColor
{
    None = 0,
    Red = 1,
    Black = 2,
}
