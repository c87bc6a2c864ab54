// Makes sounds loadable from the resource store: Load<AudioClip>("Audio/Sounds/Click") finds
// "Audio/Sounds/Click.wav" or ".ogg" (in the winning root; a WAV first within one root) and reads
// it through the current world's audio backend. The store calls this on the first load of each
// path and caches the clip.
using System.Runtime.CompilerServices;
using Platform.Engine;
using Platform.Resources;

namespace Platform.Audio;

public static class AudioClipLoader
{
    private static readonly string[] Extensions = [".wav", ".ogg"];
    private static readonly ConditionalWeakTable<ResourceStore, object> Registered = new();

    /// <summary>Registers the loader with the store once; later calls do nothing.</summary>
    public static void Register(ResourceStore store)
    {
        ArgumentNullException.ThrowIfNull(store);
        if (Registered.TryGetValue(store, out _)) return;
        Registered.AddOrUpdate(store, Extensions);
        store.RegisterLoader(path => Read(store, path), Extensions);
    }

    /// <summary>Loads a clip by resource path from the current world's store, registering the loader first.</summary>
    public static AudioClip? Load(string resourcePath)
    {
        var store = ResourceStore.Current;
        Register(store);
        return store.Load<AudioClip>(resourcePath);
    }

    private static AudioClip? Read(ResourceStore store, string resourcePath)
    {
        var file = FindFile(store, resourcePath);
        if (file is null) return null;
        var world = World.Current;
        var backend = world is null ? new SilentAudioBackend() : AudioOutput.For(world);
        return backend.LoadClip(file);
    }

    private static string? FindFile(ResourceStore store, string resourcePath)
    {
        string? best = null;
        var bestRoot = -1;
        var roots = store.Roots;
        foreach (var extension in Extensions)
        {
            if (!store.TryGetFile(resourcePath, extension, out var file)) continue;
            var root = RootIndex(roots, file);
            if (root <= bestRoot) continue;
            best = file;
            bestRoot = root;
        }
        return best;
    }

    private static int RootIndex(IReadOnlyList<string> roots, string file)
    {
        for (var i = roots.Count - 1; i >= 0; i--)
        {
            if (file.StartsWith(roots[i] + Path.DirectorySeparatorChar, StringComparison.Ordinal)) return i;
        }
        return 0;
    }
}
