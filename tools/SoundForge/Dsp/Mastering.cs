/*
 * Changes sample buffers in place. ClipRenderer sends one-shots through PrepareOneShot, but for
 * loops it calls RemoveMean and then Normalise, because edge fades or a filter starting from rest
 * would spoil the seam.
 */
namespace SoundForge.Dsp;

/// <summary>The last steps before a clip is quantised: DC removal, edge fades and peak normalisation.</summary>
public static class Mastering
{
    /// <summary>Peak level every clip is normalised to: -3 dBFS.</summary>
    public const double TargetPeak = 0.70794578438413791;

    public static void PrepareOneShot(double[] samples)
    {
        // The order matters: the filter reshapes the edges, so the fades follow it, and both alter
        // the peak, so normalising comes last.
        RemoveDcWithHighPass(samples);
        // The fade-out is a tenth of the clip, capped at 15 ms: a 0.1 s clip fades over 10 ms.
        FadeEdges(samples, fadeInSeconds: 0.002, fadeOutSeconds: Math.Min(0.015, SampleRate.Seconds(samples.Length) * 0.1));
        Normalise(samples, TargetPeak);
    }

    public static void RemoveDcWithHighPass(double[] samples)
    {
        var filter = new OnePole(20.0);
        for (int i = 0; i < samples.Length; i++)
        {
            samples[i] = filter.High(samples[i]);
        }
    }

    public static void RemoveMean(double[] samples)
    {
        double sum = 0.0;
        foreach (double s in samples)
        {
            sum += s;
        }

        double mean = sum / samples.Length;
        for (int i = 0; i < samples.Length; i++)
        {
            samples[i] -= mean;
        }
    }

    public static void FadeEdges(double[] samples, double fadeInSeconds, double fadeOutSeconds)
    {
        int fadeIn = Math.Min(samples.Length, SampleRate.Samples(fadeInSeconds));
        int fadeOut = Math.Min(samples.Length, SampleRate.Samples(fadeOutSeconds));
        for (int i = 0; i < fadeIn; i++)
        {
            samples[i] *= Envelope.SmoothStep(i / (double)fadeIn);
        }

        // Walks back from the end; i = 0 gives gain 0, so the last sample becomes zero.
        for (int i = 0; i < fadeOut; i++)
        {
            samples[samples.Length - 1 - i] *= Envelope.SmoothStep(i / (double)fadeOut);
        }
    }

    public static void Normalise(double[] samples, double peak)
    {
        double max = 0.0;
        foreach (double s in samples)
        {
            max = Math.Max(max, Math.Abs(s));
        }

        // A silent or empty buffer has no peak to divide by and stays unchanged.
        if (max <= 0.0)
        {
            return;
        }

        double gain = peak / max;
        for (int i = 0; i < samples.Length; i++)
        {
            samples[i] *= gain;
        }
    }
}
