// A failed load or display as the mediation service reports it.
namespace Pellwick;

public sealed record MediationErrorInfo(
    MediationErrorCode Code,
    string Message,
    string AdLoadFailureInfo,
    MediationWaterfallInfo? WaterfallInfo);
