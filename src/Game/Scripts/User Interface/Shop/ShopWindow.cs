// The full-screen shop: the rewarded-ad item, then one view per bundle, then one per product,
// rebuilt from the catalogue on every opening. While it is open it takes the place of the
// screen's own controls (the map's heads-up display, the level's top and bottom panels) and gives
// them back when it closes. A take goes through the purchase service; the processing view covers
// the shop while an ad or a purchase runs and is hidden on every outcome.
using Architecture.WindowManagment;
using Pellwick;
using Platform.Diagnostics;
using Platform.Interface;
using Platform.Objects;
using Platform.Tweens;
using Purchasing;
using TalvenorEngine.Audio;

namespace TalvenorEngine;

public class ShopWindow : Window
{
    public const string AdPlacement = "shop";
    public const float ItemStepSeconds = 0.05f;
    public const float ProcessingSeconds = 0.3f;

    internal static readonly PopupAnimation Animation = new() { FaderAlpha = 0.5f };

    [SerializeField] internal Button? closeButton;
    [SerializeField] internal Button? missclickButton;
    [SerializeField] internal GameObject? bundlePrefab;
    [SerializeField] internal Transform? bundlesRoot;
    [SerializeField] internal GameObject? productPrefab;
    [SerializeField] internal Transform? productsRoot;
    [SerializeField] internal CanvasGroup? proccessingView;
    [SerializeField] internal UIShopProductItem? adProductItem;
    [SerializeField] internal Image? fader;
    [SerializeField] internal RectTransform? titleRect;
    [SerializeField] internal RectTransform? coinsPanelRoot;

    private readonly List<UIShopProductItem> items = new();
    private readonly object tweenTarget = new();
    private readonly object processingTarget = new();
    private bool isClosing;
    private bool isHUDClosed;
    private bool subscribed;
    private string context = string.Empty;

    /// <summary>The ad item followed by the views made at the last opening, in showing order.</summary>
    public IReadOnlyList<UIShopProductItem> Items => items;

    public bool IsClosing => isClosing;

    public CanvasGroup? ProccessingView => proccessingView;

    public Button? CloseButton => closeButton;

    public Button? MissclickButton => missclickButton;

    public UIShopProductItem? AdProductItem => adProductItem;

    /// <summary>Whether the processing view covers the shop.</summary>
    public bool IsProcessing => proccessingView != null && proccessingView.GameObject.ActiveSelf;

    protected override void OnInitialized()
    {
        Animation.Prepare(Targets());
        if (coinsPanelRoot != null) coinsPanelRoot.AnchoredPosition = coinsPanelRoot.AnchoredPosition with { Y = coinsPanelRoot.Rect.Height };
        SetActiveProccessingView(false, true);
    }

    protected override void OnWindowOpened()
    {
        AudioService.Instance.PlaySound("BUTTON");
        Unsubscribe();
        CloseScreenControls();
        adProductItem?.Hide(true);
        ClearItems();
        if (adProductItem != null) items.Add(adProductItem);
        var data = ShopDataProvider.Instance;
        LoadItems(data.GetAllBundles());
        LoadItems(data.GetAllProducts());
        Show();
        adProductItem?.SetCoinsAmount(data.GetAdReward());
        Subscribe();
        Log.Info("shop-opened items=" + items.Count);
    }

    protected override void OnWindowClosed()
    {
        Tweens.Kill(tweenTarget);
        Unsubscribe();
    }

    public void ClearItems()
    {
        foreach (var item in items)
        {
            if (item != adProductItem) item.Dispose();
        }
        foreach (var root in new[] { bundlesRoot, productsRoot })
        {
            if (root is null) continue;
            foreach (var child in root.Children.ToArray())
            {
                if (adProductItem != null && child == adProductItem.Transform) continue;
                child.GameObject.SetActive(false);
                EngineObject.Destroy(child.GameObject);
            }
        }
        items.Clear();
    }

    public void LoadItems(IEnumerable<ProductData> list)
    {
        foreach (var data in list)
        {
            if (CreateItem(data) is { } view) items.Add(view);
        }
    }

    /// <summary>A bundle view for an item with more than one payout, a product view otherwise, whichever list it came from.</summary>
    public UIShopProductItem? CreateItem(ProductData data)
    {
        var template = data.IsBundle ? bundlePrefab : productPrefab;
        var parent = data.IsBundle ? bundlesRoot : productsRoot;
        if (template == null || parent == null) return null;
        var view = EngineObject.Instantiate(template, parent).GetComponent<UIShopProductItem>();
        if (view == null) return null;
        view.Init(data);
        view.BuyClicked += OnItemBuyClicked;
        return view;
    }

    /// <summary>The opening animation: the coins strip drops in, the veil, title and close button come, the views fade in one after another.</summary>
    public Sequence Show()
    {
        Tweens.Kill(tweenTarget);
        isClosing = false;
        var sequence = Animation.Show(Targets(), tweenTarget);
        if (coinsPanelRoot != null) Animation.Drop(coinsPanelRoot, true, tweenTarget);
        for (var i = 0; i < items.Count; i++)
        {
            if (items[i].FadeIn() is { } fade) sequence.Insert(i * ItemStepSeconds, fade.SetEase(Ease.InQuad));
        }
        return sequence;
    }

    /// <summary>The close and miss-click buttons: once per closing, the controls come back and everything leaves; then the window closes.</summary>
    public void Hide()
    {
        if (isClosing) return;
        AudioService.Instance.PlaySound("BUTTON");
        Tweens.Kill(tweenTarget);
        isClosing = true;
        Unsubscribe();
        RestoreScreenControls();
        var sequence = Animation.Hide(Targets(), tweenTarget, Close);
        if (coinsPanelRoot != null) Animation.Drop(coinsPanelRoot, false, tweenTarget);
        foreach (var item in items)
        {
            if (item.CanvasGroup is { } group) sequence.Insert(0f, group.FadeTo(0f, UIShopProductItem.FadeSeconds).SetEase(Ease.OutQuad));
        }
    }

    public void OnCloseClick() => Hide();

    public void SetActiveCoinsPanel(bool active)
    {
        if (coinsPanelRoot != null) Animation.Drop(coinsPanelRoot, active, tweenTarget);
    }

    /// <summary>Shows or hides the blocking overlay; forced at once, otherwise faded (and switched off after fading out).</summary>
    public Sequence? SetActiveProccessingView(bool active, bool force)
    {
        if (proccessingView == null) return null;
        Tweens.Kill(processingTarget);
        if (force)
        {
            proccessingView.GameObject.SetActive(active);
            proccessingView.Alpha = active ? 1f : 0f;
            return null;
        }
        proccessingView.GameObject.SetActive(true);
        var sequence = Tweens.Sequence().SetTarget(processingTarget);
        sequence.Append(proccessingView.FadeTo(active ? 1f : 0f, ProcessingSeconds));
        if (!active) sequence.OnComplete(() => proccessingView.GameObject.SetActive(false));
        return sequence;
    }

    /// <summary>A take: ignored while closing or while a purchase waits; otherwise the item is bought through the purchase service.</summary>
    public void OnItemBuyClicked(string id)
    {
        if (isClosing || PurchaseServices.Current.IsPending) return;
        if (ShopDataProvider.Instance.GetItemData(id) is not { } item)
        {
            Log.Error("ShopWindow: there is no shop item \"" + id + "\".");
            return;
        }
        SetActiveProccessingView(true, false);
        StoreController.Instance.Purchase(item.ProductId, _ => SetActiveProccessingView(false, false));
    }

    public void OnAdClicked(string id)
    {
        var code = AdsManager.ShowRewarded(GameObject, OnFinishAds, AdPlacement);
        if (code == AdsManager.EResultCode.OK) SetActiveProccessingView(true, false);
        else Log.Error("Can't load AD for Shop. Code: " + code);
    }

    public void OnFinishAds(bool watched)
    {
        SetActiveProccessingView(false, false);
        if (watched) ProfileFields.Coins.Add(ShopDataProvider.Instance.GetAdReward());
    }

    private void OnProductTaken(string productId)
    {
        SetActiveProccessingView(false, false);
        Log.Info("shop-taken product=" + productId + " coins=" + ProfileFields.Coins.Value);
    }

    private void Subscribe()
    {
        if (subscribed) return;
        subscribed = true;
        closeButton?.OnClick.AddListener(OnCloseClick);
        missclickButton?.OnClick.AddListener(OnCloseClick);
        if (adProductItem != null)
        {
            adProductItem.Listen();
            adProductItem.BuyClicked += OnAdClicked;
        }
        StoreController.Instance.ProductTaken += OnProductTaken;
    }

    private void Unsubscribe()
    {
        if (!subscribed) return;
        subscribed = false;
        closeButton?.OnClick.RemoveListener(OnCloseClick);
        missclickButton?.OnClick.RemoveListener(OnCloseClick);
        if (adProductItem != null) adProductItem.BuyClicked -= OnAdClicked;
        StoreController.Instance.ProductTaken -= OnProductTaken;
    }

    private void CloseScreenControls()
    {
        isHUDClosed = false;
        context = Kernel.Exists ? Kernel.Instance?.CurrentContext ?? string.Empty : string.Empty;
        if (context == Scenes.MAP)
        {
            if (!MapHudLink.IsOpen) return;
            MapHudLink.CloseWithAnimation();
            isHUDClosed = true;
        }
        else if (context == Scenes.LEVEL && EngineObject.FindObjectOfType<UIManager>() is { } manager)
        {
            manager.TopPanel?.GameObject.SetActive(false);
            manager.BottomPanel?.GameObject.SetActive(false);
            isHUDClosed = true;
        }
    }

    private void RestoreScreenControls()
    {
        if (!isHUDClosed) return;
        isHUDClosed = false;
        if (context == Scenes.MAP) MapHudLink.OpenWithAnimation();
        else if (context == Scenes.LEVEL && EngineObject.FindObjectOfType<UIManager>() is { } manager)
        {
            manager.TopPanel?.GameObject.SetActive(true);
            manager.BottomPanel?.GameObject.SetActive(true);
        }
    }

    private PopupTargets Targets() => new() { Fader = fader, Title = titleRect, Close = closeButton?.Transform };
}
