// The sound ids of the card effects, and the one each effect plays when it is applied.
namespace TalvenorEngine;

public static class EffectSounds
{
    public const string Duplicate = "CARD_EFFECT_1_DUPLICATE";
    public const string Rope = "CARD_EFFECT_2_ROPE";
    public const string RemovingCard = "CARD_EFFECT_3_REMOVING_CARD";
    public const string RemovingCardCarrot = "CARD_EFFECT_3_REMOVING_CARD_CARROT";
    public const string KingStamp = "CARD_EFFECT_4_KING_STAMP";
    public const string AddingCard = "CARD_EFFECT_5_ADDING_CARD";
    public const string LuckyCardSpin = "CARD_EFFECT_6_LUCKY_CARD_1";
    public const string LuckyCardPrize = "CARD_EFFECT_6_LUCKY_CARD_2";
    public const string Coins = "COINS";

    /// <summary>The sound an effect of the type plays when it is applied, or null.</summary>
    public static string? OnApply(CardEffects type) => type switch
    {
        CardEffects.Dublicat => Duplicate,
        CardEffects.Burn => Rope,
        CardEffects.RemovingCard => RemovingCard,
        CardEffects.KingStamp => KingStamp,
        _ => null,
    };
}
