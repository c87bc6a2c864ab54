namespace SoundForge.Dsp;

/// <summary>Adding one buffer into another, either clipped at the end or wrapped round for loops.</summary>
public static class Mix
{
    public static void Add(double[] target, double[] source, int offset, double gain = 1.0)
    {
        for (int i = 0; i < source.Length; i++)
        {
            int j = offset + i;
            if (j < 0)
            {
                continue;
            }

            if (j >= target.Length)
            {
                break;
            }

            target[j] += source[i] * gain;
        }
    }

    public static void Add(double[] target, double[] source, double offsetSeconds, double gain = 1.0) =>
        Add(target, source, SampleRate.Samples(offsetSeconds), gain);

    /// <summary>Adds with wrap-around, so a note ringing past the end of a loop sounds at its start.</summary>
    public static void AddCircular(double[] target, double[] source, int offset, double gain = 1.0)
    {
        int n = target.Length;
        int j = ((offset % n) + n) % n;
        for (int i = 0; i < source.Length; i++)
        {
            target[j] += source[i] * gain;
            j++;
            if (j == n)
            {
                j = 0;
            }
        }
    }
}
