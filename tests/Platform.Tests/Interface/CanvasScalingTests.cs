using System.Numerics;
using Platform.Hosting;
using Platform.Interface;

namespace Platform.Tests.Interface;

public sealed class CanvasScalingTests
{
    [Theory]
    [InlineData(540, 960, 0f, 0.5f)]
    [InlineData(540, 960, 1f, 0.5f)]
    [InlineData(1080, 1080, 0f, 1f)]
    [InlineData(1080, 1080, 1f, 0.5625f)]
    [InlineData(1080, 1080, 0.5f, 0.75f)]
    [InlineData(2160, 1920, 0.5f, 1.41421356f)]
    public void ScaleBlendsWidthAndHeightLogarithmically(int width, int height, float match, float expected)
    {
        Assert.Equal(expected, CanvasScaling.ScaleFactor(new Vector2(width, height), new Vector2(1080, 1920), match), 4);
    }

    [Fact]
    public void TheRootCanvasCoversTheScreenAndFollowsItsSize()
    {
        using var host = new HeadlessHost(new HeadlessHostOptions { ScreenWidth = 1080, ScreenHeight = 1080 });
        var canvas = Ui.Canvas();
        canvas.MatchWidthOrHeight = 1f;
        Assert.Equal(0.5625f, canvas.ScaleFactor, 4);
        Assert.Equal(1920f, canvas.RectTransform.Rect.Height, 2);
        Assert.Equal(1080f / 0.5625f, canvas.RectTransform.Rect.Width, 2);

        host.World.ScreenWidth = 540;
        host.World.ScreenHeight = 960;
        Assert.Equal(new Vector2(1080, 1920), canvas.RectTransform.Rect.Size);
        var nested = Ui.Rect("nested", canvas).GameObject.AddComponent<Canvas>();
        Assert.False(nested.IsRootCanvas);
        Assert.Equal(0.5f, nested.ScaleFactor);
    }
}
