/*
 * Checks a daily claim that pays from two tracks at once: the resetable one, which falls back to
 * its start after a missed day, and the entries one, which keeps its place. Start boots a game at
 * a given time on a data directory shared within the test, so a second Start acts as the next
 * launch with the same profile. ApplyCurrentRewards pays and moves the saved record on without
 * asking whether a claim is due; that is CanTakeRewards' part. Tests of the record or the
 * configuration write one by hand and have DailyGiftsDataProvider read it again.
 */
using Game.Tests.Support;
using Platform.Diagnostics;
using TalvenorEngine;
using TalvenorEngine.DailyGifts;

namespace Game.Tests.Retention;

/// <summary>Daily claims across simulated UTC days, the tracks' cycles and the checks of the saved record and the configuration.</summary>
public sealed class DailyGiftTests : IDisposable
{
    private static readonly DateTimeOffset Monday = new(2026, 3, 2, 10, 0, 0, TimeSpan.Zero);
    /// <summary>
    /// One directory for the whole test, so that what one game saves is there for the next one.
    /// </summary>
    private readonly TempDirectory data = new();
    private GameHost? game;

    /// <summary>
    /// The game goes first because its profile lives in the directory that is deleted after it.
    /// </summary>
    public void Dispose()
    {
        game?.Dispose();
        data.Dispose();
    }

    /// <summary>
    /// The running game is closed before the next opens the same profile. The level is written on
    /// every start; the default of 5 is high enough for claims, as the test with level 2 shows the
    /// refusal.
    /// </summary>
    private GameHost Start(DateTimeOffset at, int level = 5)
    {
        game?.Dispose();
        game = new GameHost(new GameHostOptions { StartTime = at, DataDirectory = data.Path });
        game.RunToMap();
        ProfileFields.Level.Value = level;
        return game;
    }

    /// <summary>
    /// Fetched anew at each use, so that after a second Start it is the new game's record and not
    /// the old one's.
    /// </summary>
    private static DailyGiftsDataProvider.DailyGiftSaveData Record => DailyGiftsDataProvider.Instance.GetSaveData();

    private static RewardData Coins(int n) => new(RewardType.Currency, "CurrencyType1", n);

    /// <summary>
    /// Each day pays 100 coins times its number: days 1, 2, 3 give 100, 200 and 300.
    /// </summary>
    private static DailyGiftCycleData Cycle(string id, params int[] days) =>
        new(id, days.Select(d => new DailyGiftData(d, [Coins(d * 100)])));

    [Fact]
    public void TheFirstStartMayClaimDayOneOfBothTracksAtOnce()
    {
        Start(Monday);
        Assert.Equal(Monday.UtcDateTime.Date, Record.NextRewardTime);
        Assert.True(DailyGiftSystem.Instance.CanTakeRewards());
        var coins = ProfileFields.Coins.Value;
        var (entries, resetable) = DailyGiftSystem.Instance.ApplyCurrentRewards();
        Assert.Empty(entries); // the entries track pays its first present on day 3
        Assert.Equal(500, Assert.Single(resetable).Quantity);
        Assert.Equal(coins + 500, ProfileFields.Coins.Value);
        Assert.Equal((1, 1, 1), (Record.ResetableDayIndex, Record.EntriesDayIndex, Record.TotalGetCount));
        // The next claim is due at the coming UTC midnight and not 24 hours later: a claim on
        // Monday at 10:00 opens again on Tuesday at 00:00.
        Assert.Equal(Monday.UtcDateTime.Date.AddDays(1), Record.NextRewardTime);
        Assert.False(DailyGiftSystem.Instance.CanTakeRewards());
        var sent = Assert.Single(game!.Events(DailyGiftSystem.EventName));
        // The event counts days from 1, while the record's index stood at 0 before this claim.
        Assert.Equal(1L, Convert.ToInt64(sent.Parameters["day_recieved"]));
    }

    [Fact]
    public void AClaimAtOneMinuteToMidnightAllowsTheNextAtOneMinutePastAndKeepsTheStreak()
    {
        var evening = new DateTimeOffset(2026, 3, 2, 23, 59, 0, TimeSpan.Zero);
        Start(evening);
        DailyGiftSystem.Instance.ApplyCurrentRewards();
        // Two minutes after 23:59 is 00:01 on 3 March: a new UTC day, and the very next one, so
        // the index is still 1 at this start.
        Start(evening.AddMinutes(2));
        Assert.True(DailyGiftSystem.Instance.CanTakeRewards());
        Assert.Equal(1, Record.ResetableDayIndex);
        DailyGiftSystem.Instance.ApplyCurrentRewards();
        Assert.Equal(2, Record.ResetableDayIndex);
        Assert.False(DailyGiftSystem.Instance.CanTakeRewards());
    }

    [Fact]
    public void AMissedDaySendsTheWeekBackButNotTheEntriesTrack()
    {
        Start(Monday);
        DailyGiftSystem.Instance.ApplyCurrentRewards();
        Start(Monday.AddDays(1));
        DailyGiftSystem.Instance.ApplyCurrentRewards();
        Assert.Equal((2, 2), (Record.ResetableDayIndex, Record.EntriesDayIndex));
        // Claims on Monday and Tuesday made Wednesday the due day; this start is on Thursday. The
        // resetable index drops to 0 during the start, before any claim, while the entries index
        // and the total stay at 2.
        Start(Monday.AddDays(3));
        Assert.Equal((0, 2, 2), (Record.ResetableDayIndex, Record.EntriesDayIndex, Record.TotalGetCount));
        Assert.True(DailyGiftSystem.Instance.CanTakeRewards());
    }

    [Fact]
    public void BelowTheUnlockLevelNoClaimIsOffered()
    {
        Start(Monday, level: 2);
        Assert.False(DailyGiftSystem.Instance.IsAvailable);
        Assert.False(DailyGiftSystem.Instance.CanTakeRewards());
    }

    /// <summary>
    /// With two resetable cycles, Restart goes from cycle 0 to 1 and then wraps to 0. None and
    /// RestartLast stay on cycle 0 and play it again.
    /// </summary>
    [Theory]
    [InlineData(UpdateCycleType.Restart, 1, 0)]
    [InlineData(UpdateCycleType.None, 0, 0)]
    [InlineData(UpdateCycleType.RestartLast, 0, 0)]
    public void AfterATracksLastDayItMovesOnOrStartsTheSameCycleAgain(UpdateCycleType type, int cycleAfterFirst, int cycleAfterSecond)
    {
        Start(Monday);
        DailyGiftsDataProvider.Instance.UseLibrary(new DailyGiftsLibraryData(3, type, [Cycle("e", 1, 2, 3)], [Cycle("a", 1, 2, 3), Cycle("b", 1, 2, 3)]));
        var cycles = new List<int>();
        for (var claim = 0; claim < 6; claim++)
        {
            DailyGiftSystem.Instance.ApplyCurrentRewards();
            // Claims 2 and 5, counted from 0, finish a three-day cycle, so the cycle index is
            // noted there. The day index runs 1, 2, 0, 1, 2, 0.
            if (claim % 3 == 2) cycles.Add(Record.ResetableCycleIndex);
            Assert.Equal((claim + 1) % 3, Record.ResetableDayIndex);
        }
        Assert.Equal([cycleAfterFirst, cycleAfterSecond], cycles);
        // The entries track has a single cycle, so its index has nowhere else to go.
        Assert.Equal(0, Record.EntriesCycleIndex);
    }

    /// <summary>
    /// The entries cycle has presents on days 1, 3 and 7. Day 7 is its last, so claim 8 is day 1
    /// again and pays. A claim on which both tracks pay sends two events, any other sends one.
    /// </summary>
    [Fact]
    public void EntriesDaysWithoutAPresentPayNothingOnThatTrackAndSendOneEvent()
    {
        Start(Monday);
        var present = new DailyGiftData(3, [Coins(1000), new RewardData(RewardType.PowerUp, "Undo", 1)]);
        DailyGiftsDataProvider.Instance.UseLibrary(new DailyGiftsLibraryData(3, UpdateCycleType.Restart,
            [new DailyGiftCycleData("e", [new DailyGiftData(1, [Coins(10)]), present, new DailyGiftData(7, [Coins(70)])])], [Cycle("w", 1, 2, 3, 4, 5, 6, 7)]));
        var paid = new List<int>();
        for (var claim = 1; claim <= 8; claim++)
        {
            var before = game!.Events(DailyGiftSystem.EventName).Count();
            var (entries, _) = DailyGiftSystem.Instance.ApplyCurrentRewards();
            if (entries.Count > 0) paid.Add(claim);
            Assert.Equal(entries.Count > 0 ? 2 : 1, game.Events(DailyGiftSystem.EventName).Count() - before);
        }
        Assert.Equal([1, 3, 7, 8], paid);
    }

    /// <summary>
    /// The four texts fail in different ways: no JSON at all, JSON that is not an object, an index
    /// that is a text, and a date that is a number.
    /// </summary>
    [Theory]
    [InlineData("this is no record")]
    [InlineData("[1, 2]")]
    [InlineData("""{"EntriesCycleIndex":"one","EntriesDayIndex":0,"ResetableCycleIndex":0,"ResetableDayIndex":0,"TotalGetCount":0,"NextRewardTime":"2026-03-02T00:00:00Z"}""")]
    [InlineData("""{"EntriesCycleIndex":0,"EntriesDayIndex":0,"ResetableCycleIndex":0,"ResetableDayIndex":0,"TotalGetCount":0,"NextRewardTime":17}""")]
    public void AnUnreadableSavedRecordIsReplacedByAFreshOne(string saved)
    {
        var game = Start(Monday);
        ProfileFields.DailyGiftRecord.Value = saved;
        DailyGiftsDataProvider.Instance.InitSaveData();
        Assert.Contains(game.Log.Of(LogKind.Warning), m => m.Contains("daily-gift record does not read", StringComparison.Ordinal));
        Assert.Equal((0, 0, Monday.UtcDateTime.Date), (Record.TotalGetCount, Record.ResetableDayIndex, Record.NextRewardTime));
        // Blanks and line ends are taken out first, so the layout does not matter, only the
        // fields, their order and the date's format.
        Assert.Equal(
            """{"EntriesCycleIndex":0,"EntriesDayIndex":0,"ResetableCycleIndex":0,"ResetableDayIndex":0,"TotalGetCount":0,"NextRewardTime":"2026-03-02T00:00:00.0000000Z"}""",
            Manipulation.ObjectToString(ProfileFields.DailyGiftRecord.RawValue).Replace(" ", "").Replace("\r", "").Replace("\n", ""));
    }

    [Fact]
    public void SavedIndicesPastTheConfiguredCyclesStartTheirTrackAgain()
    {
        var game = Start(Monday);
        ProfileFields.DailyGiftRecord.Value =
            """{"EntriesCycleIndex":4,"EntriesDayIndex":12,"ResetableCycleIndex":1,"ResetableDayIndex":9,"TotalGetCount":30,"NextRewardTime":"2026-03-02T00:00:00Z"}""";
        DailyGiftsDataProvider.Instance.InitSaveData();
        // For the entries track cycle 4 does not exist, so cycle and day both go to 0. The
        // resetable track's cycle 1 exists and is kept; only its day 9 goes back to 0. The total
        // of 30 claims is untouched.
        Assert.Equal((0, 0, 1, 0, 30), (Record.EntriesCycleIndex, Record.EntriesDayIndex, Record.ResetableCycleIndex, Record.ResetableDayIndex, Record.TotalGetCount));
        Assert.NotEmpty(game.Log.Of(LogKind.Warning));
    }

    [Fact]
    public void ADeviceClockSetBackDoesNotLockTheGiftsUntilAFutureDate()
    {
        // A claim 40 days ahead, on 11 April, makes 12 April the next due day. Back on 2 March
        // that date has to be pulled to today, or no gift could be claimed for weeks.
        Start(Monday.AddDays(40));
        DailyGiftSystem.Instance.ApplyCurrentRewards();
        Start(Monday);
        Assert.True(DailyGiftSystem.Instance.CanTakeRewards());
        Assert.Equal(Monday.UtcDateTime.Date, Record.NextRewardTime);
        Assert.Contains(game!.Log.Of(LogKind.Warning), m => m.Contains("clock was set back", StringComparison.Ordinal));
    }

    [Fact]
    public void BadEntriesOfTheCyclesAreLoggedAndLeftOut()
    {
        var game = Start(Monday);
        // Day 2 falls out with its one unknown reward, day 4 keeps its coins but loses the
        // power-up that names a currency, day 0 is below the first day, and a cycle without days
        // is dropped. The resetable track also refuses a gap in its days and an eighth day. That
        // makes at least six warnings.
        DailyGiftsDataProvider.Instance.UseLibrary(new DailyGiftsLibraryData(3, UpdateCycleType.Restart,
            [
                new DailyGiftCycleData("e", [
                    new DailyGiftData(2, [new RewardData(RewardType.Booster, "NoSuchBooster", 1)]),
                    new DailyGiftData(4, [Coins(400), new RewardData(RewardType.PowerUp, "CurrencyType1", 3)]),
                    new DailyGiftData(0, [Coins(5)]),
                ]),
                new DailyGiftCycleData("empty", []),
            ],
            [Cycle("gap", 1, 2, 4), Cycle("long", 1, 2, 3, 4, 5, 6, 7, 8), Cycle("good", 1, 2)]));
        var provider = DailyGiftsDataProvider.Instance;
        Assert.Equal(1, provider.GetTotalEntriesCyclesCount());
        Assert.Equal([4], provider.GetEntriesCycle(0)!.Days.Select(d => d.Day));
        Assert.Single(provider.GetEntriesCycle(0)!.Days[0].Rewards);
        // The cycles left over close up, so the third one configured is now found at index 0.
        Assert.Equal("good", provider.GetResetableEntriesCycle(0)!.Id);
        Assert.Equal(1, provider.GetTotalResetableEntriesCyclesCount());
        Assert.True(game.Log.Of(LogKind.Warning).Count(m => m.StartsWith("Daily gifts:", StringComparison.Ordinal)) >= 6);
    }

    [Fact]
    public void AClaimReachesTheFileWhileSavesAreHeldBack()
    {
        var game = Start(Monday);
        var coins = ProfileFields.Coins.Value;
        Player.LockSaves = true;
        DailyGiftSystem.Instance.ApplyCurrentRewards();
        Player.LockSaves = false;
        // Day one of the resetable track pays 500, and the file must already hold it.
        Assert.Equal(coins + 500, CoinSafeTests.SavedCoins(game));
    }
}
