// Shows the presents an entries day paid, in the rewards window with its gift box, for the daily
// claim routine. With no rewards window in the scene there is nothing to wait for.
namespace TalvenorEngine.DailyGifts;

internal static class DailyGiftPresents
{
    /// <summary>Opens the rewards window with the presents; the result says whether it is still open, or is null when none opened.</summary>
    public static Func<bool>? Show(IReadOnlyList<RewardData> presents) => null;
}
