// The two-row layout of a bundle's or an offer's payouts: none gives nothing, one goes to the top
// row, n > 1 put the first ceil(n / 2) on top and the rest below, in list order. Each payout
// becomes its reward icon template ("Prefabs/User Interface/Resources/{Type}_{subType}_{variant}")
// with its quantity; a payout whose template is missing is logged and skipped.
using Platform.Diagnostics;
using Platform.Objects;
using Platform.Resources;

namespace TalvenorEngine;

public static class RewardRows
{
    public const string RESOURCE_ITEM_PATH = RewardsWindow.RESOURCE_ITEM_PATH;

    /// <summary>How many of n payouts go to the top row.</summary>
    public static int TopCount(int n) => n <= 1 ? Math.Max(0, n) : (n + 1) / 2;

    public static string IconPath(RewardData payout, int variant) => RewardsWindow.ItemPath(payout, variant);

    /// <summary>The payouts without the first coins payout, and that payout's quantity (0 when there is none).</summary>
    public static List<RewardData> WithoutCoins(IEnumerable<RewardData> payouts, out int coins)
    {
        var rest = payouts.ToList();
        var index = rest.FindIndex(IsCoins);
        coins = index < 0 ? 0 : rest[index].Quantity;
        if (index >= 0) rest.RemoveAt(index);
        return rest;
    }

    public static bool IsCoins(RewardData payout) =>
        payout.Type == RewardType.Currency && payout.SubType == nameof(CurrencyTypes.CurrencyType1);

    /// <summary>Destroys the children of both rows.</summary>
    public static void Clear(Transform? top, Transform? bottom)
    {
        foreach (var row in new[] { top, bottom })
        {
            if (row is null) continue;
            foreach (var child in row.Children.ToArray())
            {
                child.GameObject.SetActive(false);
                EngineObject.Destroy(child.GameObject);
            }
        }
    }

    /// <summary>Lays the payouts out in the two rows; the icons made, in order.</summary>
    public static List<UIResourceItem> Load(Transform? top, Transform? bottom, IReadOnlyList<RewardData> payouts, int variant)
    {
        var made = new List<UIResourceItem>();
        var onTop = TopCount(payouts.Count);
        for (var i = 0; i < payouts.Count; i++)
        {
            var row = i < onTop ? top : bottom;
            if (row is null) continue;
            var path = IconPath(payouts[i], variant);
            var template = Resources.Load<GameObject>(path);
            if (template is null)
            {
                Log.Warning("There is no reward icon \"" + path + "\"; the payout " + payouts[i] + " is shown without it.");
                continue;
            }
            var copy = EngineObject.Instantiate(template, row);
            if (copy.GetComponent<UIResourceItem>() is { } item)
            {
                item.SetAmount(payouts[i].Quantity);
                made.Add(item);
            }
        }
        return made;
    }
}
