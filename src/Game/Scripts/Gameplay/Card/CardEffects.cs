// The effects a field card may carry: duplicate, lock (Block), key (Unblock), burning, removing,
// king stamp, adding and lucky cards. Coins is read as LuckyCard wherever a card is built.
namespace TalvenorEngine;

public enum CardEffects
{
    Blank = 0,
    Dublicat = 1,
    Block = 2,
    Unblock = 3,
    Burn = 4,
    RemovingCard = 5,
    KingStamp = 6,
    AddingCard = 7,
    LuckyCard = 8,
    Coins = 9,
    EnumCount = 10,
}
