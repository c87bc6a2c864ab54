// The shop catalogue: products, bundles and offers, the offer prompt's periods and the coins of
// the shop's rewarded-ad item.
using Newtonsoft.Json;

namespace TalvenorEngine;

/// <summary>
/// Carries the authored catalogue from JSON, or from code through the second constructor, to
/// ShopDataProvider.Initialize, which copies the numbers and checks the items. Only the marked
/// fields are read, and a key absent from the JSON leaves the field's initial value, such as 10
/// wins. Nothing is validated here, so the lists may still hold entries that ShopCatalogueCheck
/// leaves out.
/// </summary>
[Serializable]
[JsonObject(MemberSerialization.OptIn)]
public class ShopLibraryData
{
    [JsonProperty("products")] private List<ProductData> products = new();
    [JsonProperty("bundles")] private List<ProductData> bundles = new();
    [JsonProperty("showOfferWinStreak")] private int showOfferWinStreak = 10;
    [JsonProperty("showOfferLoseStreak")] private int showOfferLoseStreak = 5;
    [JsonProperty("adReward")] private int adReward = 1000;
    [JsonProperty("offers")] private List<OfferData> offers = new();

    public ShopLibraryData()
    {
    }

    /// <summary>
    /// Copies each sequence into its own list, so later additions to the caller's collections do
    /// not show here; the items themselves are shared.
    /// </summary>
    public ShopLibraryData(IEnumerable<ProductData> products, IEnumerable<ProductData> bundles, IEnumerable<OfferData> offers,
        int showOfferWinStreak = 10, int showOfferLoseStreak = 5, int adReward = 1000)
    {
        this.products = products.ToList();
        this.bundles = bundles.ToList();
        this.offers = offers.ToList();
        this.showOfferWinStreak = showOfferWinStreak;
        this.showOfferLoseStreak = showOfferLoseStreak;
        this.adReward = adReward;
    }

    public IReadOnlyList<ProductData> Products => products;

    public IReadOnlyList<ProductData> Bundles => bundles;

    public int ShowOfferWinStreak => showOfferWinStreak;

    public int ShowOfferLoseStreak => showOfferLoseStreak;

    public IReadOnlyList<OfferData> Offers => offers;

    public int AdReward => adReward;
}
