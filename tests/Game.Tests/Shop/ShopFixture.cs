/*
 * Builds rewards, products and offers from a few values and loads them into the shop's shared
 * providers, with store ids made by prefixing the item id, so "b1" is sold as "p.b1".
 */
using TalvenorEngine;

namespace Game.Tests.Shop;

/// <summary>Small catalogues for the shop's tests.</summary>
internal static class ShopFixture
{
    public static RewardData Coins(int n) => new(RewardType.Currency, "CurrencyType1", n);

    public static RewardData PowerUp(string name, int n) => new(RewardType.PowerUp, name, n);

    public static ProductData Product(string id, params RewardData[] payouts) => new(id, "p." + id, payouts);

    /// <summary>
    /// With no payouts given, the offer pays 3000 coins; payouts passed by position need the
    /// lifetime given first.
    /// </summary>
    public static OfferData Offer(string id, int unlock, int lifetime = 24, params RewardData[] payouts) =>
        new(id, "p." + id, payouts.Length == 0 ? [Coins(3000)] : payouts, unlock, lifetime,
            OfferTemplates.OfferViewPath, OfferTemplates.MiniOfferViewPath);

    public static void Use(IEnumerable<ProductData>? products = null, IEnumerable<ProductData>? bundles = null, IEnumerable<OfferData>? offers = null)
    {
        // The catalogue goes in before the store controller is initialised. A list left out
        // becomes empty.
        ShopDataProvider.Instance.Initialize(new ShopLibraryData(products ?? [], bundles ?? [], offers ?? []));
        StoreController.Instance.Initialize();
    }
}
