// Error codes of the ad-mediation service. Two of them mean that showing another ad for the
// same request would fail the same way (an ad already on screen, showing not allowed now).
namespace Pellwick;

public enum MediationErrorCode
{
    Unspecified = -1,
    NoFill = 204,
    NetworkError = -1000,
    NetworkTimeout = -1001,
    NoNetwork = -1009,
    FullscreenAdAlreadyShowing = -23,
    FullscreenAdNotReady = -24,
    AdLoadFailed = -5001,
    FullscreenAdNotAllowed = -5602,
}
