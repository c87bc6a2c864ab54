/*
 * Checks the tween shortcuts on Transform: moves, rotations, scales, jumps and punches. Each test
 * sets a starting pose, starts one or more tweens on the shared transform, steps the headless host
 * and compares the pose with values worked out by hand. Several tweens often run on the same
 * transform at once, so the tests also show that they don't overwrite one another's axes.
 */
using System.Numerics;
using Platform.Hosting;
using Platform.Objects;
using Platform.Tweens;

namespace Platform.Tests.Tweens;

using Tweens = Platform.Tweens.Tweens;

public sealed class TransformTweenTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly Transform transform = new GameObject("card").Transform;

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Fast takes the shorter way: 350 to 10 is 20 forward, through 360 to 370, and -540 points the
    /// same way as 180, so 90 only turns 90 more. FastBeyond360 goes straight to the number given,
    /// so 350 to 10 passes 180. LocalAxisAdd adds the amount: 30 + 90 = 120. The results are not
    /// wrapped into 0 to 360.
    /// </summary>
    [Theory]
    [InlineData(350f, 10f, RotateMode.Fast, 360f, 370f)]
    [InlineData(10f, 350f, RotateMode.Fast, 0f, -10f)]
    [InlineData(90f, -540f, RotateMode.Fast, 135f, 180f)]
    [InlineData(350f, 10f, RotateMode.FastBeyond360, 180f, 10f)]
    [InlineData(0f, 720f, RotateMode.FastBeyond360, 360f, 720f)]
    [InlineData(30f, 90f, RotateMode.LocalAxisAdd, 75f, 120f)]
    public void RotationsTakeTheWayTheirModeSays(float from, float to, RotateMode mode, float atHalf, float atEnd)
    {
        transform.LocalRotation = from;
        transform.LocalRotateTo(to, 1f, mode).SetEase(Ease.Linear);
        host.RunSeconds(0.5f);
        Assert.Equal(atHalf, transform.LocalRotation, 1);
        host.RunSeconds(0.5f);
        Assert.Equal(atEnd, transform.LocalRotation, 3);
    }

    [Fact]
    public void WorldMovesAndRotationsReachTheirTargetsUnderAMovedParent()
    {
        // Offset, turn and scale all differ from the defaults, so a tween that wrote local values
        // where world values are meant would miss its target.
        var parent = new GameObject("parent").Transform;
        parent.LocalPosition = new Vector3(100, 50, 0);
        parent.LocalRotation = 90f;
        parent.LocalScale = new Vector3(2, 2, 1);
        transform.SetParent(parent, false);

        transform.MoveTo(new Vector3(10, 20, 0), 0.5f);
        transform.RotateTo(0f, 0.5f);
        host.RunSeconds(0.5f);
        Assert.Equal(10f, transform.Position.X, 3);
        Assert.Equal(20f, transform.Position.Y, 3);
        Assert.Equal(0f, transform.Rotation, 3);
        // A world rotation of 0 below a parent turned by 90 needs a local rotation of -90.
        Assert.Equal(-90f, transform.LocalRotation, 3);
    }

    [Fact]
    public void SingleAxisMovesAndScalesLeaveTheOtherAxesAlone()
    {
        transform.LocalPosition = new Vector3(1, 2, 3);
        // Two tweens write the position in the same frames. Each may change just its own axis, or
        // the later one would undo the other. There is no parent, so the world Y set by MoveYTo
        // equals the local Y.
        transform.LocalMoveXTo(5f, 0.5f);
        transform.MoveYTo(-4f, 0.5f);
        transform.ScaleYTo(3f, 0.5f);
        host.RunSeconds(0.5f);
        Assert.Equal(new Vector3(5, -4, 3), transform.LocalPosition);
        Assert.Equal(new Vector3(1, 3, 1), transform.LocalScale);

        // A single number scales all three axes alike.
        transform.ScaleTo(0.5f, 0.25f);
        transform.LocalMoveTo(Vector3.Zero, 0.25f);
        host.RunSeconds(0.25f);
        Assert.Equal(new Vector3(0.5f), transform.LocalScale);
        Assert.Equal(Vector3.Zero, transform.LocalPosition);
    }

    [Fact]
    public void AJumpMovesStraightWhileHopping()
    {
        transform.Position = new Vector3(0, 0, 0);
        // The duration covers the whole jump and not one hop: two hops in 1 second take 0.5 each,
        // with their tops at 0.25 and 0.75.
        var jump = transform.JumpTo(new Vector3(8, 4, 0), jumpPower: 3f, numJumps: 2, duration: 1f);
        Assert.Equal(1f, jump.Duration);

        host.RunSeconds(0.25f); // top of the first hop
        Assert.Equal(2f, transform.Position.X, 2);
        // A quarter of the way, the straight line is at Y = 4 * 0.25 = 1, and the top of the hop
        // adds the full jump power of 3.
        Assert.Equal(1f + 3f, transform.Position.Y, 2);
        host.RunSeconds(0.25f); // back on the line between hops
        Assert.Equal(4f, transform.Position.X, 2);
        Assert.Equal(2f, transform.Position.Y, 2);
        host.RunSeconds(0.5f);
        Assert.Equal(new Vector3(8, 4, 0), transform.Position);
        Assert.False(jump.IsActive);
    }

    [Fact]
    public void APunchSwingsTheScaleAndSettlesBack()
    {
        transform.LocalScale = new Vector3(2, 2, 1);
        // A punch swings around the starting scale instead of moving to a new one. X starts at 2
        // and can gain at most about 0.5, so above 2.3 is near the first peak; 0.25 seconds later
        // it is on the opposite side. The bounds leave the exact damping open.
        transform.PunchScale(new Vector3(0.5f, 0.5f, 0), 1f, vibrato: 4);
        host.RunSeconds(0.125f);
        Assert.True(transform.LocalScale.X > 2.3f, $"scale {transform.LocalScale.X}");
        host.RunSeconds(0.25f);
        Assert.True(transform.LocalScale.X < 1.8f, $"scale {transform.LocalScale.X}");
        host.RunSeconds(0.625f);
        // Compared exactly, since any leftover would add up over repeated punches.
        Assert.Equal(new Vector3(2, 2, 1), transform.LocalScale);
    }

    [Fact]
    public void ShortcutsAreTaggedWithTheTransformUnlessRetagged()
    {
        transform.MoveXTo(10f, 1f);
        transform.ScaleTo(2f, 1f);
        // SetTarget replaces the default tag, so this tween no longer answers to the transform.
        // Kill(transform) therefore counts 2 and the spin goes on.
        transform.RotateTo(45f, 1f).SetTarget("spin");
        Assert.True(Tweens.IsTweening(transform));
        Assert.Equal(2, Tweens.Kill(transform));
        Assert.False(Tweens.IsTweening(transform));
        Assert.True(Tweens.IsTweening("spin"));
    }
}
