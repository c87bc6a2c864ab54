/*
 * Renders a note as two sines with separate decays, scaled by velocity and a slow tremolo, with
 * extra damping after the audible time.
 */
using SoundForge.Dsp;

namespace SoundForge.Instruments;

/// <summary>A metal bar with a gentle motor tremolo: fundamental plus a quickly fading fourth partial.</summary>
public sealed class Vibraphone : IInstrument
{
    public double[] Render(double frequencyHz, double seconds, double velocity)
    {
        const double release = 0.25;
        // A note held for 5 s is damped from 3 s on, and its buffer ends at 4.5 s.
        double audible = Math.Min(seconds, 3.0);
        int length = SampleRate.Samples(audible + release * 6.0);
        var output = new double[length];
        for (int i = 0; i < length; i++)
        {
            double t = i / (double)SampleRate.Hz;
            double fundamental = DetMath.SinCycles(frequencyHz * t) * Envelope.Percussive(t, 0.002, 1.6);
            // The overtone is left out from 2375 Hz upwards, where four times the pitch reaches
            // 9500 Hz.
            double overtone = frequencyHz * 4.0 < 9500.0
                ? 0.25 * DetMath.SinCycles(frequencyHz * 4.0 * t) * Envelope.Percussive(t, 0.002, 0.25)
                : 0.0;
            // The sine is mapped to 0 to 1 first, so the gain moves between 0.82 and 1 and never
            // boosts the note.
            double tremolo = 1.0 - 0.18 * (0.5 + 0.5 * DetMath.SinCycles(5.5 * t));
            double gain = velocity * tremolo;
            if (t > audible)
            {
                gain *= DetMath.Exp(-(t - audible) / release);
            }

            output[i] = (fundamental + overtone) * gain;
        }

        return output;
    }
}
