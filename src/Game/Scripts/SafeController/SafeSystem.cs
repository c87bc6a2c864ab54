// The coin safe at run time. It fills evenly from empty to its quantity over its cooldown; the
// saved end time carries the fill across restarts and the coins inside are always computed from
// the clock, so the count grows while the map is shown. Its countdown lives in the timers service
// kept across scenes. It opens with the tutorial "FREE_COINS" when the tutorial data gates it,
// else above level 3, decided from the tutorial data the same way in every scene, and it hears the
// tutorial's start from whichever scene runs it. A payout credits the coins (twice as many after
// an ad), counts a use, reports it and starts a new fill.
using System.Globalization;
using Architecture;
using FeldrunAnalytics;
using Platform.Diagnostics;
using Platform.Services;
using Talvenor.Services.Timers;
using Timer = Talvenor.Services.Timers.Timer;
using TalvenorEngine;
using TalvenorEngine.Tutorials;

public class SafeSystem : SingletonInstance<SafeSystem>
{
    public const string TUTORIAL_ID = "FREE_COINS";
    public const string EventName = "safe_use";
    /// <summary>Without its tutorial the safe opens above this level.</summary>
    public const int UnlockAboveLevel = 3;

    private SafeDataProvider? dataProvider;
    private Timer? timer;
    private float accumulatedCoins;
    private bool listensForTutorial;

    public event Action? AccumulatingStarted;
    public event Action? TimerUpdated;
    public event Action? AccumulatingUpdated;
    public event Action? AccumulatingEnded;
    public event Action? Unlocked;
    public event Action<int>? RewardsTaken;

    public bool IsInitialized => dataProvider is not null;

    /// <summary>A fill is running (the countdown ticks).</summary>
    public bool IsAccumulating { get; private set; }

    private SafeDataProvider Provider => dataProvider ??= SafeDataProvider.Instance;

    private SafeData? Data => Provider.GetData();

    /// <summary>What a full safe holds.</summary>
    public int Quantity => Data?.Reward.Quantity ?? 0;

    /// <summary>The coins in the safe, a whole number; setting it raises AccumulatingUpdated.</summary>
    public float AccumulatedCoins
    {
        get => accumulatedCoins;
        private set
        {
            accumulatedCoins = value;
            AccumulatingUpdated?.Invoke();
        }
    }

    /// <summary>The safe is open to the player (its configuration can fill, and the tutorial or the level lets it).</summary>
    public bool IsUnlocked => Data is not null && TutorialGate.IsOpen(TUTORIAL_ID, openWhileRunning: true, () => ProfileFields.Level.Value > UnlockAboveLevel);

    /// <summary>The time until the safe is full while it fills; zero otherwise.</summary>
    public TimeSpan TimeLeft
    {
        get
        {
            if (timer is null) return TimeSpan.Zero;
            var left = Provider.GetEndTime() - GameClock.UtcNow;
            return left > TimeSpan.Zero ? left : TimeSpan.Zero;
        }
    }

    public void Initialize()
    {
        dataProvider = SafeDataProvider.Instance;
        if (Data is null) return;
        BringBackEndTime();
        if (!Refresh() && !listensForTutorial)
        {
            TutorialGate.TutorialStarted += OnTutorialStarted;
            listensForTutorial = true;
        }
    }

    /// <summary>
    /// Starts the countdown when the safe is open and none runs (the safe's lock may have opened
    /// since start-up, by a level or a completed tutorial); returns whether the safe is open.
    /// </summary>
    public bool Refresh()
    {
        if (!IsUnlocked) return false;
        if (timer is null) StartTimer(Provider.GetEndTime());
        return true;
    }

    public void StartTimer(DateTime endTimeUtc)
    {
        if (timer is not null || Data is null) return;
        if (!TimersService.Exists || TimersService.Instance is not { } service)
        {
            Log.Warning($"{nameof(SafeSystem)}: there is no timers service; the safe shows its coins without a countdown.");
            IsAccumulating = false;
            accumulatedCoins = CoinsAt(endTimeUtc, GameClock.UtcNow);
            return;
        }
        timer = service.CreateTimer(endTimeUtc, false);
        timer.Started += OnTimeStarted;
        timer.Updated += OnTimeUpdated;
        timer.Ended += OnTimeEnded;
        service.StartTimer(timer);
    }

    public void StopTimer()
    {
        if (timer is null) return;
        var stopping = timer;
        timer = null;
        stopping.Started -= OnTimeStarted;
        stopping.Updated -= OnTimeUpdated;
        stopping.Ended -= OnTimeEnded;
        if (TimersService.Exists) TimersService.Instance?.DeleteTimer(stopping);
    }

    public void UpdateTimer()
    {
        StopTimer();
        StartTimer(Provider.GetEndTime());
    }

    /// <summary>A new fill from empty.</summary>
    public void Restart()
    {
        if (Data is null) return;
        StopTimer();
        Provider.SetEndTime(GameClock.UtcNow.AddMinutes(Data.Cooldown));
        StartTimer(Provider.GetEndTime());
    }

    /// <summary>The saved end time lies strictly before now.</summary>
    public bool CanTakeRewards() => Data is not null && Provider.GetEndTime() < GameClock.UtcNow;

    /// <summary>When the safe is full: pays it (not doubled) and starts a new fill; returns whether it paid.</summary>
    public bool TryTakeRewards()
    {
        if (!CanTakeRewards()) return false;
        TakeRewards(false);
        Restart();
        return true;
    }

    /// <summary>Pays the coins inside (twice as many when doubled), counts a use and reports it.</summary>
    public void TakeRewards(bool doubleReward)
    {
        if (Data is not { } data) return;
        var paid = (int)(accumulatedCoins * (doubleReward ? 2 : 1));
        ProfileFields.Currency(data.Reward.Type).Add(paid);
        Provider.SetUseCount(Provider.GetUseCount() + 1);
        SendEventSafeUse();
        // A payout made while a tutorial holds saves back still reaches the file now.
        if (Player.LockSaves) Player.SaveDataNow();
        RewardsTaken?.Invoke(paid);
    }

    public void SendEventSafeUse() => AnalyticsManager.CustomEvent(EventName, new Dictionary<string, object>
    {
        ["use_count"] = Provider.GetUseCount(),
        ["money_amount"] = Quantity,
    }, false);

    /// <summary>The countdown: minutes and seconds ("05:09"), with the hours in front from one hour on ("1:05:09").</summary>
    public string ToTimerString()
    {
        var left = TimeLeft;
        var seconds = (long)Math.Ceiling(left.TotalSeconds - 1e-9);
        var hours = seconds / 3600;
        var minutes = seconds / 60 % 60;
        var secs = seconds % 60;
        return hours > 0
            ? string.Format(CultureInfo.InvariantCulture, "{0}:{1:00}:{2:00}", hours, minutes, secs)
            : string.Format(CultureInfo.InvariantCulture, "{0:00}:{1:00}", minutes, secs);
    }

    /// <summary>The timers service's own short text of the time left.</summary>
    public string ToTimeString() => timer?.ToString() ?? Timer.Format(0);

    /// <summary>The coins a safe full at the end time holds at a moment: an even share of the quantity per whole second, in single precision.</summary>
    public int CoinsAt(DateTime endTimeUtc, DateTime nowUtc)
    {
        if (Data is not { } data) return 0;
        // Counted from the end time (a new player's is the earliest date, which has no fill start before it).
        var elapsed = Math.Floor((nowUtc - endTimeUtc).TotalSeconds + data.Cooldown * 60.0);
        if (elapsed <= 0) return 0;
        var q = (float)data.Reward.Quantity;
        var steps = (float)elapsed / 5f;
        var share = q / (data.Cooldown * 60 / 5f);
        return (int)Math.Clamp(steps * share, 0f, q);
    }

    private void OnTimeStarted()
    {
        IsAccumulating = true;
        AccumulatingStarted?.Invoke();
        AccumulatedCoins = CoinsAt(Provider.GetEndTime(), GameClock.UtcNow);
    }

    private void OnTimeUpdated(double secondsLeft)
    {
        var coins = CoinsAt(Provider.GetEndTime(), GameClock.UtcNow);
        if (coins != (int)accumulatedCoins) AccumulatedCoins = coins;
        TimerUpdated?.Invoke();
    }

    private void OnTimeEnded()
    {
        IsAccumulating = false;
        StopTimer();
        AccumulatedCoins = Quantity;
        AccumulatingEnded?.Invoke();
    }

    private void OnTutorialStarted(string id)
    {
        if (id != TUTORIAL_ID) return;
        TutorialGate.TutorialStarted -= OnTutorialStarted;
        listensForTutorial = false;
        AccumulatedCoins = Quantity;
        Unlocked?.Invoke();
    }

    // An end time further ahead than one whole fill (a device clock set back, or an edited file)
    // would keep the safe shut for that long; it is brought back to one cooldown from now.
    private void BringBackEndTime()
    {
        if (Data is not { } data) return;
        var latest = GameClock.UtcNow.AddMinutes(data.Cooldown);
        var end = Provider.GetEndTime();
        if (end <= latest) return;
        Log.Warning($"{nameof(SafeSystem)}: the safe's end time {end:o} is more than one fill ahead; it is brought back to {latest:o}.");
        Provider.SetEndTime(latest);
    }
}
