// What a card record becomes when a card is built from it: a coin effect is played as a lucky
// card, and a wild card, a lock and a key all carry the value Joker.
namespace TalvenorEngine;

public static class CardFaceRules
{
    public static CardEffects NormalizeEffect(CardEffects effect) => effect == CardEffects.Coins ? CardEffects.LuckyCard : effect;

    /// <summary>The value a card shows for the dealt value, its wild flag and its main effect.</summary>
    public static CardValues FaceValue(CardValues dealt, bool isWildCard, CardEffects effect)
    {
        if (isWildCard) return CardValues.Joker;
        return NormalizeEffect(effect) is CardEffects.Block or CardEffects.Unblock ? CardValues.Joker : dealt;
    }
}
