// Plays sound on its game object: one clip (once or looped) on its main voice, and one-shot
// clips mixed on extra voices. Volume, mute and pitch reach every voice at once; the cutoff of
// an AudioLowPassFilter on the same object does too. Voices come from the world's audio backend
// (a silent one when the host set none). Turning the source off stops it; with PlayOnAwake it
// plays its clip whenever it is turned on.
using Platform.Diagnostics;
using Platform.Engine;
using Platform.Objects;

namespace Platform.Audio;

public sealed class AudioSource : Behaviour
{
    private const int MaxOneShotVoices = 16;

    [SerializeField] private AudioClip? clip;
    [SerializeField] private float volume = 1f;
    [SerializeField] private bool mute;
    [SerializeField] private bool loop;
    [SerializeField] private float pitch = 1f;
    [SerializeField] private bool playOnAwake = true;

    private IAudioVoice? voice;
    private readonly List<OneShot> oneShots = new();

    /// <summary>The clip Play plays; changing it takes effect on the next Play.</summary>
    public AudioClip? Clip
    {
        get => clip;
        set => clip = value;
    }

    /// <summary>0..1.</summary>
    public float Volume
    {
        get => volume;
        set
        {
            volume = Math.Clamp(value, 0f, 1f);
            ApplyVolume();
        }
    }

    /// <summary>Silences the source without stopping it.</summary>
    public bool Mute
    {
        get => mute;
        set
        {
            mute = value;
            ApplyVolume();
        }
    }

    public bool Loop
    {
        get => loop;
        set
        {
            loop = value;
            if (voice is not null) voice.Loop = value;
        }
    }

    public float Pitch
    {
        get => pitch;
        set
        {
            pitch = MathF.Max(0f, value);
            if (voice is not null) voice.Pitch = pitch;
            foreach (var shot in oneShots) shot.Voice.Pitch = pitch;
        }
    }

    public bool PlayOnAwake
    {
        get => playOnAwake;
        set => playOnAwake = value;
    }

    /// <summary>The main clip or a one-shot is playing (not paused).</summary>
    public bool IsPlaying
    {
        get
        {
            if (voice?.IsPlaying == true) return true;
            foreach (var shot in oneShots)
            {
                if (shot.Voice.IsPlaying) return true;
            }
            return false;
        }
    }

    /// <summary>Seconds into the main clip.</summary>
    public float Time => voice?.Time ?? 0f;

    /// <summary>The low-pass cutoff the voices use (22000 Hz without an enabled filter).</summary>
    public float LowPassCutoff => GetComponent<AudioLowPassFilter>()?.EffectiveCutoff ?? AudioLowPassFilter.Off;

    /// <summary>Plays the clip from its start on the main voice; nothing without a clip.</summary>
    public void Play()
    {
        if (clip is null || !CanPlay()) return;
        var v = voice ??= CreateVoice();
        if (v is null) return;
        Configure(v, 1f);
        v.Play(clip, loop);
    }

    /// <summary>Plays a clip once on an extra voice, at the source's volume times the scale.</summary>
    public void PlayOneShot(AudioClip? oneShotClip, float volumeScale = 1f)
    {
        if (oneShotClip is null || !CanPlay()) return;
        var shot = FreeOneShot();
        if (shot is null) return;
        shot.Scale = Math.Clamp(volumeScale, 0f, 1f);
        Configure(shot.Voice, shot.Scale);
        shot.Voice.Play(oneShotClip, false);
    }

    /// <summary>Stops the main clip and every one-shot.</summary>
    public void Stop()
    {
        voice?.Stop();
        foreach (var shot in oneShots) shot.Voice.Stop();
    }

    public void Pause()
    {
        voice?.Pause();
        foreach (var shot in oneShots) shot.Voice.Pause();
    }

    public void UnPause()
    {
        voice?.Resume();
        foreach (var shot in oneShots) shot.Voice.Resume();
    }

    protected internal override void OnEnable()
    {
        if (playOnAwake && clip is not null) Play();
    }

    protected internal override void OnDisable() => Stop();

    protected internal override void OnDestroy()
    {
        voice?.Dispose();
        voice = null;
        foreach (var shot in oneShots) shot.Voice.Dispose();
        oneShots.Clear();
    }

    private bool CanPlay()
    {
        if (IsDestroyed) return false;
        if (IsActiveAndEnabled && GameObject.IsLive) return true;
        Log.Warning($"Cannot play the audio source of '{Name}' while it is disabled or inactive.");
        return false;
    }

    internal void RefreshFilter()
    {
        var cutoff = LowPassCutoff;
        if (voice is not null) voice.LowPassCutoff = cutoff;
        foreach (var shot in oneShots) shot.Voice.LowPassCutoff = cutoff;
    }

    private IAudioVoice? CreateVoice()
    {
        var world = World.Current;
        return world is null ? null : AudioOutput.For(world).CreateVoice();
    }

    private OneShot? FreeOneShot()
    {
        OneShot? oldest = null;
        foreach (var shot in oneShots)
        {
            if (!shot.Voice.IsPlaying && !shot.Voice.IsPaused) return shot;
            oldest ??= shot;
        }
        if (oneShots.Count >= MaxOneShotVoices && oldest is not null)
        {
            oneShots.Remove(oldest);
            oneShots.Add(oldest);
            return oldest;
        }
        var v = CreateVoice();
        if (v is null) return null;
        var created = new OneShot(v);
        oneShots.Add(created);
        return created;
    }

    private void Configure(IAudioVoice v, float scale)
    {
        v.Volume = mute ? 0f : volume * scale;
        v.Pitch = pitch;
        v.LowPassCutoff = LowPassCutoff;
    }

    private void ApplyVolume()
    {
        if (voice is not null) voice.Volume = mute ? 0f : volume;
        foreach (var shot in oneShots) shot.Voice.Volume = mute ? 0f : volume * shot.Scale;
    }

    private sealed class OneShot(IAudioVoice voice)
    {
        public IAudioVoice Voice { get; } = voice;

        public float Scale { get; set; } = 1f;
    }
}
