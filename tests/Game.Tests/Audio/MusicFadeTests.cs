/*
 * Checks how FadeMusic moves the shared music source between an open and a faded value, by volume
 * or by low-pass cutoff. The constructor stops game time, then the tests start fades through
 * AudioHost.Service, advance the host by real seconds and read the source back through Value. The
 * volume fade works from the current track's own volume, so SetMusic has to come before it; the
 * cutoff fade works without a track.
 */
using Platform.Audio;
using Platform.Engine;
using TalvenorEngine.Audio;

namespace Game.Tests.Audio;

public sealed class MusicFadeTests : IDisposable
{
    private readonly AudioHost audio = new();

    public MusicFadeTests() => Time.TimeScale = 0f;   // fades run on real time: a paused game still fades

    public void Dispose() => audio.Dispose();

    private float Value(FadeType type) =>
        type == FadeType.Volume ? audio.Music.Volume : audio.Music.GetComponent<AudioLowPassFilter>()!.CutoffFrequency;

    // MUSIC_MAP_1 plays at 0.6: the volume fade lowers it to 0.3 of that.
    [Theory]
    [InlineData(FadeType.Volume, 0.6f, 0.18f)]
    [InlineData(FadeType.Lowpass, 22000f, 800f)]
    public void AFadeReachesItsTargetOverItsDuration_AndBack(FadeType type, float open, float faded)
    {
        AudioHost.Service.SetMusic("MUSIC_MAP_1");
        AudioHost.Service.FadeMusic(type, true, 0.5f);
        audio.Host.RunSeconds(0.25f);
        // Halfway through the 0.5 s the value must lie strictly between both ends, which tells a
        // gradual fade from a jump.
        Assert.InRange(Value(type), Math.Min(open, faded) + 0.01f, Math.Max(open, faded) - 0.01f);
        audio.Host.RunSeconds(0.3f);
        Assert.Equal(faded, Value(type), 3);
        if (type == FadeType.Lowpass) Assert.Equal(800f, audio.Music.LowPassCutoff);

        AudioHost.Service.FadeMusic(type, false, 0.5f);
        audio.Host.RunSeconds(0.55f);
        Assert.Equal(open, Value(type), 3);
        // Holds for both types: a cutoff fade must not have touched the track's volume.
        Assert.Equal(0.6f, audio.Music.Volume, 3);
    }

    [Theory]
    [InlineData(FadeType.Volume, 0.6f)]
    [InlineData(FadeType.Lowpass, 22000f)]
    public void ANewFadeOfTheSameTypeStopsTheRunningOne(FadeType type, float open)
    {
        AudioHost.Service.SetMusic("MUSIC_MAP_1");
        AudioHost.Service.FadeMusic(type, true, 2f);
        audio.Host.RunSeconds(0.5f);
        AudioHost.Service.FadeMusic(type, false, 0.5f);
        audio.Host.RunSeconds(3f);                   // the first fade would have pulled it down by now
        Assert.Equal(open, Value(type), 3);
    }

    [Fact]
    public void TheVolumeFadeNeedsACurrentMusic_TheLowpassFadeDoesNot()
    {
        AudioHost.Service.FadeMusic(FadeType.Volume, true, 0.5f);
        AudioHost.Service.FadeMusic(FadeType.Lowpass, true, 0.5f);
        // The cast value 7 must neither throw nor disturb the cutoff fade that is already running.
        AudioHost.Service.FadeMusic((FadeType)7, true, 0.5f);
        audio.Host.RunSeconds(0.6f);
        Assert.Equal(1f, audio.Music.Volume);
        Assert.Equal(800f, Value(FadeType.Lowpass), 3);
    }
}
