namespace SoundForge.Dsp;

/// <summary>One-pole low-pass smoother; its complement (input minus output) is a gentle high-pass.</summary>
public sealed class OnePole
{
    private readonly double coefficient;
    private double state;

    public OnePole(double cutoffHz)
    {
        coefficient = 1.0 - DetMath.Exp(-2.0 * Math.PI * cutoffHz / SampleRate.Hz);
    }

    public double Low(double input)
    {
        state += coefficient * (input - state);
        return state;
    }

    public double High(double input) => input - Low(input);
}
