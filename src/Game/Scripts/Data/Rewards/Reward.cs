// One prize of the combo settings: its id, its kind and amount, its two pictures and the
// event run when it is taken. Available and Get are bound from scene data.
using Modules;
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

    // Wired to scene objects, so it is set by the scene that uses the settings, not read from the asset.
    private CustomEvent? gettingEvent;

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

    public CustomEvent? GettingEvent
    {
        get => gettingEvent;
        set => gettingEvent = value;
    }

    /// <summary>True when the amount is of the prize's kind and at least its quantity.</summary>
    [SceneCallable]
    public bool Available(Currency currency)
    {
        ArgumentNullException.ThrowIfNull(currency);
        return Available(currency.Type, currency.Quantity);
    }

    [SceneCallable]
    public bool Available(CurrencyTypes type, int quantity) => quantity >= price.Quantity && type == price.Type;

    /// <summary>Runs the event wired for taking the prize, when there is one.</summary>
    [SceneCallable]
    public void Get() => gettingEvent?.Invoke();
}
