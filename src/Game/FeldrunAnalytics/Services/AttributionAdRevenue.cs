// One ad impression's revenue as the attribution service takes it.
namespace FeldrunAnalytics;

public sealed record AttributionAdRevenue(string MonetizationNetwork, string MediationNetwork, string Currency, double Revenue);
