// Shows a completed location's rewards (already granted) in the map's rewards window and gives the
// window to wait for; with no rewards window in the scene nothing is shown and the flow goes on.
using Architecture.WindowManagment;
using TalvenorEngine;

public static class LocationRewardsShow
{
    public static Window? Open(IReadOnlyList<RewardData> rewards)
    {
        var window = WindowManager.Instance.GetWindow<RewardsWindow>();
        if (window == null) return null;
        window.OpenWithRewards(rewards, true);
        return window;
    }
}
