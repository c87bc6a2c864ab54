// Everything the game plays: looped music on one source (with a low-pass filter for muffled
// fades), a looped ambient sound on another, playlists with a random next track, and one-shot
// sounds by id, each on its own short-lived object. The music follows the music mute setting,
// the ambient sound and the one-shots the sound mute. Fades, track changes and the clean-up of
// one-shots run on real time, so they go on while the game is paused.
using Architecture;
using Platform.Audio;
using Platform.Engine;
using Platform.Objects;
using Platform.Services;
using Platform.Tweens;

namespace TalvenorEngine.Audio;

public class AudioService : SingletonInstance<AudioService>
{
    private const string MusicObjectName = "~Music";
    private const string EnviromentObjectName = "~Enviroment";
    private const string SoundObjectPrefix = "~Sound-";
    private const float MuffledCutoff = 800f;
    private const float FadedVolumeCut = 0.7f;

    private AudioSource? enviromentAudioSource;
    private AudioSource? musicAudioSource;
    private AudioLowPassFilter? musicLowPassFilter;
    private readonly Dictionary<string, double> currentSounds = new();
    private readonly object volumeFadeTween = new();
    private readonly object lowpassFadeTween = new();
    private readonly object playlistTween = new();
    private readonly Dictionary<FadeType, Action<bool, float>> fadeVariants = new();

    /// <summary>The music ids the playlist picks from; empty when no playlist runs.</summary>
    public List<string> CurrentPlaylist { get; set; } = new();

    public string? CurrentMusic { get; set; }

    public string? CurrentEnviroment { get; set; }

    private static AudioDataProvider Data => AudioDataProvider.Instance;

    public void Initialize()
    {
        fadeVariants[FadeType.Volume] = FadeVolume;
        fadeVariants[FadeType.Lowpass] = FadeLowpass;
        CurrentPlaylist = new List<string>();
        Data.MusicMuteStateChanged += OnMusicMuteStateChanged;
        Data.SoundMuteStateChanged += OnSoundMuteStateChanged;
        musicAudioSource = CreateSource(MusicObjectName);
        musicLowPassFilter = musicAudioSource.GameObject.AddComponent<AudioLowPassFilter>();
        musicLowPassFilter.CutoffFrequency = AudioLowPassFilter.Off;
        enviromentAudioSource = CreateSource(EnviromentObjectName);
    }

    private static AudioSource CreateSource(string name)
    {
        var go = new GameObject(name);
        EngineObject.DontDestroyOnLoad(go);
        var source = go.AddComponent<AudioSource>();
        source.PlayOnAwake = false;
        return source;
    }

    /// <summary>Loops the music from its start; an id that is not in the library is ignored.</summary>
    public void SetMusic(string? id)
    {
        var data = Data.GetMusicData(id);
        var source = musicAudioSource;
        if (data is null || source == null) return;
        source.GameObject.Name = MusicObjectName + "-" + data.Id;
        source.Mute = Data.GetMusicMuteState();
        PlayLooped(source, data);
        CurrentMusic = data.Id;
    }

    /// <summary>Loops the ambient sound from its start; an id that is not in the library is ignored.</summary>
    public void SetEnviroment(string? id)
    {
        var data = Data.GetEnviromentData(id);
        var source = enviromentAudioSource;
        if (data is null || source == null) return;
        source.GameObject.Name = EnviromentObjectName + "-" + data.Id;
        source.Mute = Data.GetSoundMuteState();
        PlayLooped(source, data);
        CurrentEnviroment = data.Id;
    }

    private static void PlayLooped(AudioSource source, AudioData data)
    {
        // Stopping first keeps the old clip from going on when the new one did not load.
        source.Stop();
        source.Clip = data.AudioClip;
        source.Volume = data.Volume;
        source.Loop = true;
        source.Play();
    }

    /// <summary>
    /// Two or more ids play as a playlist (ids that are not music and repeats left out); one id
    /// plays as plain music; none leaves the current music playing.
    /// </summary>
    public void SetPlaylist(IEnumerable<string>? ids)
    {
        var given = ids?.ToArray() ?? [];
        ResetCurrentPlaylist();
        if (given.Length == 1)
        {
            SetMusic(given[0]);
            return;
        }
        if (given.Length == 0) return;

        var playlist = new List<string>();
        foreach (var id in given)
        {
            if (Data.GetMusicData(id) is not null && !playlist.Contains(id)) playlist.Add(id);
        }
        CurrentPlaylist = playlist;
        if (playlist.Count >= 2) PlayPlaylistTrack(playlist[0]);
        else if (playlist.Count == 1) SetMusic(playlist[0]);
    }

    /// <summary>Ends the playlist; the music that plays goes on.</summary>
    public void ResetCurrentPlaylist()
    {
        CurrentPlaylist.Clear();
        Tweens.Kill(playlistTween);
    }

    private void PlayPlaylistTrack(string track)
    {
        SetMusic(track);
        var length = Data.GetMusicData(track)?.AudioClip?.Length ?? 0f;
        Tweens.DelayedCall(length, () => PlayNextTrack(track), realtime: true).SetTarget(playlistTween);
    }

    private void PlayNextTrack(string played)
    {
        var playlist = CurrentPlaylist;
        // The list is public; with no other track in it there is nothing to change to.
        if (!playlist.Exists(id => id != played)) return;
        string next;
        do next = playlist[GameRandom.Range(0, playlist.Count)];
        while (next == played);
        PlayPlaylistTrack(next);
    }

    /// <summary>Plays a sound once on its own object; a repeat within the sound's interval, while an earlier start plays, is dropped.</summary>
    public void PlaySound(string? id)
    {
        var data = Data.GetSoundData(id);
        if (data is null) return;
        var key = data.Id;
        var now = NowInSeconds();
        if (currentSounds.TryGetValue(key, out var last) && now - last < data.Interval) return;
        currentSounds[key] = now;

        var go = new GameObject(SoundObjectPrefix + key);
        EngineObject.DontDestroyOnLoad(go);
        var source = go.AddComponent<AudioSource>();
        source.PlayOnAwake = false;
        source.Mute = Data.GetSoundMuteState();
        source.Volume = data.Volume;
        var clip = data.AudioClip;
        source.Clip = clip;
        source.Loop = false;
        source.Play();

        World.Require().Timers.Schedule(clip?.Length ?? 0f, realtime: true, () =>
        {
            currentSounds.Remove(key);
            EngineObject.Destroy(go);
        });
    }

    private static double NowInSeconds() => GameClock.UtcNow.Ticks / (double)TimeSpan.TicksPerSecond;

    /// <summary>Runs the fade of that type over real seconds; isActive fades out (quieter or muffled), else back.</summary>
    public void FadeMusic(FadeType type, bool isActive, float duration)
    {
        if (fadeVariants.TryGetValue(type, out var fade)) fade(isActive, duration);
    }

    private void FadeVolume(bool isActive, float duration)
    {
        var data = Data.GetMusicData(CurrentMusic);
        var source = musicAudioSource;
        if (data is null || source == null) return;
        Tweens.Kill(volumeFadeTween);
        var end = isActive ? data.Volume - FadedVolumeCut * data.Volume : data.Volume;
        Tweens.To(() => source.Volume, v => source.Volume = v, end, duration)
            .SetRealtime()
            .SetTarget(volumeFadeTween)
            .SetLink(source.GameObject);
    }

    private void FadeLowpass(bool isActive, float duration)
    {
        var filter = musicLowPassFilter;
        if (filter == null) return;
        Tweens.Kill(lowpassFadeTween);
        var end = isActive ? MuffledCutoff : AudioLowPassFilter.Off;
        Tweens.To(() => filter.CutoffFrequency, v => filter.CutoffFrequency = v, end, duration)
            .SetRealtime()
            .SetTarget(lowpassFadeTween)
            .SetLink(filter.GameObject);
    }

    public void OnMusicMuteStateChanged(bool value)
    {
        if (musicAudioSource != null) musicAudioSource.Mute = value;
    }

    public void OnSoundMuteStateChanged(bool value)
    {
        if (enviromentAudioSource != null) enviromentAudioSource.Mute = value;
    }
}
