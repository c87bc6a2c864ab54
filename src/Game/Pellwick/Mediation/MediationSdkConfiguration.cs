// What the mediation service reports when it has started.
namespace Pellwick;

public sealed record MediationSdkConfiguration(MediationConsentGeography ConsentFlowUserGeography);
