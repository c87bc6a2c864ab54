using SoundForge.Dsp;

namespace SoundForge.Instruments;

/// <summary>A rounded kick: a sine that drops in pitch, with no click (pitch is ignored).</summary>
public sealed class SoftKick : IInstrument
{
    public double[] Render(double frequencyHz, double seconds, double velocity)
    {
        int length = SampleRate.Samples(0.45);
        var output = new double[length];
        double phase = 0.0;
        for (int i = 0; i < length; i++)
        {
            double t = i / (double)SampleRate.Hz;
            double f = 48.0 + 70.0 * DetMath.Exp(-t / 0.035);
            phase += f / SampleRate.Hz;
            output[i] = DetMath.SinCycles(phase) * Envelope.Percussive(t, 0.002, 0.16) * velocity;
        }

        return output;
    }
}
