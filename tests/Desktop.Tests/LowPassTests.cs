/*
 * Checks the low-pass filter's arithmetic on interleaved stereo floats: a cutoff becomes a
 * coefficient, and Process filters the buffer in place with a four-float state that the caller
 * owns. Amplitude feeds a sine through both steps and returns the peak left, so the tests can
 * compare frequencies on either side of a cutoff.
 */
using Desktop.Audio;

namespace Desktop.Tests;

public sealed class LowPassTests
{
    private static float Amplitude(float frequency, float cutoff)
    {
        const float rate = 48000f;
        var coefficient = LowPassMath.Coefficient(cutoff, rate);
        var samples = new float[2 * 9600];
        for (var i = 0; i < samples.Length / 2; i++)
        {
            var v = MathF.Sin(2 * MathF.PI * frequency * i / rate);
            samples[2 * i] = samples[2 * i + 1] = v;
        }
        var state = new float[4];
        LowPassMath.Process(samples, coefficient, state);
        var peak = 0f;
        // Starts at frame 4800, 0.1 s in, so the filter's start from a zero state does not count;
        // steps of two from an even index read the left channel.
        for (var i = samples.Length / 2; i < samples.Length; i += 2) peak = MathF.Max(peak, MathF.Abs(samples[i]));
        return peak;
    }

    [Fact]
    public void AtTheOffCutoffSoundPassesUntouched()
    {
        Assert.Equal(1f, LowPassMath.Coefficient(22000, 48000));
        var samples = new[] { 0.5f, -0.5f, 0.25f, 0.75f };
        LowPassMath.Process(samples, 1f, new float[4]);
        Assert.Equal(new[] { 0.5f, -0.5f, 0.25f, 0.75f }, samples);
    }

    [Fact]
    public void A800HzCutoffKeepsTheBassAndMufflesTheTreble()
    {
        Assert.InRange(Amplitude(100, 800), 0.9f, 1.01f);
        Assert.InRange(Amplitude(8000, 800), 0f, 0.05f);
        Assert.True(Amplitude(2000, 800) < Amplitude(1000, 800));
    }

    [Fact]
    public void TheFilterCarriesItsStateAcrossBuffers()
    {
        var coefficient = LowPassMath.Coefficient(800, 48000);
        var whole = Enumerable.Range(0, 64).Select(i => (float)Math.Sin(i * 0.7)).ToArray();
        var split = whole.ToArray();
        LowPassMath.Process(whole, coefficient, new float[4]);
        var state = new float[4];
        // Both calls share one state array: a fresh one for the second would restart the filter at
        // sample 32 and break the exact match.
        LowPassMath.Process(split.AsSpan(0, 32), coefficient, state);
        LowPassMath.Process(split.AsSpan(32), coefficient, state);
        Assert.Equal(whole, split);
    }
}
