// The variant of a card effect; a key opens the locks of its own kind.
namespace TalvenorEngine;

public enum CardEffectKinds
{
    Blank = 0,
    Kind1 = 1,
    Kind2 = 2,
    Kind3 = 3,
    Kind4 = 4,
    Kind5 = 5,
    Kind6 = 6,
    Kind7 = 7,
    Kind8 = 8,
    Kind9 = 9,
    Kind10 = 10,
    EnumCount = 11,
}
