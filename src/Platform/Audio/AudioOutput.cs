// Finds the audio backend of a world: the one the host set as its IAudioBackend service, or a
// silent backend set into the world on first use.
using Platform.Engine;

namespace Platform.Audio;

public static class AudioOutput
{
    /// <summary>The world's backend; a silent one is created and kept when the host set none.</summary>
    public static IAudioBackend For(World world)
    {
        ArgumentNullException.ThrowIfNull(world);
        var backend = world.GetService<IAudioBackend>();
        if (backend is not null) return backend;
        backend = new SilentAudioBackend(() => world.Time.UnscaledTime);
        backend.MasterVolume = AudioListener.PendingVolume;
        world.SetService(backend);
        return backend;
    }

    /// <summary>The current world's backend, or null when no world runs.</summary>
    public static IAudioBackend? Current => World.Current is { } world ? For(world) : null;
}
