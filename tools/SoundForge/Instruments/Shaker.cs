using SoundForge.Dsp;

namespace SoundForge.Instruments;

/// <summary>A soft shaker: band-passed noise that swells in for a few milliseconds and fades (pitch is ignored).</summary>
public sealed class Shaker : IInstrument
{
    private readonly Noise noise;

    public Shaker(ulong seed)
    {
        noise = new Noise(seed);
    }

    public double[] Render(double frequencyHz, double seconds, double velocity)
    {
        int length = SampleRate.Samples(0.16);
        var output = new double[length];
        var filter = new StateVariableFilter(5500.0, 0.9);
        for (int i = 0; i < length; i++)
        {
            double t = i / (double)SampleRate.Hz;
            filter.Process(noise.NextBipolar());
            output[i] = filter.Band * Envelope.Percussive(t, 0.012, 0.03) * velocity;
        }

        return output;
    }
}
