// The shop catalogue: products and bundles, the offer prompt's periods and the coins of the
// shop's rewarded-ad item.
using Newtonsoft.Json;

namespace TalvenorEngine;

[Serializable]
[JsonObject(MemberSerialization.OptIn)]
public class ShopLibraryData
{
    [JsonProperty("products")] private List<ProductData> products = new();
    [JsonProperty("bundles")] private List<ProductData> bundles = new();
    [JsonProperty("showOfferWinStreak")] private int showOfferWinStreak = 10;
    [JsonProperty("showOfferLoseStreak")] private int showOfferLoseStreak = 5;
    [JsonProperty("adReward")] private int adReward = 1000;

    public IReadOnlyList<ProductData> Products => products;

    public IReadOnlyList<ProductData> Bundles => bundles;

    public int ShowOfferWinStreak => showOfferWinStreak;

    public int ShowOfferLoseStreak => showOfferLoseStreak;

    public int AdReward => adReward;
}
