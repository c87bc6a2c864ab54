/*
 * Builds the scene that ads tests run in, in a fixed order: the mediation service is configured
 * and installed, and only then is the Loader scene loaded, whose callback creates the managers.
 * Tests then call one of the WaitUntil methods, which run the host until the manager or an ad is
 * ready, and read what was sent through Records and Last. The ads manager, the mediation service
 * and the analytics sink are reached through statics, while the host belongs to this object and
 * ends with Dispose.
 */
using FeldrunAnalytics;
using Pellwick;
using Platform.Analytics;
using Platform.Hosting;
using Platform.Input;
using Platform.Objects;
using Platform.Resources;
using TalvenorEngine;

namespace Game.Tests.Ads;

/// <summary>
/// A headless host with the loader's ads objects (event system, analytics manager, ads manager)
/// over a local mediation service set up from the packaged settings, which a test may adjust.
/// </summary>
internal sealed class AdsScene : IDisposable
{
    public const string RewardedUnit = "local-rewarded";
    public const string InterstitialUnit = "local-interstitial";

    /// <summary>
    /// The configure callback runs before the service is built from the settings, and build runs
    /// inside the scene callback after the managers have been created.
    /// </summary>
    public AdsScene(Action<LocalMediationSettings>? configure = null, bool withAnalytics = true, Action? build = null)
    {
        CardArtCatalog.Register(ResourceStore.Current.Catalog);
        var settings = (MAXCustomSettings.Load() ?? throw new InvalidOperationException("The ads settings asset is missing.")).LocalMediation.Copy();
        configure?.Invoke(settings);
        Service = new LocalAdMediationService(settings);
        AdMediation.Use(Service);
        Host.World.Scenes.Register("Loader", _ =>
        {
            new GameObject("EventSystem").AddComponent<EventSystem>();
            if (withAnalytics) AdsSceneObjects.CreateAnalyticsManager();
            AdsSceneObjects.CreateAdsManager();
            build?.Invoke();
        });
        Host.World.Scenes.LoadScene("Loader");
        Caller = new GameObject("Caller");
    }

    /// <summary>
    /// Set by an initialiser, so the host exists before the constructor body uses the resource
    /// store and the world.
    /// </summary>
    public HeadlessHost Host { get; } = new();

    public LocalAdMediationService Service { get; }

    /// <summary>The object that stands for the window asking for an ad.</summary>
    public GameObject Caller { get; }

    public AdsManager Manager => AdsManager.Instance;

    public void WaitUntilReady() => Host.RunUntil(() => AdsManager.Ready, "the ads manager to be ready", 600);

    public void WaitUntilRewardedLoaded()
    {
        WaitUntilReady();
        Host.RunUntil(() => AdsManager.HasLoadedAd(AdsManager.EAdType.REWARDED), "a rewarded ad to load", 600);
    }

    public void WaitUntilInterstitialLoaded()
    {
        WaitUntilReady();
        Host.RunUntil(() => Service.ReadyCount(InterstitialUnit) > 0, "an interstitial to load", 600);
    }

    public SponsoredBreakView View => Service.View ?? throw new InvalidOperationException("No ad was shown.");

    /// <summary>
    /// The filter is lazy: it runs when the result is enumerated, not when this method is called.
    /// </summary>
    public IEnumerable<AnalyticsRecord> Records(string service, string eventName) =>
        AnalyticsSink.Current.Records.Where(r => r.Service == service && r.Event == eventName);

    /// <summary>
    /// Throws when no such record exists, so a missing event fails the test here.
    /// </summary>
    public IReadOnlyDictionary<string, object?> Last(string service, string eventName) =>
        Records(service, eventName).Last().Parameters;

    public void Dispose() => Host.Dispose();
}
