// The game's own purchase stand-in: nothing is ever charged. A purchase shows the confirmation
// sheet (the product, its price text and the plain words that no money is charged), and its Buy
// and Cancel buttons answer it; the answer comes once per request. Tests set CancelNextPurchase or
// FailNextPurchase, and the next request then ends that way on the next frame without the sheet.
// A request made while another waits is answered Busy at once and changes nothing.
using System.Globalization;
using Platform.Diagnostics;
using Platform.Engine;

namespace Purchasing;

public sealed class LocalPurchaseService : IPurchaseService
{
    private static readonly Dictionary<string, decimal> Prices = new(StringComparer.Ordinal)
    {
        ["tw.coins.1"] = 0.99m, ["tw.coins.2"] = 1.99m, ["tw.coins.3"] = 4.99m, ["tw.coins.4"] = 9.99m,
        ["tw.coins.5"] = 19.99m, ["tw.coins.6"] = 49.99m, ["tw.bundle.starter"] = 2.99m, ["tw.bundle.boosters"] = 6.99m,
        ["tw.bundle.mega"] = 14.99m, ["tw.offer.welcome"] = 1.99m, ["tw.offer.comeback"] = 3.99m, ["tw.offer.boosters"] = 4.99m,
    };

    private PurchaseConfirmView? view;
    private Action<PurchaseOutcome>? pending;

    public bool IsPending => pending is not null;

    /// <summary>Test hook: the next purchase ends cancelled, without the sheet.</summary>
    public bool CancelNextPurchase { get; set; }

    /// <summary>Test hook: the next purchase fails, without the sheet.</summary>
    public bool FailNextPurchase { get; set; }

    /// <summary>The confirmation sheet, once a purchase has shown it.</summary>
    public PurchaseConfirmView? View => view;

    public string PriceText(string productId) =>
        Prices.TryGetValue(productId ?? string.Empty, out var price)
            ? "$" + price.ToString("0.00", CultureInfo.InvariantCulture)
            : "$0.99";

    public void Purchase(string productId, string displayName, Action<PurchaseOutcome> completed)
    {
        ArgumentNullException.ThrowIfNull(completed);
        if (IsPending)
        {
            completed(PurchaseOutcome.Busy);
            return;
        }
        pending = completed;
        if (FailNextPurchase || CancelNextPurchase)
        {
            var outcome = FailNextPurchase ? PurchaseOutcome.Failed : PurchaseOutcome.Cancelled;
            FailNextPurchase = CancelNextPurchase = false;
            World.Require().Timers.Schedule(0f, realtime: true, () => Answer(outcome));
            return;
        }
        if (view == null) view = PurchaseConfirmLayout.Build();
        view.Show(displayName, PriceText(productId), Answer);
    }

    private void Answer(PurchaseOutcome outcome)
    {
        var callback = pending;
        pending = null;
        if (callback is null) return;
        if (outcome == PurchaseOutcome.Failed) Log.Warning("The purchase could not be made; nothing was charged or granted.");
        callback(outcome);
    }
}
