/*
 * Tests the wheel's choice of sectors and its weighted spin as plain functions over lists.
 * Statistical checks use a seeded source, while edge cases use FixedRandom to put the draw at an
 * exact point of the total weight. Pick returns an index into the list it was given, and -1 for an
 * empty list.
 */
using Platform.Services;
using TalvenorEngine;

namespace Game.Tests.Gameplay.Rules;

/// <summary>The wheel's numbers: which sectors a wheel shows and which one a spin wins.</summary>
public sealed class LuckyWheelTests
{
    /// <summary>
    /// Treats its value as a fraction of the requested range: 0.5 gives the middle and 1 gives max
    /// itself, so a test can place a draw on the very upper bound. Integer ranges give their
    /// minimum.
    /// </summary>
    private sealed class FixedRandom(float value) : IRandomSource
    {
        public int Range(int min, int max) => min;

        public float Range(float min, float max) => min + value * (max - min);

        public double NextDouble() => value;
    }

    /// <summary>
    /// Ids follow the order of the entries, so the index a test expects is also the sector's id.
    /// </summary>
    private static List<LuckyWheel.Sector> Sectors(params (CardValues Value, float Weight)[] entries) =>
        entries.Select((e, i) => new LuckyWheel.Sector(i, CardSuits.Spades, e.Value, 100, e.Weight)).ToList();

    [Fact]
    public void WeightsGiveTheSectorsTheirShareOfSpins()
    {
        var sectors = Sectors((CardValues.Ace, 0.1f), (CardValues.Two, 0.3f), (CardValues.Three, 0.6f));
        var random = new SeededRandom(7);
        var counts = new int[3];
        for (var i = 0; i < 20000; i++) counts[LuckyWheel.Pick(sectors, false, random)]++;
        // Over 20000 spins the share of a sector typically strays by less than 0.004, so 0.015
        // leaves ample room while still telling the three weights apart. The fixed seed repeats
        // the same spins on each run.
        Assert.Equal(0.1, counts[0] / 20000.0, 0.015);
        Assert.Equal(0.3, counts[1] / 20000.0, 0.015);
        Assert.Equal(0.6, counts[2] / 20000.0, 0.015);
    }

    [Theory]
    [InlineData(1f, new[] { 0.1f, 0.3f, 0.6f }, 2)] // a draw equal to the total takes the last sector
    [InlineData(1f, new[] { 0.1f, 0.7f, 0f }, 1)] // ... the last one with any weight
    [InlineData(0.999999f, new[] { 0.1f, 0.1f, 0.1f, 0.1f, 0.1f, 0.1f, 0.1f }, 6)] // rounding leaves a residue past the last weight
    [InlineData(0.5f, new[] { 0f, 0f, 0f }, 0)] // no weight at all: an even draw, still a sector that exists
    public void ASpinAlwaysLandsOnASectorThatExists(float draw, float[] weights, int expected)
    {
        var sectors = weights.Select((w, i) => new LuckyWheel.Sector(i, CardSuits.Hearts, CardValues.Ace, 100, w)).ToList();
        Assert.Equal(expected, LuckyWheel.Pick(sectors, false, new FixedRandom(draw)));
    }

    [Fact]
    public void TheTutorialForcesTheFirstJokerWhateverTheWeights()
    {
        // Both jokers weigh nothing, so only the forced spin can reach one, and it takes index 1,
        // the earlier of the two. The unforced draw lands on the Ace, which holds all the weight.
        var sectors = Sectors((CardValues.Ace, 1f), (CardValues.Joker, 0f), (CardValues.Joker, 0f));
        Assert.Equal(1, LuckyWheel.Pick(sectors, true, new FixedRandom(0.2f)));
        Assert.Equal(0, LuckyWheel.Pick(sectors, false, new FixedRandom(0.2f)));
        Assert.Equal(-1, LuckyWheel.Pick([], false, new FixedRandom(0.2f)));
    }

    [Fact]
    public void AWheelAlwaysShowsTheJokerAndDistinctEntries()
    {
        // Eight plain entries and the joker make nine in all, more than the six sectors asked for,
        // so the joker could be left out by chance.
        var entries = Enumerable.Range(1, 8).Select(v => new LuckyWheel.Entry((CardValues)v, 100, 0.1f))
            .Append(new LuckyWheel.Entry(CardValues.Joker, 300, 0.05f)).ToList();
        for (var seed = 0; seed < 50; seed++)
        {
            var wheel = LuckyWheel.GenerateSectors(entries, 6, new SeededRandom(seed));
            Assert.Equal(6, wheel.Count);
            Assert.Contains(wheel, s => s.Value == CardValues.Joker);
            Assert.Equal(6, wheel.Select(s => s.Id).Distinct().Count());
        }
        // Asking for 20 sectors gives only the nine entries there are, with no repeats to fill the
        // wheel.
        Assert.Equal(9, LuckyWheel.GenerateSectors(entries, 20, new SeededRandom(1)).Count);
    }
}
