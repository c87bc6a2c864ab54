// The audio backend where no device exists: silent but correct. Clips are read only for their
// length and format (WAV headers; an Ogg stream's identification header and last granule, or
// one second when that cannot be found), and voices keep their playback position in the
// engine's real time, so a clip that does not loop stops playing after its length.
using Platform.Diagnostics;
using Platform.Engine;

namespace Platform.Audio;

public sealed class SilentAudioBackend : IAudioBackend
{
    private const float FallbackLength = 1f;

    private readonly Func<double> clock;
    private float masterVolume = 1f;

    /// <summary>A backend whose voices follow the given clock in seconds (the current world's real time by default).</summary>
    public SilentAudioBackend(Func<double>? clock = null)
    {
        this.clock = clock ?? (static () => World.Current?.Time.UnscaledTime ?? 0);
    }

    public bool IsAvailable => false;

    public float MasterVolume
    {
        get => masterVolume;
        set => masterVolume = Math.Clamp(value, 0f, 1f);
    }

    public AudioClip? LoadClip(string filePath)
    {
        if (!File.Exists(filePath))
        {
            Log.Warning($"Sound file \"{filePath}\" does not exist.");
            return null;
        }
        try
        {
            using var stream = File.OpenRead(filePath);
            var name = Path.GetFileNameWithoutExtension(filePath);
            if (OggHeaderReader.LooksLikeOgg(stream))
            {
                if (!OggHeaderReader.TryRead(stream, out var ogg)) ogg = new AudioFileInfo(FallbackLength, 44100, 2);
                if (ogg.Length <= 0f) ogg = ogg with { Length = FallbackLength };
                return new AudioClip(name, filePath, ogg.Length, ogg.Frequency, ogg.Channels);
            }
            if (WavHeaderReader.TryRead(stream, out var wav)) return new AudioClip(name, filePath, wav.Length, wav.Frequency, wav.Channels);
            Log.Warning($"Sound file \"{filePath}\" is neither a readable WAV nor an Ogg file.");
            return null;
        }
        catch (IOException e)
        {
            Log.Warning($"Sound file \"{filePath}\" could not be read: {e.Message}");
            return null;
        }
        catch (UnauthorizedAccessException e)
        {
            Log.Warning($"Sound file \"{filePath}\" could not be read: {e.Message}");
            return null;
        }
    }

    public IAudioVoice CreateVoice() => new SilentAudioVoice(clock);
}
