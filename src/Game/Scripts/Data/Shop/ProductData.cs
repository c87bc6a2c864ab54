// One item of the shop catalogue: its catalogue id and store product id, its name key, the
// template of its icon (by resource path), its badge and what taking it grants.
using Newtonsoft.Json;

namespace TalvenorEngine;

[Serializable]
[JsonObject(MemberSerialization.OptIn)]
public class ProductData
{
    [JsonProperty("id")] private string id = string.Empty;
    [JsonProperty("productId")] private string productId = string.Empty;
    [JsonProperty("productNameKey")] private string productNameKey = string.Empty;
    [JsonProperty("iconPrefab")] private string iconPrefab = string.Empty;
    [JsonProperty("tag")] private ShopItemTag tag;
    [JsonProperty("payouts")] private List<RewardData> payouts = new();

    public ProductData()
    {
    }

    public ProductData(string id, string productId, IEnumerable<RewardData> payouts, ShopItemTag tag = ShopItemTag.None,
        string productNameKey = "", string iconPrefab = "")
    {
        this.id = id ?? string.Empty;
        this.productId = productId ?? string.Empty;
        this.payouts = payouts?.ToList() ?? new List<RewardData>();
        this.tag = tag;
        this.productNameKey = productNameKey ?? string.Empty;
        this.iconPrefab = iconPrefab ?? string.Empty;
    }

    public string Id => id;

    public string ProductId => productId;

    public string ProductNameKey => productNameKey;

    /// <summary>The localised name; a missing key shows the key, an empty key gives the empty text.</summary>
    public string ProductName => productNameKey.Length == 0 ? string.Empty : Localizator.GetText(productNameKey);

    /// <summary>The resource path of the icon's template.</summary>
    public string IconPrefab => iconPrefab;

    public ShopItemTag Tag => tag;

    public IReadOnlyList<RewardData> Payouts => payouts;

    /// <summary>More than one payout; a single payout is a product, however large.</summary>
    public bool IsBundle => payouts.Count > 1;

    /// <summary>Keeps only the payouts the check lets through (the catalogue's load).</summary>
    internal void KeepPayouts(Func<RewardData, bool> keep) => payouts = payouts.Where(p => p is not null && keep(p)).ToList();
}
