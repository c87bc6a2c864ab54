// Plays many seeded deals of a level with the greedy bot. Deal d of level n is dealt from the
// seed n * 100000 + d, exactly as the table deals (the same pack, draws and scripted openings),
// and its effects (the lucky wheel, added cards, the parrot's picks) draw from the seed's
// complement, so every figure can be replayed.
using Platform.Services;
using TalvenorEngine;

namespace LevelBot;

public static class WinRateMeter
{
    public static int SeedOf(int level, int deal) => level * 100000 + deal;

    public static bool PlayDeal(FieldPlan plan, int deal)
    {
        ArgumentNullException.ThrowIfNull(plan);
        var dealt = LevelDealer.Deal(plan.Number, plan.Level, new SeededRandom(SeedOf(plan.Number, deal)));
        return GreedyPlayer.Play(new BotTable(plan, dealt, new SeededRandom(~SeedOf(plan.Number, deal))));
    }

    public static LevelStats Measure(int level, LevelData data, int deals)
    {
        var plan = new FieldPlan(level, data);
        var wins = 0;
        for (var d = 0; d < deals; d++)
        {
            if (PlayDeal(plan, d)) wins++;
        }
        return new LevelStats(level, deals, wins);
    }

    /// <summary>The first deal (from 0) that the bot wins, or -1 within the given number of deals.</summary>
    public static int FirstWin(int level, LevelData data, int maxDeals)
    {
        var plan = new FieldPlan(level, data);
        for (var d = 0; d < maxDeals; d++)
        {
            if (PlayDeal(plan, d)) return d;
        }
        return -1;
    }
}
