// The badge a shop item wears.
namespace TalvenorEngine;

public enum ShopItemTag
{
    None = 0,
    MostPopular = 1,
    SpecialOffer = 2,
}
