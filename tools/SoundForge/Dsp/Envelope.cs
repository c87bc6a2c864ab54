namespace SoundForge.Dsp;

/// <summary>Amplitude envelope shapes, evaluated at a time in seconds from the note's start.</summary>
public static class Envelope
{
    /// <summary>Smooth rise over <paramref name="attack"/>, then exponential decay with time constant tau.</summary>
    public static double Percussive(double t, double attack, double tau)
    {
        if (t < 0.0)
        {
            return 0.0;
        }

        if (t < attack)
        {
            return SmoothStep(t / attack);
        }

        return DetMath.Exp(-(t - attack) / tau);
    }

    /// <summary>Attack, decay to sustain, hold until <paramref name="noteOff"/>, then exponential release.</summary>
    public static double Adsr(double t, double attack, double decay, double sustain, double noteOff, double release)
    {
        if (t < 0.0)
        {
            return 0.0;
        }

        double level = t < attack
            ? SmoothStep(t / attack)
            : sustain + (1.0 - sustain) * DetMath.Exp(-(t - attack) / decay);
        if (t <= noteOff)
        {
            return level;
        }

        double atOff = noteOff < attack
            ? SmoothStep(noteOff / attack)
            : sustain + (1.0 - sustain) * DetMath.Exp(-(noteOff - attack) / decay);
        return atOff * DetMath.Exp(-(t - noteOff) / release);
    }

    /// <summary>Raised-cosine rise, flat hold, raised-cosine fall; zero outside.</summary>
    public static double Swell(double t, double rise, double hold, double fall)
    {
        if (t <= 0.0)
        {
            return 0.0;
        }

        if (t < rise)
        {
            return SmoothStep(t / rise);
        }

        if (t < rise + hold)
        {
            return 1.0;
        }

        double u = (t - rise - hold) / fall;
        return u >= 1.0 ? 0.0 : 1.0 - SmoothStep(u);
    }

    /// <summary>
    /// Scales a rendered note in place by its velocity, with a smooth rise over the first
    /// <paramref name="attackSamples"/> samples and, from <paramref name="offSample"/> on, an
    /// exponential release with time constant <paramref name="release"/> seconds.
    /// </summary>
    public static void ApplyNoteGain(double[] output, double velocity, int attackSamples, int offSample, double release)
    {
        double releaseStep = DetMath.Exp(-1.0 / (release * SampleRate.Hz));
        double damp = 1.0;
        for (int i = 0; i < output.Length; i++)
        {
            double gain = velocity;
            if (i < attackSamples)
            {
                gain *= SmoothStep(i / (double)attackSamples);
            }

            if (i >= offSample)
            {
                gain *= damp;
                damp *= releaseStep;
            }

            output[i] *= gain;
        }
    }

    /// <summary>Half-cosine ease from 0 to 1.</summary>
    public static double SmoothStep(double u)
    {
        if (u <= 0.0)
        {
            return 0.0;
        }

        if (u >= 1.0)
        {
            return 1.0;
        }

        return 0.5 - 0.5 * DetMath.CosCycles(u * 0.5);
    }
}
