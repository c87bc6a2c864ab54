/*
 * Checks the WAV files in the resources folder against the lengths in ExpectedClips and against
 * level limits. Both theories go through Load, which settles the file format first, and then
 * measure the samples with ClipMeasurements. One-shots must begin and end near silence, while
 * loops must also join end to start.
 */
using static SoundForge.Tests.ClipMeasurements;

namespace SoundForge.Tests;

public sealed class CommittedClipTests
{
    public static TheoryData<string, double, double> Sounds => ExpectedClips.SoundRows();

    public static TheoryData<string, double, double> Loops => ExpectedClips.LoopRows();

    [Theory]
    [MemberData(nameof(Sounds))]
    public void OneShotIsCleanMonoPcmOfTheRightLength(string resource, double minSeconds, double maxSeconds)
    {
        WavReader wav = Load(resource);
        double[] x = wav.Samples;

        Assert.InRange(wav.Seconds, minSeconds, maxSeconds);
        // In amplitude this is a peak between about 0.50 and 0.94, loud enough yet short of full
        // scale.
        Assert.InRange(PeakDb(x), -6.0, -0.5);
        Assert.InRange(Mean(x), -0.005, 0.005);
        Assert.True(RmsDb(x) > -40.0, $"RMS {RmsDb(x):F1} dBFS is nearly silent");
        Assert.True(Math.Abs(x[0]) < 0.01 && Math.Abs(x[^1]) < 0.01, $"edges {x[0]:F4} / {x[^1]:F4} would click");
    }

    [Theory]
    [MemberData(nameof(Loops))]
    public void LoopIsSeamlessAndStartsQuietly(string resource, double minSeconds, double maxSeconds)
    {
        WavReader wav = Load(resource);
        double[] x = wav.Samples;

        Assert.InRange(wav.Seconds, minSeconds, maxSeconds);
        Assert.InRange(PeakDb(x), -6.0, -0.5);
        Assert.InRange(Mean(x), -0.002, 0.002);
        Assert.True(RmsDb(x) > -35.0, $"RMS {RmsDb(x):F1} dBFS is nearly silent");
        Assert.True(Math.Abs(x[0]) < 0.02, $"first sample {x[0]:F4} would click when playback starts");

        double jump = SeamJump(x);
        Assert.True(jump < 0.02, $"wrap-around jump {jump:F4}");
        // The fixed limit alone would pass a jump that stands out in a very smooth loop, so the
        // seam is also held to the loop's own steps.
        Assert.True(jump <= StepQuantile(x, 0.99), $"wrap-around jump {jump:F4} is larger than 99% of the steps inside the loop");
    }

    [Fact]
    public void AllAudioTogetherStaysUnderTwelveMegabytes()
    {
        long total = Directory.EnumerateFiles(RepositoryPaths.ResourceFile("Audio"), "*.wav", SearchOption.AllDirectories)
            .Sum(path => new FileInfo(path).Length);

        // The lower bound of 1 makes an empty folder fail instead of passing as small.
        Assert.InRange(total, 1, 12L * 1024 * 1024);
    }

    private static WavReader Load(string resource)
    {
        string path = RepositoryPaths.ResourceFile(resource + ".wav");
        Assert.True(File.Exists(path), $"missing {resource}.wav");
        WavReader wav = WavReader.Parse(File.ReadAllBytes(path));
        // Plain PCM, mono, 22050 Hz, 16 bits. Being mono is what lets the tests read neighbouring
        // samples as neighbours in time.
        Assert.Equal((1, 1, 22050, 16), (wav.Format, wav.Channels, wav.SampleRate, wav.BitsPerSample));
        return wav;
    }
}
