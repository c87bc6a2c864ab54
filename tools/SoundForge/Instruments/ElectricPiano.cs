/*
 * Renders a note with one sine bending the phase of another at the same frequency, under a
 * percussive envelope that gets extra exponential damping once the audible time is over.
 */
using SoundForge.Dsp;

namespace SoundForge.Instruments;

/// <summary>A mellow tine piano from two-operator FM whose brightness fades as the note rings.</summary>
public sealed class ElectricPiano : IInstrument
{
    public double[] Render(double frequencyHz, double seconds, double velocity)
    {
        const double release = 0.15;
        double audible = Math.Min(seconds, 4.0);
        int length = SampleRate.Samples(audible + release * 6.0);
        var output = new double[length];
        double step = frequencyHz / SampleRate.Hz;
        for (int i = 0; i < length; i++)
        {
            double t = i / (double)SampleRate.Hz;
            // At velocity 1 the index falls from 1.3 towards 0.2, so harder notes start brighter.
            double index = (1.1 * DetMath.Exp(-t / 0.3) + 0.2) * (0.6 + 0.4 * velocity);
            double modulator = DetMath.SinCycles(step * i);
            // SinCycles takes cycles, so the index is divided by 2π to convert it from radians.
            double carrier = DetMath.SinCycles(step * i + index * modulator / (2.0 * Math.PI));
            double env = Envelope.Percussive(t, 0.003, 1.4);
            if (t > audible)
            {
                env *= DetMath.Exp(-(t - audible) / release);
            }

            output[i] = carrier * env * velocity;
        }

        return output;
    }
}
