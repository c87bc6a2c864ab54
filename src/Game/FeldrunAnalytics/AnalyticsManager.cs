// The game's single entry for analytics: one per process, kept across scene loads, with the
// metrics and attribution companions on its object. CustomEvent carries the game's events to
// the metrics service; the handlers below turn the ads manager's callbacks into ad events.
// Logs its misuse and never throws.
using Pellwick;
using Platform.Diagnostics;
using Platform.Objects;

namespace FeldrunAnalytics;

public sealed class AnalyticsManager : Behaviour
{
    public const string VERSION = "1.0.8";
    public const string ObjectName = "AnalyticsManager";

    public bool bUseAutoInit = true;
    public bool bSubscribeOnStart = true;
    public AppMetricaComp? AppMetricaComp;
    public AppsFlyerComp? AppsFlyerComp;

    private static AnalyticsManager? instance;
    private AdsManager? subscribedAds;

    /// <summary>Set by the first Init.</summary>
    public bool bInitialized { get; private set; }

    public static bool Exist => instance != null;

    /// <summary>The one manager; when there is none yet it logs and creates one.</summary>
    public static AnalyticsManager Instance
    {
        get
        {
            if (instance != null) return instance;
            Log.Error("AnalyticsManager wasn't created yet!");
            return new GameObject(ObjectName).AddComponent<AnalyticsManager>();
        }
    }

    /// <summary>Sends one game event to the metrics service; dropped (with an error) before the first Init.</summary>
    public static void CustomEvent(string eventName, Dictionary<string, object>? parameters, bool bSendEventsBuffer)
    {
        if (!TryGetMetrica(out var metrica)) return;
        metrica.SendCustomEvent(eventName, parameters, bSendEventsBuffer);
    }

    public static void RateUs(int rateResult)
    {
        if (TryGetMetrica(out var metrica)) metrica.RateUs(rateResult);
    }

    public static void Destroy(bool immediate)
    {
        if (!Exist) return;
        var go = instance!.GameObject;
        instance = null;
        if (immediate) EngineObject.DestroyImmediate(go);
        else EngineObject.Destroy(go);
    }

    /// <summary>Starts the companions; a second call only logs an error.</summary>
    public void Init()
    {
        if (bInitialized)
        {
            Log.Error("[Feldrun] Analytics is trying to initialize for the second time. Check if there is a logic error!");
            return;
        }
        AppMetricaComp = GetComponent<AppMetricaComp>();
        if (AppMetricaComp != null)
        {
            AppMetricaComp.Init();
            Log.Info("[Feldrun] AppMetricaComp is initialized.");
        }
        else
        {
            Log.Error("[Feldrun] AppMetricaComp is not initialized: there is none on the AnalyticsManager object.");
        }
        AppsFlyerComp = GetComponent<AppsFlyerComp>();
        if (AppsFlyerComp != null)
        {
            AppsFlyerComp.Init();
            Log.Info("[Feldrun] AppsFlyerComp is initialized.");
        }
        else
        {
            Log.Error("[Feldrun] AppsFlyerComp is not initialized: there is none on the AnalyticsManager object.");
        }
        bInitialized = true;
    }

    // ---- the ads manager's callbacks ----

    public static void OnAdAvailable(AdInfo info)
    {
        if (TryGetMetrica(out var metrica)) metrica.VideoAdAvailable(info);
    }

    public static void OnAdStarted(AdInfo info)
    {
        if (TryGetMetrica(out var metrica)) metrica.VideoAdStarted(info);
    }

    public static void OnAdWatched(AdInfo info)
    {
        if (TryGetMetrica(out var metrica)) metrica.VideoAdWatched(info);
    }

    public static void OnAdError(MediationAdInfo? serviceInfo, MediationErrorInfo? error, AdInfo info)
    {
        if (TryGetMetrica(out var metrica)) metrica.VideoAdError(serviceInfo, error, info?.Placement ?? "unknown");
    }

    // ---- life cycle ----

    protected override void Awake()
    {
        if (instance == null)
        {
            instance = this;
            DontDestroyOnLoad(GameObject);
            return;
        }
        EngineObject.Destroy(GameObject); // qualified: a game object also converts to the bool of Destroy(immediate)
        Log.Error("Already have Analytics on scene!");
    }

    protected override void Start()
    {
        if (bSubscribeOnStart && ReferenceEquals(instance, this)) SubscribeToAds();
    }

    protected override void OnDestroy()
    {
        if (ReferenceEquals(instance, this)) instance = null;
        var ads = subscribedAds;
        subscribedAds = null;
        if (ads == null || !AdsManager.Exist) return;
        ads.OnAdAvailable -= OnAdAvailable;
        ads.OnAdShown -= OnAdWatched;
        ads.OnAdDisplayError -= OnAdError;
        ads.OnAdStarted -= OnAdStarted;
    }

    private void SubscribeToAds()
    {
        var ads = FindObjectOfType<AdsManager>();
        if (ads == null) return;
        subscribedAds = ads;
        ads.OnAdAvailable += OnAdAvailable;
        ads.OnAdShown += OnAdWatched;
        ads.OnAdDisplayError += OnAdError;
        ads.OnAdStarted += OnAdStarted;
    }

    private static bool TryGetMetrica(out AppMetricaComp metrica)
    {
        metrica = null!;
        if (!Exist)
        {
            Log.Error("[Feldrun] Analytics Manager doesn't exist!");
            return false;
        }
        if (instance!.AppMetricaComp == null)
        {
            Log.Error("[Feldrun] AppMetricaComp wasn't initialized! The event is dropped.");
            return false;
        }
        metrica = instance.AppMetricaComp;
        return true;
    }
}
