/*
 * Renders a note by mixing a wave table, read at a gently wavering pitch, with band-passed noise,
 * both under one envelope. The noise generator belongs to the instance and moves on with each
 * call, so the order in which notes are rendered affects their breath.
 */
using SoundForge.Dsp;

namespace SoundForge.Instruments;

/// <summary>A breathy flute-like lead: nearly pure tone, delayed vibrato and a little filtered breath.</summary>
public sealed class Flute : IInstrument
{
    private static readonly double[] Harmonics = [1.0, 0.22, 0.07, 0.025];
    private readonly Noise noise;

    public Flute(ulong seed)
    {
        noise = new Noise(seed);
    }

    public double[] Render(double frequencyHz, double seconds, double velocity)
    {
        const double release = 0.15;
        int length = SampleRate.Samples(seconds + release * 6.0);
        var output = new double[length];
        var table = new WaveTable(Harmonics);
        var breath = new StateVariableFilter(Math.Min(frequencyHz * 3.0, 4000.0), 1.2);
        double phase = 0.0;
        for (int i = 0; i < length; i++)
        {
            double t = i / (double)SampleRate.Hz;
            double vibratoDepth = 0.004 * Envelope.SmoothStep((t - 0.25) / 0.4);
            double f = frequencyHz * (1.0 + vibratoDepth * DetMath.SinCycles(5.0 * t));
            // The pitch changes over time, so phase is summed per sample; multiplying f by t would
            // turn small pitch changes into growing phase jumps.
            phase += f / SampleRate.Hz;
            double env = Envelope.Adsr(t, 0.07, 0.3, 0.85, seconds, release);
            breath.Process(noise.NextBipolar());
            double chiff = 0.15 * Envelope.Percussive(t, 0.01, 0.05);
            output[i] = (table.At(phase) + breath.Band * (0.05 + chiff)) * env * velocity;
        }

        return output;
    }
}
