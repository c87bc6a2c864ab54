namespace SoundForge.Tests;

/// <summary>Level measurements of a decoded clip.</summary>
internal static class ClipMeasurements
{
    public static double PeakDb(double[] x) => Db(x.Max(Math.Abs));

    public static double RmsDb(double[] x) => Db(Math.Sqrt(x.Sum(v => v * v) / x.Length));

    public static double Mean(double[] x) => x.Average();

    /// <summary>The jump heard when the loop wraps from its last sample to its first.</summary>
    public static double SeamJump(double[] x) => Math.Abs(x[^1] - x[0]);

    /// <summary>The given quantile of the sample-to-sample steps inside the clip.</summary>
    public static double StepQuantile(double[] x, double quantile)
    {
        var steps = new double[x.Length - 1];
        for (int i = 0; i < steps.Length; i++)
        {
            steps[i] = Math.Abs(x[i + 1] - x[i]);
        }

        Array.Sort(steps);
        return steps[(int)(quantile * (steps.Length - 1))];
    }

    private static double Db(double amplitude) => 20.0 * Math.Log10(Math.Max(amplitude, 1e-12));
}
