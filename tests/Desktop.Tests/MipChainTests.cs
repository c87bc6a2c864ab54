// The texture library's mip chains: their levels and how they average colour.
using Desktop.Rendering;

namespace Desktop.Tests;

public sealed class MipChainTests
{
    [Theory]
    [InlineData(1, 1, 1)]
    [InlineData(2, 2, 2)]
    [InlineData(200, 280, 9)]
    [InlineData(540, 960, 10)]
    public void MipChainsHalveDownToOnePixel(int width, int height, int levels)
    {
        var (data, count) = MipChain.Build(new byte[width * height * 4], width, height);
        Assert.Equal(levels, count);
        var expected = 0;
        for (int w = width, h = height, i = 0; i < count; i++, w = Math.Max(1, w / 2), h = Math.Max(1, h / 2)) expected += w * h * 4;
        Assert.Equal(expected, data.Length);
    }

    [Fact]
    public void MipLevelsWeighColourByAlpha()
    {
        // One opaque red pixel beside three clear green ones: the average is red at quarter alpha.
        byte[] rgba = [255, 0, 0, 255, 0, 255, 0, 0, 0, 255, 0, 0, 0, 255, 0, 0];
        var (data, count) = MipChain.Build(rgba, 2, 2);
        Assert.Equal(2, count);
        Assert.Equal(new byte[] { 255, 0, 0, 64 }, data[16..20]);
    }
}
