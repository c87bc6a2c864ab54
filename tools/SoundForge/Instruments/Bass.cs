/*
 * Renders a note by reading one harmonic wave table at a steady pitch and scaling each sample by
 * an attack, decay, sustain and release envelope and by velocity.
 */
using SoundForge.Dsp;

namespace SoundForge.Instruments;

/// <summary>A round, soft electric-style bass: a few low harmonics and a plucky envelope.</summary>
public sealed class Bass : IInstrument
{
    private static readonly double[] Harmonics = [1.0, 0.4, 0.15, 0.06, 0.03];
    private readonly double sustain;

    public Bass(double sustain = 0.55)
    {
        this.sustain = sustain;
    }

    public double[] Render(double frequencyHz, double seconds, double velocity)
    {
        const double release = 0.07;
        // The buffer runs six release constants, 0.42 s, past note-off so that the tail has room
        // to fade.
        int length = SampleRate.Samples(seconds + release * 6.0);
        var output = new double[length];
        var table = new WaveTable(Harmonics);
        double step = frequencyHz / SampleRate.Hz;
        for (int i = 0; i < length; i++)
        {
            double t = i / (double)SampleRate.Hz;
            double env = Envelope.Adsr(t, 0.006, 0.25, sustain, seconds, release);
            output[i] = table.At(step * i) * env * velocity;
        }

        return output;
    }
}
