// One playing channel of the window's audio device. A short clip played once goes through a sound
// alias (several voices can play one decoded clip together); a long clip, or any looped one, is
// streamed through the voice's own music stream. The low-pass cutoff attaches a filter to the
// voice's current stream while it is below 20 kHz.
using Platform.Audio;
using Platform.Diagnostics;
using Platform.Engine;
using Raylib_cs;

namespace Desktop.Audio;

/// <summary>
/// Plays one clip at a time, keeping a loaded sound alias and a loaded music stream side by side so
/// that replaying the same clip or path needs no reload. The mode field decides which of the two
/// the setters, the queries and Update act on. Play stops the old output, picks the route, sets the
/// mode, then applies volume, pitch and filter before starting. Stop only resets the mode; the
/// native resources stay until another clip or path replaces them or Dispose releases them. Update
/// has to run regularly, since it feeds the stream.
/// </summary>
public sealed class RaylibVoice : IAudioVoice
{
    private readonly RaylibAudioBackend backend;
    private Sound alias;
    private AudioClip? aliasClip;
    private Music music;
    private string? musicPath;
    private Mode mode;
    private bool loop;
    private bool paused;
    private float volume = 1f;
    private float pitch = 1f;
    private float cutoff = AudioLowPassFilter.Off;
    /// <summary>
    /// Negative means no filter is attached; filteredStream has meaning only while this is zero or
    /// more.
    /// </summary>
    private int filterSlot = -1;
    private AudioStream filteredStream;
    /// <summary>
    /// Start time on the Now() clock, moved forward by Resume so that paused time doesn't count.
    /// </summary>
    private double soundStarted;
    private double soundPausedAt;

    internal RaylibVoice(RaylibAudioBackend backend) => this.backend = backend;

    private enum Mode
    {
        None,
        Sound,
        Music,
    }

    public AudioClip? Clip { get; private set; }

    public bool Loop
    {
        get => loop;
        set
        {
            loop = value;
            // In Sound mode nothing is passed on: Update and IsPlaying read the loop field
            // themselves.
            if (mode == Mode.Music) music.Looping = value;
        }
    }

    public float Volume
    {
        get => volume;
        set
        {
            volume = Math.Clamp(value, 0f, 1f);
            ApplyVolume();
        }
    }

    public float Pitch
    {
        get => pitch;
        set
        {
            // Zero and negative pitches become 0.01.
            pitch = MathF.Max(0.01f, value);
            if (mode == Mode.Sound) Raylib.SetSoundPitch(alias, pitch);
            if (mode == Mode.Music) Raylib.SetMusicPitch(music, pitch);
        }
    }

    public float LowPassCutoff
    {
        get => cutoff;
        set
        {
            cutoff = Math.Clamp(value, 10f, AudioLowPassFilter.Off);
            ApplyFilter();
        }
    }

    public bool IsPlaying => mode switch
    {
        Mode.Sound => !paused && (Raylib.IsSoundPlaying(alias) || loop),
        Mode.Music => !paused && Raylib.IsMusicStreamPlaying(music),
        _ => false,
    };

    public bool IsPaused => mode != Mode.None && paused;

    public float Time
    {
        get
        {
            if (mode == Mode.Music) return Raylib.GetMusicTimePlayed(music);
            if (mode != Mode.Sound || Clip is null) return 0f;
            var now = paused ? soundPausedAt : Now();
            var t = (float)((now - soundStarted) * pitch);
            // For a 2.5 s clip, 2 s elapsed at pitch 1.5 gives t = 3: 0.5 when looping, 2.5 when
            // not. A zero length returns 0, which also avoids the remainder by zero.
            return Clip.Length > 0 ? (loop ? t % Clip.Length : Math.Min(t, Clip.Length)) : 0f;
        }
    }

    public void Play(AudioClip clip, bool loop)
    {
        ArgumentNullException.ThrowIfNull(clip);
        // Must come before the mode changes, because the mode tells which output is still running.
        StopStreams();
        Clip = clip;
        this.loop = loop;
        paused = false;
        if (clip.Handle is not RaylibClipData data)
        {
            backend.WarnForeignClip(clip);
            mode = Mode.None;
            return;
        }
        if (!loop && data.Sound is { } sound)
        {
            // The alias is loaded anew only for a different clip; the old one is released first,
            // since the field holds just one.
            if (aliasClip != clip)
            {
                ReleaseAlias();
                alias = Raylib.LoadSoundAlias(sound);
                aliasClip = clip;
            }
            // Set before the calls below, which choose their target by mode and would otherwise
            // adjust the previous output or none.
            mode = Mode.Sound;
            ApplyVolume();
            Raylib.SetSoundPitch(alias, pitch);
            ApplyFilter();
            Raylib.PlaySound(alias);
            soundStarted = Now();
            return;
        }
        if (!EnsureMusic(data.Path)) return;
        mode = Mode.Music;
        music.Looping = loop;
        ApplyVolume();
        Raylib.SetMusicPitch(music, pitch);
        ApplyFilter();
        Raylib.PlayMusicStream(music);
    }

    public void Stop()
    {
        StopStreams();
        paused = false;
        mode = Mode.None;
    }

    public void Pause()
    {
        // Keeps a second Pause from overwriting soundPausedAt, and a finished sound from being
        // marked paused.
        if (!IsPlaying) return;
        paused = true;
        soundPausedAt = Now();
        if (mode == Mode.Sound) Raylib.PauseSound(alias);
        if (mode == Mode.Music) Raylib.PauseMusicStream(music);
    }

    public void Resume()
    {
        if (!paused) return;
        paused = false;
        // Started at 10, paused at 12 and resumed at 15, the start becomes 13, so Time continues
        // from 2 s at pitch 1.
        soundStarted += Now() - soundPausedAt;
        if (mode == Mode.Sound) Raylib.ResumeSound(alias);
        if (mode == Mode.Music) Raylib.ResumeMusicStream(music);
    }

    /// <summary>Feeds the stream and restarts a looped short sound; the backend calls it once a frame.</summary>
    internal void Update()
    {
        if (paused) return;
        if (mode == Mode.Music) Raylib.UpdateMusicStream(music);
        else if (mode == Mode.Sound && loop && !Raylib.IsSoundPlaying(alias))
        {
            Raylib.PlaySound(alias);
            soundStarted = Now();
        }
    }

    public void Dispose()
    {
        Stop();
        DetachFilter();
        ReleaseAlias();
        ReleaseMusic();
        backend.Forget(this);
    }

    private bool EnsureMusic(string path)
    {
        if (musicPath == path) return true;
        ReleaseMusic();
        var loaded = Raylib.LoadMusicStream(path);
        // On failure musicPath is still null after ReleaseMusic, so the next Play of this path
        // tries to load again.
        if (!Raylib.IsMusicValid(loaded))
        {
            Log.Warning($"Sound file \"{path}\" couldn't be streamed.");
            mode = Mode.None;
            return false;
        }
        music = loaded;
        musicPath = path;
        return true;
    }

    private void StopStreams()
    {
        if (mode == Mode.Sound) Raylib.StopSound(alias);
        if (mode == Mode.Music) Raylib.StopMusicStream(music);
    }

    private void ApplyVolume()
    {
        if (mode == Mode.Sound) Raylib.SetSoundVolume(alias, volume);
        if (mode == Mode.Music) Raylib.SetMusicVolume(music, volume);
    }

    private void ApplyFilter()
    {
        var wanted = cutoff < LowPassMath.Off && mode != Mode.None;
        var stream = mode == Mode.Sound ? alias.Stream : music.Stream;
        // A filter belongs to one stream, so it is detached when no longer wanted or when the
        // voice has moved to another stream.
        if (filterSlot >= 0 && (!wanted || !SameStream(stream, filteredStream))) DetachFilter();
        if (!wanted) return;
        if (filterSlot < 0)
        {
            filterSlot = LowPassSlots.Attach(stream, cutoff);
            filteredStream = stream;
            // The slot stays negative after a failed attach, so the next ApplyFilter tries again.
            if (filterSlot < 0) backend.WarnNoFilter();
        }
        else LowPassSlots.SetCutoff(filterSlot, cutoff);
    }

    private void DetachFilter()
    {
        if (filterSlot < 0) return;
        LowPassSlots.Detach(filterSlot, filteredStream);
        filterSlot = -1;
    }

    /// <summary>
    /// Compares the native buffer pointers, so copies of the same stream struct count as equal.
    /// </summary>
    private static unsafe bool SameStream(AudioStream a, AudioStream b) => a.Buffer == b.Buffer;

    private void ReleaseAlias()
    {
        if (aliasClip is null) return;
        // The filter has to leave the stream before the unload frees it; one attached to the music
        // stream is left in place.
        if (filterSlot >= 0 && SameStream(alias.Stream, filteredStream)) DetachFilter();
        Raylib.UnloadSoundAlias(alias);
        aliasClip = null;
    }

    private void ReleaseMusic()
    {
        if (musicPath is null) return;
        if (filterSlot >= 0 && SameStream(music.Stream, filteredStream)) DetachFilter();
        Raylib.UnloadMusicStream(music);
        musicPath = null;
    }

    private static double Now() => World.Current?.Time.UnscaledTime ?? Environment.TickCount64 / 1000.0;
}
