// What a weighted draw of the combo settings picks: a combo length or a prize.
namespace TalvenorEngine;

public enum ProbabilityObjects
{
    None = 0,
    Combo4 = 1,
    Combo5 = 2,
    Combo6 = 3,
    Joker = 4,
    Coins = 5,
    ExtraCard = 6,
}
