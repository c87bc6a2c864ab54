/*
 * Tests two widgets driven by tweens: a coins text that pops up, drifts and destroys itself, and a
 * rotator that turns for as long as it is enabled. The constructor loads a scene and keeps its
 * canvas, under which the tests build their widgets. Each test then runs the host for a set time
 * and compares the transform with the value expected at that moment.
 */
using System.Numerics;
using Game.Tests.Windows;
using Platform.Hosting;
using Platform.Objects;
using Platform.Tweens;
using TalvenorEngine;

namespace Game.Tests.Widgets;

public sealed class FlyCoinsAndRotatorTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private Transform canvas = null!;

    public FlyCoinsAndRotatorTests() => InterfaceScene.Load(host, c => canvas = c);

    public void Dispose() => host.Dispose();

    [Fact]
    public void FlyingCoinsPopUpDriftAndDestroyThemselves()
    {
        var item = FlyCoinsItemLayout.Build(canvas);
        // Read before Init, which sets the scale to zero; this is the size the pop-up has to grow
        // back to.
        var scale = item.Transform.LocalScale;
        item.Init(new Vector3(300, 400, 5), 12);

        Assert.Equal("+12", item.AmountText!.Text);
        // Init takes x and y from the given point but puts z at -2, whatever was passed (5 here).
        Assert.Equal(new Vector3(300, 400, -2), item.Transform.Position);
        Assert.Equal(Vector3.Zero, item.Transform.LocalScale);

        host.RunSeconds(0.12f);
        Assert.Equal(scale.X, item.Transform.LocalScale.X, 3);
        host.RunSeconds(0.7f);
        // After 0.82 s the coins have drifted 10 units up, from 400 to 410, and still exist.
        Assert.Equal(410f, item.Transform.Position.Y, 1);
        Assert.False(item.GameObject.IsDestroyed);

        var frames = host.RunUntil(() => item.GameObject.IsDestroyed, "the coins are destroyed", 30);
        Assert.InRange(frames, 1, 10);                 // about 0.9 s in all

        var big = FlyCoinsItemLayout.Build(canvas);
        big.SetCoins(3_000_000_000L);
        Assert.Equal("+3000000000", big.AmountText!.Text);
    }

    [Theory]
    [InlineData(true, -90f)]
    [InlineData(false, 90f)]
    public void ARotatorTurnsEvenlyWhileEnabledAndStandsUprightWhenDisabled(bool clockwise, float quarter)
    {
        var rotator = RotatorLayout.Build(canvas, duration: 4f, clockwise: clockwise);
        host.RunSeconds(1f);
        // A quarter of the 4 s turn takes 1 s. Clockwise is a negative angle, so both sides are
        // normalised before they are compared: -90 becomes 270.
        Assert.Equal(Normalized(quarter), Normalized(rotator.Transform.LocalRotation), 0);
        host.RunSeconds(4f);                            // the turn repeats
        Assert.Equal(Normalized(quarter), Normalized(rotator.Transform.LocalRotation), 0);

        rotator.Enabled = false;
        Assert.Equal(0f, rotator.Transform.LocalRotation);
        host.RunSeconds(1f);
        Assert.Equal(0f, rotator.Transform.LocalRotation);
        // Disabling has to end the tween itself, not just put the angle back to 0.
        Assert.Equal(0, Tweens.ActiveCount);
    }

    /// <summary>
    /// The % operator keeps the sign, so -90 % 360 is still -90; adding 360 gives 270. The outer %
    /// brings positive input back into range: 90 becomes 450, then 90.
    /// </summary>
    private static float Normalized(float degrees) => ((degrees % 360f) + 360f) % 360f;
}
