// The size of the drawing surface in pixels, set by the host (window or headless).
using Platform.Engine;

namespace Platform.Services;

public static class Screen
{
    public static int Width => World.Current?.ScreenWidth ?? 540;

    public static int Height => World.Current?.ScreenHeight ?? 960;
}
