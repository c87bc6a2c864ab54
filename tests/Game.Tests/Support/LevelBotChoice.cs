// The level bot's choice of a field card on the real table, for the players that tap through it
// (the campaign player, the soak): plain cards first, then wild ones, then effects that make no move.
using TalvenorEngine;

namespace Game.Tests.Support;

public static class LevelBotChoice
{
    /// <summary>The field card to take among those that may be taken now, or null when none may.</summary>
    public static Card? Pick(TalvenorEngine.Gameplay table)
    {
        ArgumentNullException.ThrowIfNull(table);
        Card? best = null;
        var bestScore = int.MinValue;
        foreach (var card in table.CardsOnThePlayingField)
        {
            if (!card.IsActive || !card.IsPlayable || !card.IsInteractable || !table.CanCollect(card)) continue;
            var score = (card.Effect?.Type ?? CardEffects.Blank) switch
            {
                CardEffects.Unblock => 3,
                CardEffects.Dublicat => 0,
                CardEffects.Burn => -1,
                CardEffects.LuckyCard => -2,
                _ => card.IsWildCard ? 0 : 1,
            };
            if (score <= bestScore) continue;
            best = card;
            bestScore = score;
        }
        return best;
    }
}
