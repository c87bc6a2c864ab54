/*
 * Checks the synthesiser's building blocks on small inputs whose results can be worked out by hand
 * or by the runtime's Math. It covers the portable maths, the two loop tools, 16-bit quantising
 * and note name parsing.
 */
using SoundForge.Dsp;
using SoundForge.Music;
using SoundForge.Output;

namespace SoundForge.Tests;

public sealed class DspTests
{
    [Fact]
    public void PortableMathMatchesTheRuntimeClosely()
    {
        for (double x = -40.0; x <= 40.0; x += 0.0137)
        {
            Assert.Equal(Math.Sin(x), DetMath.Sin(x), 1e-9);
            Assert.Equal(Math.Cos(x), DetMath.Cos(x), 1e-9);
            Assert.Equal(Math.Tanh(x * 0.1), DetMath.Tanh(x * 0.1), 1e-12);
            double e = Math.Exp(x * 0.5);
            // The error is relative because exp reaches about 4.9e8 at x = 40, where a fixed
            // tolerance would be too strict.
            Assert.True(Math.Abs(DetMath.Exp(x * 0.5) - e) <= e * 1e-12, $"exp({x * 0.5})");
            // The offset keeps the logarithm's argument above zero when x passes near 0.
            double positive = Math.Abs(x) + 1e-3;
            Assert.Equal(Math.Log2(positive), DetMath.Log2(positive), 1e-12);
        }

        Assert.Equal(440.0, DetMath.MidiToHz(69), 9);
        Assert.Equal(261.6255653, DetMath.MidiToHz(60), 6);
    }

    [Fact]
    public void CrossfadedNoiseLoopRunsStraightOnAtTheWrap()
    {
        // Low-passed noise is continuous sample to sample, but the end of a plain cut would not meet its start.
        var noise = new Noise(5);
        var filter = new OnePole(200.0);
        const int loop = 20000;
        // Noise and filter both carry state, so ToArray runs them once, in order. The 4000 samples
        // beyond the loop are the tail to be blended in.
        double[] rendered = Enumerable.Range(0, loop + 4000).Select(_ => filter.Low(noise.NextBipolar())).ToArray();
        double[] plain = rendered[..loop];
        double[] faded = LoopTools.CrossfadeTailIntoStart(rendered, loop);

        Assert.Equal(loop, faded.Length);
        // The first sample must be the one that followed the cut, so the wrap is an ordinary step
        // of the noise. Halfway, at 10000, the blend is over and the samples are untouched.
        Assert.Equal(rendered[loop], faded[0], 10);
        Assert.True(Math.Abs(faded[^1] - faded[0]) <= ClipMeasurements.StepQuantile(plain, 0.999));
        Assert.Equal(rendered[loop / 2], faded[loop / 2]);
    }

    [Fact]
    public void QuietStartIsARotationThatBeginsNearZero()
    {
        const int n = 1000;
        // The wave touches 0 at i = 720, where i + 30 is three quarters of the cycle; that lies
        // within the last 300 samples searched.
        double[] loop = Enumerable.Range(0, n).Select(i => 0.5 + 0.5 * Math.Sin(2 * Math.PI * (i + 30) / n)).ToArray();

        double[] rotated = LoopTools.RotateToQuietStart(loop, searchBack: 300);

        int shift = Array.IndexOf(loop, rotated[0]);
        Assert.InRange(shift, n - 300, n - 1);
        Assert.True(rotated[0] < 1e-3);
        for (int i = 0; i < n; i++)
        {
            Assert.Equal(loop[(shift + i) % n], rotated[i]);
        }
    }

    [Fact]
    public void QuantisingRoundsAndClampsToSixteenBits()
    {
        short[] pcm = WavFile.Quantise([0.0, 1.0, -1.0, 1.7, -3.0, 0.5, -0.25 / 32767.0]);

        // The scale is 32767 on both sides, so -1 gives -32767. 0.5 gives 16383.5, which rounds to
        // 16384, and a quarter step rounds to 0.
        Assert.Equal(new short[] { 0, 32767, -32767, 32767, -32767, 16384, 0 }, pcm);
    }

    [Theory]
    [InlineData("C4", 60)]
    [InlineData("A4", 69)]
    [InlineData("F#5", 78)]
    [InlineData("Bb1", 34)]
    [InlineData("C-1", 0)]
    public void NoteNamesMapToMidiNumbers(string name, int midi) => Assert.Equal(midi, Pitch.Parse(name));

    [Theory]
    [InlineData("H4")]
    [InlineData("C")]
    [InlineData("C#x")]
    public void MalformedNoteNamesAreRejected(string name) => Assert.Throws<FormatException>(() => Pitch.Parse(name));
}
