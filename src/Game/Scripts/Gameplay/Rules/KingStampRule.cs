// The king stamp's count, free of any scene object so that the effect and the level bot share it.
// The stamp's counter starts at 36 (Jack 11 + Queen 12 + King 13) and drops by the value of each
// Jack, Queen or King collected from the playing field; the collected sum (36 less the counter)
// names exactly which of the three are in, since the seven possible sums differ. A value counts
// only while it is not yet in, so a second Queen never passes for a Jack and a King together.
namespace TalvenorEngine;

public static class KingStampRule
{
    /// <summary>Jack + Queen + King: the counter of a fresh stamp.</summary>
    public const int AllValue = 36;

    /// <summary>The collected sums that hold the King, the Queen and the Jack.</summary>
    public static readonly IReadOnlyList<int> KingValues = [13, 25, 24, 36];
    public static readonly IReadOnlyList<int> QueenValues = [12, 25, 23, 36];
    public static readonly IReadOnlyList<int> JackValues = [11, 23, 24, 36];

    public static bool IsCourt(CardValues value) => value is CardValues.Jack or CardValues.Queen or CardValues.King;

    /// <summary>The sums that hold the value, from the given lists; none for any other value.</summary>
    public static IReadOnlyList<int> SumsHolding(CardValues value, IReadOnlyList<int> kings, IReadOnlyList<int> queens, IReadOnlyList<int> jacks) =>
        value switch
        {
            CardValues.King => kings,
            CardValues.Queen => queens,
            CardValues.Jack => jacks,
            _ => Array.Empty<int>(),
        };

    /// <summary>
    /// Whether collecting a card of the value lowers a stamp whose collected sum is given: a Jack,
    /// Queen or King not yet in the sum, whose new sum is one the lists know.
    /// </summary>
    public static bool Counts(int collectedSum, CardValues value, IReadOnlyList<int> kings, IReadOnlyList<int> queens, IReadOnlyList<int> jacks)
    {
        if (!IsCourt(value)) return false;
        if (SumsHolding(value, kings, queens, jacks).Contains(collectedSum)) return false;
        var next = collectedSum + (int)value;
        return kings.Contains(next) || queens.Contains(next) || jacks.Contains(next);
    }

    /// <summary>The same with the standard lists.</summary>
    public static bool Counts(int collectedSum, CardValues value) => Counts(collectedSum, value, KingValues, QueenValues, JackValues);
}
