/*
 * Sets up the audio tests' world and gives access to the service, the data provider and the live
 * audio sources. Construction clears old singletons, creates the host, starts recording log
 * messages and then initialises profile, data and service in that order. Sources are found by
 * object name, because the service puts the current id into the name.
 */
using Platform.Audio;
using Platform.Diagnostics;
using Platform.Hosting;
using Platform.Objects;
using Platform.Resources;
using TalvenorEngine;
using TalvenorEngine.Audio;

namespace Game.Tests.Audio;

/// <summary>A headless host with the packaged profile and audio library loaded and the audio service initialised.</summary>
internal sealed class AudioHost : IDisposable
{
    /// <summary>
    /// Kept in a field because removal needs the same delegate that was added.
    /// </summary>
    private readonly Action<LogKind, string> sink;

    public AudioHost(float frameSeconds = 1f / 60f)
    {
        ResetSingletons();
        Host = new HeadlessHost(new HeadlessHostOptions { FrameSeconds = frameSeconds });
        sink = (kind, message) => Messages.Add($"{kind}: {message}");
        // Attached before the player and the audio singletons are set up, so messages from their
        // initialisation are recorded too.
        Log.AddSink(sink);
        var player = new GameObject("Player").AddComponent<Player>();
        player.Template = Resources.Load<TextAsset>("Configs/Player/PlayerTemplate")
            ?? throw new InvalidOperationException("The packaged profile template is missing.");
        // Needs the template assigned above, and comes before the data provider because the mute
        // settings are kept in the profile.
        Player.Initialize();
        AudioDataProvider.Instance.Initialize();
        AudioService.Instance.Initialize();
    }

    public HeadlessHost Host { get; }

    public List<string> Messages { get; } = new();

    public static AudioService Service => AudioService.Instance;

    public static AudioDataProvider Data => AudioDataProvider.Instance;

    public string ProfilePath => Path.Combine(Host.DataDirectory, "Data");

    /// <summary>
    /// Matches by prefix, since ~Music becomes ~Music-MUSIC_MAP_1 once a track is set. Single
    /// throws if there are no matching sources or more than one.
    /// </summary>
    public AudioSource Music => Source(o => o.StartsWith("~Music", StringComparison.Ordinal)).Single();

    public AudioSource Enviroment => Source(o => o.StartsWith("~Enviroment", StringComparison.Ordinal)).Single();

    /// <summary>The live one-shot objects of a sound id.</summary>
    public List<AudioSource> Sounds(string id) => Source(o => o == "~Sound-" + id);

    private static List<AudioSource> Source(Func<string, bool> name) =>
        EngineObject.FindObjectsOfType<AudioSource>().Where(s => name(s.GameObject.Name)).ToList();

    public void Dispose()
    {
        Log.RemoveSink(sink);
        Host.Dispose();
        // Clears the static instances after the host is gone, so the next test doesn't meet
        // services tied to this one.
        ResetSingletons();
    }

    private static void ResetSingletons()
    {
        AudioService.ResetForTests();
        AudioDataProvider.ResetForTests();
    }
}
