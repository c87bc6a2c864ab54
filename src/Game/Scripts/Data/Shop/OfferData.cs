// A time-limited offer: a catalogue item that unlocks from a player level and stays available
// for its lifetime in hours, with the templates of its large view and of its small button.
using Newtonsoft.Json;

namespace TalvenorEngine;

[Serializable]
[JsonObject(MemberSerialization.OptIn)]
public class OfferData : ProductData
{
    [JsonProperty("unlockCondition")] private int unlockCondition;
    [JsonProperty("lifetime")] private int lifetime;
    [JsonProperty("prefab")] private string prefab = string.Empty;
    [JsonProperty("miniPrefab")] private string miniPrefab = string.Empty;

    public OfferData()
    {
    }

    public OfferData(string id, string productId, IEnumerable<RewardData> payouts, int unlockCondition, int lifetime,
        string prefab = "", string miniPrefab = "", ShopItemTag tag = ShopItemTag.SpecialOffer, string productNameKey = "")
        : base(id, productId, payouts, tag, productNameKey)
    {
        this.unlockCondition = unlockCondition;
        this.lifetime = lifetime;
        this.prefab = prefab ?? string.Empty;
        this.miniPrefab = miniPrefab ?? string.Empty;
    }

    /// <summary>The player level from which the offer may unlock.</summary>
    public int UnlockCondition => unlockCondition;

    /// <summary>Hours the offer stays available after it unlocks.</summary>
    public int Lifetime => lifetime;

    /// <summary>The resource path of the large view's template.</summary>
    public string Prefab => prefab;

    /// <summary>The resource path of the small button's template.</summary>
    public string MiniPrefab => miniPrefab;
}
