// Local stand-in for the app-analytics service: its dependency check completes on a worker
// thread, and its events go to the local analytics sink under the service name "app_analytics".
using Platform.Analytics;

namespace FeldrunAnalytics;

public static class AppAnalyticsService
{
    public const string ServiceName = "app_analytics";

    private static volatile bool collectionEnabled;

    /// <summary>What the dependency check answers; a test may make it fail.</summary>
    public static DependencyStatus CheckResult { get; set; } = DependencyStatus.Available;

    public static bool CollectionEnabled => collectionEnabled;

    public static Task<DependencyStatus> CheckAndFixDependenciesAsync()
    {
        var result = CheckResult;
        return Task.Run(() => result);
    }

    public static void SetAnalyticsCollectionEnabled(bool enabled) => collectionEnabled = enabled;

    public static void LogEvent(string eventName, params (string Name, object Value)[] parameters)
    {
        var copy = new Dictionary<string, object?>();
        foreach (var (name, value) in parameters) copy[name] = value;
        AnalyticsSink.Current.Record(ServiceName, eventName, copy, false);
    }
}
