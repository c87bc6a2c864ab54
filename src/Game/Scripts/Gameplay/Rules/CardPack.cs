// The pack a level is dealt from: the 52 cards Ace..King of the four suits, each dealt card
// taken out. Random draws pick a suit with equal chance among the suits that still hold values,
// then a value with equal chance among that suit's values left.
using Platform.Services;

namespace TalvenorEngine;

public sealed class CardPack
{
    private const int SuitCount = (int)CardSuits.EnumCount;
    private readonly List<CardValues>[] values = new List<CardValues>[SuitCount];
    private readonly List<CardSuits> suitsWithValues = new(SuitCount);

    public CardPack()
    {
        for (var s = 0; s < SuitCount; s++)
        {
            values[s] = new List<CardValues>(13);
            for (var v = CardValues.Ace; v <= CardValues.King; v++) values[s].Add(v);
        }
    }

    /// <summary>Cards left in the pack.</summary>
    public int Count
    {
        get
        {
            var count = 0;
            foreach (var list in values) count += list.Count;
            return count;
        }
    }

    /// <summary>The values left for a suit, in ascending order.</summary>
    public IReadOnlyList<CardValues> ValuesOf(CardSuits suit) => values[(int)suit];

    public bool Contains(CardSuits suit, CardValues value) => IsRealSuit(suit) && values[(int)suit].Contains(value);

    /// <summary>Takes a card out; false when the pack no longer holds it.</summary>
    public bool Remove(CardSuits suit, CardValues value) => IsRealSuit(suit) && values[(int)suit].Remove(value);

    /// <summary>A suit with values left, each such suit equally likely; any of the four when none has.</summary>
    public CardSuits GetRandomSuit(IRandomSource random)
    {
        ArgumentNullException.ThrowIfNull(random);
        suitsWithValues.Clear();
        for (var s = 0; s < SuitCount; s++)
        {
            if (values[s].Count > 0) suitsWithValues.Add((CardSuits)s);
        }
        return suitsWithValues.Count == 0
            ? (CardSuits)random.Range(0, SuitCount)
            : suitsWithValues[random.Range(0, suitsWithValues.Count)];
    }

    /// <summary>A value left for the suit, each equally likely; false when the suit has none.</summary>
    public bool TryGetRandomValue(CardSuits suit, IRandomSource random, out CardValues value)
    {
        ArgumentNullException.ThrowIfNull(random);
        var left = values[(int)suit];
        if (left.Count == 0)
        {
            value = CardValues.Joker;
            return false;
        }
        value = left[random.Range(0, left.Count)];
        return true;
    }

    private static bool IsRealSuit(CardSuits suit) => suit >= CardSuits.Hearts && suit < CardSuits.EnumCount;
}
