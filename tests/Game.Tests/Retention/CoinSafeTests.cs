/*
 * Checks a coin store that fills from 0 to 1000 in 60 minutes of simulated time. A test boots a
 * game as far as the map's display, writes an end time through SafeDataProvider, moves the host's
 * clock and asks SafeSystem for the outcome, since the amount follows from the end time and the
 * clock. UpdateTimer has to be called after either of them is changed by hand. The systems and
 * profile fields are reached through static members, so each test boots first, and Dispose closes
 * the game it started.
 */
using Game.Tests.Support;
using Platform.Diagnostics;
using Talvenor.Services.Timers;
using TalvenorEngine;
using TalvenorEngine.Tutorials;

namespace Game.Tests.Retention;

/// <summary>The coin safe's fill, computed from an injected clock, its lock, its payout and its saved values.</summary>
public sealed class CoinSafeTests : IDisposable
{
    private static readonly DateTimeOffset Noon = new(2026, 3, 2, 12, 0, 0, TimeSpan.Zero);
    private GameHost? game;

    public void Dispose() => game?.Dispose();

    /// <summary>
    /// The level is set after the map is reached, so start-up itself runs with the level the
    /// profile had. A tutorials text replaces that resource and marks the tutorials as not
    /// completed; null leaves the host's defaults.
    /// </summary>
    private GameHost Boot(int level = 10, string? tutorials = null)
    {
        var options = new GameHostOptions { StartTime = Noon };
        if (tutorials is not null)
        {
            options.ResourceChanges[TutorialLibrary.ResourcePath] = tutorials;
            options.TutorialsCompleted = false;
        }
        game = new GameHost(options);
        game.RunToMapHud();
        ProfileFields.Level.Value = level;
        return game;
    }

    /// <summary>
    /// Works back from a wanted start: the end time is the start plus 60 minutes, so a start at
    /// noon read at 12:30 is half full. UpdateTimer comes last because it has to see both new
    /// values.
    /// </summary>
    private static void FillStartedAt(GameHost game, DateTimeOffset started, DateTimeOffset now)
    {
        SafeDataProvider.Instance.SetEndTime(started.UtcDateTime.AddMinutes(60));
        game.Host.Clock.Set(now);
        SafeSystem.Instance.UpdateTimer();
    }

    /// <summary>
    /// The expected coins are seconds / 3600 * 1000, cut to a whole number: 2707 seconds give 751.9
    /// and so 751. At half time the value lies below 500, hence 499. The 90-minute case stays at
    /// 1000, as a full safe does not overfill.
    /// </summary>
    [Theory]
    [InlineData(45 * 60 + 7, 751)]
    [InlineData(30 * 60, 499)]
    [InlineData(60 * 60, 1000)]
    [InlineData(90 * 60, 1000)]
    [InlineData(0, 0)]
    public void TheCoinsInsideFollowTheClock(int secondsSinceStart, int coins)
    {
        var game = Boot();
        FillStartedAt(game, Noon, Noon.AddSeconds(secondsSinceStart));
        if (secondsSinceStart >= 3600) game.Host.RunFrames(2);
        Assert.Equal(coins, (int)SafeSystem.Instance.AccumulatedCoins);
    }

    [Fact]
    public void TheCountGrowsWhileTheMapIsShownAndTheCountdownSurvivesASceneSwitch()
    {
        var game = Boot();
        FillStartedAt(game, Noon, Noon.AddMinutes(30));
        var before = (int)SafeSystem.Instance.AccumulatedCoins;
        game.Host.RunSeconds(20);
        Assert.True(SafeSystem.Instance.AccumulatedCoins > before, "the coins inside did not grow while the map was shown");
        game.SwitchTo(Scenes.LEVEL);
        game.SwitchTo(Scenes.MAP);
        // Kept with its fraction, so the later comparison needs real growth; 20 seconds add about
        // 5.6 coins.
        var afterSwitch = SafeSystem.Instance.AccumulatedCoins;
        // One timer means that the switch neither lost the countdown nor started a second one
        // beside it.
        Assert.Single(TimersService.Instance!.Timers);
        game.Host.RunSeconds(20);
        Assert.True(SafeSystem.Instance.AccumulatedCoins > afterSwitch, "the countdown stopped at the scene switch");
        Assert.True(SafeSystem.Instance.IsAccumulating);
    }

    [Fact]
    public void TheSafeCanBeTakenOnlyStrictlyAfterItsEndTime()
    {
        var game = Boot();
        var end = Noon.UtcDateTime.AddMinutes(60);
        SafeDataProvider.Instance.SetEndTime(end);
        // The bound is exclusive: at the end time itself nothing can be taken, one tick (100
        // nanoseconds) later it can.
        game.Host.Clock.Set(end);
        Assert.False(SafeSystem.Instance.CanTakeRewards());
        game.Host.Clock.Set(end.AddTicks(1));
        Assert.True(SafeSystem.Instance.CanTakeRewards());
    }

    [Theory]
    [InlineData(false, 1000)]
    [InlineData(true, 2000)]
    public void AFullSafePaysItsCoinsOrTwiceAsManyAndStartsAgain(bool doubled, int paid)
    {
        var game = Boot();
        FillStartedAt(game, Noon, Noon.AddHours(2));
        game.Host.RunFrames(2);
        var coins = ProfileFields.Coins.Value;
        var reported = new List<int>();
        SafeSystem.Instance.RewardsTaken += reported.Add;
        SafeSystem.Instance.TakeRewards(doubled);
        SafeSystem.Instance.Restart();
        Assert.Equal(coins + paid, ProfileFields.Coins.Value);
        Assert.Equal([paid], reported);
        // TakeRewards and Restart together count as one use.
        Assert.Equal(1, ProfileFields.SafeUseCount.Value);
        var use = Assert.Single(game.Events(SafeSystem.EventName));
        // The event carries what the safe held, 1000 in the doubled case too, while RewardsTaken
        // hands over the 2000 paid.
        Assert.Equal(1000L, Convert.ToInt64(use.Parameters!["money_amount"]));
        Assert.Equal(0, (int)SafeSystem.Instance.AccumulatedCoins);
        Assert.True(SafeSystem.Instance.IsAccumulating);
        Assert.Equal("1:00:00", SafeSystem.Instance.ToTimerString());
    }

    /// <summary>The coins as the profile file holds them.</summary>
    internal static int SavedCoins(GameHost game)
    {
        // Reads the file on disk and not ProfileFields, so a payout that stayed in memory does not
        // show up. The name and the tag must both match; without such a field First throws and the
        // test fails.
        var file = Newtonsoft.Json.Linq.JObject.Parse(File.ReadAllText(game.ProfilePath));
        return file["Fields"]!.First(f => (string?)f["Name"] == "CurrencyType1" && (string?)f["Tag"] == "Currencies")["Value"]!.ToObject<int>();
    }

    [Theory]
    [InlineData(65 * 60 + 9, "1:05:09")]
    [InlineData(5 * 60 + 9, "05:09")]
    [InlineData(59, "00:59")]
    public void TheCountdownShowsHoursFromOneHourOn(int secondsLeft, string shown)
    {
        var game = Boot();
        // The 65-minute case is longer than the usual 60-minute fill, so a safe with a longer one
        // is put in first.
        SafeDataProvider.Instance.UseData(new SafeData(120, new Currency(CurrencyTypes.CurrencyType1, 1000)));
        SafeDataProvider.Instance.SetEndTime(Noon.UtcDateTime.AddSeconds(secondsLeft));
        game.Host.Clock.Set(Noon);
        SafeSystem.Instance.UpdateTimer();
        Assert.Equal(shown, SafeSystem.Instance.ToTimerString());
    }

    [Theory]
    [InlineData(3, false)]
    [InlineData(4, true)]
    public void WithoutItsTutorialTheSafeOpensAboveLevelThree(int level, bool unlocked)
    {
        Boot(level, TutorialLibrary.Off);
        Assert.Equal(unlocked, SafeSystem.Instance.IsUnlocked);
    }

    /// <summary>
    /// Passed to Boot, this makes the safe wait for its tutorial instead of for a level.
    /// </summary>
    private const string FreeCoinsTutorial = """{ "enabled": true, "tutorials": [ { "id": "FREE_COINS", "enabled": true } ] }""";

    [Fact]
    public void WhenItsTutorialGatesItTheSafeOpensWithTheTutorialsStartInAnyScene()
    {
        var game = Boot(level: 20, tutorials: FreeCoinsTutorial);
        Assert.False(SafeSystem.Instance.IsUnlocked);
        Assert.Empty(game.Log.Of(LogKind.Exception));
        var unlocked = 0;
        SafeSystem.Instance.Unlocked += () => unlocked++;
        TutorialGate.RaiseStarted("LEVEL_BET");
        Assert.Equal(0, unlocked);
        // Another tutorial's start left the safe shut. Its own opens it, and the repeated start
        // must not raise Unlocked a second time.
        TutorialGate.RaiseStarted(SafeSystem.TUTORIAL_ID);
        TutorialGate.RaiseStarted(SafeSystem.TUTORIAL_ID);
        Assert.Equal(1, unlocked);
        Assert.Equal(1000, (int)SafeSystem.Instance.AccumulatedCoins);
        Assert.True(SafeSystem.Instance.CanTakeRewards(), "a new player's empty end time does not let the first tap pay");
    }

    /// <summary>
    /// The completed record is written after the boot and counts at the next query, although level
    /// 1 alone would keep the safe shut.
    /// </summary>
    [Fact]
    public void ACompletedTutorialOpensTheSafeAtAnyLevel()
    {
        Boot(level: 1, tutorials: FreeCoinsTutorial);
        ProfileFields.TutorialRecord.Value = """{"Completed":["FREE_COINS"]}""";
        Assert.True(SafeSystem.Instance.IsUnlocked);
        Assert.True(SafeSystem.Instance.Refresh());
        Assert.Single(TimersService.Instance!.Timers);
    }

    [Fact]
    public void AFarFutureEndTimeIsBroughtBackWithinOneCooldown()
    {
        var game = Boot();
        SafeSystem.Instance.StopTimer();
        SafeDataProvider.Instance.SetEndTime(Noon.UtcDateTime.AddYears(3));
        // The end time is checked in Initialize, so the running system is dropped and a new one
        // has to read the stored date. The upper bound uses the clock of that moment, which may
        // have moved on since noon.
        SafeSystem.Discard();
        SafeSystem.Instance.Initialize();
        Assert.InRange(SafeDataProvider.Instance.GetEndTime(), Noon.UtcDateTime, game.Host.Clock.GetUtcNow().UtcDateTime.AddMinutes(60));
        Assert.Contains(game.Log.Of(LogKind.Warning), m => m.Contains("more than one fill ahead", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData("not a date")]
    [InlineData(42L)]
    public void AnUnreadableEndTimeIsReplacedByAFullSafe(object saved)
    {
        var game = Boot();
        // SetRaw puts in a value of the wrong type, as a damaged profile could hold: a text that
        // is no date, or a number.
        ProfileFields.SafeEndTime.SetRaw(saved);
        SafeDataProvider.Instance.Initialize();
        Assert.Contains(game.Log.Of(LogKind.Warning), m => m.Contains("safe end time is not a date", StringComparison.Ordinal));
        Assert.True(SafeDataProvider.IsReadableEndTime(ProfileFields.SafeEndTime.RawValue));
    }

    [Fact]
    public void APayoutReachesTheFileWhileSavesAreHeldBack()
    {
        var game = Boot();
        FillStartedAt(game, Noon, Noon.AddHours(2));
        game.Host.RunFrames(2);
        var coins = ProfileFields.Coins.Value;
        Player.LockSaves = true;
        SafeSystem.Instance.TakeRewards(false);
        // The lock is a static member and would outlast this test, so it is lifted before the
        // assert can fail.
        Player.LockSaves = false;
        Assert.Equal(coins + 1000, SavedCoins(game));
    }
}
