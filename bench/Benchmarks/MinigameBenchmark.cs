// Cost of a frame of each minigame in the real window: runs the desktop with the hidden
// --bench-minigame ID for the four minigames (1 hidden objects, 2 items build, 3 note, 4 picture)
// and reads the line each prints, "bench minigame id=N frames=F mean-frame-ms=A p95-frame-ms=P
// max-frame-ms=M": input, update, collect and draw with the buffer swap, timed while something on
// the board moves every frame, with the renderer's counts for the frame (quads, glyphs, pixels filled
// and redrawn, switches). The empty window's frame is measured before and after, in the same run.
// The target is a mean under 4 ms.
using System.Globalization;

namespace Benchmarks;

public static class MinigameBenchmark
{
    public const double TargetMs = 4.0;
    private static readonly (string Id, string Name)[] Minigames = [("1", "hidden objects"), ("2", "items build"), ("3", "note"), ("4", "picture")];

    public static int Run()
    {
        if (!EmptyFrameReference.Begin(out var before)) return 1;
        var failed = false;
        foreach (var (id, name) in Minigames)
        {
            var load = EmptyFrameReference.Load();
            var (exit, error) = DesktopLauncher.Run(["--bench-minigame", id, "--exit-after", "15"], TimeSpan.FromSeconds(120));
            var frames = DesktopLauncher.Figure(error, "bench minigame id=" + id + " frames");
            var update = DesktopLauncher.Figure(error, "update-ms");
            var collect = DesktopLauncher.Figure(error, "collect-ms");
            var draw = DesktopLauncher.Figure(error, "draw-ms");
            var mean = DesktopLauncher.Figure(error, "mean-frame-ms");
            var p95 = DesktopLauncher.Figure(error, "p95-frame-ms");
            var max = DesktopLauncher.Figure(error, "max-frame-ms");
            if (exit != 0 || frames is null or 0 || mean is null || p95 is null || max is null || update is null || collect is null || draw is null)
            {
                Console.Error.WriteLine($"The desktop exited with {exit} without a minigame bench line for {id}.\n{error}");
                return 1;
            }
            failed |= mean >= TargetMs;
            var line = error.Split('\n').Last(l => l.Contains("bench minigame id=" + id + " ", StringComparison.Ordinal));
            var counts = line[(line.IndexOf("quads=", StringComparison.Ordinal) is var at and >= 0 ? at : line.Length)..].Trim();
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"minigame {id} ({name}): {mean:0.000} ms/frame (update {update:0.000}, collect {collect:0.000}, draw {draw:0.000}; p95 {p95:0.000}, max {max:0.000}; mean of {frames:0} frames; " +
                $"{(before is { } f ? ((double)mean / f).ToString("0.00", CultureInfo.InvariantCulture) + "x the empty frame" : "no reference")}; load {load} at the start; window, DISPLAY={Environment.GetEnvironmentVariable("DISPLAY")}) per frame: {counts}"));
        }
        Console.WriteLine("reference after: " + EmptyFrameReference.Describe(EmptyFrameReference.Measure()));
        return failed ? 1 : 0;
    }
}
