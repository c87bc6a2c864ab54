// One axis of keeping a placed box on screen: a box that fits stays; one past an edge slides in
// along its side of the object it points at; one that would then cover that object takes the
// mirror place on the far side when that fits, and slides (covering it) only when nothing fits.
using TalvenorEngine.Tutorials.Actions;
using Xunit;

namespace Game.Tests.Tutorials;

public sealed class TutorialPlacementTests
{
    [Theory]
    [InlineData(500f, 450f, 50f, 500f)]    // fits where it is
    [InlineData(940f, 850f, 90f, 900f)]    // leaning up past the top: slid down, its middle still above the object
    [InlineData(-40f, 0f, -40f, 100f)]     // past the low edge with no object: slid in
    [InlineData(920f, 500f, 420f, 900f)]   // wholly above the object and past the top: slid down, still wholly above
    [InlineData(990f, 850f, 140f, 710f)]   // wholly above, but sliding in would cover the object: the mirror place below
    [InlineData(90f, 150f, -60f, 100f)]    // leaning low past the edge: slid in, still below the object's point
    [InlineData(-30f, 60f, -90f, 150f)]    // leaning low, sliding in would cross over the object: mirrored above it
    public void KeepsTheBoxOnScreenOnItsSide(float centre, float target, float offset, float expected)
    {
        var placed = TutorialPlacement.Side(centre, target == 0 ? null : target, offset, half: 100, low: 0, high: 1000);
        Assert.Equal(expected, placed, 3);
    }

    [Fact]
    public void ABoxLargerThanTheScreenIsCentred() =>
        Assert.Equal(500f, TutorialPlacement.Side(1200f, 300f, 900f, half: 600, low: 0, high: 1000), 3);
}
