// Launches the desktop a number of times under $DISPLAY and collects one figure the game prints
// on standard error ("name=N" in milliseconds) from each launch, for the start-up benchmarks.
namespace Benchmarks;

public static class LaunchSampler
{
    /// <summary>
    /// The figure from each of <paramref name="launches"/> runs with --exit-after <paramref name="exitAfter"/>,
    /// printed as it comes; null (with the reason on standard error) when there is no display or a
    /// launch fails or prints no such line.
    /// </summary>
    public static List<double>? Sample(string figure, int launches, string exitAfter)
    {
        if (!DesktopLauncher.HasDisplay(out var message))
        {
            Console.Error.WriteLine(message);
            return null;
        }
        var samples = new List<double>();
        for (var i = 0; i < launches; i++)
        {
            var (exit, error) = DesktopLauncher.Run(["--exit-after", exitAfter], TimeSpan.FromSeconds(60));
            var ms = DesktopLauncher.Figure(error, figure);
            if (exit != 0 || ms is null)
            {
                Console.Error.WriteLine($"launch {i + 1}: exit {exit}, no {figure} line.\n{error}");
                return null;
            }
            samples.Add(ms.Value);
            Console.WriteLine($"launch {i + 1}: {figure}={ms.Value:0}");
        }
        return samples;
    }

    /// <summary>"N ms median", for the result line.</summary>
    public static string Summary(IReadOnlyList<double> samples) =>
        $"{Statistics.Median(samples):0} ms median";

    /// <summary>"min A, max B, N launches", for the result line's parentheses.</summary>
    public static string Spread(IReadOnlyList<double> samples) =>
        $"min {samples.Min():0}, max {samples.Max():0}, {samples.Count} launches";
}
