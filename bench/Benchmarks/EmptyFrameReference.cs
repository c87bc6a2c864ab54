// The floor a window benchmark's frame is read against, measured in the same run: the desktop with
// the hidden --bench-scene empty (a camera and nothing else) for a few seconds at an unlimited
// frame rate, whose frame is the renderer's copy to the window and the buffer swap. Under the
// software GL of a virtual display this floor moves with the machine's load, so each figure is
// printed beside it and beside the load average.
using System.Globalization;

namespace Benchmarks;

public static class EmptyFrameReference
{
    /// <summary>Checks for a display (false, with a hint, when there is none), then measures and prints the floor.</summary>
    public static bool Begin(out double? floor)
    {
        floor = null;
        if (!DesktopLauncher.HasDisplay(out var message))
        {
            Console.Error.WriteLine(message);
            return false;
        }
        floor = Measure();
        Console.WriteLine("reference before: " + Describe(floor));
        return true;
    }

    /// <summary>The empty frame's mean in ms, or null when the desktop printed no bench line.</summary>
    public static double? Measure()
    {
        var (exit, error) = DesktopLauncher.Run(["--bench-scene", "empty", "--exit-after", "4"], TimeSpan.FromSeconds(60));
        return exit == 0 ? DesktopLauncher.Figure(error, "frame-ms") : null;
    }

    /// <summary>The one-minute load average, as /proc gives it.</summary>
    public static string Load()
    {
        try { return File.ReadAllText("/proc/loadavg").Split(' ')[0]; }
        catch (IOException) { return "?"; }
    }

    public static string Describe(double? floor) =>
        string.Create(CultureInfo.InvariantCulture, $"empty frame {(floor is { } f ? f.ToString("0.000", CultureInfo.InvariantCulture) + " ms" : "not measured")}, load {Load()}");
}
