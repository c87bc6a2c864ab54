// How long the player has watched cards in flight at the table: while some card moves the player
// waits, a few seconds at most, and a flight that outlasts them counts once as a card that never
// landed. The watch spans only table checks made one step after another, so time spent away from
// the table (the map, a window over it, the end of the last level) is never taken for flight.
namespace Game.Tests.Campaign;

public sealed class CardFlightWatch
{
    public const double MaxSettleSeconds = 3;

    private double? movingSince;
    private bool overdueCounted;
    private int lastStep = int.MinValue;

    /// <summary>
    /// One table check at the given step and time: true while the player should wait for the cards.
    /// Overdue is true on the one check where a flight has first outlasted the wait.
    /// </summary>
    public bool ShouldWait(bool anyMoving, double now, int step, out bool overdue)
    {
        overdue = false;
        if (step > lastStep + 1) Reset();
        lastStep = step;
        if (!anyMoving)
        {
            Reset();
            return false;
        }
        movingSince ??= now;
        if (now - movingSince < MaxSettleSeconds) return true;
        overdue = !overdueCounted;
        overdueCounted = true;
        return false;
    }

    private void Reset() => (movingSince, overdueCounted) = (null, false);
}
