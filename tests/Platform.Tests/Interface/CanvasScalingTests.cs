/*
 * Pins how a canvas turns screen pixels into canvas units against a 1080x1920 reference, first
 * through the bare scale function and then through live canvases. The match value weighs the width
 * ratio against the height ratio, while a canvas left at its defaults takes the smaller ratio so
 * the reference area fits whole. A host has to exist before its canvas, and the canvas picks up a
 * new screen size from host.World without a frame being run.
 */
using System.Numerics;
using Platform.Hosting;
using Platform.Interface;

namespace Platform.Tests.Interface;

public sealed class CanvasScalingTests
{
    /// <summary>
    /// The scale is the width ratio to the power 1 - match times the height ratio to the power
    /// match. At 1080x1080 the ratios are 1 and 0.5625, so match 0.5 gives sqrt(0.5625) = 0.75,
    /// where a linear blend would give 0.78.
    /// </summary>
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
        canvas.KeepReferenceArea = false;
        canvas.MatchWidthOrHeight = 1f;
        Assert.Equal(0.5625f, canvas.ScaleFactor, 4);
        // Height alone sets the scale here, so the square screen is 1080 / 0.5625 = 1920 units
        // both ways.
        Assert.Equal(1920f, canvas.RectTransform.Rect.Height, 2);
        Assert.Equal(1080f / 0.5625f, canvas.RectTransform.Rect.Width, 2);

        host.World.ScreenWidth = 540;
        host.World.ScreenHeight = 960;
        Assert.Equal(new Vector2(1080, 1920), canvas.RectTransform.Rect.Size);
        // A canvas below another takes the root's scale, 540 / 1080 = 0.5.
        var nested = Ui.Rect("nested", canvas).GameObject.AddComponent<Canvas>();
        Assert.False(nested.IsRootCanvas);
        Assert.Equal(0.5f, nested.ScaleFactor);
    }

    [Theory]
    [InlineData(800, 600)]
    [InlineData(360, 1000)]
    [InlineData(540, 960)]
    [InlineData(2160, 1920)]
    public void TheReferenceAreaStaysWholeAndCentredWhileScreenFillsReachTheEdges(int width, int height)
    {
        using var host = new HeadlessHost(new HeadlessHostOptions { ScreenWidth = width, ScreenHeight = height });
        var canvas = Ui.Canvas();
        // At 800x600 the ratios are 0.741 and 0.3125, so the area is 337.5x600 pixels with bare
        // strips left and right.
        var scale = MathF.Min(width / 1080f, height / 1920f);
        Assert.Equal(scale, canvas.ScaleFactor, 4);
        Assert.Equal(new Vector2(1080, 1920), canvas.RectTransform.Rect.Size);

        var area = canvas.RectTransform.GetScreenRect();
        Assert.Equal(width / 2f, area.Center.X, 2);
        Assert.Equal(height / 2f, area.Center.Y, 2);
        Assert.True(area.X >= -0.01f && area.Y >= -0.01f && area.XMax <= width + 0.01f && area.YMax <= height + 0.01f, $"area {area} leaves the screen");
        Assert.True(MathF.Abs(area.Width - width) < 0.01f || MathF.Abs(area.Height - height) < 0.01f, "the area touches two edges");

        // An ordinary stretched child ends where the reference area ends, even when the screen is
        // wider or taller.
        var bar = Ui.Rect("bar", canvas, anchorMin: Vector2.Zero, anchorMax: new Vector2(1, 0), pivot: new Vector2(0.5f, 0), size: new Vector2(0, 180));
        Assert.Equal(area.Y, bar.GetScreenRect().Y, 2);
        Assert.Equal(area.Width, bar.GetScreenRect().Width, 2);

        // The fader sits two stretched levels down, so ScreenFill must reach beyond its parents'
        // rectangles to cover the strips too.
        var fader = Ui.Rect("fader", Ui.Rect("window", canvas).Stretch()).Stretch();
        fader.GameObject.AddComponent<ScreenFill>();
        var covered = fader.GetScreenRect();
        Assert.Equal(0f, covered.X, 1);
        Assert.Equal(0f, covered.Y, 1);
        Assert.Equal(width, covered.XMax, 1);
        Assert.Equal(height, covered.YMax, 1);
    }
}
