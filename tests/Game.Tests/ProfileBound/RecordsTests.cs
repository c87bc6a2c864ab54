/*
 * Checks two small records: a timed effect, which keeps its end time as text, and a curve, which
 * can be evaluated with its inner keys moved. The host supplies the clock that an effect made
 * without arguments reads.
 */
using Platform.Hosting;
using TalvenorEngine;

namespace Game.Tests.ProfileBound;

/// <summary>The timed effect record and the curve.</summary>
public sealed class RecordsTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void AnAffectKeepsItsEndTimeAsDayMonthYearTextToTheSecond()
    {
        var end = new DateTime(2026, 12, 20, 6, 9, 30, 750);
        var affect = new Affect(true, end);

        // The hour has no leading zero and the 750 milliseconds are dropped, so the time read back
        // is the end at its whole second.
        Assert.Equal("20.12.2026 6:09:30", affect.LifeTimeInString);
        Assert.Equal(end.AddMilliseconds(-750), affect.GetLifeTime());
        Assert.True(affect.IsActive);

        host.Clock.Set(new DateTimeOffset(2026, 1, 2, 23, 4, 5, TimeSpan.Zero));
        var fresh = new Affect();
        Assert.False(fresh.IsActive);
        Assert.Equal(new DateTime(2026, 1, 2, 23, 4, 5), fresh.GetLifeTime());
    }

    [Fact]
    public void ACurveEvaluatesWithItsInnerKeysShiftedLater()
    {
        var curve = new Curve
        {
            AnimationCurve = new AnimationCurve(new Keyframe(0f, 0f), new Keyframe(0.5f, 1f), new Keyframe(1f, 0f)),
        };

        Assert.Equal(1f, curve.Evaluate(0.5f), 5);
        Assert.Equal(0.5f, curve.Evaluate(0.25f), 5);        // flat slopes: the middle of a smooth step
        // The shift moves the middle key from 0.5 to 0.75 for this call alone.
        Assert.Equal(1f, curve.Evaluate(0.75f, 0.25f), 5);   // the peak moved a quarter later
        Assert.Equal(0f, curve.Evaluate(1f, 0.25f), 5);      // the last key stays
        Assert.Equal(1f, curve.Evaluate(0.5f), 5);           // the curve itself is unchanged
        Assert.Equal(5f, AnimationCurve.Linear(0f, 0f, 1f, 10f).Evaluate(0.5f), 4);
        // Past its last key a curve holds that key's value, and a curve without keys gives 0.
        Assert.Equal(10f, AnimationCurve.Linear(0f, 0f, 1f, 10f).Evaluate(3f));
        Assert.Equal(0f, new AnimationCurve().Evaluate(1f));
    }
}
