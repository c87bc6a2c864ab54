// Stand-in for the game-analytics service: progression, design, resource and error events
// go to the local analytics sink under the service name "game_analytics".
namespace Platform.Analytics;

/// <summary>
/// Turns each kind of event into a parameter dictionary and passes it through Send to the current
/// AnalyticsSink, without asking for a flush. The sink is looked up on every call, so events follow
/// the current world. The only state is IsInitialized, which the event methods don't check, so they
/// record before Initialize too.
/// </summary>
public static class GameAnalyticsService
{
    public const string ServiceName = "game_analytics";

    public static bool IsInitialized { get; private set; }

    public static void Initialize()
    {
        IsInitialized = true;
        // Each call adds another "initialize" event; a null parameter set is stored as an empty
        // one.
        AnalyticsSink.Current.Record(ServiceName, "initialize", null, false);
    }

    public static void ProgressionEvent(string status, string progression) =>
        Send("progression", new Dictionary<string, object?> { ["status"] = status, ["progression"] = progression });

    public static void DesignEvent(string eventName, double? value = null)
    {
        var p = new Dictionary<string, object?> { ["event_id"] = eventName };
        // The key is left out when no value is given, so a passed 0 stays distinct from none.
        if (value.HasValue) p["value"] = value.Value;
        Send("design", p);
    }

    public static void ResourceEvent(string flow, string currency, double amount, string itemType, string itemId) =>
        Send("resource", new Dictionary<string, object?>
        {
            ["flow"] = flow,
            ["currency"] = currency,
            ["amount"] = amount,
            ["item_type"] = itemType,
            ["item_id"] = itemId,
        });

    public static void ErrorEvent(string severity, string message) =>
        Send("error", new Dictionary<string, object?> { ["severity"] = severity, ["message"] = message });

    private static void Send(string kind, Dictionary<string, object?> parameters) =>
        AnalyticsSink.Current.Record(ServiceName, kind, parameters, false);
}
