// One analytics event as the local sink keeps it: which service it went to, its name, its
// parameters as sent, whether the sender asked for a flush, and when (UTC).
namespace Platform.Analytics;

public sealed record AnalyticsRecord(string Service, string Event, IReadOnlyDictionary<string, object?> Parameters, bool Flush, DateTime Time);
