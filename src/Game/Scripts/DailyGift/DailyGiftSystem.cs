// The daily gifts' rules: from the unlock level on, one claim per UTC day pays the current day of
// both tracks (the entries track first, then the resetable week), counts the claim, sends its
// analytics and moves both tracks on. A whole UTC day without a claim sends the week back to its
// first day (checked at start-up). Dates come from the world's clock; a next-claim time further
// ahead than tomorrow (a device clock set back after a claim) is brought back to today, so the
// gifts are never locked until some future date. The claim routine opens the daily-gift window,
// and, when the entries track paid a present, the rewards window, then the daily window again.
using System.Collections;
using Architecture;
using Architecture.WindowManagment;
using FeldrunAnalytics;
using Platform.Diagnostics;
using Platform.Routines;
using Platform.Services;

namespace TalvenorEngine.DailyGifts;

public class DailyGiftSystem : SingletonInstance<DailyGiftSystem>
{
    public const string EventName = "daily_reward";

    private DailyGiftsDataProvider? dataProvider;

    public bool IsInitialized => dataProvider is not null;

    private DailyGiftsDataProvider Provider => dataProvider ??= DailyGiftsDataProvider.Instance;

    /// <summary>The claim routine is running (opened by the map's queue or by the HUD's button).</summary>
    public bool IsClaiming { get; private set; }

    public void Initialize()
    {
        dataProvider = DailyGiftsDataProvider.Instance;
        CheckAndReset();
    }

    /// <summary>The player has reached the level from which daily gifts are given.</summary>
    public bool IsAvailable => ProfileFields.Level.Value >= Provider.GetUnlockCondition();

    /// <summary>Available, and the next claim's time has come.</summary>
    public bool CanTakeRewards()
    {
        if (!IsAvailable) return false;
        BringBackNextRewardTime();
        return GameClock.UtcNow >= Provider.GetSaveData().NextRewardTime;
    }

    /// <summary>The missed-day rule: a whole UTC day without a claim sends the resetable track back to its first day.</summary>
    public void CheckAndReset()
    {
        BringBackNextRewardTime();
        var record = Provider.GetSaveData();
        if (GameClock.UtcNow >= record.NextRewardTime.AddDays(1) && record.ResetableDayIndex != 0) Provider.SetResetableDayIndex(0);
    }

    /// <summary>One claim: grants both tracks' current days and moves the record on; returns (entries rewards, resetable rewards).</summary>
    public (IReadOnlyList<RewardData> Entries, IReadOnlyList<RewardData> Resetable) ApplyCurrentRewards()
    {
        var entries = Provider.GetCurrentEntriesDay()?.Rewards ?? Array.Empty<RewardData>();
        var resetable = Provider.GetCurrentResetableEntriesDay()?.Rewards ?? Array.Empty<RewardData>();
        foreach (var reward in entries) ApplyReward(reward);
        foreach (var reward in resetable) ApplyReward(reward);
        Provider.SetTotalGetCount(Provider.GetTotalGetCount() + 1);
        SendEventDailyReward();
        Provider.SetNextRewardsTime(GameClock.UtcNow.Date.AddDays(1));
        IncreasseDay();
        // A claim made while a tutorial holds saves back still reaches the file now.
        if (Player.LockSaves) Player.SaveDataNow();
        return (entries, resetable);
    }

    public void ApplyReward(RewardData reward) => RewardGrant.Grant(reward);

    public void SendEventDailyReward()
    {
        var record = Provider.GetSaveData();
        var resetableDay = Provider.GetCurrentResetableEntriesDay()?.Day ?? record.ResetableDayIndex + 1;
        AnalyticsManager.CustomEvent(EventName, new Dictionary<string, object>
        {
            ["day_recieved"] = resetableDay,
            ["use_count"] = record.TotalGetCount,
        }, false);
        if (Provider.GetCurrentEntriesDay() is { } entriesDay)
        {
            AnalyticsManager.CustomEvent(EventName, new Dictionary<string, object>
            {
                ["day_recieved"] = entriesDay.Day,
                ["use_count"] = record.TotalGetCount,
            }, false);
        }
    }

    /// <summary>Moves both tracks to their next day, wrapping (and, with Restart, moving on a cycle) after a cycle's last day.</summary>
    public void IncreasseDay()
    {
        var record = Provider.GetSaveData();
        var restart = Provider.GetUpdateCycleType() == UpdateCycleType.Restart;
        var resetableLength = Provider.GetTotalResetableEntriesDaysCount(record.ResetableCycleIndex);
        if (record.ResetableDayIndex + 1 < resetableLength)
        {
            Provider.SetResetableDayIndex(record.ResetableDayIndex + 1);
        }
        else
        {
            Provider.SetResetableDayIndex(0);
            if (restart) Provider.SetResetableCycleIndex(Next(record.ResetableCycleIndex, Provider.GetTotalResetableEntriesCyclesCount()));
        }
        var entriesLength = Provider.GetTotalEntriesDaysCount(record.EntriesCycleIndex);
        if (record.EntriesDayIndex + 1 < entriesLength)
        {
            Provider.SetDayIndex(record.EntriesDayIndex + 1);
        }
        else
        {
            Provider.SetDayIndex(0);
            if (restart) Provider.SetCycleIndex(Next(record.EntriesCycleIndex, Provider.GetTotalEntriesCyclesCount()));
        }
    }

    /// <summary>
    /// The claim with its windows, run by the map's start-up queue and by the HUD's daily button
    /// while a claim is possible. It always ends: a missing window is treated as closed.
    /// </summary>
    public IEnumerator TryShowRewards()
    {
        if (IsClaiming || !CanTakeRewards()) yield break;
        IsClaiming = true;
        try
        {
            var window = WindowManager.Instance.GetWindow<DailyGiftWindow>();
            window?.Open();
            var (entries, _) = ApplyCurrentRewards();
            if (window == null) yield break;
            // Waits that let the window rest while the player looks at it.
            yield return new WaitQuietlyUntil(() => !IsShowing(window) || window.RewardsTaken);
            yield return new WaitQuietlyUntil(() => !IsShowing(window) || !window.IsAnimationProccessing);
            if (IsShowing(window)) window.HideWithAnimation();
            yield return new WaitQuietlyUntil(() => !IsShowing(window));
            if (entries.Count == 0) yield break;
            var presents = DailyGiftPresents.Show(entries);
            if (presents is not null) yield return new WaitQuietlyUntil(() => !presents());
            if (window.IsDestroyed) yield break;
            window.Open();
            yield return new WaitQuietlyUntil(() => !IsShowing(window));
        }
        finally
        {
            IsClaiming = false;
        }
    }

    /// <summary>
    /// The HUD's daily button: while a claim is possible it runs the claim (which grants and closes
    /// the window); otherwise it opens the window to look at the progress.
    /// </summary>
    public void OnHudButton(Platform.Objects.Behaviour host)
    {
        if (IsClaiming) return;
        if (CanTakeRewards())
        {
            host.StartRoutine(TryShowRewards(), nameof(TryShowRewards));
            return;
        }
        WindowManager.Instance.OpenWindow<DailyGiftWindow>();
    }

    private static bool IsShowing(Window window) => !window.IsDestroyed && window.IsOpen;

    private static int Next(int index, int count) => index + 1 >= count ? 0 : index + 1;

    private void BringBackNextRewardTime()
    {
        var today = GameClock.UtcNow.Date;
        var next = Provider.GetSaveData().NextRewardTime;
        if (next <= today.AddDays(1)) return;
        Log.Warning($"Daily gifts: the next claim was due at {next:o}, later than tomorrow; the clock was set back, and today's claim is open again.");
        Provider.SetNextRewardsTime(today);
    }
}
