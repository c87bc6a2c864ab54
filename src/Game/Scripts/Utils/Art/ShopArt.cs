// The painted pictures of the shop and the offers: the coin offers' heaps "Sprites/Interface/Shop/
// Coins 1..6", the bundles' gift boxes "Bundle starter|boosters|mega", the offers' chests
// "Offer welcome|comeback|boosters" and the ad item's reel "Ad". A PNG file at the same resource
// path replaces the painted picture.
using System.Globalization;
using Platform.Rendering;

namespace TalvenorEngine;

public static class ShopArt
{
    public const int CoinSizes = 6;
    public const int Size = 256;
    public const string AdPath = "Sprites/Interface/Shop/Ad";

    public static readonly IReadOnlyList<string> Bundles = ["starter", "boosters", "mega"];

    public static readonly IReadOnlyList<string> Offers = ["welcome", "comeback", "boosters"];

    public static string CoinsPath(int size) => string.Create(CultureInfo.InvariantCulture, $"Sprites/Interface/Shop/Coins {size}");

    public static string BundlePath(string name) => "Sprites/Interface/Shop/Bundle " + name;

    public static string OfferPath(string name) => "Sprites/Interface/Shop/Offer " + name;

    public static void Register(SpriteCatalog catalog)
    {
        for (var size = 1; size <= CoinSizes; size++)
        {
            catalog.Register(CoinsPath(size), Size, Size, string.Create(CultureInfo.InvariantCulture, $"shop:coins;size={size}"), CardArtCatalog.PixelsPerUnit);
        }
        foreach (var name in Bundles) catalog.Register(BundlePath(name), Size, Size, "shop:bundle;item=" + name, CardArtCatalog.PixelsPerUnit);
        foreach (var name in Offers) catalog.Register(OfferPath(name), 320, 320, "shop:offer;item=" + name, CardArtCatalog.PixelsPerUnit);
        catalog.Register(AdPath, 128, 128, "shop:ad", CardArtCatalog.PixelsPerUnit);
    }
}
