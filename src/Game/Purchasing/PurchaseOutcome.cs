// How a purchase request ended.
namespace Purchasing;

public enum PurchaseOutcome
{
    /// <summary>Confirmed: the item is granted.</summary>
    Purchased = 0,

    /// <summary>The player said no; nothing is granted.</summary>
    Cancelled = 1,

    /// <summary>The purchase could not be made; nothing is granted.</summary>
    Failed = 2,

    /// <summary>Another purchase was still waiting for its answer; this one was not started.</summary>
    Busy = 3,
}
