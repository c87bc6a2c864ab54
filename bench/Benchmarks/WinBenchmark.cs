// Cost of every frame of a won level's celebration in the real window: runs the desktop with the
// hidden --bench-win (level 5 is opened, won at once, and each frame of the celebration and the win
// window timed) and reads the line it prints, "bench win frames=N max-frame-ms=M mean-frame-ms=A
// over-16ms=K complete=1". The target is that no frame takes over 16 ms.
using System.Globalization;

namespace Benchmarks;

public static class WinBenchmark
{
    private const string Seconds = "25";

    public static int Run()
    {
        if (!DesktopLauncher.HasDisplay(out var message))
        {
            Console.Error.WriteLine(message);
            return 1;
        }
        var (exit, error) = DesktopLauncher.Run(["--bench-win", "--exit-after", Seconds], TimeSpan.FromSeconds(120));
        var frames = DesktopLauncher.Figure(error, "bench win frames");
        var max = DesktopLauncher.Figure(error, "max-frame-ms");
        var mean = DesktopLauncher.Figure(error, "mean-frame-ms");
        var over = DesktopLauncher.Figure(error, "over-16ms");
        var complete = DesktopLauncher.Figure(error, "complete");
        if (exit != 0 || frames is null || max is null || mean is null || over is null || complete is not 1)
        {
            Console.Error.WriteLine($"The desktop exited with {exit} without a whole win bench line.\n{error}");
            return 1;
        }
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"win: {max:0.000} ms worst frame (mean {mean:0.000} ms over {frames:0} frames of the celebration and the win window, {over:0} over 16 ms; window, DISPLAY={Environment.GetEnvironmentVariable("DISPLAY")})"));
        return over == 0 ? 0 : 1;
    }
}
