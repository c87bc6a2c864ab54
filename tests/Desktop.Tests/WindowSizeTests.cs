/*
 * Checks that WindowSize.Clamp limits each side to the monitor's and warns, naming the size asked
 * for, only when it cut something.
 */
using Desktop.Hosting;

namespace Desktop.Tests;

public sealed class WindowSizeTests
{
    /// <summary>
    /// 800x4000 on 1280x1024 gives 800x1024, so the ratio is not kept; a 0x0 monitor sets no limit.
    /// </summary>
    [Theory]
    [InlineData(540, 960, 1920, 1080, 540, 960, false)]
    [InlineData(16384, 16384, 1280, 1024, 1280, 1024, true)]
    [InlineData(800, 4000, 1280, 1024, 800, 1024, true)]
    [InlineData(3000, 600, 0, 0, 3000, 600, false)]
    public void ASizeBeyondTheMonitorIsBroughtDownToItWithAWarning(int width, int height, int monitorWidth, int monitorHeight,
        int expectedWidth, int expectedHeight, bool warned)
    {
        var size = WindowSize.Clamp(width, height, monitorWidth, monitorHeight);
        Assert.Equal((expectedWidth, expectedHeight), (size.Width, size.Height));
        Assert.Equal(warned, size.Warning is not null);
        if (warned) Assert.Contains($"{width}x{height}", size.Warning);
    }
}
