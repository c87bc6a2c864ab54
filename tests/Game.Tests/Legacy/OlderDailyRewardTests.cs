/*
 * Runs daily rewards and a store item against a real profile in a temporary folder, checking the
 * saved fields, preferences and interface events they change. Day and Controller build the
 * objects; custom events append their names to the shared fired list, so a test can check which
 * ran and how often. The profile must exist before rewards are granted, because they are written
 * to its fields. Amounts are mostly compared with a value read beforehand, so the template's
 * starting balance does not matter.
 */
using Game.Tests.Support;
using Modules;
using Platform.Data;
using Platform.Diagnostics;
using Platform.Objects;
using Platform.Services;
using TalvenorEngine;

namespace Game.Tests.Legacy;

/// <summary>The older daily reward and store item over the packaged profile template.</summary>
public sealed class OlderDailyRewardTests : IDisposable
{
    private readonly TempDirectory folder = new();
    private readonly ProfileHost profile;
    private readonly LogCapture log = new();
    private readonly List<string> fired = new();

    /// <summary>
    /// Field initializers run before the constructor body, so the folder already exists when the
    /// profile host is given its path.
    /// </summary>
    public OlderDailyRewardTests() => profile = new ProfileHost(folder.Path);

    public void Dispose()
    {
        log.Dispose();
        // The profile host works in the temporary folder, so it is closed before the folder is
        // deleted.
        profile.Dispose();
        folder.Dispose();
    }

    private static DailyReward Day(params Currency[] rewards)
    {
        var go = new GameObject("Day");
        // An active day counts as being on screen and holds back the next one, so days must start
        // switched off.
        go.SetActive(false);
        var day = go.AddComponent<DailyReward>();
        day.Rewards.AddRange(rewards);
        return day;
    }

    private (DailyRewardsController Controller, UserInterfaceElement Element) Controller(params DailyReward[] days)
    {
        var go = new GameObject("Daily Rewards");
        var controller = go.AddComponent<DailyRewardsController>();
        controller.Rewards.AddRange(days);
        // The element sits on the controller's own object and carries the hide event. Hooking that
        // event lets a test count how often the controller fires it.
        var element = go.AddComponent<UserInterfaceElement>();
        var hide = new CustomEvent(DailyRewardsController.HideEvent);
        hide.DynamicCalls += () => fired.Add("Hide");
        element.Events.Add(hide);
        return (controller, element);
    }

    [Fact]
    public void EachShowingHandsOutTheNextDayInOrderUntilAllAreGiven()
    {
        var coins = ProfileFields.Coins.Value;
        var first = Day(new Currency(CurrencyTypes.CurrencyType1, 100));
        var second = Day(new Currency(CurrencyTypes.CurrencyType1, 200), new Currency(CurrencyTypes.HurricaneBooster, 2));
        var (controller, _) = Controller(first, second);

        controller.EnableDialog();
        Assert.True(first.GameObject.ActiveSelf);
        Assert.Equal(coins + 100, ProfileFields.Coins.Value);

        // While a day is on screen nothing more is handed out.
        controller.EnableDialog();
        Assert.Equal(coins + 100, ProfileFields.Coins.Value);

        // Switching the day off stands for closing it and lets the next call hand out the second
        // day: 100 + 200 makes 300 in total.
        first.GameObject.SetActive(false);
        controller.EnableDialog();
        Assert.Equal(coins + 300, ProfileFields.Coins.Value);
        // Compared with 2 outright, so this relies on the template starting with no such boosters.
        Assert.Equal(2, ProfileFields.Currency(CurrencyTypes.HurricaneBooster).Value);
        Assert.Equal(2, Preferences.GetInt(DailyRewardsController.LastDailyRewardKey));
        // Three calls give three hide events, including the middle call that handed out nothing.
        // The stored preference is 2, the number of days given so far.
        Assert.Equal(["Hide", "Hide", "Hide"], fired);
    }

    [Fact]
    public void PastTheLastDayNothingIsHandedOutButTheWindowStillHides()
    {
        // The stored number is also the index of the next day. With three days the valid indexes
        // are 0 to 2, so 3 is just past the end and must neither be read nor increased.
        Preferences.SetInt(DailyRewardsController.LastDailyRewardKey, 3);
        var coins = ProfileFields.Coins.Value;
        var days = Enumerable.Range(0, 3).Select(_ => Day(new Currency(CurrencyTypes.CurrencyType1, 10))).ToArray();
        var (controller, _) = Controller(days);

        controller.EnableDialog();

        Assert.Equal(coins, ProfileFields.Coins.Value);
        Assert.All(days, d => Assert.False(d.GameObject.ActiveSelf));
        Assert.Equal(3, Preferences.GetInt(DailyRewardsController.LastDailyRewardKey));
        Assert.Equal(["Hide"], fired);
    }

    [Theory]
    [InlineData(-30.0, 60.0)]   // a past end: from now
    [InlineData(null, 60.0)]    // no end stored yet: from now
    [InlineData(90.0, 150.0)]   // an end ahead: from that end
    public void UnlimitedLivesExtendFromTheLaterOfTheirEndAndNow(double? storedFromNow, double expectedFromNow)
    {
        // The reward adds 60 minutes to the later of now and the stored end. An end 90 minutes
        // ahead gives 90 + 60 = 150; one 30 minutes past counts as now and gives 60, not 30.
        var now = GameClock.Now;
        if (storedFromNow is { } minutes) ProfileFields.UnlimitedLivesTime.Value = now.AddMinutes(minutes);
        var day = Day(new Currency(CurrencyTypes.CurrencyType2, 60));
        // The reward raises its event through the interface element on the day's own object, so
        // the listener is attached there.
        var panel = day.GameObject.AddComponent<UserInterfaceElement>();
        var update = new CustomEvent(DailyReward.UpdateLifePanelEvent);
        update.DynamicCalls += () => fired.Add("Update Life Panel");
        panel.Events.Add(update);

        day.GetReward();

        // The tolerance of a second covers the time that passes between reading the clock here and
        // granting the reward.
        Assert.Equal(now.AddMinutes(expectedFromNow), ProfileFields.UnlimitedLivesTime.Value, TimeSpan.FromSeconds(1));
        Assert.Equal(["Update Life Panel"], fired);
    }

    [Fact]
    public void PowerUpRewardsTheProfileHasNoCountForGrantNothingAndSaySo()
    {
        var jokers = ProfileFields.PowerUp(PowerUpTypes.Joker).Value;
        var coins = ProfileFields.Coins.Value;
        // The coins come last on purpose: they must still arrive after two rewards that cannot be
        // granted, so a missing field may not end the loop.
        var day = Day(new Currency(CurrencyTypes.Joker, 2), new Currency(CurrencyTypes.ExtraCards, 1), new Currency(CurrencyTypes.CurrencyType1, 5));

        day.GetReward();

        Assert.Equal(jokers, ProfileFields.PowerUp(PowerUpTypes.Joker).Value);
        // The missing field must not be created as a side effect; the warnings are the only trace
        // of the skipped rewards.
        Assert.Null(Player.GetFieldWithName("Item ID 1"));
        Assert.Equal(coins + 5, ProfileFields.Coins.Value);
        Assert.Contains(log.Of(LogKind.Warning), m => m.Contains("Item ID 1", StringComparison.Ordinal));
        Assert.Contains(log.Of(LogKind.Warning), m => m.Contains("Item ID 3", StringComparison.Ordinal));
    }

    [Fact]
    public void TheQuantityOfAKindIsItsFirstRewardsOrNothing()
    {
        // With 7 and 9 of the same kind the answer is 7, neither the sum 16 nor the last one. A
        // kind that is absent gives 0.
        var day = Day(new Currency(CurrencyTypes.CurrencyType1, 7), new Currency(CurrencyTypes.CurrencyType1, 9));
        Assert.Equal(7, day.GetIntRewardQuantity(CurrencyTypes.CurrencyType1));
        Assert.Equal(0, day.GetIntRewardQuantity(CurrencyTypes.Undo));
    }

    [Fact]
    public void AStoreItemWithAnActiveEffectCountsDownToItsEnd()
    {
        var end = GameClock.Now.AddHours(2);
        var timerObject = new GameObject("Timer");
        timerObject.SetActive(false);
        var timer = timerObject.AddComponent<TalvenorEngine.Timers.Timer>();
        var go = new GameObject("Store Item");
        var item = go.AddComponent<StoreItem>();
        item.Timer = timer;
        var started = new CustomEvent(StoreItem.AffectStartedEvent);
        started.DynamicCalls += () => fired.Add("Affect Started");
        item.Events.Add(started);

        // An inactive effect leaves the timer off and fires nothing, even though its end lies two
        // hours ahead: the flag decides, not the date.
        item.Initialize(null, null, new Currency(CurrencyTypes.CurrencyType1, 10), new Affect(false, end));
        Assert.False(timerObject.ActiveSelf);
        Assert.Empty(fired);

        // The same item can be initialized again. An active effect now switches the timer's object
        // on, hands it the end time and fires the started event once.
        item.Initialize(null, null, null, new Affect(true, end));
        Assert.True(timerObject.ActiveSelf);
        Assert.Equal(end, timer.EndTime, TimeSpan.FromSeconds(1));
        Assert.Equal(["Affect Started"], fired);
    }
}
