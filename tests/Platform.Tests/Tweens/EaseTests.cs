/*
 * Pins the easing curves computed by Eases.Evaluate: known values at one half, exact ends,
 * clamping outside 0 to 1, and the mirror relation between In and Out curves.
 */
using Platform.Tweens;

namespace Platform.Tests.Tweens;

public sealed class EaseTests
{
    /// <summary>
    /// The power curves can be worked by hand: InQuad is 0.5 * 0.5 = 0.25, OutQuad is 1 - 0.25 =
    /// 0.75 and InCubic is 0.125. The Back curves leave the 0 to 1 range, and their two values add
    /// up to 1.
    /// </summary>
    [Theory]
    [InlineData(Ease.Linear, 0.5f)]
    [InlineData(Ease.InQuad, 0.25f)]
    [InlineData(Ease.OutQuad, 0.75f)]
    [InlineData(Ease.InOutQuad, 0.5f)]
    [InlineData(Ease.InOutSine, 0.5f)]
    [InlineData(Ease.InCubic, 0.125f)]
    [InlineData(Ease.OutBack, 1.0876975f)]
    [InlineData(Ease.InBack, -0.0876975f)]
    [InlineData(Ease.OutBounce, 0.765625f)]
    public void CurvesStartAtZero_EndAtOne_AndPassTheirMidpoint(Ease ease, float atHalf)
    {
        Assert.Equal(0f, Eases.Evaluate(ease, 0f));
        Assert.Equal(atHalf, Eases.Evaluate(ease, 0.5f), 5);
        Assert.Equal(1f, Eases.Evaluate(ease, 1f));
    }

    [Fact]
    public void EveryCurveIsExactAtTheEnds_AndOutOfRangeFractionsAreClamped()
    {
        // Walks the enum itself, so a newly added ease is tested without touching this code.
        foreach (var ease in Enum.GetValues<Ease>())
        {
            Assert.Equal(0f, Eases.Evaluate(ease, 0f));
            Assert.Equal(1f, Eases.Evaluate(ease, 1f));
            Assert.Equal(1f, Eases.Evaluate(ease, 1.5f));
            Assert.Equal(0f, Eases.Evaluate(ease, -2f));
            // An arbitrary inner point. The band from -0.5 to 1.5 leaves room for curves that
            // overshoot but catches NaN, infinity and runaway results.
            var mid = Eases.Evaluate(ease, 0.37f);
            Assert.True(float.IsFinite(mid) && mid > -0.5f && mid < 1.5f, $"{ease} at 0.37 gave {mid}");
        }
    }

    [Fact]
    public void OutCurvesMirrorTheirInCurves()
    {
        foreach (var (inEase, outEase) in new[] { (Ease.InSine, Ease.OutSine), (Ease.InQuart, Ease.OutQuart), (Ease.InExpo, Ease.OutExpo), (Ease.InCirc, Ease.OutCirc), (Ease.InElastic, Ease.OutElastic), (Ease.InBounce, Ease.OutBounce) })
        {
            foreach (var t in new[] { 0.1f, 0.3f, 0.6f, 0.9f })
            {
                // An Out curve is its In curve turned half round: out(t) = 1 - in(1 - t). For a
                // square at t = 0.3 that is 1 - 0.49 = 0.51.
                Assert.Equal(1f - Eases.Evaluate(inEase, 1f - t), Eases.Evaluate(outEase, t), 4);
            }
        }
    }
}
