// One prize of the combo settings: its id, its kind and amount, its two pictures and the
// event run when it is taken. Available and Get are bound from scene data.
using Newtonsoft.Json;
using Platform.Rendering;

namespace TalvenorEngine;

[Serializable]
[JsonObject(MemberSerialization.OptIn)]
public class Reward
{
    [JsonProperty("id")] private int id;
    [JsonProperty("price")] private Currency price = new();
    [JsonProperty("_activeImage"), JsonConverter(typeof(SpriteReferenceConverter))] private Sprite? _activeImage;
    [JsonProperty("_shadowedImage"), JsonConverter(typeof(SpriteReferenceConverter))] private Sprite? _shadowedImage;

    public Reward()
    {
    }

    public Reward(int id, Currency price)
    {
        this.id = id;
        this.price = price ?? new Currency();
    }

    public int Id => id;

    public Currency Price => price;

    public Sprite? ActiveImage
    {
        get => _activeImage;
        internal set => _activeImage = value;
    }

    public Sprite? ShadowedImage
    {
        get => _shadowedImage;
        internal set => _shadowedImage = value;
    }

    /// <summary>True when the amount is of the prize's kind and at least its quantity.</summary>
    public bool Available(Currency currency)
    {
        ArgumentNullException.ThrowIfNull(currency);
        return Available(currency.Type, currency.Quantity);
    }

    public bool Available(CurrencyTypes type, int quantity) => quantity >= price.Quantity && type == price.Type;
}
