/*
 * Pins the number rules of Maths that callers depend on: whole numbers wrap and divide without
 * throwing, and floats follow IEEE rules. The geometry tests fix which functions take degrees, the
 * order of their arguments and when two segments count as crossing.
 */
using System.Numerics;
using TalvenorEngine;

namespace Game.Tests.Modules;

public sealed class MathsTests
{
    /// <summary>
    /// The remainder takes the sign of the left value, so quotient * divisor + remainder gives it
    /// back: for -7 and 3, -2 * 3 - 1 = -7.
    /// </summary>
    [Theory]
    [InlineData(7, 2, 3, 1)]
    [InlineData(-7, 2, -3, -1)]
    [InlineData(-7, 3, -2, -1)]
    [InlineData(7, -3, -2, 1)]
    [InlineData(7, 0, 0, 7)]                            // a divisor of 0: quotient 0, remainder the left value
    [InlineData(0, 0, 0, 0)]
    [InlineData(int.MinValue, -1, int.MinValue, 0)]     // the one overflowing division wraps instead of throwing
    [InlineData(int.MinValue, 0, 0, int.MinValue)]
    public void WholeDivisionTruncatesTowardZeroAndNeverThrows(int left, int right, int quotient, int remainder)
    {
        Assert.Equal(quotient, Maths.Divide(left, right));
        Assert.Equal(remainder, Maths.Multiplicity(left, right));
    }

    [Fact]
    public void WholeArithmeticWrapsAndRealsFollowFloatingPointRules()
    {
        Assert.Equal(int.MinValue, Maths.Add(int.MaxValue, 1));
        Assert.Equal(int.MaxValue, Maths.Remove(int.MinValue, 1));
        // The true product 4294967294 does not fit; its low 32 bits read as -2.
        Assert.Equal(-2, Maths.Multiple(int.MaxValue, 2));
        Assert.Equal(float.PositiveInfinity, Maths.Divide(1f, 0f));
        Assert.True(float.IsNaN(Maths.Multiplicity(1f, 0f)));
        Assert.Equal(-1.5f, Maths.Multiplicity(-7.5f, 3f));
        Assert.Equal(3.1415927f, Maths.PI);
        Assert.Equal(57.29578f, Maths.Rad2Deg);
        Assert.Equal(0.017453292f, Maths.Deg2Rad);
    }

    [Fact]
    public void AnglesAndCirclePointsWorkInDegrees()
    {
        // The angle runs from the second point to the first: from (1, 1) to the origin is the
        // direction (-1, -1), hence -135. The Z of 5 has no effect.
        Assert.Equal(90f, Maths.Angle(new Vector2(0, 1), Vector2.Zero), 4);
        Assert.Equal(-135f, Maths.Angle(Vector3.Zero, new Vector3(1, 1, 5)), 4);
        var point = Maths.CirclePoint(180f, 2f);
        Assert.Equal(-2f, point.X, 5);
        Assert.Equal(0f, point.Y, 5);
        Assert.Equal(0f, point.Z);
        // Despite their names, these two take degrees.
        Assert.Equal(-1f, Maths.CosRad2Deg(180f), 5);
        Assert.Equal(1f, Maths.SinRad2Deg(90f), 5);
        Assert.Equal(5f, Maths.Disntance(new Vector3(0, 0, 0), new Vector3(3, 4, 0)));
        // Atan2 takes Y first and answers in radians, unlike Angle.
        Assert.Equal(MathF.PI, Maths.Atan2(0f, -1f), 5);
    }

    /// <summary>
    /// In the fourth row the lines y = x and x + y = 3 meet at (1.5, 1.5), past the first segment's
    /// end at (1, 1).
    /// </summary>
    public static TheoryData<Vector2, Vector2, Vector2, Vector2, bool> Segments => new()
    {
        { new(0, 0), new(2, 2), new(0, 2), new(2, 0), true },     // an X
        { new(0, 0), new(1, 0), new(1, 0), new(1, 5), true },     // touching at an end point
        { new(0, 0), new(1, 0), new(0, 1), new(1, 1), false },    // parallel
        { new(0, 0), new(1, 1), new(3, 0), new(0, 3), false },    // the lines cross beyond the first segment's end
        { new(0, 0), new(1, 0), new(2, 0), new(3, 0), true },     // collinear segments count as crossing
        { new(0, 0), new(float.NaN, 0), new(0, 1), new(1, 0), false },
    };

    [Theory]
    [MemberData(nameof(Segments))]
    public void LineCrossingFindsSegmentsThatCrossOrTouch(Vector2 a1, Vector2 a2, Vector2 b1, Vector2 b2, bool crossing)
    {
        Assert.Equal(crossing, Maths.LineCrossing(a1, a2, b1, b2));
        Assert.Equal(crossing, Maths.LineCrossing(b1, b2, a1, a2));
    }
}
