// Shows the presents an entries day paid, in the rewards window with its gift box, for the daily
// claim routine. With no rewards window in the scene there is nothing to wait for.
using Architecture.WindowManagment;

namespace TalvenorEngine.DailyGifts;

internal static class DailyGiftPresents
{
    /// <summary>Opens the rewards window with the presents; the result says whether it is still open, or is null when none opened.</summary>
    public static Func<bool>? Show(IReadOnlyList<RewardData> presents)
    {
        var window = WindowManager.Instance.GetWindow<RewardsWindow>();
        if (window == null) return null;
        window.OpenWithRewards(presents, true);
        return () => !window.IsDestroyed && window.IsOpen;
    }
}
