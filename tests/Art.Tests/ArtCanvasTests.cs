// The art canvas: coverage at shape edges, the finished image's colours, the suit pips.
using System.Numerics;
using Art;
using Art.Shapes;

namespace Art.Tests;

public sealed class ArtCanvasTests
{
    [Fact]
    public void AFilledCircleIsOpaqueInsideClearOutsideAndSmoothAtItsEdge()
    {
        var canvas = new ArtCanvas(40, 40);
        canvas.Fill(new CircleShape(new Vector2(20, 20), 10.5f), new Vector4(1, 0, 0, 1));
        Assert.Equal(1f, canvas[20, 20].W, 3);
        Assert.Equal(1f, canvas[29, 20].W, 3); // pixel centre 9.5 px out: a pixel inside the edge
        Assert.InRange(canvas[30, 20].W, 0.45f, 0.55f); // about 10.5 px: the edge runs through its centre
        Assert.Equal(0f, canvas[31, 20].W, 3);
        Assert.Equal(0f, canvas[2, 2].W, 3);
    }

    [Fact]
    public void ToImageUnpremultipliesAndBleedsColourIntoClearPixels()
    {
        var canvas = new ArtCanvas(16, 16);
        canvas.Fill(new RoundedRectShape(4, 4, 12, 12, 0), new Vector4(0.2f, 0.4f, 1f, 0.5f));
        var image = canvas.ToImage();
        var centre = (8 * 16 + 8) * 4;
        Assert.Equal(51, image.Rgba[centre]);
        Assert.Equal(128, image.Rgba[centre + 3]);
        var corner = 0;
        Assert.Equal(0, image.Rgba[corner + 3]);
        Assert.Equal(255, image.Rgba[corner + 2]); // clear, but blue like its neighbours
    }

    [Fact]
    public void SuitPipsAreSolidInTheMiddleAndFitTheirHeight()
    {
        for (var suit = 1; suit <= 4; suit++)
        {
            var pip = SuitPips.Pip(suit, new Vector2(50, 50), 40);
            Assert.True(pip.Distance(new Vector2(50, 50)) < 0, $"suit {suit} is hollow");
            Assert.True(pip.Distance(new Vector2(50, 8)) > 0, $"suit {suit} is taller than asked");
            Assert.True(pip.Distance(new Vector2(50, 92)) > 0, $"suit {suit} is taller than asked");
            Assert.True(pip.Distance(new Vector2(8, 50)) > 0, $"suit {suit} is too wide");
        }
    }
}
