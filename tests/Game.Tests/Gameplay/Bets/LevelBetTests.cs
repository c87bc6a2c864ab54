/*
 * Checks the rules behind betting on a level: what a start costs, how a ticket lowers it, which
 * steps are possible and when bets unlock. The controller is a singleton that takes its index from
 * the saved profile, so it is reset around each test and initialized only after the saved values
 * are written. Payments are checked in the profile and in the analytics records.
 */
using Architecture;
using Game.Tests.Support;
using Platform.Analytics;
using TalvenorEngine;

namespace Game.Tests.Gameplay.Bets;

public sealed class LevelBetTests : IDisposable
{
    private const string Currencies = ProfileFields.CurrenciesTag;
    private readonly TempDirectory folder = new();
    private readonly ProfileHost profile;

    public LevelBetTests()
    {
        SingletonInstance<LevelBetController>.ResetForTests();
        profile = new ProfileHost(folder.Path);
    }

    public void Dispose()
    {
        profile.Dispose();
        folder.Dispose();
        SingletonInstance<LevelBetController>.ResetForTests();
    }

    /// <summary>
    /// Writes the saved index, tickets and coins first, because Initialize takes its index from the
    /// profile.
    /// </summary>
    private static LevelBetController Bets(int index, int tickets, int coins)
    {
        ProfileFields.BetIndex.Value = index;
        Player.SetValueFieldWithName(LevelBetController.TICKETS_SAVE_NAME, LevelBetController.TICKETS_SAVE_TAG, tickets);
        ProfileFields.Coins.Value = coins;
        var bets = LevelBetController.Instance;
        bets.Initialize();
        return bets;
    }

    [Theory]
    [InlineData(0, 1, 100, 0, true, 100, 0)]
    [InlineData(3, 0, 11999, 12000, false, -1, 0)]
    [InlineData(3, 0, 12000, 12000, true, 0, 0)]
    [InlineData(2, 2, 5000, 4500, true, 500, 1)]
    [InlineData(1, 0, 2999, 3000, false, -1, 0)]
    public void TheStartCostFollowsTheBetLessATicket(int index, int tickets, int coins, int cost, bool canStart, int coinsAfter, int ticketsAfter)
    {
        var bets = Bets(index, tickets, coins);
        // A level costs 1500 times the multiplier, and a ticket takes off one 1500. Index 2 has
        // multiplier 4, so 6000 becomes 4500, and 5000 coins leave 500. At index 0 a ticket makes
        // the start free.
        Assert.Equal(cost, bets.GetLevelCostWithCurrentBet(true));
        Assert.Equal(bets.CurrentBetMultiplier * 1500, bets.GetLevelCostWithCurrentBet(false));
        Assert.Equal(canStart, bets.CanStartLevel());
        // The rows that cannot start end here, so their -1 for the coins is never compared.
        if (!canStart) return;
        // Drops earlier records, so that those read below come from this payment alone.
        AnalyticsSink.Current.Clear();

        bets.ApplyCostForLevel();

        Assert.Equal(coinsAfter, ProfileFields.Coins.Value);
        Assert.Equal(ticketsAfter, bets.GetCurrentTicketCount());
        Assert.Equal(1, ProfileFields.LevelCount.Value);
        var sinks = AnalyticsSink.Current.Records.Where(r => r.Event == "resource").Select(r => ((string)r.Parameters["currency"]!, (double)r.Parameters["amount"]!));
        // A ticket is reported before the coins, and the coins are reported even when the cost is
        // 0.
        var expected = tickets > 0 ? new[] { ("Ticket", 1.0), ("Coins", (double)cost) } : [("Coins", (double)cost)];
        Assert.Equal(expected, sinks);
    }

    [Theory]
    [InlineData(7, 3)]
    [InlineData(-2, 0)]
    [InlineData(2, 2)]
    public void ASavedIndexOutsideTheTableIsClampedWhenRead(int saved, int index)
    {
        var bets = Bets(saved, 0, 0);
        // Out-of-range values move to the nearest end: 7 becomes 3, the last index, and -2 becomes
        // 0.
        Assert.Equal(index, bets.CurrentBetIndex);
        Assert.Equal(new[] { 1, 2, 4, 8 }[index], bets.CurrentBetMultiplier);
    }

    [Fact]
    public void StepsPastEitherEndChangeNothing()
    {
        var bets = Bets(3, 0, 0);
        var changes = 0;
        bets.BetChanged += () => changes++;

        bets.NextBet();
        // The bet is already at the last index, so nothing moves and no change is announced.
        Assert.Equal((3, 0), (bets.CurrentBetIndex, changes));
        bets.SetBet(0);
        bets.PrevBet();
        Assert.Equal((0, 1), (bets.CurrentBetIndex, changes));
        bets.SetBet(9);
        // SetBet clamps too: 9 lands on 3. Coming from 0 that is a real change, the second after
        // SetBet(0), while PrevBet at 0 added none.
        Assert.Equal((3, 2), (bets.CurrentBetIndex, changes));
        Assert.Equal(3, ProfileFields.BetIndex.Value);
    }

    [Theory]
    [InlineData(12, false)]
    [InlineData(13, true)]
    public void WithoutTutorialsBetsUnlockAboveLevelTwelve(int level, bool unlocked)
    {
        ProfileFields.Level.Value = level;
        Assert.Equal(unlocked, LevelBetController.Instance.IsUnlocked);
    }
}
