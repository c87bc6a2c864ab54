// Dragging the map: limits fitted to the background, a flick that glides down to the deceleration
// rate's share of its speed in a second and stops, the centring move, a drag cut off by a dialogue
// that leaves the next drag working, and a frame of no time that keeps the glide a number.
using System.Numerics;
using Platform.Hosting;
using TalvenorEngine;

namespace Game.Tests.Map;

public sealed class ScrollMapTests : IDisposable
{
    private readonly MapHost map = new();

    public void Dispose() => map.Dispose();

    private HeadlessHost Host => map.Host;

    private static ScrollMap Scroll => MapHost.Map.Scroll!;

    [Fact]
    public void TheLimitsKeepTheTallBackgroundOverTheWholeScreen()
    {
        // 540 x 960 pixels and a background 5.4 units wide and 19.2 tall: the camera shows 9.6 units of it.
        Assert.Equal(4.8f, Platform.Rendering.Camera.Main!.OrthographicSize, 3);
        Assert.Equal(new Vector2(0f, -4.8f), Round(Scroll.MinPos));
        Assert.Equal(new Vector2(0f, 4.8f), Round(Scroll.MaxPos));

        Scroll.Center(new Vector3(0f, 50f, 0f), 0f);
        Assert.Equal(4.8f, Scroll.Position.Y, 3);
        Scroll.Center(new Vector3(0f, -50f, 0f), 0f);
        Assert.Equal(-4.8f, Scroll.Position.Y, 3);
    }

    [Fact]
    public void AFlickGlidesSlowsToAHundredthInASecondAndStops()
    {
        Scroll.Center(new Vector3(0f, -50f, 0f), 0f);
        Host.Drag(new Vector2(100, 300), new Vector2(100, 200), 6);  // finger down the screen: the content moves up
        var start = Scroll.Velocity.Y;
        Assert.True(start > 1f, $"no glide after the flick: {start}");
        var from = Scroll.Position.Y;
        Host.RunSeconds(0.25f);
        // A hundredth of the speed is left after a second: a quarter second leaves its fourth root, about 0.32.
        Assert.InRange(Scroll.Velocity.Y, start * 0.28f, start * 0.36f);
        Assert.True(Scroll.Position.Y > from);
        Host.RunUntil(() => Scroll.Velocity == Vector2.Zero, "the glide stops", 600);
        var stopped = Scroll.Position;
        Host.RunSeconds(0.5f);
        Assert.Equal(stopped, Scroll.Position);

        Scroll.Step(0f);
        Assert.False(float.IsNaN(Scroll.Position.Y));
    }

    [Fact]
    public void ADragCutOffWhileTheScrollIsOffLeavesTheNextDragWorking()
    {
        Scroll.Center(Vector3.Zero, 0f);
        Host.PointerDown(new Vector2(100, 500));
        Host.PointerMove(new Vector2(100, 470));
        Host.PointerMove(new Vector2(100, 440));
        Host.Frame();
        Assert.True(Scroll.IsDragging);
        MapHost.Map.OnDialogueStarted("7");     // a dialogue starts under the finger
        Host.PointerUp(new Vector2(100, 440));
        MapHost.Map.OnDialogueEnded("7");
        Host.RunSeconds(0.5f);
        Assert.False(Scroll.IsDragging);

        var before = Scroll.Position.Y;
        Host.Drag(new Vector2(100, 600), new Vector2(100, 400), 6);
        Host.RunSeconds(0.1f);
        Assert.NotEqual(before, Scroll.Position.Y);
    }

    private static Vector2 Round(Vector2 v) => new(MathF.Round(v.X, 3), MathF.Round(v.Y, 3));
}
