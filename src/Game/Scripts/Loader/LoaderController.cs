// The start-up sequence of the loader scene, run by the initializer's "Start" event once the
// profile is loaded: the nine data providers, the kernel from its template, then a wait with no
// time-out for the ads manager, the systems in their order, the ambient sound and the entry load
// of the map. A step that fails ends the sequence there; the engine logs the failure.
using System.Collections;
using FeldrunAnalytics;
using Modules;
using Pellwick;
using Platform.Analytics;
using Platform.Objects;
using TalvenorEngine.Audio;
using TalvenorEngine.DailyGifts;
using TalvenorEngine.Minigames;
using TalvenorEngine.Quests;
using TalvenorEngine.Tutorials;

namespace TalvenorEngine;

public class LoaderController : Behaviour
{
    public const string EnviromentSound = "ENVIROMENT_OCEAN";

    [SerializeField] internal GameObject? kernel;
    [SerializeField] internal GameObject? eventSystem;

    /// <summary>Raised after each step of the start-up with the step's name (for the log and for tests).</summary>
    public static event Action<string>? StepCompleted;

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
        Step(nameof(AudioDataProvider), AudioDataProvider.Instance.Initialize);
        Step(nameof(TutorialsDataProvider), TutorialsDataProvider.Instance.Initialize);
        Step(nameof(DailyGiftsDataProvider), DailyGiftsDataProvider.Instance.Initialize);
        Step(nameof(ShopDataProvider), ShopDataProvider.Instance.Initialize);
        Step(nameof(MinigamesDataProvider), MinigamesDataProvider.Instance.Initialize);
        Step(nameof(QuestsDataProvider), QuestsDataProvider.Instance.Initialize);
        Step(nameof(LocationsDataProvider), LocationsDataProvider.Instance.Initialize);
        Step(nameof(SafeDataProvider), SafeDataProvider.Instance.Initialize);
        Step(nameof(DialoguesDataProvider), DialoguesDataProvider.Instance.Initialize);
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
        while (!AdsManager.Ready) yield return null;
        Done("AdsManager.Ready");

        Step(nameof(GameAnalyticsService), GameAnalyticsService.Initialize);
        Step(nameof(AnalyticsManager), () => AnalyticsManager.Instance.Init());
        Step(nameof(AudioService), AudioService.Instance.Initialize);
        Step(nameof(StoreController), StoreController.Instance.Initialize);
        Step(nameof(LocationSystem), LocationSystem.Instance.Initialize);
        Step(nameof(QuestSystem), QuestSystem.Instance.Initialize);
        Step(nameof(SafeSystem), SafeSystem.Instance.Initialize);
        Step(nameof(DailyGiftSystem), DailyGiftSystem.Instance.Initialize);
        Step(nameof(LevelBetController), LevelBetController.Instance.Initialize);
        Step(EnviromentSound, () => AudioService.Instance.SetEnviroment(EnviromentSound));
        var scenes = ScenesController.Instance ?? throw new InvalidOperationException("There is no scene controller in the loader scene.");
        Step(nameof(ScenesController.LoadEntryAsync), scenes.LoadEntry);
        if (eventSystem != null) eventSystem.SetActive(false);
    }

    private static void Step(string name, Action step)
    {
        step();
        Done(name);
    }

    private static void Done(string name) => StepCompleted?.Invoke(name);
}
