// A loaded sound: its name, the file it came from, its length and format, and whatever the audio
// backend keeps to play it (opaque to everyone else).
namespace Platform.Audio;

public sealed class AudioClip
{
    public AudioClip(string name, string? path, float length, int frequency, int channels, object? handle = null)
    {
        Name = name;
        Path = path;
        Length = MathF.Max(0f, length);
        Frequency = Math.Max(0, frequency);
        Channels = Math.Max(0, channels);
        Handle = handle;
    }

    /// <summary>The clip's name: its file name without the extension, unless made otherwise.</summary>
    public string Name { get; }

    /// <summary>The file the clip was read from, if any.</summary>
    public string? Path { get; }

    /// <summary>Seconds of sound at pitch 1.</summary>
    public float Length { get; }

    /// <summary>Samples per second.</summary>
    public int Frequency { get; }

    public int Channels { get; }

    /// <summary>Sample frames in the clip.</summary>
    public long Samples => (long)Math.Round((double)Length * Frequency);

    /// <summary>The backend's own data for the clip (a decoded sound, a stream); null for the silent backend.</summary>
    public object? Handle { get; }

    public override string ToString() => $"{Name} ({Length:0.###} s)";
}
