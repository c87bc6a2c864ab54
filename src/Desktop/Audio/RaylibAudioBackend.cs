// The game's sound through the window library's audio device: clips are read from WAV or OGG
// files (short ones decoded at once, long ones streamed per voice), voices play them, and Update
// keeps the streams fed once a frame. Create falls back to the platform's silent backend, with one
// log line, when no device opens.
using Platform.Audio;
using Platform.Diagnostics;
using Raylib_cs;

namespace Desktop.Audio;

public sealed class RaylibAudioBackend : IAudioBackend, IDisposable
{
    /// <summary>Clips up to this long are decoded into memory; longer ones are streamed.</summary>
    public const float ShortClipSeconds = 8f;

    private readonly List<RaylibVoice> voices = new();
    private readonly List<Sound> sounds = new();
    private float masterVolume = 1f;
    private bool warnedForeign;
    private bool warnedFilter;
    private bool open = true;

    private RaylibAudioBackend()
    {
    }

    public bool IsAvailable => open;

    public float MasterVolume
    {
        get => masterVolume;
        set
        {
            masterVolume = Math.Clamp(value, 0f, 1f);
            if (open) Raylib.SetMasterVolume(masterVolume);
        }
    }

    /// <summary>Opens the audio device, or gives the silent backend when there is none.</summary>
    public static IAudioBackend Create()
    {
        AlsaQuiet.During(Raylib.InitAudioDevice);
        if (Raylib.IsAudioDeviceReady()) return new RaylibAudioBackend();
        Log.Info("No audio device could be opened; the game runs silently.");
        return new SilentAudioBackend();
    }

    public AudioClip? LoadClip(string filePath)
    {
        if (!File.Exists(filePath))
        {
            Log.Warning($"Sound file \"{filePath}\" does not exist.");
            return null;
        }
        if (!TryReadInfo(filePath, out var info)) return null;
        Sound? sound = null;
        if (info.Length <= ShortClipSeconds)
        {
            var loaded = Raylib.LoadSound(filePath);
            if (Raylib.IsSoundValid(loaded))
            {
                sound = loaded;
                sounds.Add(loaded);
            }
        }
        var name = Path.GetFileNameWithoutExtension(filePath);
        return new AudioClip(name, filePath, info.Length, info.Frequency, info.Channels, new RaylibClipData(filePath, sound));
    }

    public IAudioVoice CreateVoice()
    {
        var voice = new RaylibVoice(this);
        voices.Add(voice);
        return voice;
    }

    /// <summary>Feeds the streaming voices; the host calls it once a frame.</summary>
    public void Update()
    {
        for (var i = 0; i < voices.Count; i++) voices[i].Update();
    }

    internal void Forget(RaylibVoice voice) => voices.Remove(voice);

    internal void WarnForeignClip(AudioClip clip)
    {
        if (warnedForeign) return;
        warnedForeign = true;
        Log.Warning($"Clip '{clip.Name}' was not loaded by the audio device; it plays silently.");
    }

    internal void WarnNoFilter()
    {
        if (warnedFilter) return;
        warnedFilter = true;
        Log.Warning($"More than {LowPassSlots.Count} voices want a low-pass filter at once; the rest play unfiltered.");
    }

    private static bool TryReadInfo(string filePath, out AudioFileInfo info)
    {
        info = default;
        try
        {
            using var stream = File.OpenRead(filePath);
            if (OggHeaderReader.LooksLikeOgg(stream))
            {
                if (OggHeaderReader.TryRead(stream, out info) && info.Length > 0) return true;
                info = new AudioFileInfo(ShortClipSeconds * 2, 44100, 2);
                return true;
            }
            if (WavHeaderReader.TryRead(stream, out info)) return true;
            Log.Warning($"Sound file \"{filePath}\" is neither a readable WAV nor an Ogg file.");
            return false;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Sound file \"{filePath}\" could not be read: {e.Message}");
            return false;
        }
    }

    public void Dispose()
    {
        if (!open) return;
        foreach (var voice in voices.ToArray()) voice.Dispose();
        foreach (var sound in sounds) Raylib.UnloadSound(sound);
        sounds.Clear();
        Raylib.CloseAudioDevice();
        open = false;
    }
}
