// The campaign player's watch over cards in flight: a flight that outlasts the wait counts once,
// and a card seen moving before a gap in the table checks (the last level's end, the map, a new
// deal) does not start the clock for the card flying now.
namespace Game.Tests.Campaign;

public sealed class CardFlightWatchTests
{
    [Fact]
    public void AFlightThatOutlastsTheWaitCountsOnceAndALandingStartsAfresh()
    {
        var watch = new CardFlightWatch();
        Assert.True(watch.ShouldWait(true, 0, 1, out var overdue));
        Assert.False(overdue);
        Assert.True(watch.ShouldWait(true, 2.9, 2, out overdue));
        Assert.False(watch.ShouldWait(true, 3.1, 3, out overdue));
        Assert.True(overdue);
        Assert.False(watch.ShouldWait(true, 4, 4, out overdue));
        Assert.False(overdue);
        Assert.False(watch.ShouldWait(false, 5, 5, out overdue));
        Assert.True(watch.ShouldWait(true, 6, 6, out overdue));
    }

    [Fact]
    public void ACardSeenMovingBeforeAGapInTheChecksDoesNotAgeTheNextFlight()
    {
        // The last level ended while a card flew; twenty seconds on, the next deal's opening card is
        // a third of the way to the pile.
        var watch = new CardFlightWatch();
        Assert.True(watch.ShouldWait(true, 540.3, 100, out _));
        Assert.True(watch.ShouldWait(true, 561.25, 260, out var overdue));
        Assert.False(overdue);
    }
}
