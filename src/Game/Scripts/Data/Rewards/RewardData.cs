// A reward authored in configuration: its kind, the profile field it adds to and the amount.
using Newtonsoft.Json;

[Serializable]
[JsonObject(MemberSerialization.OptIn)]
public class RewardData
{
    [JsonProperty("type")] private RewardType type;
    [JsonProperty("subType")] private string subType = string.Empty;
    [JsonProperty("quantity")] private int quantity;

    public RewardData()
    {
    }

    public RewardData(RewardType type, string subType, int quantity)
    {
        this.type = type;
        this.subType = subType ?? string.Empty;
        this.quantity = quantity;
    }

    public RewardType Type => type;

    /// <summary>The name of the profile field, such as "CurrencyType1", "DoubleWild", "Joker" or "FreeRound".</summary>
    public string SubType => subType;

    public int Quantity => quantity;

    public override string ToString() => $"{type} {subType} x{quantity}";
}
