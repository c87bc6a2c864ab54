// Cost of one frame of the benchmark scene in the real window: runs the desktop with the hidden
// --bench-scene frame for a few seconds at an unlimited frame rate and reads the line it prints
// at exit, "bench frames=N update-ms=U collect-ms=C draw-ms=D frame-ms=F" (means after a warm-up).
using System.Globalization;
using Desktop.Bench;

namespace Benchmarks;

public static class FrameDrawBenchmark
{
    private const string Seconds = "6";

    public static int Run()
    {
        if (!DesktopLauncher.HasDisplay(out var message))
        {
            Console.Error.WriteLine(message);
            return 1;
        }
        var (exit, error) = DesktopLauncher.Run(["--bench-scene", "frame", "--exit-after", Seconds], TimeSpan.FromSeconds(90));
        var frames = DesktopLauncher.Figure(error, "bench frames");
        var update = DesktopLauncher.Figure(error, "update-ms");
        var collect = DesktopLauncher.Figure(error, "collect-ms");
        var draw = DesktopLauncher.Figure(error, "draw-ms");
        var frame = DesktopLauncher.Figure(error, "frame-ms");
        if (exit != 0 || frames is null || update is null || collect is null || draw is null || frame is null)
        {
            Console.Error.WriteLine($"The desktop exited with {exit} without a bench line.\n{error}");
            return 1;
        }
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"scene: {FrameBenchScene.Sprites} sprites, {FrameBenchScene.Labels} labels, {FrameBenchScene.RunningTweens} running tweens, window, DISPLAY={Environment.GetEnvironmentVariable("DISPLAY")}"));
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"update+draw: {frame:0.000} ms/frame (update {update:0.000}, collect {collect:0.000}, draw {draw:0.000}; mean of {frames:0} frames after {FrameMeter.WarmupFrames} warm-up frames)"));
        return 0;
    }
}
