// Small summaries of repeated measurements.
namespace Benchmarks;

/// <summary>
/// Reduces repeated timings to their median and formats milliseconds with three decimals and a
/// point, whatever the machine's culture.
/// </summary>
public static class Statistics
{
    public static double Median(IReadOnlyList<double> values)
    {
        if (values.Count == 0) throw new ArgumentException("No values.", nameof(values));
        var sorted = values.OrderBy(v => v).ToArray();
        var mid = sorted.Length / 2;
        // An even count averages the middle pair: 1, 2, 4, 9 gives 3.
        return sorted.Length % 2 == 1 ? sorted[mid] : (sorted[mid - 1] + sorted[mid]) / 2;
    }

    public static string Format(double milliseconds) => milliseconds.ToString("0.000", System.Globalization.CultureInfo.InvariantCulture);
}
