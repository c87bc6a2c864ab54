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
        var samples = LaunchSampler.Sample("map-frame-ms", Launches, "3");
        if (samples is null) return 1;
        var met = Statistics.Median(samples) < TargetMilliseconds ? "met" : "missed";
        Console.WriteLine($"startup-map: {LaunchSampler.Summary(samples)} from launch to the map's first frame " +
                          $"({LaunchSampler.Spread(samples)}; target under {TargetMilliseconds:0} ms: {met})");
        return 0;
    }
}
