// The combo panel's draws. A weighted draw rolls 0..99 against the first three entries of a
// list: the first entry up to and including its percentage, then the second, then the third,
// and the first again for a roll past all three. A combo draw picks a size and a prize, drawing
// the prize again while it is the one to avoid (-1: none), so the prize list must give another
// prize a chance.
using Platform.Services;

namespace TalvenorEngine;

public static class ComboRandomizer
{
    public static int Randomize(IReadOnlyList<Propabilities> probabilities, Func<ProbabilityObjects, int> converter)
    {
        ArgumentNullException.ThrowIfNull(probabilities);
        ArgumentNullException.ThrowIfNull(converter);
        return converter(Pick(probabilities, GameRandom.Range(0, 100)).ProbabilityTarget);
    }

    /// <summary>The entry a roll of 0..99 takes.</summary>
    public static Propabilities Pick(IReadOnlyList<Propabilities> probabilities, int roll)
    {
        if (roll <= probabilities[0].ProbabilityInPercent) return probabilities[0];
        roll -= probabilities[0].ProbabilityInPercent;
        if (roll <= probabilities[1].ProbabilityInPercent) return probabilities[1];
        return roll - probabilities[1].ProbabilityInPercent <= probabilities[2].ProbabilityInPercent
            ? probabilities[2]
            : probabilities[0];
    }

    public static State RandomizeNewState(ComboSettings settings, int exceptRewardId)
    {
        ArgumentNullException.ThrowIfNull(settings);
        var comboSize = Randomize(settings.ComboLengthPropabilities, ProbabilityObjectsConversions.ConvertTargetEnumToComboSize);
        var rewardId = Randomize(settings.ComboPrizePropabilities, ProbabilityObjectsConversions.ConvertTargetEnumToRewardId);
        if (exceptRewardId != -1)
        {
            while (rewardId == exceptRewardId)
                rewardId = Randomize(settings.ComboPrizePropabilities, ProbabilityObjectsConversions.ConvertTargetEnumToRewardId);
        }
        return new State(comboSize, rewardId);
    }
}
