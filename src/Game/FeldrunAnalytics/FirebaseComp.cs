// Start-up component of the app-analytics service: once its dependency check (which finishes on
// a worker thread) reports the dependencies available, analytics collection is on and every ad
// impression that earned revenue is logged as "ad_impression".
using Pellwick;
using Platform.Diagnostics;
using Platform.Objects;

namespace FeldrunAnalytics;

public sealed class FirebaseComp : Behaviour
{
    /// <summary>The "ad_platform" value: the ad-mediation service in use.</summary>
    public const string AdPlatform = "Local Mediation";

    private static volatile bool initialized;
    private volatile bool destroyed;
    private IAdMediationService? revenueService;
    private readonly object gate = new();

    /// <summary>The app-analytics service is ready.</summary>
    public static bool bInitialized => initialized;

    /// <summary>The dependency check's continuation, once the component has started.</summary>
    internal Task? DependencyCheck { get; private set; }

    protected override void Start()
    {
        var service = AdMediation.Current;
        DependencyCheck = AppAnalyticsService.CheckAndFixDependenciesAsync().ContinueWith(task =>
        {
            // Runs on a worker thread: only switches collection on, sets the flag and subscribes.
            var status = task.IsCompletedSuccessfully ? task.Result : DependencyStatus.UnavailableOther;
            if (status != DependencyStatus.Available)
            {
                Log.Error($"[Feldrun] Could not resolve all app-analytics dependencies: {status}");
                return;
            }
            lock (gate)
            {
                if (destroyed) return;
                AppAnalyticsService.SetAnalyticsCollectionEnabled(true);
                initialized = true;
                revenueService = service;
                service.Interstitial.RevenuePaid += OnAdRevenuePaid;
                service.Rewarded.RevenuePaid += OnAdRevenuePaid;
                service.Banner.RevenuePaid += OnAdRevenuePaid;
                service.MRec.RevenuePaid += OnAdRevenuePaid;
            }
        }, TaskScheduler.Default);
    }

    protected override void OnDestroy()
    {
        lock (gate)
        {
            destroyed = true;
            initialized = false;
            if (revenueService is not { } service) return;
            revenueService = null;
            service.Interstitial.RevenuePaid -= OnAdRevenuePaid;
            service.Rewarded.RevenuePaid -= OnAdRevenuePaid;
            service.Banner.RevenuePaid -= OnAdRevenuePaid;
            service.MRec.RevenuePaid -= OnAdRevenuePaid;
        }
    }

    private void OnAdRevenuePaid(string unit, MediationAdInfo info)
    {
        if (info.Revenue <= 0 || !initialized) return;
        AppAnalyticsService.LogEvent("ad_impression",
            ("ad_platform", AdPlatform),
            ("ad_source", info.NetworkName),
            ("ad_unit_name", info.AdUnitIdentifier),
            ("ad_format", info.AdFormat),
            ("value", info.Revenue),
            ("currency", AppMetricaComp.Currency));
    }
}
