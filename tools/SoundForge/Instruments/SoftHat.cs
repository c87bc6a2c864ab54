/*
 * Renders a hat by high-passing noise under a percussive envelope; the generator is kept between
 * calls, so successive hits use different stretches of noise.
 */
using SoundForge.Dsp;

namespace SoundForge.Instruments;

/// <summary>A closed hi-hat made quiet and short: high-passed noise with a fast decay (pitch is ignored).</summary>
public sealed class SoftHat : IInstrument
{
    private readonly Noise noise;
    private readonly double decay;

    public SoftHat(ulong seed, double decay = 0.02)
    {
        noise = new Noise(seed);
        this.decay = decay;
    }

    public double[] Render(double frequencyHz, double seconds, double velocity)
    {
        // Length depends on decay alone, not on the note's seconds: the default 0.02 gives 0.14 s.
        int length = SampleRate.Samples(decay * 7.0);
        var output = new double[length];
        var filter = new StateVariableFilter(7000.0, 0.9);
        for (int i = 0; i < length; i++)
        {
            double t = i / (double)SampleRate.Hz;
            filter.Process(noise.NextBipolar());
            output[i] = filter.High * Envelope.Percussive(t, 0.001, decay) * velocity;
        }

        return output;
    }
}
