namespace SoundForge.Dsp;

/// <summary>The one sample rate every clip is rendered at, and conversions to and from it.</summary>
public static class SampleRate
{
    public const int Hz = 22050;

    public const double Nyquist = Hz / 2.0;

    public static int Samples(double seconds) => (int)Math.Round(seconds * Hz);

    public static double Seconds(int samples) => samples / (double)Hz;
}
