// Local stand-in for the attribution service: it starts with a developer key, answers every
// install as organic, and writes ad revenue and events to the local analytics sink under the
// service name "attribution".
using Platform.Analytics;
using Platform.Diagnostics;

namespace FeldrunAnalytics;

/// <summary>
/// Holds its debug flag, consent flag and receiver in static state shared by the whole process.
/// Callers set the debug flag and call Init before Start, because Start reads both. Events and
/// revenue are copied into fresh dictionaries and recorded in the current analytics sink, without
/// consulting that state.
/// </summary>
public static class AttributionService
{
    public const string ServiceName = "attribution";
    public const string OrganicConversion = "{\"af_status\":\"Organic\"}";

    private static IAttributionReceiver? receiver;

    public static bool IsDebug { get; private set; }

    public static bool IsStarted { get; private set; }

    public static bool CollectsConsentData { get; private set; }

    public static void SetDebug(bool on) => IsDebug = on;

    /// <summary>
    /// A later call replaces the receiver. An empty key only logs a warning and doesn't prevent
    /// Start.
    /// </summary>
    public static void Init(string devKey, IAttributionReceiver? conversionReceiver)
    {
        receiver = conversionReceiver;
        if (string.IsNullOrEmpty(devKey)) Log.Warning("[Feldrun] The attribution service has no developer key.");
    }

    public static void EnableConsentDataCollection(bool on) => CollectsConsentData = on;

    public static void Start()
    {
        IsStarted = true;
        if (IsDebug) Log.Info("[Feldrun] Attribution service started.");
        // Runs synchronously inside Start and again on each further Start, so the receiver must be
        // ready by then. A null receiver is skipped.
        receiver?.OnConversionDataSuccess(OrganicConversion);
    }

    public static void LogAdRevenue(AttributionAdRevenue revenue, IReadOnlyDictionary<string, string> extra)
    {
        var parameters = new Dictionary<string, object?>
        {
            ["monetization_network"] = revenue.MonetizationNetwork,
            ["mediation_network"] = revenue.MediationNetwork,
            ["currency"] = revenue.Currency,
            ["revenue"] = revenue.Revenue,
        };
        // Extras are written last, so an extra named "revenue" would replace the amount set above.
        foreach (var (key, value) in extra) parameters[key] = value;
        AnalyticsSink.Current.Record(ServiceName, "ad_revenue", parameters, false);
    }

    public static void SendEvent(string eventName, IReadOnlyDictionary<string, string>? parameters)
    {
        var copy = new Dictionary<string, object?>();
        if (parameters is not null) foreach (var (key, value) in parameters) copy[key] = value;
        AnalyticsSink.Current.Record(ServiceName, eventName, copy, false);
    }
}
