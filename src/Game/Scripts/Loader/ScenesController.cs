// Loads scenes behind a loader window. The entry load brings the map in at start-up behind the
// entry loader, whose bar follows the load's progress; every later switch shows the context
// loader and muffles the music while the scene loads. Each load records the scene as the
// kernel's current context before its window hides. The map's first pictures (and the opening
// dialogue's, on a first visit) are asked for as its loader starts to show. The controller and
// its windows stay across scene switches, so a switch goes on after the new scene has replaced
// the old one.
using Platform.Engine;
using Platform.Objects;
using Platform.Tasks;
using TalvenorEngine.Audio;

namespace TalvenorEngine;

public class ScenesController : MonoSingleton<ScenesController>
{
    private const float MusicFadeSeconds = 0.5f;

    [SerializeField] internal EntryLoaderWindow? entryLoader;
    [SerializeField] internal ContextLoaderWindow? contextLoader;

    /// <summary>The scene the entry load brings in: the map, unless a developer launch asked for a level.</summary>
    public static string EntrySceneName { get; set; } = Scenes.MAP;

    public EntryLoaderWindow? EntryLoader => entryLoader;

    public ContextLoaderWindow? ContextLoader => contextLoader;

    /// <summary>Hides both loader windows until a load needs one.</summary>
    public override void Initialize()
    {
        if (entryLoader != null) entryLoader.GameObject.SetActive(false);
        if (contextLoader != null) contextLoader.GameObject.SetActive(false);
    }

    /// <summary>Starts the entry load of the map without waiting for it.</summary>
    public void LoadEntry() => LoadEntryAsync().Forget();

    /// <summary>Starts a switch to the scene without waiting for it; every switch after start-up goes through here.</summary>
    public void LoadScene(string sceneName) => LoadSceneAsync(sceneName).Forget();

    public async Task LoadEntryAsync()
    {
        var window = entryLoader ?? throw new InvalidOperationException("The scene controller has no entry loader window.");
        PaintAhead(EntrySceneName);
        window.GameObject.SetActive(true);
        window.Show();
        await GameTask.Delay(Milliseconds(window.AnimationDuration));

        var entry = EntrySceneName;
        var load = World.Require().Scenes.LoadSceneAsync(entry)
            ?? throw new InvalidOperationException($"The scene \"{entry}\" can't be loaded.");
        while (!load.IsDone)
        {
            await GameTask.NextFrame();
            window.SetProgress(load.Progress, false);
        }
        SetCurrentContext(entry);

        window.Hide();
        await GameTask.Delay(Milliseconds(window.AnimationDuration));
        window.GameObject.SetActive(false);
    }

    // The map's first pictures, and those of the opening dialogue its first visit plays, are painted
    // while the loader slides in, so neither's first frame waits for them.
    private static void PaintAhead(string sceneName)
    {
        if (sceneName != Scenes.MAP) return;
        LocationSystem.Instance.PaintCurrentLocationAhead();
        Dialogues.DialoguePictures.PaintOpeningAhead();
    }

    public async Task LoadSceneAsync(string sceneName)
    {
        var window = contextLoader ?? throw new InvalidOperationException("The scene controller has no context loader window.");
        PaintAhead(sceneName);
        window.GameObject.SetActive(true);
        window.Show();
        AudioService.Instance.FadeMusic(FadeType.Lowpass, true, MusicFadeSeconds);
        await GameTask.Delay(Milliseconds(window.AnimationDuration));

        var load = World.Require().Scenes.LoadSceneAsync(sceneName)
            ?? throw new InvalidOperationException($"The scene \"{sceneName}\" can't be loaded.");
        while (!load.IsDone) await GameTask.NextFrame();
        SetCurrentContext(sceneName);

        window.Hide();
        AudioService.Instance.FadeMusic(FadeType.Lowpass, false, MusicFadeSeconds);
        AudioService.Instance.FadeMusic(FadeType.Volume, false, MusicFadeSeconds);
        await GameTask.Delay(Milliseconds(window.AnimationDuration));
        window.GameObject.SetActive(false);
    }

    /// <summary>The name of the engine's active scene.</summary>
    public string GetActiveSceneName() => World.Current?.Scenes.Active.Name ?? string.Empty;

    public bool isActiveScene(string value) => GetActiveSceneName() == value;

    private static void SetCurrentContext(string sceneName)
    {
        var kernel = Kernel.Instance ?? throw new InvalidOperationException("There is no kernel to record the scene in.");
        kernel.CurrentContext = sceneName;
    }

    private static int Milliseconds(float seconds) => (int)(seconds * 1000f);
}
