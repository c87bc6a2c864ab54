// Why the consent flow could not be shown.
namespace Pellwick;

public sealed record MediationConsentError(int Code, string Message);
