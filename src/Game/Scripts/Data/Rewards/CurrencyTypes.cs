// The currencies and items; a value's name is its profile field's name under "Currencies".
namespace TalvenorEngine;

public enum CurrencyTypes
{
    CurrencyType1 = 0,
    CurrencyType2 = 1,
    CurrencyType3 = 2,
    UnlimitedLifesTime = 3,
    Real = 4,
    Time = 5,
    Other = 6,
    Joker = 7,
    Undo = 8,
    ExtraCards = 9,
    HurricaneBooster = 10,
    LuckyThrowBooster = 11,
    DoubleWild = 12,
    ObstacleSmasher = 13,
    LuckyCardsDrop = 14,
    EnumCount = 15,
}
