// The lucky card's wheel as numbers, shared by the wheel on the table and the level bot: which
// sectors a wheel shows (the joker always, the rest drawn from the weight list, then shuffled)
// and which sector a spin wins (by weight; the joker while its tutorial runs). A wheel whose
// weights add up to nothing still lands on one of its sectors, drawn evenly, and a draw that
// rounding leaves just above the last weight takes the last sector that has any weight.
using Platform.Services;

namespace TalvenorEngine;

public static class LuckyWheel
{
    /// <summary>One possible sector of a wheel: the card value it names (Joker for a joker), its coins and weight.</summary>
    public readonly record struct Entry(CardValues Value, int Coins, float Weight);

    /// <summary>A sector on a wheel: the index of its entry, the suit drawn for it and its entry's values.</summary>
    public readonly record struct Sector(int Id, CardSuits Suit, CardValues Value, int Coins, float Weight);

    /// <summary>
    /// The sectors of a wheel of up to count sectors: every entry gets a random suit, the first joker
    /// entry is always taken, then random other entries (each at most once), and the taken ones are shuffled.
    /// </summary>
    public static List<Sector> GenerateSectors(IReadOnlyList<Entry> entries, int count, IRandomSource random)
    {
        ArgumentNullException.ThrowIfNull(entries);
        ArgumentNullException.ThrowIfNull(random);
        var candidates = new List<Sector>(entries.Count);
        for (var i = 0; i < entries.Count; i++)
        {
            var suit = (CardSuits)random.Range(0, (int)CardSuits.EnumCount);
            candidates.Add(new Sector(i, suit, entries[i].Value, entries[i].Coins, entries[i].Weight));
        }
        var taken = new List<Sector>(Math.Max(0, count));
        var joker = candidates.FindIndex(s => s.Value == CardValues.Joker);
        if (joker >= 0 && count > 0)
        {
            taken.Add(candidates[joker]);
            candidates.RemoveAt(joker);
        }
        while (taken.Count < count && candidates.Count > 0)
        {
            var at = random.Range(0, candidates.Count);
            taken.Add(candidates[at]);
            candidates.RemoveAt(at);
        }
        for (var i = taken.Count - 1; i >= 1; i--)
        {
            var j = random.Range(0, i + 1);
            (taken[i], taken[j]) = (taken[j], taken[i]);
        }
        return taken;
    }

    /// <summary>
    /// The index of the winning sector: the first joker when forced, else by weight; -1 only for a
    /// wheel with no sectors.
    /// </summary>
    public static int Pick(IReadOnlyList<Sector> sectors, bool forceJoker, IRandomSource random)
    {
        ArgumentNullException.ThrowIfNull(sectors);
        ArgumentNullException.ThrowIfNull(random);
        if (sectors.Count == 0) return -1;
        if (forceJoker)
        {
            for (var i = 0; i < sectors.Count; i++)
            {
                if (sectors[i].Value == CardValues.Joker) return i;
            }
        }
        var total = 0f;
        foreach (var sector in sectors) total += Math.Max(0f, sector.Weight);
        if (total <= 0f) return random.Range(0, sectors.Count);
        var r = random.Range(0f, total);
        var lastWeighted = -1;
        for (var i = 0; i < sectors.Count; i++)
        {
            var weight = Math.Max(0f, sectors[i].Weight);
            if (weight <= 0f) continue;
            lastWeighted = i;
            r -= weight;
            if (r <= 0f) return i;
        }
        return lastWeighted;
    }
}
