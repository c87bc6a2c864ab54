// The boosters a player can take into a level. A booster's id is the name of its value; its
// number is its place in the catalogue and keys its texts ("booster_0_name").
namespace TalvenorEngine;

public enum BoosterTypes
{
    DoubleWild = 0,
    ObstacleSmasher = 1,
    LuckyCardsDrop = 2,
}
