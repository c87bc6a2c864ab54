// One playing channel of an audio backend: plays one clip at a time, once or looped, with its
// own volume, pitch and low-pass cutoff.
namespace Platform.Audio;

public interface IAudioVoice : IDisposable
{
    /// <summary>The clip last given to Play.</summary>
    AudioClip? Clip { get; }

    /// <summary>Starts the clip from its beginning.</summary>
    void Play(AudioClip clip, bool loop);

    /// <summary>Stops and rewinds.</summary>
    void Stop();

    void Pause();

    void Resume();

    bool Loop { get; set; }

    /// <summary>0..1 before the master volume.</summary>
    float Volume { get; set; }

    /// <summary>Playback rate; 1 is normal.</summary>
    float Pitch { get; set; }

    /// <summary>Cutoff of the low-pass filter in Hz; 22000 (or more) leaves the sound unfiltered.</summary>
    float LowPassCutoff { get; set; }

    /// <summary>Playing and not paused; false once a clip that does not loop has played to its end.</summary>
    bool IsPlaying { get; }

    bool IsPaused { get; }

    /// <summary>Seconds into the clip.</summary>
    float Time { get; }
}
