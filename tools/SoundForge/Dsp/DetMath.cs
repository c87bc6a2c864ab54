namespace SoundForge.Dsp;

/// <summary>
/// Sine, exponential and friends built only from IEEE add, multiply and floor, so a render gives the
/// same bits on every machine and runtime (the runtime's own Math.Sin and Math.Exp may differ in the
/// last place between platforms, which would change the odd sample after rounding).
/// </summary>
public static class DetMath
{
    private const double TwoPi = 2.0 * Math.PI;
    private const double Ln2 = 0.69314718055994530942;
    private const double Log2E = 1.44269504088896340736;

    /// <summary>sin(2π·cycles); the natural form for phase accumulators kept in cycles.</summary>
    public static double SinCycles(double cycles)
    {
        double r = cycles - Math.Floor(cycles + 0.5); // [-0.5, 0.5)
        if (r > 0.25)
        {
            r = 0.5 - r;
        }
        else if (r < -0.25)
        {
            r = -0.5 - r;
        }

        double x = r * TwoPi; // [-π/2, π/2]
        double x2 = x * x;
        double p = -1.0 / 1307674368000.0;      // 1/15!
        p = p * x2 + 1.0 / 6227020800.0;         // 1/13!
        p = p * x2 - 1.0 / 39916800.0;           // 1/11!
        p = p * x2 + 1.0 / 362880.0;             // 1/9!
        p = p * x2 - 1.0 / 5040.0;               // 1/7!
        p = p * x2 + 1.0 / 120.0;                // 1/5!
        p = p * x2 - 1.0 / 6.0;                  // 1/3!
        p = p * x2 + 1.0;
        return x * p;
    }

    public static double CosCycles(double cycles) => SinCycles(cycles + 0.25);

    public static double Sin(double radians) => SinCycles(radians / TwoPi);

    public static double Cos(double radians) => CosCycles(radians / TwoPi);

    public static double Tan(double radians) => Sin(radians) / Cos(radians);

    /// <summary>2 to the power y.</summary>
    public static double Exp2(double y)
    {
        if (y < -1000.0)
        {
            return 0.0;
        }

        if (y > 1000.0)
        {
            return double.PositiveInfinity;
        }

        double n = Math.Floor(y);
        double z = (y - n) * Ln2; // [0, ln 2)
        double term = 1.0;
        double sum = 1.0;
        for (int k = 1; k <= 14; k++)
        {
            term = term * z / k;
            sum += term;
        }

        return Math.ScaleB(sum, (int)n);
    }

    public static double Exp(double x) => Exp2(x * Log2E);

    public static double Tanh(double x)
    {
        if (x > 20.0)
        {
            return 1.0;
        }

        if (x < -20.0)
        {
            return -1.0;
        }

        double e = Exp(2.0 * x);
        return (e - 1.0) / (e + 1.0);
    }

    /// <summary>Frequency of a MIDI note number (69 = A4 = 440 Hz).</summary>
    public static double MidiToHz(double note) => 440.0 * Exp2((note - 69.0) / 12.0);

    /// <summary>Exponential glide from a to b as u goes from 0 to 1 (both positive).</summary>
    public static double ExpLerp(double a, double b, double u) => a * Exp2(u * Log2(b / a));

    /// <summary>Base-2 logarithm from frexp-style splitting and a series for the mantissa.</summary>
    public static double Log2(double x)
    {
        if (x <= 0.0)
        {
            return double.NegativeInfinity;
        }

        int e = Math.ILogB(x);
        double m = Math.ScaleB(x, -e); // [1, 2)
        if (m > 1.4142135623730951)
        {
            m *= 0.5;
            e += 1;
        }

        // ln(m) = 2·atanh((m-1)/(m+1)), |s| <= 0.172
        double s = (m - 1.0) / (m + 1.0);
        double s2 = s * s;
        double term = s;
        double sum = 0.0;
        for (int k = 1; k <= 31; k += 2)
        {
            sum += term / k;
            term *= s2;
        }

        return e + 2.0 * sum * Log2E;
    }
}
