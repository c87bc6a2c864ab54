// Time from launch to the first drawn frame, as the desktop reports it on standard error
// ("first-frame-ms=N"), over 5 launches with --exit-after 0.5; the median is the figure.
namespace Benchmarks;

public static class StartupBenchmark
{
    private const int Launches = 5;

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
            var (exit, error) = DesktopLauncher.Run(["--exit-after", "0.5"], TimeSpan.FromSeconds(60));
            var ms = DesktopLauncher.Figure(error, "first-frame-ms");
            if (exit != 0 || ms is null)
            {
                Console.Error.WriteLine($"launch {i + 1}: exit {exit}, no first-frame-ms line.\n{error}");
                return 1;
            }
            samples.Add(ms.Value);
            Console.WriteLine($"launch {i + 1}: first-frame-ms={ms.Value:0}");
        }
        Console.WriteLine($"startup: {Statistics.Median(samples):0} ms median to the first frame " +
                          $"(min {samples.Min():0}, max {samples.Max():0}, {Launches} launches)");
        return 0;
    }
}
