// What the mediation service tells about one ad: its unit, format, the network that filled it,
// the revenue it earned (in US dollars) and the waterfall that served it.
namespace Pellwick;

public sealed record MediationAdInfo(
    string AdUnitIdentifier,
    string AdFormat,
    string NetworkName,
    string? Placement,
    double Revenue,
    MediationWaterfallInfo? WaterfallInfo);
