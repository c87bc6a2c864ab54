/*
 * Renders a struck bar by adding decaying sine partials, then a short noise knock, and last a
 * shared gain for velocity, attack and release. The gain must come last because it shapes
 * everything already in the buffer.
 */
using SoundForge.Dsp;

namespace SoundForge.Instruments;

/// <summary>A wooden bar struck by a soft mallet: a ringing fundamental with two quick overtones.</summary>
public sealed class Marimba : IInstrument
{
    private static readonly double[] Ratios = [1.0, 3.99, 9.2];
    private static readonly double[] Amplitudes = [1.0, 0.28, 0.06];
    private readonly Noise noise;

    public Marimba(ulong seed)
    {
        noise = new Noise(seed);
    }

    public double[] Render(double frequencyHz, double seconds, double velocity)
    {
        // The ring time follows the square root of 440 / frequency: 0.45 s at 440 Hz, 0.9 s at 110
        // Hz, and capped at 1.1 s below about 74 Hz.
        double tau1 = Math.Min(1.1, 0.45 * DetMath.Exp2(0.5 * DetMath.Log2(440.0 / frequencyHz)));
        double[] taus = [tau1, 0.07, 0.022];
        double audible = Math.Min(seconds, tau1 * 5.0);
        const double release = 0.08;
        int length = SampleRate.Samples(audible + release * 6.0);
        var output = new double[length];
        int offSample = SampleRate.Samples(audible);

        for (int p = 0; p < Ratios.Length; p++)
        {
            double f = frequencyHz * Ratios[p];
            // A 1100 Hz note loses its third partial here, since 1100 * 9.2 is 10120 Hz.
            if (f > 9500.0)
            {
                continue;
            }

            // Multiplying by this factor once per sample gives exp(-t / tau) without an
            // exponential call in the inner loop.
            double step = DetMath.Exp(-1.0 / (taus[p] * SampleRate.Hz));
            double env = Amplitudes[p];
            for (int i = 0; i < length; i++)
            {
                output[i] += env * DetMath.SinCycles(f * i / SampleRate.Hz);
                env *= step;
            }
        }

        // The mallet's soft knock.
        var knock = new StateVariableFilter(2200.0, 0.8);
        int knockLength = SampleRate.Samples(0.006);
        for (int i = 0; i < knockLength && i < length; i++)
        {
            knock.Process(noise.NextBipolar());
            output[i] += knock.Low * 0.25 * (1.0 - i / (double)knockLength);
        }

        int attack = SampleRate.Samples(0.0015);
        Envelope.ApplyNoteGain(output, velocity, attack, offSample, release);
        return output;
    }
}
