// Whether the user is in a region whose privacy-consent rules apply.
namespace Pellwick;

public enum MediationConsentGeography
{
    Unknown,
    Gdpr,
    Other,
}
