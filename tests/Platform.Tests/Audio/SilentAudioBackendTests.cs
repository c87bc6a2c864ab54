/*
 * Checks the backend that makes no sound but still reads clip lengths from files and keeps time
 * for its voices. The sounds are built by TestSounds, written to a folder of the test's own and
 * loaded by path. Voices run on the now field, which a test moves by hand, so the end of a clip
 * can be worked out and checked without waiting.
 */
using Platform.Audio;
using Platform.Tests.Data;

namespace Platform.Tests.Audio;

public sealed class SilentAudioBackendTests : IDisposable
{
    private readonly string folder = Path.Combine(Path.GetTempPath(), "silent-audio-" + Guid.NewGuid().ToString("N"));
    private double now;

    public SilentAudioBackendTests() => Directory.CreateDirectory(folder);

    public void Dispose() => Directory.Delete(folder, true);

    /// <summary>
    /// The lambda reads the field at each call, so assigning now moves time for voices that already
    /// exist.
    /// </summary>
    private SilentAudioBackend Backend() => new(() => now);

    private string Write(string name, byte[] bytes)
    {
        var path = Path.Combine(folder, name);
        File.WriteAllBytes(path, bytes);
        return path;
    }

    /// <summary>
    /// Length is frames over rate, whatever the channels or bits: 88200 / 44100 = 2 s in stereo.
    /// The extra chunk sits before the data, so a reader that expects data right after the format
    /// would fail those cases.
    /// </summary>
    [Theory]
    [InlineData(8000, 1, 16, 4000, false, 0.5f)]
    [InlineData(44100, 2, 16, 88200, true, 2f)]
    [InlineData(22050, 1, 8, 11025, true, 0.5f)]
    public void WavLengthComesFromItsHeader(int rate, int channels, int bits, int frames, bool extraChunk, float seconds)
    {
        var clip = Backend().LoadClip(Write("click.wav", TestSounds.Wav(rate, channels, bits, frames, extraChunk)))!;
        Assert.Equal("click", clip.Name);
        Assert.Equal(seconds, clip.Length, 4);
        Assert.Equal(rate, clip.Frequency);
        Assert.Equal(channels, clip.Channels);
        Assert.Equal(frames, clip.Samples);
    }

    [Fact]
    public void OggLengthComesFromTheLastGranule_OrFallsBackToOneSecond()
    {
        // The last granule counts samples per channel: 168000 / 48000 = 3.5 s.
        var music = Backend().LoadClip(Write("theme.ogg", TestSounds.OggVorbis(48000, 2, lastGranule: 48000 * 3 + 24000)))!;
        Assert.Equal(3.5f, music.Length, 4);
        Assert.Equal(48000, music.Frequency);
        Assert.Equal(2, music.Channels);

        // With no granule the length is unknown, but the rate still comes from the first page.
        var unknown = Backend().LoadClip(Write("ocean.ogg", TestSounds.OggVorbis(44100, 1, lastGranule: null)))!;
        Assert.Equal(1f, unknown.Length);
        Assert.Equal(44100, unknown.Frequency);
    }

    [Fact]
    public void MissingOrUnreadableFilesGiveNullWithAWarning()
    {
        using var log = new LogCapture();
        var backend = Backend();
        Assert.Null(backend.LoadClip(Path.Combine(folder, "none.wav")));
        Assert.Null(backend.LoadClip(Write("noise.wav", "not a sound at all"u8.ToArray())));
        // 30 bytes end inside the format chunk: 12 for the RIFF header, 8 for the chunk's tag and
        // size, then 10 of its 16.
        var truncated = TestSounds.Wav(8000, 1, 16, 100)[..30];
        Assert.Null(backend.LoadClip(Write("cut.wav", truncated)));
        Assert.Equal(3, log.Warnings.Count);
        Assert.Contains(log.Warnings, w => w.Contains("noise.wav"));
    }

    [Fact]
    public void VoicesKeepTimeSilently()
    {
        var clip = new AudioClip("pop", null, 0.5f, 44100, 1);
        var voice = Backend().CreateVoice();
        voice.Play(clip, loop: false);
        now = 0.25;
        Assert.True(voice.IsPlaying);
        Assert.Equal(0.25f, voice.Time);

        voice.Pause();
        now = 10;
        Assert.False(voice.IsPlaying);
        Assert.True(voice.IsPaused);
        Assert.Equal(0.25f, voice.Time);
        voice.Resume();
        // 0.25 s were played before the pause and time counts again from 10, so the 0.5 s clip
        // ends at 10.25.
        now = 10.2;
        Assert.True(voice.IsPlaying);
        now = 10.3;
        Assert.False(voice.IsPlaying);
        Assert.Equal(0f, voice.Time);

        voice.Pitch = 2f;
        voice.Play(clip, loop: false);
        now = 10.5;
        Assert.True(voice.IsPlaying);
        now = 10.6;
        Assert.False(voice.IsPlaying); // twice as fast: over after a quarter of a second

        voice.Play(clip, loop: true);
        now = 12.2; // 1.6 s at pitch 2 = 6.4 passes
        Assert.True(voice.IsPlaying);
        Assert.Equal(0.2f, voice.Time, 3);
        // Seven full passes are 3.5 s of sound, which at pitch 2 take 1.75 s from the start at
        // 10.6, so the voice ends at 12.35.
        voice.Loop = false; // the loop plays out its current pass, then stops
        now = 12.3;
        Assert.True(voice.IsPlaying);
        now = 12.4;
        Assert.False(voice.IsPlaying);
    }
}
