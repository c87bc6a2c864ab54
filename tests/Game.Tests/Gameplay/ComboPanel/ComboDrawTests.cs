/*
 * Feeds chosen numbers into the world's random source, so that each weighted draw has a known
 * outcome. The tests go from a single roll over a list of shares, through the conversion of the
 * picked entry to a size or a prize id, to a whole combo draw that uses both. The script also
 * records the requested ranges and the numbers left over, which shows how many rolls a draw took.
 */
using Game.Tests.Support;
using Platform.Hosting;
using TalvenorEngine;

namespace Game.Tests.Gameplay.ComboPanel;

/// <summary>The weighted draws of the combo settings and the combo draw with a prize to avoid.</summary>
public sealed class ComboDrawTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly ScriptedRandom random = new();

    public ComboDrawTests() => host.World.Random = random;

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Shares add up to inclusive upper bounds of 40, 75 and 100, so rolls 0 to 40 give size 4, 41
    /// to 75 size 5, and 76 to 99 size 6.
    /// </summary>
    private static readonly List<Propabilities> Lengths =
    [
        new(40, ProbabilityObjects.Combo4), new(35, ProbabilityObjects.Combo5), new(25, ProbabilityObjects.Combo6),
    ];

    /// <summary>
    /// These shares reach only 30, which leaves rolls 31 to 99 outside every entry.
    /// </summary>
    private static readonly List<Propabilities> Short =
    [
        new(10, ProbabilityObjects.Joker), new(10, ProbabilityObjects.Coins), new(10, ProbabilityObjects.ExtraCard),
    ];

    [Theory]
    [InlineData(0, 4)]
    [InlineData(40, 4)] // exactly the first percentage takes the first entry
    [InlineData(41, 5)]
    [InlineData(75, 5)]
    [InlineData(76, 6)]
    [InlineData(99, 6)]
    public void ARollTakesTheEntryItFallsIn(int roll, int size)
    {
        random.Enqueue(roll);
        Assert.Equal(size, ComboRandomizer.Randomize(Lengths, ProbabilityObjectsConversions.ConvertTargetEnumToComboSize));
        Assert.Equal([(0, 100)], random.Requests);
    }

    [Theory]
    [InlineData(10, ProbabilityObjects.Joker)]
    [InlineData(20, ProbabilityObjects.Coins)]
    [InlineData(30, ProbabilityObjects.ExtraCard)]
    [InlineData(31, ProbabilityObjects.Joker)] // past the three entries: the first again
    [InlineData(99, ProbabilityObjects.Joker)]
    public void ARollPastTheFirstThreeEntriesTakesTheFirst(int roll, ProbabilityObjects expected) =>
        Assert.Equal(expected, ComboRandomizer.Pick(Short, roll).ProbabilityTarget);

    [Theory]
    [InlineData(ProbabilityObjects.None, 0, 0)]
    [InlineData(ProbabilityObjects.Combo4, 4, 0)]
    [InlineData(ProbabilityObjects.Combo5, 5, 0)]
    [InlineData(ProbabilityObjects.Combo6, 6, 0)]
    [InlineData(ProbabilityObjects.Joker, 0, 2)]
    [InlineData(ProbabilityObjects.Coins, 0, 3)]
    [InlineData(ProbabilityObjects.ExtraCard, 0, 1)]
    public void PicksConvertToSizesAndPrizeIds(ProbabilityObjects target, int size, int rewardId)
    {
        // A target of the other kind converts to 0 and does not fail: Combo5 is size 5 but prize
        // id 0, and Joker is size 0 but prize id 2.
        Assert.Equal(size, ProbabilityObjectsConversions.ConvertTargetEnumToComboSize(target));
        Assert.Equal(rewardId, ProbabilityObjectsConversions.ConvertTargetEnumToRewardId(target));
    }

    [Fact]
    public void TheComboDrawRedrawsThePrizeToAvoidUntilAnotherComes()
    {
        var settings = new ComboSettings
        {
            ComboLengthPropabilities = Lengths,
            ComboPrizePropabilities =
            [
                new(30, ProbabilityObjects.Joker), new(40, ProbabilityObjects.Coins), new(30, ProbabilityObjects.ExtraCard),
            ],
        };
        // The prize bounds are 30, 70 and 100, so 80 and 99 both land on the extra card and are
        // refused, and 50 lands on the coins. Only the prize is rolled again; the size from 76
        // stands.
        random.Enqueue(76, 80, 99, 50, 7); // size 6; extra card twice; coins; the state's id

        var state = ComboRandomizer.RandomizeNewState(settings, ComboRewardIds.ExtraCard);

        Assert.Equal((6, ComboRewardIds.Coins, 7), (state.comboSize, state.rewardId, state.id));
        // Nothing is left over: one roll for the size, three for the prize and one for the id.
        Assert.Equal(0, random.Pending);

        random.Enqueue(0, 99, 3); // with nothing to avoid the extra card stands
        // No prize has the id -1, so the first prize rolled is accepted.
        state = ComboRandomizer.RandomizeNewState(settings, -1);
        Assert.Equal((4, ComboRewardIds.ExtraCard), (state.comboSize, state.rewardId));
    }
}
