// The start-up sequence of the loader scene, run by the initializer's "Start" event once the
// profile is loaded: the nine data providers, the kernel from its template, then a wait with no
// time-out for the ads manager, the systems in their order, the ambient sound and the entry load
// of the map. A step that fails is logged as an exception (which the kernel forwards as "errors";
// a failure before the kernel listens is logged once it does), its system is left empty, and the
// sequence goes on to the map in the same order.
using System.Collections;
using FeldrunAnalytics;
using Modules;
using Pellwick;
using Platform.Analytics;
using Platform.Objects;
using Platform.Routines;
using TalvenorEngine.Audio;
using TalvenorEngine.DailyGifts;
using TalvenorEngine.Minigames;
using TalvenorEngine.Quests;
using TalvenorEngine.Tutorials;

namespace TalvenorEngine;

public class LoaderController : Behaviour
{
    public const string EnviromentSound = "ENVIROMENT_OCEAN";

    /// <summary>Frames to give a kernel that has not started yet before failures held for it are logged anyway.</summary>
    private const int KernelStartFrames = 10;

    [SerializeField] internal GameObject? kernel;
    [SerializeField] internal GameObject? eventSystem;

    private readonly List<StartupStepFailure> heldFailures = new();

    /// <summary>Raised after each step of the start-up with the step's name (for the log and for tests).</summary>
    public static event Action<string>? StepCompleted;

    /// <summary>Raised as each step begins, with its name; a failure raised here counts as the step's own (for tests).</summary>
    public static event Action<string>? StepStarting;

    public GameObject? KernelTemplate
    {
        get => kernel;
        set => kernel = value;
    }

    public GameObject? EventSystem
    {
        get => eventSystem;
        set => eventSystem = value;
    }

    [SceneCallable]
    public void Initialize()
    {
        Step(nameof(AudioDataProvider), () => AudioDataProvider.Instance.Initialize(), AudioDataProvider.Discard);
        Step(nameof(TutorialsDataProvider), () => TutorialsDataProvider.Instance.Initialize(), TutorialsDataProvider.Discard);
        Step(nameof(DailyGiftsDataProvider), () => DailyGiftsDataProvider.Instance.Initialize(), DailyGiftsDataProvider.Discard);
        Step(nameof(ShopDataProvider), () => ShopDataProvider.Instance.Initialize(), ShopDataProvider.Discard);
        Step(nameof(MinigamesDataProvider), () => MinigamesDataProvider.Instance.Initialize(), MinigamesDataProvider.Discard);
        Step(nameof(QuestsDataProvider), () => QuestsDataProvider.Instance.Initialize(), QuestsDataProvider.Discard);
        Step(nameof(LocationsDataProvider), () => LocationsDataProvider.Instance.Initialize(), LocationsDataProvider.Discard);
        Step(nameof(SafeDataProvider), () => SafeDataProvider.Instance.Initialize(), SafeDataProvider.Discard);
        Step(nameof(DialoguesDataProvider), () => DialoguesDataProvider.Instance.Initialize(), DialoguesDataProvider.Discard);
        Step(nameof(Kernel), CreateKernel);
        StartRoutine(WaitAndStart(), nameof(WaitAndStart));
    }

    /// <summary>Switches to the scene through the scene controller; for scene data.</summary>
    [SceneCallable]
    public void LoadScene(string name) => ScenesController.Instance?.LoadScene(name);

    private void CreateKernel()
    {
        var template = kernel ?? throw new InvalidOperationException("The loader controller has no kernel template.");
        Instantiate(template);
    }

    private IEnumerator WaitAndStart()
    {
        if (eventSystem != null) eventSystem.SetActive(true);
        // The ad service wakes the world when it is ready; until then a still loader rests.
        yield return new WaitQuietlyUntil(() => AdsManager.Ready);
        // The kernel forwards errors once it has started; failures held until then are logged now.
        for (var frame = 0; frame < KernelStartFrames && heldFailures.Count > 0 && Kernel.Exists && Kernel.Instance is { ForwardsErrors: false }; frame++)
            yield return null;
        ReportHeldFailures();
        Done("AdsManager.Ready");

        Step(nameof(GameAnalyticsService), GameAnalyticsService.Initialize);
        Step(nameof(AnalyticsManager), () => AnalyticsManager.Instance.Init());
        Step(nameof(AudioService), () => AudioService.Instance.Initialize(), AudioService.Discard);
        Step(nameof(StoreController), () => StoreController.Instance.Initialize(), StoreController.Discard);
        Step(nameof(LocationSystem), () => LocationSystem.Instance.Initialize(), LocationSystem.Discard);
        Step(nameof(QuestSystem), () => QuestSystem.Instance.Initialize(), QuestSystem.Discard);
        Step(nameof(SafeSystem), () => SafeSystem.Instance.Initialize(), SafeSystem.Discard);
        Step(nameof(DailyGiftSystem), () => DailyGiftSystem.Instance.Initialize(), DailyGiftSystem.Discard);
        Step(nameof(LevelBetController), () => LevelBetController.Instance.Initialize(), LevelBetController.Discard);
        Step(EnviromentSound, () => AudioService.Instance.SetEnviroment(EnviromentSound));
        Step(nameof(ScenesController.LoadEntryAsync), StartEntryLoad);
        if (eventSystem != null) eventSystem.SetActive(false);
    }

    private static void StartEntryLoad()
    {
        var scenes = ScenesController.Instance ?? throw new InvalidOperationException("There is no scene controller in the loader scene.");
        scenes.LoadEntry();
    }

    /// <summary>Runs one step; a failure is reported, the step's system (when it names one) is dropped for a fresh, empty one, and the sequence goes on.</summary>
    private void Step(string name, Action step, Action? discard = null)
    {
        try
        {
            StepStarting?.Invoke(name);
            step();
        }
        catch (Exception e)
        {
            discard?.Invoke();
            var failure = new StartupStepFailure(name, e);
            if (Kernel.Exists && Kernel.Instance is { ForwardsErrors: true }) failure.Report();
            else heldFailures.Add(failure);
        }
        Done(name);
    }

    private void ReportHeldFailures()
    {
        foreach (var failure in heldFailures) failure.Report();
        heldFailures.Clear();
    }

    private static void Done(string name) => StepCompleted?.Invoke(name);
}
