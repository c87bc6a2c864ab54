// The collecting rule of the card table, free of any scene object so that the table, the tests
// and the level bot share one copy: a field card goes onto the open card when its value is one
// above or one below (King and Ace adjacent, suits never matter); a wild card always goes, any
// card goes onto a joker; a lock never goes, a key only while a lock of its kind lies open; a
// face-up, uncovered lucky card always goes.
namespace TalvenorEngine;

public static class CollectingRule
{
    /// <summary>Whether a card of this value may go onto an open card of that value.</summary>
    public static bool ValuesFit(CardValues open, CardValues value)
    {
        if (open == CardValues.Joker || value == CardValues.Joker) return true;
        var difference = Math.Abs((int)value - (int)open);
        if (difference == 1) return true;
        return (open == CardValues.King && value == CardValues.Ace) || (open == CardValues.Ace && value == CardValues.King);
    }

    /// <summary>
    /// The rule against a given open value, without the lucky-card case: a lock never, a key only
    /// when <paramref name="lockOfKindOpen"/> (a lock of the key's kind lies face up with no card on it),
    /// any other card when the values fit.
    /// </summary>
    public static bool CanCollect(CardValues open, CardValues value, CardEffects effect, bool lockOfKindOpen)
    {
        effect = CardFaceRules.NormalizeEffect(effect);
        if (effect == CardEffects.Block) return false;
        if (effect == CardEffects.Unblock) return lockOfKindOpen;
        return ValuesFit(open, value);
    }

    /// <summary>The whole rule against the open card: as above, and a face-up, uncovered lucky card always.</summary>
    public static bool CanCollect(CardValues open, CardValues value, CardEffects effect, bool lockOfKindOpen, bool faceUpUncovered)
    {
        if (CanCollect(open, value, effect, lockOfKindOpen)) return true;
        return CardFaceRules.NormalizeEffect(effect) == CardEffects.LuckyCard && faceUpUncovered;
    }

    /// <summary>
    /// Whether a collectable card with this effect counts as a move when the table looks for one
    /// (and is shown by the "Tremble" hint): burning, removing, adding and lucky cards do not.
    /// </summary>
    public static bool CountsAsMove(CardEffects effect) => CardFaceRules.NormalizeEffect(effect) switch
    {
        CardEffects.Burn or CardEffects.RemovingCard or CardEffects.AddingCard or CardEffects.LuckyCard => false,
        _ => true,
    };
}
