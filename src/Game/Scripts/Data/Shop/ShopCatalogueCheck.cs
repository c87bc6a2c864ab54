// Checks the shop catalogue as it loads, so nothing can be counted as taken without being
// granted: a payout whose kind is none of the four, whose field the profile template lacks under
// its kind's tag, or whose amount is not above 0 is logged and left out; an item without an id,
// a product id or any good payout, and an item repeating an id or product id of an earlier one
// (in any of the three lists), is logged and left out.
using Platform.Diagnostics;
using TalvenorEngine;

internal sealed class ShopCatalogueCheck
{
    private readonly HashSet<string> ids = new(StringComparer.Ordinal);
    private readonly HashSet<string> productIds = new(StringComparer.Ordinal);

    public IEnumerable<T> Keep<T>(IEnumerable<T?> items, string list) where T : ProductData
    {
        foreach (var item in items)
        {
            if (item is null) continue;
            if (Accept(item, list)) yield return item;
        }
    }

    private bool Accept(ProductData item, string list)
    {
        if (item.Id.Length == 0 || item.ProductId.Length == 0)
            return Reject($"an item of the {list} has no id or no product id (\"{item.Id}\", \"{item.ProductId}\")");
        if (ids.Contains(item.Id)) return Reject($"the id \"{item.Id}\" of the {list} is used by an earlier item");
        if (productIds.Contains(item.ProductId)) return Reject($"the product id \"{item.ProductId}\" of \"{item.Id}\" is used by an earlier item");
        item.KeepPayouts(p => IsGood(item, p));
        if (item.Payouts.Count == 0) return Reject($"\"{item.Id}\" of the {list} has no payout that can be granted");
        ids.Add(item.Id);
        productIds.Add(item.ProductId);
        return true;
    }

    /// <summary>Whether a payout names a field of the profile template under its kind's tag, with an amount above 0.</summary>
    public static bool IsGrantable(RewardData payout, out string why)
    {
        why = string.Empty;
        var tag = RewardGrant.TagOf(payout.Type);
        if (tag.Length == 0) why = "its kind " + (int)payout.Type + " is none of Currency, Booster, PowerUp and Other";
        else if (payout.Quantity <= 0) why = "its amount is not above 0";
        else if (Player.Instance?.Data is not null && RewardGrant.FieldOf(payout).Field is null)
            why = "the profile has no field \"" + payout.SubType + "\" under \"" + tag + "\"";
        return why.Length == 0;
    }

    private static bool IsGood(ProductData item, RewardData payout)
    {
        if (IsGrantable(payout, out var why)) return true;
        Log.Error($"ShopDataProvider: a payout of \"{item.Id}\" ({payout}) is left out: {why}.");
        return false;
    }

    private static bool Reject(string why)
    {
        Log.Error("ShopDataProvider: " + why + "; it is left out.");
        return false;
    }
}
