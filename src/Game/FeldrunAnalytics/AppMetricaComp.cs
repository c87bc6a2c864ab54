// The metrics companion of the analytics manager: activates the metrics service before the
// first scene, sends custom and ad events as JSON objects, reports ad revenue and, when asked,
// how long ads took to load (in buckets).
using System.Globalization;
using System.Text;
using Pellwick;
using Platform.Data;
using Platform.Diagnostics;
using Platform.Objects;

namespace FeldrunAnalytics;

/// <summary>
/// Turns game and ad happenings into calls on MetricsService. Init attaches handlers to the current
/// ad mediation service, and OnDestroy detaches them. Ad events, load events and the rating all
/// pass through SendCustomEvent, which serializes the parameters and reports them, while ad revenue
/// and the test group go to MetricsService directly. The two service fields record which group of
/// handlers is attached and to which service. Activate is static and needs no instance, whereas the
/// revenue and latency switches must be set before Init, which is where they are read.
/// </summary>
public sealed class AppMetricaComp : Behaviour
{
    /// <summary>
    /// AppsFlyerComp and FirebaseComp report revenue with this constant too, so a change here
    /// alters all three reports.
    /// </summary>
    public const string Currency = "USD";

    public bool bSendAdRevenue;
    public bool bSendLatencyEvents;
    /// <summary>
    /// Read at every event, so it can be switched at any time, unlike the two flags above.
    /// </summary>
    public bool bLogEventsOnDevice;

    private IAdMediationService? revenueService;
    private IAdMediationService? latencyService;

    /// <summary>Activates the metrics service with the settings asset's app key; run once before the first scene loads.</summary>
    public static void Activate()
    {
        // A missing settings asset or a null key becomes an empty string, and activation still
        // goes ahead with it.
        var key = MAXCustomSettings.Load()?.appmetricaKey ?? string.Empty;
        MetricsService.Activate(new MetricsConfig(
            key,
            CrashReporting: true,
            SessionTimeoutSeconds: 300,
            LocationTracking: false,
            Logs: false,
            HandleFirstActivationAsUpdate: false,
            DataSendingEnabled: true));
    }

    /// <summary>
    /// Each group is attached only while its field is null, so a repeated call doesn't double the
    /// reports. A flag switched on after the first call takes effect at the next one.
    /// </summary>
    public void Init()
    {
        var service = AdMediation.Current;
        if (bSendAdRevenue && revenueService is null)
        {
            // Remembers the very instance subscribed to, because AdMediation.Current may return
            // another one by the time OnDestroy detaches.
            revenueService = service;
            service.Interstitial.RevenuePaid += OnAdRevenuePaid;
            service.Rewarded.RevenuePaid += OnAdRevenuePaid;
            service.Banner.RevenuePaid += OnAdRevenuePaid;
        }
        if (bSendLatencyEvents && latencyService is null)
        {
            latencyService = service;
            service.Interstitial.Loaded += OnInterstitialLoaded;
            service.Interstitial.LoadFailed += OnInterstitialLoadFailed;
            service.Rewarded.Loaded += OnRewardedLoaded;
            service.Rewarded.LoadFailed += OnRewardedLoadFailed;
            service.Banner.Loaded += OnBannerLoaded;
            service.Banner.LoadFailed += OnBannerLoadFailed;
        }
    }

    /// <summary>
    /// Null parameters are sent as an empty JSON object. If serialization throws, the event is
    /// logged as an error and dropped, so the caller never sees that exception. The last argument
    /// becomes the flush flag of MetricsService.ReportEvent.
    /// </summary>
    public void SendCustomEvent(string eventName, Dictionary<string, object>? parameters, bool bSendEventsBuffer)
    {
        parameters ??= new Dictionary<string, object>();
        string json;
        try
        {
            json = GameJson.Serialize(parameters, indented: false);
        }
        catch (Exception e)
        {
            Log.Error($"[Feldrun] The parameters of \"{eventName}\" can't be written as JSON: {e.Message}");
            return;
        }
        MetricsService.ReportEvent(eventName, json, bSendEventsBuffer);
        // The device log comes after the report, so it lists only events that were handed to the
        // metrics service.
        if (!bLogEventsOnDevice) return;
        var line = new StringBuilder("Event: ").Append(eventName).Append(" and params: ");
        foreach (var (key, value) in parameters) line.Append('\n').Append(key).Append(": ").Append(TextOf(value));
        Log.Info(line.ToString());
    }

    public void VideoAdAvailable(AdInfo info) => SendCustomEvent("video_ads_available", AdAttributes(info), false);

    public void VideoAdStarted(AdInfo info) => SendCustomEvent("video_ads_started", AdAttributes(info), false);

    public void VideoAdWatched(AdInfo info) => SendCustomEvent("video_ads_watch", AdAttributes(info), false);

    /// <summary>
    /// Keeps all five keys present whatever is missing: a null or empty network becomes "unknown",
    /// and absent error details become the text "NULL". The error code is sent as text in both
    /// cases, so its type doesn't vary.
    /// </summary>
    public void VideoAdError(MediationAdInfo? serviceInfo, MediationErrorInfo? error, string placement)
    {
        var network = string.IsNullOrEmpty(serviceInfo?.NetworkName) ? "unknown" : serviceInfo.NetworkName;
        SendCustomEvent("ad_display_error", new Dictionary<string, object>
        {
            ["network"] = network,
            ["error_message"] = string.IsNullOrEmpty(error?.Message) ? "NULL" : error.Message,
            ["error_code"] = error is null ? "NULL" : error.Code.ToString(),
            ["ad_load_failure_info"] = string.IsNullOrEmpty(error?.AdLoadFailureInfo) ? "NULL" : error.AdLoadFailureInfo,
            ["placement"] = placement,
        }, false);
    }

    /// <summary>The bucket of a load latency in milliseconds ("&lt;1", "1-5", ... "120-180", "&gt;180").</summary>
    public static string GetLatencyRange(long latencyMillis) => latencyMillis switch
    {
        < 1000 => "<1",
        < 6000 => "1-5",
        < 10000 => "5-10",
        < 15000 => "10-15",
        < 20000 => "15-20",
        < 25000 => "20-25",
        < 30000 => "25-30",
        < 40000 => "30-40",
        < 50000 => "40-50",
        < 60000 => "50-60",
        < 90000 => "60-90",
        < 120000 => "90-120",
        <= 179999 => "120-180",
        _ => ">180",
    };

    /// <summary>
    /// The result is sent as a JSON number, not as text.
    /// </summary>
    public void RateUs(int rateResult) =>
        SendCustomEvent("rate_us", new Dictionary<string, object> { ["rate_result"] = rateResult }, false);

    /// <summary>
    /// Bypasses SendCustomEvent, so it leaves no device log line. MetricsService records profile
    /// attributes with the flush flag set.
    /// </summary>
    public void ABTestInitMetricaAttributes(string value) => MetricsService.ReportUserProfileAttribute("ab_test_group", value);

    public bool IsFirstLaunch() => true;

    /// <summary>
    /// Goes by the remembered services, not by the flags, so switching a flag off after Init can't
    /// leave handlers attached. A handler left behind would keep this component referenced and
    /// reporting after its destruction.
    /// </summary>
    protected override void OnDestroy()
    {
        if (revenueService is { } revenue)
        {
            revenue.Interstitial.RevenuePaid -= OnAdRevenuePaid;
            revenue.Rewarded.RevenuePaid -= OnAdRevenuePaid;
            revenue.Banner.RevenuePaid -= OnAdRevenuePaid;
            revenueService = null;
        }
        if (latencyService is { } latency)
        {
            latency.Interstitial.Loaded -= OnInterstitialLoaded;
            latency.Interstitial.LoadFailed -= OnInterstitialLoadFailed;
            latency.Rewarded.Loaded -= OnRewardedLoaded;
            latency.Rewarded.LoadFailed -= OnRewardedLoadFailed;
            latency.Banner.Loaded -= OnBannerLoaded;
            latency.Banner.LoadFailed -= OnBannerLoadFailed;
            latencyService = null;
        }
    }

    /// <summary>
    /// Every ad type other than rewarded and banner is reported as "interstitial", so a new type
    /// needs its own case here. The connection is sent as the number 1 or 0.
    /// </summary>
    private static Dictionary<string, object> AdAttributes(AdInfo info) => new()
    {
        ["ad_type"] = info.AdType switch
        {
            AdsManager.EAdType.REWARDED => "rewarded",
            AdsManager.EAdType.BANNER => "banner",
            _ => "interstitial",
        },
        ["placement"] = info.Placement,
        ["connection"] = info.HasInternet ? 1 : 0,
        ["result"] = info.Availability,
    };

    /// <summary>
    /// Dictionaries are written as JSON because Convert.ToString would print only their type name.
    /// The invariant culture keeps 0.5 as "0.5" on a device whose locale uses a decimal comma.
    /// </summary>
    private static string TextOf(object? value) => value switch
    {
        null => string.Empty,
        System.Collections.IDictionary => GameJson.Serialize(value, indented: false),
        _ => Convert.ToString(value, CultureInfo.InvariantCulture) ?? string.Empty,
    };

    private void OnAdRevenuePaid(string unit, MediationAdInfo info) => MetricsService.ReportAdRevenue(info.Revenue, Currency);

    /// <summary>
    /// This and the next five handlers differ only in event name and ad type. They are named
    /// methods so that OnDestroy can detach the same delegates that Init attached. Failures bring
    /// an error instead of ad info, but both carry the waterfall that Latency reads.
    /// </summary>
    private void OnInterstitialLoaded(string unit, MediationAdInfo info) => Latency("on_ad_loaded", info.WaterfallInfo, "interstitial");

    private void OnInterstitialLoadFailed(string unit, MediationErrorInfo error) => Latency("on_ad_load_fail", error.WaterfallInfo, "interstitial");

    private void OnRewardedLoaded(string unit, MediationAdInfo info) => Latency("on_ad_loaded", info.WaterfallInfo, "rewarded");

    private void OnRewardedLoadFailed(string unit, MediationErrorInfo error) => Latency("on_ad_load_fail", error.WaterfallInfo, "rewarded");

    private void OnBannerLoaded(string unit, MediationAdInfo info) => Latency("on_ad_loaded", info.WaterfallInfo, "banner");

    private void OnBannerLoadFailed(string unit, MediationErrorInfo error) => Latency("on_ad_load_fail", error.WaterfallInfo, "banner");

    /// <summary>
    /// Sends the bucket instead of the raw time: 7200 ms fails the test for under 6000, passes the
    /// one for under 10000 and goes out as "5-10". Without a waterfall the latency counts as 0 ms,
    /// giving "&lt;1", and the name is empty.
    /// </summary>
    private void Latency(string eventName, MediationWaterfallInfo? waterfall, string adType) =>
        SendCustomEvent(eventName, new Dictionary<string, object>
        {
            ["latency"] = GetLatencyRange(waterfall?.LatencyMillis ?? 0),
            ["waterfall_name"] = waterfall?.TestName ?? string.Empty,
            ["ad_type"] = adType,
        }, false);
}
