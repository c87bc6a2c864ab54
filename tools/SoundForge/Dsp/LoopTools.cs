namespace SoundForge.Dsp;

/// <summary>Helpers that make a buffer loop without a seam.</summary>
public static class LoopTools
{
    /// <summary>
    /// Folds the part of <paramref name="rendered"/> past <paramref name="loopLength"/> over the loop's start
    /// with an equal-power crossfade, so the last sample of the loop runs straight on into the first.
    /// </summary>
    public static double[] CrossfadeTailIntoStart(double[] rendered, int loopLength)
    {
        int overlap = rendered.Length - loopLength;
        if (overlap <= 0 || overlap > loopLength)
        {
            throw new ArgumentException("The render must be longer than the loop by at most one loop.", nameof(rendered));
        }

        var loop = new double[loopLength];
        Array.Copy(rendered, loop, loopLength);
        for (int i = 0; i < overlap; i++)
        {
            double u = i / (double)overlap;
            double fadeIn = DetMath.SinCycles(u * 0.25);
            double fadeOut = DetMath.CosCycles(u * 0.25);
            loop[i] = rendered[i] * fadeIn + rendered[loopLength + i] * fadeOut;
        }

        return loop;
    }

    /// <summary>
    /// Rotates a seamless loop so it begins at the quietest point at most <paramref name="searchBack"/>
    /// samples before its nominal start, which keeps the first sample near zero (no click when playback
    /// starts from silence) while the downbeat stays where it was to within a few milliseconds.
    /// </summary>
    public static double[] RotateToQuietStart(double[] loop, int searchBack)
    {
        int n = loop.Length;
        int best = 0;
        double bestScore = double.MaxValue;
        for (int back = 0; back <= searchBack; back++)
        {
            int k = (n - back) % n;
            int previous = (k - 1 + n) % n;
            double score = Math.Abs(loop[k]) + Math.Abs(loop[k] - loop[previous]);
            if (score < bestScore)
            {
                bestScore = score;
                best = k;
            }
        }

        var rotated = new double[n];
        for (int i = 0; i < n; i++)
        {
            rotated[i] = loop[(best + i) % n];
        }

        return rotated;
    }
}
