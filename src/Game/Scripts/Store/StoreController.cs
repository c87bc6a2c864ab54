// The shop's logic: takes catalogue items (each payout granted once, straight into the profile
// file even while saves are held back), buys them through the purchase service, keeps the
// offers' life cycle (locked, available, expired, taken, all read from the saved record) and, at
// each map start, puts the offers due in front of the player one window at a time.
using System.Collections;
using Architecture;
using Architecture.WindowManagment;
using Platform.Diagnostics;
using Platform.Routines;
using Platform.Services;
using Purchasing;

namespace TalvenorEngine;

public class StoreController : SingletonInstance<StoreController>
{
    /// <summary>Coins from which a player who won the last level is not prompted by the streaks.</summary>
    public const int RichCoins = 25000;

    /// <summary>From this level on a lost level unlocks every offer.</summary>
    public const int LossUnlockLevel = 15;

    private readonly List<string> showOffers = new();
    private ShopDataProvider? dataProvider;

    /// <summary>Raised with the product id after an item was taken and its payouts granted.</summary>
    public event Action<string>? ProductTaken;

    /// <summary>Raised with the offer's catalogue id when it unlocks.</summary>
    public event Action<string>? OfferUnlocked;

    /// <summary>True once Initialize has finished.</summary>
    public bool IsInitialized { get; private set; }

    /// <summary>The offers still to be shown by the next prompt, in order.</summary>
    public IReadOnlyList<string> QueuedOffers => showOffers;

    private ShopDataProvider Data => dataProvider ?? ShopDataProvider.Instance;

    public void Initialize()
    {
        dataProvider = ShopDataProvider.Instance;
        showOffers.Clear();
        foreach (var id in dataProvider.GetSaveData().UnlockedOffers.Keys)
        {
            if (!dataProvider.IsProductPurchased(id, out _) && Queueable(id)) showOffers.Add(id);
        }
        IsInitialized = true;
    }

    // ---- Taking and buying ----

    /// <summary>Counts the item with that product id as taken, grants its payouts and raises ProductTaken; an unknown id is logged.</summary>
    public void TakeProduct(string productId)
    {
        var item = Data.GetItemDataByProductId(productId);
        if (item is null)
        {
            Log.Error("StoreController: there is no shop item with the product id \"" + productId + "\"; nothing was granted.");
            return;
        }
        Data.SetProductPurchssed(item.Id);
        ApplyProduct(item.ProductId);
        if (Player.LockSaves) Player.SaveDataNow();
        ProductTaken?.Invoke(item.ProductId);
    }

    /// <summary>Grants every payout of the item with that product id, in order; no such item grants nothing.</summary>
    public void ApplyProduct(string productId)
    {
        if (Data.GetItemDataByProductId(productId) is not { } item) return;
        foreach (var payout in item.Payouts) ApplyPayout(payout);
    }

    public void ApplyPayout(RewardData payoutData) => RewardGrant.Grant(payoutData);

    /// <summary>The price text of a product.</summary>
    public string GetPriceText(string productId) => PurchaseServices.Current.PriceText(productId);

    /// <summary>Whether a product's take button starts enabled: any item of the catalogue can be taken.</summary>
    public bool IsPurchasable(string productId) => Data.GetItemDataByProductId(productId) is not null;

    /// <summary>
    /// Buys the item through the purchase service: a confirmed purchase takes it once; every outcome
    /// (bought, cancelled, failed, busy, unknown product) reaches the callback, once.
    /// </summary>
    public void Purchase(string productId, Action<PurchaseOutcome>? completed = null)
    {
        var item = Data.GetItemDataByProductId(productId);
        if (item is null)
        {
            Log.Error("StoreController: there is no shop item with the product id \"" + productId + "\" to buy.");
            completed?.Invoke(PurchaseOutcome.Failed);
            return;
        }
        PurchaseServices.Current.Purchase(item.ProductId, NameOf(item), outcome =>
        {
            if (outcome == PurchaseOutcome.Purchased) TakeProduct(item.ProductId);
            completed?.Invoke(outcome);
        });
    }

    private static string NameOf(ProductData item) => item.ProductName.Length > 0 ? item.ProductName : item.Id;

    // ---- Offers ----

    public bool IsOfferUnlocked(string id) => Data.IsOfferUnlocked(id);

    public bool IsOfferPurchased(string id) => Data.IsProductPurchased(id, out _);

    public bool IsOfferExpired(string id) => Data.GetUnlockedOffer(id) is { } saved && saved.EndTime <= GameClock.UtcNow;

    public bool IsOfferAvailable(string id) => IsOfferUnlocked(id) && !IsOfferPurchased(id) && !IsOfferExpired(id);

    /// <summary>The available offers in catalogue order.</summary>
    public List<string> GetAvailableOffers() => Data.GetAllOffers().Select(o => o.Id).Where(IsOfferAvailable).ToList();

    /// <summary>Whether the offer may unlock: already unlocked, the level reached, or a lost level from level 15 on.</summary>
    public bool CanUnlockOffer(string id)
    {
        if (IsOfferUnlocked(id)) return true;
        if (Data.GetOfferData(id) is not { } offer) return false;
        var level = ProfileFields.Level.Value;
        return level >= offer.UnlockCondition || (ProfileFields.LastLevelLost.Value && level >= LossUnlockLevel);
    }

    /// <summary>Unlocks the offer for its lifetime from now and raises OfferUnlocked; an unlocked offer keeps its end time.</summary>
    public void UnlockOffer(string id)
    {
        if (IsOfferUnlocked(id) || Data.GetOfferData(id) is not { } offer) return;
        Data.SetOfferUnlocked(id, new ShopDataProvider.OfferSaveData(GameClock.UtcNow.AddHours(offer.Lifetime)));
        OfferUnlocked?.Invoke(id);
    }

    /// <summary>Unlocks every offer that is due; the newly unlocked ones in catalogue order.</summary>
    public List<string> UpdateUnlockedOffers()
    {
        var unlocked = new List<string>();
        foreach (var offer in Data.GetAllOffers())
        {
            var id = offer.Id;
            if (IsOfferUnlocked(id) || IsOfferPurchased(id) || IsOfferExpired(id) || !CanUnlockOffer(id)) continue;
            UnlockOffer(id);
            unlocked.Add(id);
        }
        return unlocked;
    }

    /// <summary>
    /// Queues what the streak rules and new unlocks call for; the routine that shows the queue is
    /// ShowQueuedOffers. Both together are the map start's offer prompt.
    /// </summary>
    public void QueueDueOffers()
    {
        foreach (var id in UpdateUnlockedOffers())
        {
            if (!showOffers.Contains(id)) showOffers.Add(id);
        }
        foreach (var id in GetAvailableOffers())
        {
            if (showOffers.Contains(id) || !StreakCallsForOffers()) continue;
            showOffers.Add(id);
        }
    }

    /// <summary>The map start's offer prompt: queues what is due and shows the queue one offer window at a time.</summary>
    public IEnumerator TryShowOffers()
    {
        QueueDueOffers();
        var showing = ShowQueuedOffers();
        while (showing.MoveNext()) yield return showing.Current;
    }

    private IEnumerator ShowQueuedOffers()
    {
        var window = WindowManager.Instance.GetWindow<OfferWindow>();
        if (window == null)
        {
            if (showOffers.Count > 0) Log.Warning("StoreController: there is no offer window here; the queued offers wait for the next map start.");
            yield break;
        }
        while (showOffers.Count > 0)
        {
            yield return null;
            var id = showOffers[0];
            showOffers.RemoveAt(0);
            if (window == null) yield break;   // the scene went away under the prompt
            if (!window.OpenWithOfferId(id)) continue;
            yield return new WaitQuietlyUntil(() => window == null || !window.IsOpen);
        }
    }

    private bool StreakCallsForOffers()
    {
        var wins = ProfileFields.WinStreak.Value;
        var losses = ProfileFields.LoseStreak.Value;
        var winPeriod = Data.GetShowOfferWinStreak();
        var losePeriod = Data.GetShowOfferLoseStreak();
        var byWins = wins > 0 && winPeriod > 0 && wins % winPeriod == 0;
        var byLosses = losses > 0 && losePeriod > 0 && losses % losePeriod == 0;
        if (!byWins && !byLosses) return false;
        return !(ProfileFields.Coins.Value >= RichCoins && !ProfileFields.LastLevelLost.Value);
    }

    // An offer in the saved record that the catalogue no longer has is never queued (its window could not show it).
    private bool Queueable(string id)
    {
        if (Data.GetOfferData(id) is not null) return true;
        Log.Warning("StoreController: the saved offer \"" + id + "\" is not in the catalogue; it is skipped.");
        return false;
    }
}
