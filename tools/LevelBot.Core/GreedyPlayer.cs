// Plays a deal the simple way: collect a collectable card, the one that turns up the most cards
// (a plain card before a wild one when they tie, then the first in the file); when none fits,
// draw from the deck; stop when the field is empty (a win) or nothing is left to do (a loss).
namespace LevelBot;

public static class GreedyPlayer
{
    /// <summary>Plays the table to its end; true when the field was emptied.</summary>
    public static bool Play(BotTable table)
    {
        ArgumentNullException.ThrowIfNull(table);
        while (!table.Won)
        {
            var best = PickCard(table);
            if (best >= 0)
            {
                table.Collect(best);
                continue;
            }
            if (!table.CanDraw) return false;
            table.Draw();
        }
        return true;
    }

    /// <summary>The card the bot collects next, or -1 when none can be collected.</summary>
    public static int PickCard(BotTable table)
    {
        ArgumentNullException.ThrowIfNull(table);
        var best = -1;
        var bestScore = int.MinValue;
        for (var i = 0; i < table.FieldCount; i++)
        {
            if (!table.CanCollect(i)) continue;
            var score = table.WouldUncover(i) * 2 + (table.IsWild(i) ? 0 : 1);
            if (score <= bestScore) continue;
            best = i;
            bestScore = score;
        }
        return best;
    }
}
