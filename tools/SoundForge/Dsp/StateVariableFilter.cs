namespace SoundForge.Dsp;

/// <summary>
/// Zero-delay-feedback state variable filter (low, band and high pass from one core); the cutoff may be
/// changed every sample for sweeps.
/// </summary>
public sealed class StateVariableFilter
{
    private double ic1;
    private double ic2;
    private double g;
    private double k;
    private double a1;
    private double a2;
    private double a3;

    public StateVariableFilter(double cutoffHz, double q = 0.707)
    {
        SetCutoff(cutoffHz, q);
    }

    public double Low { get; private set; }

    public double Band { get; private set; }

    public double High { get; private set; }

    public void SetCutoff(double cutoffHz, double q = 0.707)
    {
        double fc = Math.Clamp(cutoffHz, 10.0, SampleRate.Nyquist * 0.95);
        g = DetMath.Tan(Math.PI * fc / SampleRate.Hz);
        k = 1.0 / q;
        a1 = 1.0 / (1.0 + g * (g + k));
        a2 = g * a1;
        a3 = g * a2;
    }

    public void Process(double input)
    {
        double v3 = input - ic2;
        double v1 = a1 * ic1 + a2 * v3;
        double v2 = ic2 + a2 * ic1 + a3 * v3;
        ic1 = 2.0 * v1 - ic1;
        ic2 = 2.0 * v2 - ic2;
        Low = v2;
        Band = v1;
        High = input - k * v1 - v2;
    }
}
