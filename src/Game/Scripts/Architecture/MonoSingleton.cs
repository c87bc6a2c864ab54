// A scene component that must be unique: found among the loaded objects on first access
// (inactive ones included), or set when it is created; the newest one wins.
using Platform.Diagnostics;
using Platform.Engine;
using Platform.Objects;

public abstract class MonoSingleton<T> : Behaviour where T : MonoSingleton<T>
{
    [SerializeField] protected bool dontDestroyOnLoad;

    private static T? instance;
    private bool isInitialized;

    public bool DontDestroyOnLoadSetting
    {
        get => dontDestroyOnLoad;
        set => dontDestroyOnLoad = value;
    }

    /// <summary>The current instance, searched for when none is known; null when none is loaded.</summary>
    public static T? Instance
    {
        get
        {
            if (instance == null)
            {
                instance = null;
                var world = World.Current;
                if (world is not null) instance = world.FindObjectOfType<T>(true);
            }
            if (instance is not null && !instance.isInitialized)
            {
                instance.isInitialized = true;
                instance.Initialize();
            }
            return instance;
        }
    }

    /// <summary>True when an instance is loaded, without initialising it.</summary>
    public static bool Exists => instance != null || World.Current?.FindObjectOfType<T>(true) is not null;

    /// <summary>The concrete class's set-up; runs once per object.</summary>
    public virtual void Initialize() { }

    protected override void Awake()
    {
        if (instance != null && !ReferenceEquals(instance, this))
            Log.Warning($"MonoSingleton({typeof(T).FullName}) already created!");
        if (dontDestroyOnLoad) DontDestroyOnLoad(GameObject);
        if (!isInitialized)
        {
            isInitialized = true;
            Initialize();
        }
        instance = (T)this;
    }

    protected override void OnDestroy()
    {
        if (ReferenceEquals(instance, this)) instance = null;
    }
}
