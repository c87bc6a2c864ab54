// What the game asks of an in-app purchase service: a price text per product and a purchase
// that answers exactly once, on a later frame, with its outcome.
namespace Purchasing;

public interface IPurchaseService
{
    /// <summary>True while a purchase waits for its answer.</summary>
    bool IsPending { get; }

    /// <summary>The price text shown beside a product.</summary>
    string PriceText(string productId);

    /// <summary>Starts a purchase of the product under its display name; the callback hears the outcome once.</summary>
    void Purchase(string productId, string displayName, Action<PurchaseOutcome> completed);
}
