using SoundForge.Dsp;

namespace SoundForge.Effects;

/// <summary>
/// The building blocks the sound effects are made of: tones with moving pitch, filtered noise with moving
/// cutoff, FM pings, bell chimes and thumps. Every function takes time in seconds from the voice's start.
/// </summary>
public static class Voices
{
    private const double HarmonicCeilingHz = 10000.0;

    /// <summary>
    /// A tone whose pitch and level follow the given curves; <paramref name="harmonics"/> are the amplitudes
    /// of harmonics 1, 2, 3... (a pure sine when empty). Harmonics fade out as they near the Nyquist limit.
    /// </summary>
    public static double[] Tone(double seconds, Func<double, double> frequency, Func<double, double> amplitude, params double[] harmonics)
    {
        double[] partials = harmonics.Length == 0 ? [1.0] : harmonics;
        var output = new double[SampleRate.Samples(seconds)];
        double phase = 0.0;
        for (int i = 0; i < output.Length; i++)
        {
            double t = i / (double)SampleRate.Hz;
            double f = frequency(t);
            phase += f / SampleRate.Hz;
            double value = 0.0;
            for (int h = 0; h < partials.Length; h++)
            {
                double partialHz = f * (h + 1);
                double gate = Math.Clamp((HarmonicCeilingHz - partialHz) / 1000.0, 0.0, 1.0);
                if (gate > 0.0)
                {
                    value += partials[h] * gate * DetMath.SinCycles(phase * (h + 1));
                }
            }

            output[i] = value * amplitude(t);
        }

        return SoftEnd(output);
    }

    /// <summary>White noise through a state variable filter whose cutoff may move, shaped by an envelope.</summary>
    public static double[] FilteredNoise(Noise noise, double seconds, FilterMode mode, Func<double, double> cutoff, double q, Func<double, double> amplitude)
    {
        var output = new double[SampleRate.Samples(seconds)];
        var filter = new StateVariableFilter(cutoff(0.0), q);
        for (int i = 0; i < output.Length; i++)
        {
            double t = i / (double)SampleRate.Hz;
            filter.SetCutoff(cutoff(t), q);
            filter.Process(noise.NextBipolar());
            double value = mode switch
            {
                FilterMode.Low => filter.Low,
                FilterMode.Band => filter.Band,
                _ => filter.High,
            };
            output[i] = value * amplitude(t);
        }

        return SoftEnd(output);
    }

    /// <summary>
    /// A two-operator FM ping: carrier at <paramref name="carrierHz"/>, modulator at ratio times that, with a
    /// modulation index that dies away faster than the level (bright strike, pure ring).
    /// </summary>
    public static double[] FmPing(double seconds, double carrierHz, double ratio, double index, double indexTau, double tau, double attack = 0.001)
    {
        var output = new double[SampleRate.Samples(seconds)];
        double modulatorHz = carrierHz * ratio;
        for (int i = 0; i < output.Length; i++)
        {
            double t = i / (double)SampleRate.Hz;
            double currentIndex = index * DetMath.Exp(-t / indexTau);
            double modulator = DetMath.SinCycles(modulatorHz * t);
            double value = DetMath.SinCycles(carrierHz * t + currentIndex * modulator / (2.0 * Math.PI));
            output[i] = value * Envelope.Percussive(t, attack, tau);
        }

        return SoftEnd(output);
    }

    /// <summary>A small bell: a few slightly stretched partials, the upper ones fading first.</summary>
    public static double[] Chime(double seconds, double hz, double tau)
    {
        double[] ratios = [1.0, 2.0, 3.01, 4.17, 5.43];
        double[] levels = [1.0, 0.45, 0.22, 0.12, 0.06];
        var output = new double[SampleRate.Samples(seconds)];
        for (int p = 0; p < ratios.Length; p++)
        {
            double f = hz * ratios[p];
            if (f > HarmonicCeilingHz)
            {
                continue;
            }

            double partialTau = tau / (1.0 + 0.9 * p);
            for (int i = 0; i < output.Length; i++)
            {
                double t = i / (double)SampleRate.Hz;
                output[i] += levels[p] * DetMath.SinCycles(f * t) * Envelope.Percussive(t, 0.0015, partialTau);
            }
        }

        return SoftEnd(output);
    }

    /// <summary>A sine whose pitch drops from one frequency to another: the body of thumps and kicks.</summary>
    public static double[] Thump(double seconds, double fromHz, double toHz, double dropTau, double tau)
    {
        return Tone(
            seconds,
            t => toHz + (fromHz - toHz) * DetMath.Exp(-t / dropTau),
            t => Envelope.Percussive(t, 0.001, tau),
            1.0, 0.15);
    }

    /// <summary>
    /// Eases the last few milliseconds of a voice to zero, so a voice cut off while it still rings does not
    /// click where it stops.
    /// </summary>
    private static double[] SoftEnd(double[] voice)
    {
        int length = Math.Min(voice.Length, SampleRate.Samples(0.004));
        for (int i = 0; i < length; i++)
        {
            voice[voice.Length - 1 - i] *= Envelope.SmoothStep(i / (double)length);
        }

        return voice;
    }

    /// <summary>Adds a small room to a one-shot clip in place.</summary>
    public static double[] WithRoom(double[] clip, double mix, double feedback = 0.78)
    {
        double[] wet = new Reverb(feedback, 0.4).Process(clip);
        for (int i = 0; i < clip.Length; i++)
        {
            clip[i] += wet[i] * mix;
        }

        return clip;
    }

    /// <summary>Gentle tanh saturation in place, level kept the same for small signals.</summary>
    public static double[] Saturate(double[] clip, double drive)
    {
        for (int i = 0; i < clip.Length; i++)
        {
            clip[i] = DetMath.Tanh(clip[i] * drive) / drive;
        }

        return clip;
    }

    /// <summary>One-pole low-pass in place, to dull a clip.</summary>
    public static double[] Darken(double[] clip, double cutoffHz)
    {
        var filter = new OnePole(cutoffHz);
        for (int i = 0; i < clip.Length; i++)
        {
            clip[i] = filter.Low(clip[i]);
        }

        return clip;
    }

    /// <summary>Eases the last <paramref name="seconds"/> of a clip down to silence, for tails that still ring.</summary>
    public static double[] TaperEnd(double[] clip, double seconds)
    {
        int length = Math.Min(clip.Length, SampleRate.Samples(seconds));
        for (int i = 0; i < length; i++)
        {
            clip[clip.Length - 1 - i] *= Envelope.SmoothStep(i / (double)length);
        }

        return clip;
    }

    /// <summary>An empty clip of the given length.</summary>
    public static double[] Silence(double seconds) => new double[SampleRate.Samples(seconds)];
}
