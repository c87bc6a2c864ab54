// One view of the shop: the item's icon, the coins it pays, its badge, its price and the take
// button, which raises BuyClicked with the item's catalogue id. The views fade in and out as one.
using Platform.Interface;
using Platform.Objects;
using Platform.Tweens;

namespace TalvenorEngine;

public class UIShopProductItem : Behaviour
{
    public const float FadeSeconds = 0.3f;

    [SerializeField] internal CanvasGroup? canvasGroup;
    [SerializeField] internal RectTransform? mainIconRoot;
    [SerializeField] internal UIResourceItem? coinsItem;
    [SerializeField] internal Button? buyButton;
    [SerializeField] internal Label? priceText;
    [SerializeField] internal TagLink[] tagViews = Array.Empty<TagLink>();
    private readonly object tweenTarget = new();
    private bool listening;

    /// <summary>Raised with the item's catalogue id (empty without an item) when its take button is clicked.</summary>
    public event Action<string>? BuyClicked;

    public ProductData? Data { get; private set; }

    public Button? BuyButton => buyButton;

    public CanvasGroup? CanvasGroup => canvasGroup;

    public UIResourceItem? CoinsItem => coinsItem;

    public IReadOnlyList<TagLink> TagViews => tagViews;

    public virtual void Init(ProductData data)
    {
        ArgumentNullException.ThrowIfNull(data);
        Data = data;
        SetMainIcon(data.IconPrefab);
        RewardRows.WithoutCoins(data.Payouts, out var coins);
        SetCoinsAmount(coins);
        SetTag(data.Tag);
        var store = StoreController.Instance;
        SetPrice(store.GetPriceText(data.ProductId));
        if (buyButton != null) buyButton.Interactable = store.IsPurchasable(data.ProductId);
        Listen();
        Hide(true);
    }

    public virtual void Dispose()
    {
    }

    public void SetMainIcon(string templatePath) => ShopIcons.Put(mainIconRoot, templatePath);

    public void SetCoinsAmount(int amount) => coinsItem?.SetAmount(amount);

    public void SetTag(ShopItemTag tag)
    {
        foreach (var link in tagViews) link.View?.SetActive(link.Tag == tag);
    }

    public void SetPrice(string text)
    {
        if (priceText != null) priceText.Text = text;
    }

    public Sequence Show(bool force = false) => Fade(1f, force);

    public Sequence Hide(bool force = false) => Fade(0f, force);

    /// <summary>The fade as a tween for the window's opening sequence, from clear.</summary>
    public Tween? FadeIn()
    {
        Tweens.Kill(tweenTarget);
        if (canvasGroup == null) return null;
        canvasGroup.Alpha = 0f;
        return canvasGroup.FadeTo(1f, FadeSeconds);
    }

    /// <summary>Listens to the take button (the ad item, which is never initialised with an item, calls this itself).</summary>
    public void Listen()
    {
        if (listening || buyButton == null) return;
        buyButton.OnClick.AddListener(OnBuyClicked);
        listening = true;
    }

    public void OnBuyClicked() => BuyClicked?.Invoke(Data?.Id ?? string.Empty);

    protected override void OnDestroy()
    {
        if (listening && buyButton != null) buyButton.OnClick.RemoveListener(OnBuyClicked);
        listening = false;
    }

    private Sequence Fade(float alpha, bool force)
    {
        Tweens.Kill(tweenTarget);
        var sequence = Tweens.Sequence().SetTarget(tweenTarget);
        if (canvasGroup == null) return sequence;
        if (force) canvasGroup.Alpha = alpha;
        else sequence.Append(canvasGroup.FadeTo(alpha, FadeSeconds));
        return sequence;
    }

    [Serializable]
    public sealed class TagLink
    {
        public ShopItemTag Tag;
        public GameObject? View;
    }
}
