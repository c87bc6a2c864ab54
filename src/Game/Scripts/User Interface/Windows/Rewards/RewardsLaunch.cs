// A developer aid: open the rewards window over the map (the desktop's --rewards) with a sample
// of rewards, to look at the window; nothing is granted. The map takes the request once.
namespace TalvenorEngine;

public static class RewardsLaunch
{
    private static bool pending;

    /// <summary>Coins, stars, a booster, jokers and a free round: three rewards on top and two below.</summary>
    public static readonly IReadOnlyList<RewardData> Sample =
    [
        new(RewardType.Currency, nameof(CurrencyTypes.CurrencyType1), 500),
        new(RewardType.Currency, nameof(CurrencyTypes.CurrencyType3), 3),
        new(RewardType.Booster, nameof(BoosterTypes.DoubleWild), 1),
        new(RewardType.PowerUp, nameof(CurrencyTypes.Joker), 2),
        new(RewardType.Other, "FreeRound", 1),
    ];

    public static bool Pending => pending;

    public static void Request() => pending = true;

    /// <summary>Whether the window was asked for, once.</summary>
    public static bool Take()
    {
        var asked = pending;
        pending = false;
        return asked;
    }

    /// <summary>Forgets a request between test worlds.</summary>
    internal static void ResetForTests() => pending = false;
}
