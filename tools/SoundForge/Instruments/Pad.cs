/*
 * Renders a note by summing detuned voices into one buffer, then smoothing, enveloping and scaling
 * that sum in a second pass. Each voice draws its start phase, wobble rate and wobble phase from
 * the instance's noise generator, so changing the order of draws or of notes changes the sound.
 */
using SoundForge.Dsp;

namespace SoundForge.Instruments;

/// <summary>A warm sustained pad: three slightly detuned soft-saw voices, slow attack and release, low-passed.</summary>
public sealed class Pad : IInstrument
{
    private static readonly double[] DetuneCents = [-7.0, 0.0, 6.0];
    private readonly Noise noise;
    private readonly double attack;
    private readonly double release;
    private readonly double cutoffHz;

    public Pad(ulong seed, double attack = 0.6, double release = 1.2, double cutoffHz = 2000.0)
    {
        noise = new Noise(seed);
        this.attack = attack;
        this.release = release;
        this.cutoffHz = cutoffHz;
    }

    public double[] Render(double frequencyHz, double seconds, double velocity)
    {
        int length = SampleRate.Samples(seconds + release * 5.0);
        var output = new double[length];
        foreach (double cents in DetuneCents)
        {
            // There are 1200 cents to an octave: at 440 Hz the voices sit near 438.2, 440 and
            // 441.5 Hz, and beat slowly against each other.
            double f = frequencyHz * DetMath.Exp2(cents / 1200.0);
            var table = new WaveTable(WaveTable.SoftHarmonics(f, 12, 1.0, 3.0));
            double phase = noise.NextUnit();
            double lfoRate = noise.Range(0.15, 0.35);
            double lfoPhase = noise.NextUnit();
            double step = f / SampleRate.Hz;
            for (int i = 0; i < length; i++)
            {
                double t = i / (double)SampleRate.Hz;
                double wobble = 1.0 + 0.12 * DetMath.SinCycles(lfoPhase + lfoRate * t);
                output[i] += table.At(phase + step * i) * wobble;
            }
        }

        var smoother = new OnePole(cutoffHz);
        var smoother2 = new OnePole(cutoffHz * 1.5);
        for (int i = 0; i < length; i++)
        {
            double t = i / (double)SampleRate.Hz;
            double env = Envelope.Adsr(t, attack, 1.0, 0.8, seconds, release);
            // The filters keep state, so samples must pass through in order. Dividing by the voice
            // count keeps three voices at about the level of one.
            output[i] = smoother2.Low(smoother.Low(output[i])) * env * velocity / DetuneCents.Length;
        }

        return output;
    }
}
