// What a weighted draw's pick means: the combo size of a length pick (Combo4..Combo6) and the
// prize id of a prize pick (1 extra card, 2 joker, 3 coins); 0 for a pick of the other list.
namespace TalvenorEngine;

public static class ProbabilityObjectsConversions
{
    public static int ConvertTargetEnumToComboSize(ProbabilityObjects target) => target switch
    {
        ProbabilityObjects.Combo4 => 4,
        ProbabilityObjects.Combo5 => 5,
        ProbabilityObjects.Combo6 => 6,
        _ => 0,
    };

    public static int ConvertTargetEnumToRewardId(ProbabilityObjects target) => target switch
    {
        ProbabilityObjects.ExtraCard => ComboRewardIds.ExtraCard,
        ProbabilityObjects.Joker => ComboRewardIds.Joker,
        ProbabilityObjects.Coins => ComboRewardIds.Coins,
        _ => 0,
    };
}
