using SoundForge.Dsp;

namespace SoundForge.Instruments;

/// <summary>A soft plucked string: harmonics that die away faster the higher they are.</summary>
public sealed class Pluck : IInstrument
{
    private readonly double brightness;
    private readonly double ring;
    private readonly double release;

    /// <param name="brightness">Roughly how many harmonics are strong (1 mellow, 3 bright).</param>
    /// <param name="ring">Decay time constant of the fundamental of a 220 Hz note, in seconds.</param>
    /// <param name="release">Damping time constant after note-off.</param>
    public Pluck(double brightness = 1.5, double ring = 0.9, double release = 0.12)
    {
        this.brightness = brightness;
        this.ring = ring;
        this.release = release;
    }

    public double[] Render(double frequencyHz, double seconds, double velocity)
    {
        double tau1 = ring * DetMath.Exp2(0.35 * DetMath.Log2(220.0 / frequencyHz));
        double audible = Math.Min(seconds, tau1 * 5.0);
        int length = SampleRate.Samples(audible + release * 6.0);
        var output = new double[length];
        int offSample = SampleRate.Samples(audible);
        int attack = SampleRate.Samples(0.003);

        for (int h = 1; h <= 10 && h * frequencyHz < 9000.0; h++)
        {
            double amplitude = DetMath.Exp2(-1.4 * DetMath.Log2(h)) * DetMath.Exp(-(h - 1) / brightness);
            double tau = tau1 / (1.0 + 0.8 * (h - 1));
            double step = DetMath.Exp(-1.0 / (tau * SampleRate.Hz));
            double env = amplitude;
            double cyclesPerSample = h * frequencyHz / SampleRate.Hz;
            for (int i = 0; i < length; i++)
            {
                output[i] += env * DetMath.SinCycles(cyclesPerSample * i);
                env *= step;
            }
        }

        Envelope.ApplyNoteGain(output, velocity, attack, offSample, release);
        return output;
    }
}
