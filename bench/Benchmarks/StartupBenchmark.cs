// Time from launch to the first drawn frame, as the desktop reports it on standard error
// ("first-frame-ms=N"), over 5 launches with --exit-after 0.5; the median is the figure.
namespace Benchmarks;

public static class StartupBenchmark
{
    private const int Launches = 5;

    public static int Run()
    {
        var samples = LaunchSampler.Sample("first-frame-ms", Launches, "0.5");
        if (samples is null) return 1;
        Console.WriteLine($"startup: {LaunchSampler.Summary(samples)} to the first frame ({LaunchSampler.Spread(samples)})");
        return 0;
    }
}
