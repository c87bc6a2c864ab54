// The master volume of everything the game plays, kept by the current world's audio backend.
namespace Platform.Audio;

public static class AudioListener
{
    internal static float PendingVolume { get; private set; } = 1f;

    /// <summary>0..1 on top of every source's volume.</summary>
    public static float Volume
    {
        get => AudioOutput.Current?.MasterVolume ?? PendingVolume;
        set
        {
            PendingVolume = Math.Clamp(value, 0f, 1f);
            var backend = AudioOutput.Current;
            if (backend is not null) backend.MasterVolume = PendingVolume;
        }
    }
}
