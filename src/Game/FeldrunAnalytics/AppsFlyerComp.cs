// The attribution companion of the analytics manager: starts the attribution service with the
// developer key from the ads settings and reports every ad impression's revenue to it. Its
// conversion callbacks only write the log.
using System.Globalization;
using Pellwick;
using Platform.Diagnostics;
using Platform.Objects;

namespace FeldrunAnalytics;

/// <summary>
/// Configures and starts AttributionService, then forwards game events and ad revenue to it. Init
/// passes this component as the receiver, so the conversion callback already arrives while Init is
/// running. Revenue comes from the mediation service's four ad formats, and revenueService holds
/// the instance subscribed to until OnDestroy detaches from it. The game event methods need no
/// subscription and simply send when called.
/// </summary>
public sealed class AppsFlyerComp : Behaviour, IAttributionReceiver
{
    /// <summary>The attribution service's name for the ad-mediation service in use.</summary>
    public const string MediationNetwork = "local_mediation";

    public bool bIsDebug;

    private IAdMediationService? revenueService;

    public void Init()
    {
        // Has to precede Start, which checks the debug flag to decide whether to log. A false
        // value leaves the service's flag as it was.
        if (bIsDebug) AttributionService.SetDebug(true);
        // Registers the receiver that Start answers, so it must come first. A missing asset or key
        // is passed as an empty string, which the service only warns about.
        AttributionService.Init(MAXCustomSettings.Load()?.AppsFlyerDevKey ?? string.Empty, this);
        AttributionService.EnableConsentDataCollection(true);
        AttributionService.Start();
        // A repeated Init runs the service start again but stops here, since a second subscription
        // would report each impression twice.
        if (revenueService is not null) return;
        var service = revenueService = AdMediation.Current;
        service.Interstitial.RevenuePaid += OnAdRevenuePaid;
        service.Rewarded.RevenuePaid += OnAdRevenuePaid;
        service.Banner.RevenuePaid += OnAdRevenuePaid;
        service.MRec.RevenuePaid += OnAdRevenuePaid;
    }

    public void OnRewardedShown(string Placement) =>
        AttributionService.SendEvent("RV_finish", new Dictionary<string, string> { ["Placement"] = Placement });

    /// <summary>
    /// Null stands for no parameters, and SendEvent records an empty set for it.
    /// </summary>
    public void OnInterShown() => AttributionService.SendEvent("IT_finish", null);

    public void GameStart() => AttributionService.SendEvent("CombatStart", null);

    /// <summary>
    /// The service takes text values only, and the invariant culture keeps the numbers' form
    /// independent of the device locale.
    /// </summary>
    public void GameEnd(int Place, int Kills) =>
        AttributionService.SendEvent("CombatEnd", new Dictionary<string, string>
        {
            ["Place"] = Place.ToString(CultureInfo.InvariantCulture),
            ["Kills"] = Kills.ToString(CultureInfo.InvariantCulture),
        });

    public void OnConversionDataSuccess(string conversionData) => Log.Info("[Feldrun] Attribution conversion data: " + conversionData);

    public void OnConversionDataFail(string error) => Log.Info("[Feldrun] Attribution conversion data failed: " + error);

    public void OnAppOpenAttribution(string attributionData) => Log.Info("[Feldrun] Attribution app open: " + attributionData);

    public void OnAppOpenAttributionFailure(string error) => Log.Info("[Feldrun] Attribution app open failed: " + error);

    protected override void OnDestroy()
    {
        // Null means Init never subscribed or the handlers are already detached, so there is
        // nothing to undo.
        if (revenueService is not { } service) return;
        revenueService = null;
        service.Interstitial.RevenuePaid -= OnAdRevenuePaid;
        service.Rewarded.RevenuePaid -= OnAdRevenuePaid;
        service.Banner.RevenuePaid -= OnAdRevenuePaid;
        service.MRec.RevenuePaid -= OnAdRevenuePaid;
    }

    /// <summary>
    /// NetworkName is the network that filled the ad, while MediationNetwork is the same for every
    /// impression. The ad unit and format travel as extra parameters, which LogAdRevenue merges
    /// into the same record.
    /// </summary>
    private void OnAdRevenuePaid(string unit, MediationAdInfo info) =>
        AttributionService.LogAdRevenue(
            new AttributionAdRevenue(info.NetworkName, MediationNetwork, AppMetricaComp.Currency, info.Revenue),
            new Dictionary<string, string>
            {
                ["custom_AdUnitIdentifier"] = info.AdUnitIdentifier,
                ["ad_type"] = info.AdFormat,
            });
}
