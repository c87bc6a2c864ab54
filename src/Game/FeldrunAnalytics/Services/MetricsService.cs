// Local stand-in for the metrics service: events arrive as a name and a JSON object text and
// go, with ad revenue and user-profile attributes, to the local analytics sink under the
// service name "metrics".
using Newtonsoft.Json.Linq;
using Platform.Analytics;
using Platform.Data;
using Platform.Diagnostics;

namespace FeldrunAnalytics;

public static class MetricsService
{
    public const string ServiceName = "metrics";

    public static MetricsConfig? Configuration { get; private set; }

    public static bool IsActivated => Configuration is not null;

    public static void Activate(MetricsConfig config)
    {
        Configuration = config;
        if (config.Logs) Log.Info("[Feldrun] Metrics service activated.");
    }

    /// <summary>Reports an event whose parameters are one JSON object; a flush sends the buffered events at once.</summary>
    public static void ReportEvent(string eventName, string json, bool flush)
    {
        Dictionary<string, object?> parameters;
        try
        {
            parameters = GameJson.Parse(json, "metrics event " + eventName, parseDates: false) is JObject o ? ToDictionary(o) : new();
        }
        catch (DataFileException e)
        {
            Log.Warning("[Feldrun] " + e.Message);
            parameters = new Dictionary<string, object?>();
        }
        AnalyticsSink.Current.Record(ServiceName, eventName, parameters, flush);
    }

    public static void ReportAdRevenue(double revenue, string currency) =>
        AnalyticsSink.Current.Record(ServiceName, "ad_revenue", new Dictionary<string, object?>
        {
            ["revenue"] = revenue,
            ["currency"] = currency,
        }, false);

    public static void ReportUserProfileAttribute(string name, string value) =>
        AnalyticsSink.Current.Record(ServiceName, "user_profile", new Dictionary<string, object?> { [name] = value }, true);

    private static Dictionary<string, object?> ToDictionary(JObject o)
    {
        var result = new Dictionary<string, object?>(StringComparer.Ordinal);
        foreach (var property in o.Properties()) result[property.Name] = ToValue(property.Value);
        return result;
    }

    private static object? ToValue(JToken token) => token switch
    {
        JObject o => ToDictionary(o),
        JArray a => a.Select(ToValue).ToList(),
        JValue v => v.Value,
        _ => token.ToString(),
    };
}
