// The older start-up's loading screen, for a scene that carries it: kept across scenes, it shows its
// object and fills its progress picture evenly over the fill time (2.5 s the first time, 1.5 s after),
// then switches to the asked scene once, a moment later, and hides when the new scene is in. Our
// scenes build in one step, so the switch itself happens when the fill has run.
using Modules;
using Platform.Engine;
using Platform.Interface;
using Platform.Objects;
using Platform.Resources;
using Platform.Scenes;
using Time = Platform.Engine.Time;

namespace TalvenorEngine;

public class LoadingScreen : Behaviour
{
    public const float FirstFillSeconds = 2.5f;
    public const float LaterFillSeconds = 1.5f;

    [SerializeField] private float animationTime = FirstFillSeconds;
    [SerializeField] private float destroyTime = 0.25f;
    [SerializeField] private GameObject? loadingObject;
    [SerializeField] private Image? progressImage;
    private SceneLoadOperation? asyncLoading;
    private bool loading;
    private string? sceneName;
    private float fillSeconds;
    private float elapsed;
    private DelayedCall? activation;
    private World? world;

    public SceneLoadOperation? AsyncLoading => asyncLoading;

    /// <summary>The fill time of the next load, in seconds.</summary>
    public float AnimationTime { get => animationTime; set => animationTime = value; }

    public float DestroyTime { get => destroyTime; set => destroyTime = value; }

    public bool Loading => loading;

    public GameObject? LoadingObject { get => loadingObject; set => loadingObject = value; }

    public Image? ProgressImage { get => progressImage; set => progressImage = value; }

    protected override void Awake()
    {
        world = World.Current;
        if (world is not null) world.Scenes.SceneLoaded += OnSceneLoaded;
        DontDestroyOnLoad(Transform.Root.GameObject);
    }

    protected override void OnDestroy()
    {
        if (world is not null) world.Scenes.SceneLoaded -= OnSceneLoaded;
        activation?.Cancel();
    }

    [SceneCallable]
    public void Load(string scene)
    {
        if (loading) return;
        loading = true;
        sceneName = scene;
        fillSeconds = Math.Max(0f, animationTime);
        elapsed = 0f;
        if (progressImage is not null) progressImage.FillAmount = 0f;
        loadingObject?.SetActive(true);
    }

    protected override void Update()
    {
        if (!loading) return;
        if (elapsed < fillSeconds)
        {
            elapsed += Time.DeltaTime;
            if (progressImage is not null) progressImage.FillAmount = Math.Min(1f, elapsed / fillSeconds);
            World.Current?.Demand.StayAwake();
            return;
        }
        if (progressImage is not null) progressImage.FillAmount = 1f;
        // Once per load: a second pending activation would end the next load early.
        if (activation is null && World.Current is { } current) activation = current.Timers.Schedule(destroyTime, false, Activate);
    }

    [SceneCallable]
    public void Activate()
    {
        activation = null;
        if (!loading) return;
        animationTime = LaterFillSeconds;
        loading = false;
        if (sceneName is { } name) asyncLoading = World.Current?.Scenes.LoadSceneAsync(name);
    }

    private void OnSceneLoaded(Scene scene)
    {
        loadingObject?.SetActive(false);
        Resources.UnloadUnusedAssets();
    }
}
