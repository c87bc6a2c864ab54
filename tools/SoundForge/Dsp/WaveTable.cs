namespace SoundForge.Dsp;

/// <summary>
/// One cycle of a band-limited additive waveform, read with linear interpolation; cheap enough for the
/// many sustained voices of a pad.
/// </summary>
public sealed class WaveTable
{
    private const int Size = 4096;
    private readonly double[] table = new double[Size + 1];

    /// <summary>Builds the table from harmonic amplitudes (index 0 = fundamental).</summary>
    public WaveTable(IReadOnlyList<double> harmonicAmplitudes)
    {
        for (int i = 0; i <= Size; i++)
        {
            double phase = i / (double)Size;
            double value = 0.0;
            for (int h = 0; h < harmonicAmplitudes.Count; h++)
            {
                value += harmonicAmplitudes[h] * DetMath.SinCycles(phase * (h + 1));
            }

            table[i] = value;
        }
    }

    /// <summary>The waveform at a phase in cycles (any value; only the fraction counts).</summary>
    public double At(double cycles)
    {
        double frac = cycles - Math.Floor(cycles);
        double position = frac * Size;
        int index = (int)position;
        double t = position - index;
        return table[index] + (table[index + 1] - table[index]) * t;
    }

    /// <summary>Harmonic amplitudes 1/h^slope with a soft roll-off, cut below the Nyquist limit for a note.</summary>
    public static double[] SoftHarmonics(double fundamentalHz, int maxHarmonics, double slope, double rollOff, double limitHz = 9000.0)
    {
        var amplitudes = new List<double>();
        for (int h = 1; h <= maxHarmonics && h * fundamentalHz < limitHz; h++)
        {
            amplitudes.Add(DetMath.Exp2(-slope * DetMath.Log2(h)) * DetMath.Exp(-(h - 1) / rollOff));
        }

        return amplitudes.ToArray();
    }
}
