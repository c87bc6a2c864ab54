// How the metrics service is activated: its app key and switches.
namespace FeldrunAnalytics;

public sealed record MetricsConfig(
    string ApiKey,
    bool CrashReporting,
    int SessionTimeoutSeconds,
    bool LocationTracking,
    bool Logs,
    bool HandleFirstActivationAsUpdate,
    bool DataSendingEnabled);
