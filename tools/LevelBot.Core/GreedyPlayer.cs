// Plays a deal the simple way: of the cards it may tap, the one that turns up the most cards (a
// plain card before a wild one when they tie, then the first in the file); a key that opens its
// lock counts the lock's cards too and goes before a plain card, and so does a Jack, Queen or King
// that a king stamp still waits for. A duplicate or a burning card is
// tapped only when nothing better fits, a lucky card only when nothing else does; when no card
// may be tapped, draw from the deck; stop when the field is empty (a win) or nothing is left to do
// (a loss).
using TalvenorEngine;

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

    /// <summary>The card the bot taps next, or -1 when none may be tapped.</summary>
    public static int PickCard(BotTable table)
    {
        ArgumentNullException.ThrowIfNull(table);
        var best = -1;
        var bestScore = int.MinValue;
        for (var i = 0; i < table.FieldCount; i++)
        {
            if (!table.CanCollect(i)) continue;
            var score = Score(table, i);
            if (score <= bestScore) continue;
            best = i;
            bestScore = score;
        }
        return best;
    }

    private static int Score(BotTable table, int card) => table.EffectOf(card) switch
    {
        CardEffects.Unblock => table.WouldUncover(card) * 2 + 3,
        CardEffects.Dublicat => 0,
        CardEffects.Burn => -1,
        CardEffects.LuckyCard => -2,
        _ => table.WouldUncover(card) * 2 + (table.IsWild(card) ? 0 : 1) + (table.StampWants(table.ValueOf(card)) ? 2 : 0),
    };
}
