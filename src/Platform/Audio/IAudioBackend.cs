// What the game's sound needs from an audio device: clips loaded from WAV or OGG files, voices to
// play them on, and a master volume. The window supplies a real one; SilentAudioBackend stands
// in where there is no device.
namespace Platform.Audio;

public interface IAudioBackend
{
    /// <summary>True when sound really reaches a device.</summary>
    bool IsAvailable { get; }

    /// <summary>0..1, applied on top of every voice's volume.</summary>
    float MasterVolume { get; set; }

    /// <summary>Reads a WAV or OGG file; null (after a logged warning) when it is missing or unreadable.</summary>
    AudioClip? LoadClip(string filePath);

    IAudioVoice CreateVoice();
}
