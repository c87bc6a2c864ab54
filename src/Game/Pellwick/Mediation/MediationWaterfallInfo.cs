// How the mediation service filled (or failed to fill) one ad request: the waterfall's name,
// its test name and how long the request took.
namespace Pellwick;

public sealed record MediationWaterfallInfo(string Name, string TestName, long LatencyMillis);
