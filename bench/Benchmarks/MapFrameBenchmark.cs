// Cost of a frame of the map in the real window: runs the desktop with the hidden --bench-map
// (the start-up to the map, the opening and prompts passed, the display open) and reads the two
// lines it prints, "bench map part=scroll ..." (the view dragged every frame: the whole map, its
// markers and the display drawn) and "bench map part=idle ..." (the map left alone), each with the
// mean, p95 and worst frame (input, update, collect and draw with the buffer swap) and the
// renderer's counts. The empty window's frame is measured before and after, in the same run.
// The target is a mean under 4 ms.
using System.Globalization;

namespace Benchmarks;

public static class MapFrameBenchmark
{
    public const double TargetMs = 4.0;

    public static int Run()
    {
        if (!EmptyFrameReference.Begin(out var before)) return 1;
        var load = EmptyFrameReference.Load();
        var (exit, error) = DesktopLauncher.Run(["--bench-map", "--exit-after", "60"], TimeSpan.FromSeconds(120));
        var failed = false;
        foreach (var part in new[] { "scroll", "idle" })
        {
            var line = error.Split('\n').LastOrDefault(l => l.Contains("bench map part=" + part + " ", StringComparison.Ordinal));
            var mean = line is null ? null : DesktopLauncher.Figure(line, "mean-frame-ms");
            if (exit != 0 || line is null || mean is null)
            {
                Console.Error.WriteLine($"The desktop exited with {exit} without a map bench line for {part}.\n{error}");
                return 1;
            }
            failed |= mean >= TargetMs;
            var counts = line[(line.IndexOf("quads=", StringComparison.Ordinal) is var at and >= 0 ? at : line.Length)..].Trim();
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"map {part}: {mean:0.000} ms/frame (p95 {DesktopLauncher.Figure(line, "p95-frame-ms"):0.000}, max {DesktopLauncher.Figure(line, "max-frame-ms"):0.000}; " +
                $"{(before is { } f ? ((double)mean / f).ToString("0.00", CultureInfo.InvariantCulture) + "x the empty frame" : "no reference")}; load {load} at the start; " +
                $"window, DISPLAY={Environment.GetEnvironmentVariable("DISPLAY")}) per frame: {counts}"));
        }
        Console.WriteLine("reference after: " + EmptyFrameReference.Describe(EmptyFrameReference.Measure()));
        return failed ? 1 : 0;
    }
}
