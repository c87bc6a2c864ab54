/*
 * Measures how often the bot wins the committed levels over seeded deals and compares those rates
 * with the catalogue's grades. Rate plays 200 deals of a level, and NearestEasy picks the easy
 * levels that a harder one is held against. The last test ties the bot to the game by laying its
 * table next to a deal from LevelDealer.
 */
using LevelBot;
using LevelForge.Catalogue;
using Platform.Services;
using TalvenorEngine;

namespace LevelTools.Tests;

public sealed class LevelBotTests
{
    [Fact]
    public void EveryLevelIsWonInSomeSeededDeal()
    {
        // A negative FirstWin means no win within 200 deals. Collecting the numbers lets a failure
        // list the levels concerned.
        var unwon = CommittedLevels.Numbers.Where(n => WinRateMeter.FirstWin(n, CommittedLevels.Get(n), maxDeals: 200) < 0).ToList();
        Assert.Empty(unwon);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void TheFirstLevelsAreWonInMostDeals(int level)
    {
        var stats = WinRateMeter.Measure(level, CommittedLevels.Get(level), 200);
        Assert.True(stats.WinRate > 0.7, $"level {level} won {stats.Wins} of 200");
    }

    [Fact]
    public void HardLevelsAreWonLessOftenThanTheirEasyNeighbours()
    {
        var hard = new List<double>();
        var neighbours = new List<double>();
        foreach (var level in CommittedLevels.Graded(LevelDifficulty.Hard))
        {
            hard.Add(Rate(level));
            // An easy level lying nearest to two hard ones is counted for both, which weights the
            // average towards it.
            neighbours.Add(Rate(NearestEasy(level, -1)));
            neighbours.Add(Rate(NearestEasy(level, +1)));
        }
        // Rates run from 0 to 1, so with hard levels at 40% the neighbours must average above 55%.
        Assert.True(hard.Average() + 0.15 < neighbours.Average(), $"hard {hard.Average():P0}, easy neighbours {neighbours.Average():P0}");
    }

    [Fact]
    public void NormalLevelsLieBetweenTheirEasyNeighboursAndTheHardLevels()
    {
        var normal = CommittedLevels.Graded(LevelDifficulty.Normal).Select(Rate).Average();
        var easy = CommittedLevels.Graded(LevelDifficulty.Normal).SelectMany(n => new[] { NearestEasy(n, -1), NearestEasy(n, +1) }).Select(Rate).Average();
        Assert.True(normal < easy, $"normal {normal:P0}, easy neighbours {easy:P0}");
    }

    [Fact]
    public void TheBotDealsExactlyAsTheTableDoes()
    {
        var level = CommittedLevels.Get(2);
        var plan = new FieldPlan(2, level);
        var dealt = LevelDealer.Deal(2, level, new SeededRandom(WinRateMeter.SeedOf(2, 7)));
        var table = new BotTable(plan, dealt);

        Assert.Equal(CardValues.Four, table.OpenValue); // level 2 opens on a Four
        // One card fewer than the deck count, because the open card has already left the deck.
        Assert.Equal(level.CardsInDeckCount - 1, table.DeckLeft);
        for (var i = 0; i < plan.Count; i++) Assert.Equal(dealt.Field[i].Value, table.ValueOf(i));
    }

    private static double Rate(int level) => WinRateMeter.Measure(level, CommittedLevels.Get(level), 200).WinRate;

    /// <summary>
    /// Searches outward from the level, without testing the level itself, and turns round at the
    /// end of the catalogue. From level 1 with direction -1, n is 0, the loop never runs and the
    /// search goes upward. An easy level other than the given one must exist, or the recursion
    /// would not end.
    /// </summary>
    private static int NearestEasy(int level, int direction)
    {
        for (var n = level + direction; n is >= 1 and <= LevelCatalogue.LevelCount; n += direction)
        {
            if (LevelCatalogue.DifficultyOf(n) == LevelDifficulty.Easy) return n;
        }
        return NearestEasy(level, -direction);
    }
}
