// Notices the window changes that want a fresh picture while the loop rests: gaining or losing the
// focus (a window raised over others) and coming back from being minimised.
using Raylib_cs;

namespace Desktop.Hosting;

public sealed class WindowWatch
{
    private bool focused = Raylib.IsWindowFocused();
    private bool minimized = Raylib.IsWindowMinimized();

    /// <summary>True once after each such change.</summary>
    public bool Changed()
    {
        var nowFocused = Raylib.IsWindowFocused();
        var nowMinimized = Raylib.IsWindowMinimized();
        var changed = nowFocused != focused || nowMinimized != minimized;
        focused = nowFocused;
        minimized = nowMinimized;
        return changed;
    }
}
