// Time from launch to the first drawn frame of the map, as the desktop reports it on standard
// error ("map-frame-ms=N") once the start-up's entry load has made the map current, over 5
// launches with --exit-after 3; the median is the figure, against a target of 1200 ms.
namespace Benchmarks;

public static class StartupMapBenchmark
{
    private const int Launches = 5;
    private const double TargetMilliseconds = 1200;

    public static int Run()
    {
        if (!DesktopLauncher.HasDisplay(out var message))
        {
            Console.Error.WriteLine(message);
            return 1;
        }
        var samples = new List<double>();
        for (var i = 0; i < Launches; i++)
        {
            var (exit, error) = DesktopLauncher.Run(["--exit-after", "3"], TimeSpan.FromSeconds(60));
            var ms = DesktopLauncher.Figure(error, "map-frame-ms");
            if (exit != 0 || ms is null)
            {
                Console.Error.WriteLine($"launch {i + 1}: exit {exit}, no map-frame-ms line.\n{error}");
                return 1;
            }
            samples.Add(ms.Value);
            Console.WriteLine($"launch {i + 1}: map-frame-ms={ms.Value:0}");
        }
        var median = Statistics.Median(samples);
        Console.WriteLine($"startup-map: {median:0} ms median from launch to the map's first frame " +
                          $"(min {samples.Min():0}, max {samples.Max():0}, {Launches} launches; target under {TargetMilliseconds:0} ms: " +
                          $"{(median < TargetMilliseconds ? "met" : "missed")})");
        return 0;
    }
}
