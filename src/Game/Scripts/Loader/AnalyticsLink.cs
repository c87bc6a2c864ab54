// Start-up's view of the ads and analytics managers until they join the loader scene: whether
// the ads manager is ready, and the analytics manager's existence, initialisation and events.
internal static class AnalyticsLink
{
    public static Func<bool> AdsReady { get; set; } = () => true;

    public static bool Exists => Platform.Analytics.AnalyticsSink.Current is not null;

    public static void Init()
    {
    }

    public static void CustomEvent(string eventName, Dictionary<string, object> parameters, bool flush) =>
        Platform.Analytics.AnalyticsSink.Current.Record("metrica", eventName, parameters!, flush);
}
