using System.Numerics;
using Desktop.Rendering;
using Platform.Mathematics;
using Platform.Rendering;

namespace Desktop.Tests;

public sealed class QuadPlacementTests
{
    private static DrawCommand Quad(Vector2 position, Vector2 size, Vector2 pivot, float rotation = 0, Rect? uv = null) => new()
    {
        Kind = DrawKind.Quad,
        Texture = "t",
        Position = position,
        Size = size,
        Pivot = pivot,
        Rotation = rotation,
        Uv = uv ?? new Rect(0, 0, 1, 1),
        Color = Color.White,
    };

    [Fact]
    public void FlipsTheVerticalAxisAndTheRotation()
    {
        var p = QuadPlacement.From(Quad(new Vector2(100, 200), new Vector2(50, 80), new Vector2(0.5f, 0.5f), 30), 960, 10, 10);
        Assert.Equal(100, p.Dest.X);
        Assert.Equal(760, p.Dest.Y);
        Assert.Equal((50f, 80f), (p.Dest.Width, p.Dest.Height));
        Assert.Equal(new Vector2(25, 40), p.Origin);
        Assert.Equal(-30, p.Rotation);
    }

    [Fact]
    public void ABottomLeftPivotHangsTheQuadAboveThePoint()
    {
        // Y up pivot (0,0) is the bottom-left corner: in Y-down terms the origin is the bottom edge.
        var p = QuadPlacement.From(Quad(new Vector2(10, 20), new Vector2(30, 40), Vector2.Zero), 100, 1, 1);
        Assert.Equal(new Vector2(0, 40), p.Origin);
        var top = p.Dest.Y - p.Origin.Y;
        Assert.Equal(100 - 20 - 40, top);
    }

    [Fact]
    public void UvWithVUpSelectsTexelsFromTheTop()
    {
        // The upper half of the picture in V-up terms is the first rows of the texture.
        var p = QuadPlacement.From(Quad(Vector2.Zero, new Vector2(10, 10), Vector2.Zero, uv: new Rect(0.25f, 0.5f, 0.5f, 0.5f)), 100, 200, 100);
        Assert.Equal(50, p.Source.X);
        Assert.Equal(0, p.Source.Y);
        Assert.Equal(100, p.Source.Width);
        Assert.Equal(50, p.Source.Height);
    }

    [Fact]
    public void NegativeSizesMirrorTheTextureAboutThePivot()
    {
        var p = QuadPlacement.From(Quad(new Vector2(100, 100), new Vector2(-40, -20), new Vector2(0.25f, 0.25f)), 200, 64, 32);
        Assert.Equal((40f, 20f), (p.Dest.Width, p.Dest.Height));
        Assert.True(p.Source.Width < 0);
        Assert.True(p.Source.Height < 0);
        // Mirrored about the pivot: the pivot now sits 3/4 across and 3/4 up.
        Assert.Equal(new Vector2(30, 5), p.Origin);
    }
}
