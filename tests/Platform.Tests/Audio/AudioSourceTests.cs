/*
 * Drives audio sources through a headless host whose frames last 0.125 s, so playing times can be
 * worked out exactly from the frames a test runs. Sources are made by the Source helper or inside
 * a scene. They are then checked either by their own state, over the silent backend that the world
 * gets when none is set, or by the voices of a RecordingBackend. That backend is set into the
 * world before the first Play, so that the voices come from it. The last test leaves playback
 * aside and checks how clips are found in a resource store.
 */
using Platform.Audio;
using Platform.Hosting;
using Platform.Objects;
using Platform.Resources;

namespace Platform.Tests.Audio;

public sealed class AudioSourceTests : IDisposable
{
    private readonly HeadlessHost host = new(new HeadlessHostOptions { FrameSeconds = 0.125f });
    private readonly AudioClip button = new("BUTTON", null, 0.25f, 44100, 1);
    private readonly AudioClip theme = new("Theme", null, 1f, 44100, 2);

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Keeps whatever the source sets on it, so a test can read the values that reached the voice.
    /// It has no clock: Time stays 0 and IsPlaying lasts until Stop or Pause, so a one-shot does
    /// not run out by itself here.
    /// </summary>
    private sealed class RecordingVoice : IAudioVoice
    {
        public AudioClip? Clip { get; private set; }
        public bool Loop { get; set; }
        public float Volume { get; set; } = 1f;
        public float Pitch { get; set; } = 1f;
        public float LowPassCutoff { get; set; } = 22000f;
        public bool IsPlaying { get; private set; }
        public bool IsPaused { get; private set; }
        public float Time => 0f;
        public void Play(AudioClip clip, bool loop) { Clip = clip; Loop = loop; IsPlaying = true; }
        public void Stop() => IsPlaying = IsPaused = false;
        /// <summary>
        /// IsPaused has to copy IsPlaying before that is cleared. Pausing an idle voice therefore
        /// leaves both false, and a later Resume does not start it.
        /// </summary>
        public void Pause() { IsPaused = IsPlaying; IsPlaying = false; }
        public void Resume() { IsPlaying = IsPaused; IsPaused = false; }
        public void Dispose() => Stop();
    }

    private sealed class RecordingBackend : IAudioBackend
    {
        public readonly List<RecordingVoice> Voices = new();
        public bool IsAvailable => true;
        public float MasterVolume { get; set; } = 1f;
        public AudioClip? LoadClip(string filePath) => null;
        /// <summary>
        /// Voices are listed in the order they were asked for, so a test that calls Play and then
        /// PlayOneShot finds the main voice at index 0 and the one-shot at index 1.
        /// </summary>
        public IAudioVoice CreateVoice()
        {
            var v = new RecordingVoice();
            Voices.Add(v);
            return v;
        }
    }

    /// <summary>
    /// Turns PlayOnAwake off unless asked, so that voices come from the test's own calls. The flag
    /// is on by default, which PlayOnAwakePlaysWhenTurnedOn relies on, and it is set here before
    /// any frame has run.
    /// </summary>
    private static AudioSource Source(string name, bool playOnAwake = false)
    {
        var source = new GameObject(name).AddComponent<AudioSource>();
        source.PlayOnAwake = playOnAwake;
        return source;
    }

    [Fact]
    public void WithoutAHostBackendASilentOneIsSetIntoTheWorld_AndTheListenerVolumeReachesIt()
    {
        var source = Source("~Sound-BUTTON");
        source.PlayOneShot(button);
        var backend = host.World.GetService<IAudioBackend>();
        Assert.IsType<SilentAudioBackend>(backend);
        Assert.False(backend!.IsAvailable);
        AudioListener.Volume = 0.5f;
        Assert.Equal(0.5f, backend.MasterVolume);
        // The volume is set through a static property, so it goes back to 1 rather than carrying
        // over into another test.
        AudioListener.Volume = 1f;
    }

    [Fact]
    public void AOneShotStopsAfterItsLengthWhileLoopedMusicPlaysOn()
    {
        var sound = Source("~Sound-BUTTON");
        sound.PlayOneShot(button, 0.5f);
        var music = Source("~Music");
        music.Clip = theme;
        music.Loop = true;
        music.Play();

        // One frame puts the clock at 0.125 s, inside the 0.25 s clip; the next two bring it to
        // 0.375 s, past its end.
        host.Frame();
        Assert.True(sound.IsPlaying);
        host.RunSeconds(0.25f);
        Assert.False(sound.IsPlaying);

        host.RunSeconds(2.5f); // 2.875 s since the music started
        Assert.True(music.IsPlaying);
        // The 1 s clip has wrapped twice by now, which leaves 0.875 s into the third pass.
        Assert.Equal(0.875f, music.Time, 3);

        music.Stop();
        Assert.False(music.IsPlaying);
        Assert.Equal(0f, music.Time);
    }

    [Fact]
    public void MuteVolumeAndPitchReachTheMainVoiceAndTheOneShots()
    {
        var backend = new RecordingBackend();
        host.World.SetService<IAudioBackend>(backend);
        var source = Source("~Enviroment");
        source.Clip = theme;
        source.Volume = 0.8f;
        source.Play();
        source.PlayOneShot(button, 0.5f);
        var (main, shot) = (backend.Voices[0], backend.Voices[1]);
        Assert.Equal(0.8f, main.Volume);
        // A one-shot's volume is its own scale times the source's: 0.8 * 0.5 = 0.4 here, and 0.5 *
        // 0.5 = 0.25 after the change below. That second value needs the scale to be remembered
        // for the shot.
        Assert.Equal(0.4f, shot.Volume);

        source.Mute = true;
        Assert.Equal(0f, main.Volume);
        Assert.Equal(0f, shot.Volume);
        Assert.True(source.IsPlaying); // muted, not stopped
        source.Mute = false;
        source.Volume = 0.5f;
        source.Pitch = 1.5f;
        Assert.Equal(0.5f, main.Volume);
        Assert.Equal(0.25f, shot.Volume);
        Assert.Equal(1.5f, shot.Pitch);

        source.Enabled = false;
        Assert.False(main.IsPlaying);
        Assert.False(shot.IsPlaying);
    }

    [Fact]
    public void TheLowPassFilterOnTheSameObjectSetsTheCutoffWhileItIsOn()
    {
        var backend = new RecordingBackend();
        host.World.SetService<IAudioBackend>(backend);
        var music = Source("~Music");
        music.Clip = theme;
        music.Play();
        // The filter is added after the music has started, so its changes must reach a voice that
        // is already playing. The one-shot further down starts later and must pick up the same
        // cutoff.
        var filter = music.GameObject.AddComponent<AudioLowPassFilter>();
        Assert.Equal(22000f, filter.CutoffFrequency);

        filter.CutoffFrequency = 800f;
        Assert.Equal(800f, backend.Voices[0].LowPassCutoff);
        music.PlayOneShot(button);
        Assert.Equal(800f, backend.Voices[1].LowPassCutoff);

        filter.Enabled = false;
        Assert.Equal(22000f, backend.Voices[0].LowPassCutoff);
        Assert.Equal(800f, filter.CutoffFrequency); // kept for when it is on again
        filter.Enabled = true;
        Assert.Equal(800f, music.LowPassCutoff);
    }

    [Fact]
    public void PlayOnAwakePlaysWhenTurnedOn()
    {
        var backend = new RecordingBackend();
        host.World.SetService<IAudioBackend>(backend);
        host.World.Scenes.Register("S", _ =>
        {
            // Neither PlayOnAwake nor Play is touched here, and the clip is assigned after
            // AddComponent, so the start has to wait until this callback is done; a start inside
            // AddComponent would find no clip.
            var source = new GameObject("~Enviroment-ENVIROMENT_OCEAN").AddComponent<AudioSource>();
            source.Clip = theme;
            source.Loop = true;
        });
        host.World.Scenes.LoadScene("S");
        Assert.True(backend.Voices.Single().IsPlaying);
        Assert.True(backend.Voices[0].Loop);
    }

    [Fact]
    public void ClipsLoadFromTheResourceStoreAsWavOrOgg_TheLaterRootWinning()
    {
        var early = Path.Combine(host.DataDirectory, "packaged");
        var late = Path.Combine(host.DataDirectory, "installed");
        Directory.CreateDirectory(Path.Combine(early, "Audio"));
        Directory.CreateDirectory(Path.Combine(late, "Audio"));
        // Lengths are frames over rate: Click is 2000 / 8000 = 0.25 s, the packaged Theme 1 s and
        // the installed one 24000 / 8000 = 3 s, so the length tells which root a clip came from.
        File.WriteAllBytes(Path.Combine(early, "Audio", "Click.wav"), TestSounds.Wav(8000, 1, 16, 2000));
        File.WriteAllBytes(Path.Combine(early, "Audio", "Theme.wav"), TestSounds.Wav(8000, 1, 16, 8000));
        File.WriteAllBytes(Path.Combine(late, "Audio", "Theme.ogg"), TestSounds.OggVorbis(8000, 1, 24000));
        var store = new ResourceStore(early, late);
        host.World.SetService(store);
        AudioClipLoader.Register(store);

        // The full name is needed because, inside the Platform.Tests namespace, plain Resources
        // means the Platform.Resources namespace and not the class.
        Assert.Equal(0.25f, Platform.Resources.Resources.Load<AudioClip>("Audio/Click")!.Length);
        Assert.Equal(3f, AudioClipLoader.Load("Audio/Theme")!.Length);
        // Theme exists under both roots with different extensions, yet is listed once, because
        // clips go by their path without the extension.
        Assert.Equal(new[] { "Click", "Theme" }, store.LoadAll<AudioClip>("Audio").Select(c => c.Name));
        Assert.Same(store.Load<AudioClip>("Audio/Click"), store.Load<AudioClip>("Audio/Click"));
    }
}
