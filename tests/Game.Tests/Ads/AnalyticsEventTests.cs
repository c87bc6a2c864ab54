/*
 * Checks which analytics records and log messages come out of ad shows, ad loads and custom
 * events. Most tests build an AdsScene, run it to the state they need, trigger an event and
 * compare the records in the sink by service, name and parameters. How far the scene has run
 * matters: events sent before the ads manager has started analytics are not recorded. The latency
 * test needs no scene and calls the bucket function directly.
 */
using FeldrunAnalytics;
using Game.Tests.Support;
using Pellwick;
using Platform.Analytics;
using Platform.Diagnostics;
using Platform.Hosting;
using static Pellwick.AdsManager;

namespace Game.Tests.Ads;

public sealed class AnalyticsEventTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test case, so the log starts afresh, and it is capturing
    /// before a scene is built.
    /// </summary>
    private readonly LogCapture log = new();
    private AdsScene? scene;

    /// <summary>
    /// The scene goes first so that the log is still capturing while the host shuts down. The scene
    /// is null in tests that never build one.
    /// </summary>
    public void Dispose()
    {
        scene?.Dispose();
        log.Dispose();
    }

    /// <summary>
    /// The connection is a long on purpose: a boxed long 1 does not equal a boxed int 1, so an int
    /// here would break the comparisons.
    /// </summary>
    private static Dictionary<string, object?> Ad(string type, string placement, long connection, string result) => new()
    {
        ["ad_type"] = type,
        ["placement"] = placement,
        ["connection"] = connection,
        ["result"] = result,
    };

    /// <summary>
    /// The prefix leaves out records such as ad_revenue and on_ad_loaded, and the sink's order is
    /// kept, so the order of events is tested too.
    /// </summary>
    private static List<(string Event, IReadOnlyDictionary<string, object?> Parameters)> AdEvents() =>
        AnalyticsSink.Current.Records
            .Where(r => r.Service == MetricsService.ServiceName && r.Event.StartsWith("video_ads_", StringComparison.Ordinal))
            .Select(r => (r.Event, r.Parameters)).ToList();

    [Theory]
    [InlineData(true, "watched")]
    [InlineData(false, "canceled")]
    public void ARewardedAdSendsAvailableStartedAndWatchedWithItsAttributes(bool watch, string result)
    {
        scene = new AdsScene();
        scene.WaitUntilRewardedLoaded();
        Assert.Equal(EResultCode.OK, ShowRewarded(scene.Caller, _ => { }, "replay_level"));
        // Running 5.2 seconds lets the ad count as watched; closing the view at once gives the
        // canceled result.
        if (watch) scene.Host.RunSeconds(5.2f);
        else scene.View.Close();

        Assert.Equal(
            [
                ("video_ads_available", Ad("rewarded", "replay_level", 1, "available")),
                ("video_ads_started", Ad("rewarded", "replay_level", 1, "available")),
                ("video_ads_watch", Ad("rewarded", "replay_level", 1, result)),
            ],
            AdEvents().Select(e => (e.Event, new Dictionary<string, object?>(e.Parameters))));
        // Assert.All also passes on an empty sequence; the comparison above has already shown that
        // a watch record exists.
        Assert.All(scene.Records(MetricsService.ServiceName, "video_ads_watch"), r => Assert.False(r.Flush));
    }

    [Fact]
    public async Task AnImpressionsRevenueReachesTheMetricsAttributionAndAppAnalyticsServices()
    {
        // The Firebase object is added through the build callback, so it is created in the Loader
        // scene together with the managers.
        scene = new AdsScene(build: () => AdsSceneObjects.CreateFirebase());
        scene.WaitUntilRewardedLoaded();
        var check = scene.Host.Find<FirebaseComp>()!.DependencyCheck!;
        // Running host frames does not wait for that thread, so the test awaits the task, with a
        // limit of 30 seconds, before showing an ad.
        await check.WaitAsync(TimeSpan.FromSeconds(30)); // the check finishes on a worker thread
        Assert.True(FirebaseComp.bInitialized);
        Assert.Equal(EResultCode.OK, ShowRewarded(scene.Caller, _ => { }, "free_coins"));
        scene.Host.RunFrames(2);

        Assert.Equal(new Dictionary<string, object?> { ["revenue"] = 0.01, ["currency"] = "USD" },
            scene.Last(MetricsService.ServiceName, "ad_revenue"));
        Assert.Equal(new Dictionary<string, object?>
        {
            ["monetization_network"] = "Local House Ads",
            ["mediation_network"] = AppsFlyerComp.MediationNetwork,
            ["currency"] = "USD",
            ["revenue"] = 0.01,
            ["custom_AdUnitIdentifier"] = AdsScene.RewardedUnit,
            ["ad_type"] = "REWARDED",
        }, scene.Last(AttributionService.ServiceName, "ad_revenue"));
        // Only the parameter names and their order are compared here; the value is checked
        // separately below.
        Assert.Equal(["ad_platform", "ad_source", "ad_unit_name", "ad_format", "value", "currency"],
            scene.Last(AppAnalyticsService.ServiceName, "ad_impression").Keys);
        Assert.Equal(0.01, scene.Last(AppAnalyticsService.ServiceName, "ad_impression")["value"]);
    }

    [Fact]
    public void LoadsReportTheirLatencyBucketAndWaterfall()
    {
        // A delay of 1.5 seconds is about 1500 ms, well inside the "1-5" bucket, so small timing
        // differences do not change the result.
        scene = new AdsScene(s => s.LoadDelaySeconds = 1.5f);
        scene.WaitUntilRewardedLoaded();
        Assert.Contains(scene.Records(MetricsService.ServiceName, "on_ad_loaded"), r =>
            r.Parameters["ad_type"] as string == "rewarded" && r.Parameters["latency"] as string == "1-5" &&
            r.Parameters["waterfall_name"] as string == "local-default");
    }

    [Fact]
    public void TheAdsManagerInitialisesAnalyticsOnceAndASecondInitOnlyLogs()
    {
        scene = new AdsScene();
        // Sent before the host has been run, when analytics is not yet initialised: the event is
        // dropped and an error is logged.
        AnalyticsManager.CustomEvent("level_start", new Dictionary<string, object> { ["level"] = 1 }, true);
        Assert.Empty(scene.Records(MetricsService.ServiceName, "level_start"));
        Assert.Contains(log.Of(LogKind.Error), m => m.StartsWith("[Feldrun] AppMetricaComp wasn't initialized", StringComparison.Ordinal));

        scene.WaitUntilReady();
        var analytics = AnalyticsManager.Instance;
        Assert.True(analytics.bInitialized);
        var metrica = analytics.AppMetricaComp;
        Assert.NotNull(metrica);

        analytics.Init();
        Assert.Contains("[Feldrun] Analytics is trying to initialize for the second time. Check if there is a logic error!", log.Of(LogKind.Error));
        // The same component instance shows that the second Init did not rebuild anything, and the
        // event sent next is recorded just once.
        Assert.Same(metrica, analytics.AppMetricaComp);
        AnalyticsManager.CustomEvent("level_start", new Dictionary<string, object> { ["level"] = 1 }, true);
        var record = Assert.Single(scene.Records(MetricsService.ServiceName, "level_start"));
        Assert.True(record.Flush);
        // The level goes in as an int and is recorded as a long, hence 1L.
        Assert.Equal(1L, record.Parameters["level"]);
    }

    [Fact]
    public void WithoutTheAnalyticsManagerTheServiceStartLogsAndEventsAreDropped()
    {
        // The ads manager must still become ready without analytics; only the error messages and
        // the missing record show the difference.
        scene = new AdsScene(withAnalytics: false);
        scene.WaitUntilReady();
        Assert.Contains("[Feldrun] Error in initializing Analytics! It doesn't exist on Scene!", log.Of(LogKind.Error));
        AnalyticsManager.CustomEvent("safe_use", null, false);
        Assert.Contains("[Feldrun] Analytics Manager doesn't exist!", log.Of(LogKind.Error));
        Assert.DoesNotContain(AnalyticsSink.Current.Records, r => r.Event == "safe_use");
    }

    [Fact]
    public void EventsAreSentAsJsonObjectsAndLoggedOnTheDeviceWhenAsked()
    {
        scene = new AdsScene();
        scene.WaitUntilReady();
        var metrica = AnalyticsManager.Instance.AppMetricaComp!;
        metrica.bLogEventsOnDevice = true;

        AnalyticsManager.CustomEvent("tutorial", null, true);
        AnalyticsManager.CustomEvent("level_finish", new Dictionary<string, object>
        {
            ["level_7"] = new Dictionary<string, object> { ["result"] = "win", ["time"] = 12.5 },
            ["coins"] = 300,
        }, false);

        // Null parameters are recorded as an empty set, not as null.
        Assert.Empty(scene.Last(MetricsService.ServiceName, "tutorial"));
        var finish = scene.Last(MetricsService.ServiceName, "level_finish");
        Assert.Equal(["level_7", "coins"], finish.Keys);
        // The nested dictionary keeps its structure in the record, while the device log below
        // writes it as JSON text, one parameter to a line.
        Assert.Equal(new Dictionary<string, object?> { ["result"] = "win", ["time"] = 12.5 }, finish["level_7"]);
        Assert.Contains("Event: tutorial and params: ", log.Of(LogKind.Log));
        Assert.Contains("Event: level_finish and params: \nlevel_7: {\"result\":\"win\",\"time\":12.5}\ncoins: 300", log.Of(LogKind.Log));
    }

    [Fact]
    public void AnOfflineRecordSendsConnectionZeroAndAnErrorWithoutInfoSendsNull()
    {
        scene = new AdsScene();
        scene.WaitUntilReady();
        // The false flag becomes connection 0, and INTER is sent as "interstitial".
        AnalyticsManager.OnAdAvailable(new AdInfo("shop", EAdType.INTER, false, "not_available"));
        // With both the error and the ad info null, the error fields carry the text "NULL" and the
        // network reads "unknown"; the placement still comes from the AdInfo.
        AnalyticsManager.OnAdError(null, null, new AdInfo("unknown", EAdType.REWARDED, true, "available"));

        Assert.Equal(Ad("interstitial", "shop", 0, "not_available"),
            new Dictionary<string, object?>(scene.Last(MetricsService.ServiceName, "video_ads_available")));
        Assert.Equal(new Dictionary<string, object?>
        {
            ["network"] = "unknown",
            ["error_message"] = "NULL",
            ["error_code"] = "NULL",
            ["ad_load_failure_info"] = "NULL",
            ["placement"] = "unknown",
        }, scene.Last(MetricsService.ServiceName, "ad_display_error"));
    }

    /// <summary>
    /// The cases sit on the bucket edges. 5999 ms is still "1-5" and 6000 ms is the first in
    /// "5-10", while at the top 179999 ms is "120-180" and 180000 ms already "&gt;180".
    /// </summary>
    [Theory]
    [InlineData(0, "<1")]
    [InlineData(999, "<1")]
    [InlineData(1000, "1-5")]
    [InlineData(5999, "1-5")]
    [InlineData(6000, "5-10")]
    [InlineData(14999, "10-15")]
    [InlineData(59999, "50-60")]
    [InlineData(119999, "90-120")]
    [InlineData(179999, "120-180")]
    [InlineData(180000, ">180")]
    public void LatenciesFallInTheirBuckets(long millis, string bucket) =>
        Assert.Equal(bucket, AppMetricaComp.GetLatencyRange(millis));

    [Fact]
    public void ASecondAnalyticsManagerIsDestroyedAndTheFirstKeepsItsAdSubscriptions()
    {
        scene = new AdsScene();
        scene.WaitUntilRewardedLoaded();
        AdsSceneObjects.CreateAnalyticsManager();
        // Gives the second manager frames in which to start, log its error and be destroyed before
        // an ad is shown.
        scene.Host.RunFrames(2);
        Assert.Contains("Already have Analytics on scene!", log.Of(LogKind.Error));

        Assert.Equal(EResultCode.OK, ShowRewarded(scene.Caller, _ => { }, "shop"));
        // Exactly one record shows both that the first manager is still subscribed and that the
        // second does not send the event again.
        Assert.Single(scene.Records(MetricsService.ServiceName, "video_ads_started"));
    }
}
