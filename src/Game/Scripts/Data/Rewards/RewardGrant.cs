// The one rule by which a reward reaches the player profile: its kind chooses the tag
// (Currency "Currencies", Booster "Boosters", PowerUp "PowerUps", Other "Items"), its
// sub-type names the field, and the quantity is added to the field's whole number, written
// at once. Locations, the shop, daily gifts, tutorials and the resource counter use it.
namespace TalvenorEngine;

public static class RewardGrant
{
    /// <summary>The profile tag of a reward kind; empty for a value outside the kinds.</summary>
    public static string TagOf(RewardType type) => type switch
    {
        RewardType.Currency => ProfileFields.CurrenciesTag,
        RewardType.Booster => ProfileFields.BoostersTag,
        RewardType.PowerUp => ProfileFields.PowerUpsTag,
        RewardType.Other => ProfileFields.ItemsTag,
        _ => string.Empty,
    };

    /// <summary>The profile field a reward adds to; empty for a kind outside the kinds.</summary>
    public static string FieldNameOf(RewardData reward)
    {
        ArgumentNullException.ThrowIfNull(reward);
        return TagOf(reward.Type).Length == 0 ? string.Empty : reward.SubType;
    }

    /// <summary>The handle on the field a reward adds to.</summary>
    public static ProfileField<int> FieldOf(RewardData reward) => ProfileFields.Amount(FieldNameOf(reward), TagOf(reward.Type));

    /// <summary>Adds the reward's quantity to its field (negative quantities subtract) and writes the profile.</summary>
    public static void Grant(RewardData reward)
    {
        ArgumentNullException.ThrowIfNull(reward);
        FieldOf(reward).Add(reward.Quantity);
    }

    /// <summary>Grants each reward in list order, each with its own write.</summary>
    public static void Grant(IEnumerable<RewardData> rewards)
    {
        ArgumentNullException.ThrowIfNull(rewards);
        foreach (var reward in rewards) Grant(reward);
    }
}
