// The window's size from the one asked for on the command line and the monitor's: a size beyond
// the monitor is brought down to it on that side, with a warning that says so.
namespace Desktop.Hosting;

public readonly record struct WindowSize(int Width, int Height, string? Warning)
{
    /// <summary>The size to open; a monitor size of 0 (unknown) leaves the request as it is.</summary>
    public static WindowSize Clamp(int width, int height, int monitorWidth, int monitorHeight)
    {
        var w = monitorWidth > 0 ? Math.Min(width, monitorWidth) : width;
        var h = monitorHeight > 0 ? Math.Min(height, monitorHeight) : height;
        if (w == width && h == height) return new WindowSize(width, height, null);
        return new WindowSize(w, h,
            $"--size {width}x{height} is beyond the screen ({monitorWidth}x{monitorHeight}); the window opens at {w}x{h}.");
    }
}
