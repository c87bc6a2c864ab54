// The heads-up display's strip of offer buttons: one per available offer when the display sets it
// up, one more the moment an offer unlocks (never two for one offer), and the button of an offer
// that is taken goes away.
using Platform.Diagnostics;
using Platform.Objects;
using Platform.Resources;

namespace TalvenorEngine;

/// <summary>
/// Keeps one button per offer in a dictionary keyed by offer id, which is what rules out
/// duplicates. Init empties the strip, fills it from the store controller's available offers and
/// subscribes to its events; after that AddItem and RemoveItem follow those events. Dispose drops
/// the subscriptions and stops the buttons' countdowns, but leaves the entries in place.
/// </summary>
public class UIMiniOffersPanel : Behaviour
{
    [SerializeField] internal Transform? root;
    private readonly Dictionary<string, UIMiniOfferItem> items = new(StringComparer.Ordinal);
    private bool subscribed;

    public IReadOnlyDictionary<string, UIMiniOfferItem> Items => items;

    public Transform? Root => root;

    public void Init()
    {
        // A repeated Init rebuilds the strip from scratch, while the flag below keeps the handlers
        // from being added twice, which would run them twice per event.
        ClearItems();
        LoadItems(StoreController.Instance.GetAvailableOffers());
        if (subscribed) return;
        subscribed = true;
        StoreController.Instance.OfferUnlocked += AddItem;
        StoreController.Instance.ProductTaken += OnProductTaken;
    }

    public void Dispose()
    {
        if (subscribed)
        {
            subscribed = false;
            StoreController.Instance.OfferUnlocked -= AddItem;
            StoreController.Instance.ProductTaken -= OnProductTaken;
        }
        // Runs again from OnDestroy after an explicit Dispose; an item whose timer is already gone
        // only removes its click listener.
        foreach (var item in items.Values) item.Dispose();
    }

    public void ClearItems()
    {
        foreach (var item in items.Values) item.Dispose();
        items.Clear();
        if (root is null) return;
        // Goes over a copy, because destroying children can change the list being walked. Every
        // child of the root goes, including ones that have no entry in the dictionary.
        foreach (var child in root.Children.ToArray())
        {
            child.GameObject.SetActive(false);
            EngineObject.Destroy(child.GameObject);
        }
    }

    public void LoadItems(IEnumerable<string> ids)
    {
        foreach (var id in ids) AddItem(id);
    }

    public void AddItem(string id)
    {
        if (items.ContainsKey(id)) return;
        var data = ShopDataProvider.Instance.GetOfferData(id);
        var saved = ShopDataProvider.Instance.GetUnlockedOffer(id);
        // An offer needs both its definition and its unlocked record, which holds the end time;
        // without either, no button is made.
        if (data is null || saved is null) return;
        if (CreateItem(data, saved) is { } item) items[id] = item;
    }

    public UIMiniOfferItem? CreateItem(OfferData data, ShopDataProvider.OfferSaveData saved)
    {
        if (root is null) return null;
        var template = Resources.Load<GameObject>(data.MiniPrefab);
        if (template is null)
        {
            Log.Warning("There is no small offer button \"" + data.MiniPrefab + "\" for the offer " + data.Id + ".");
            return null;
        }
        var item = EngineObject.Instantiate(template, root).GetComponent<UIMiniOfferItem>();
        item?.Init(data, saved);
        return item;
    }

    public void RemoveItem(string id)
    {
        if (!items.Remove(id, out var item)) return;
        item.Dispose();
        item.GameObject.SetActive(false);
        EngineObject.Destroy(item.GameObject);
    }

    private void OnProductTaken(string productId)
    {
        // The event carries a product id while the dictionary uses offer ids, so it is translated
        // first; a product that belongs to no offer changes nothing.
        if (ShopDataProvider.Instance.GetOfferDataByProductId(productId) is { } offer) RemoveItem(offer.Id);
    }

    protected override void OnDestroy() => Dispose();
}
