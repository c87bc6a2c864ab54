// An amount of one currency or item kind: a quest's price, the coin safe's payout, a combo prize.
using Newtonsoft.Json;

namespace TalvenorEngine;

[Serializable]
[JsonObject(MemberSerialization.OptIn)]
public class Currency
{
    [JsonProperty("type")] private CurrencyTypes type;
    [JsonProperty("quantity")] private int quantity;

    public Currency()
    {
    }

    public Currency(CurrencyTypes type, int quantity)
    {
        this.type = type;
        this.quantity = quantity;
    }

    public CurrencyTypes Type
    {
        get => type;
        set => type = value;
    }

    public int Quantity
    {
        get => quantity;
        set => quantity = value;
    }
}
