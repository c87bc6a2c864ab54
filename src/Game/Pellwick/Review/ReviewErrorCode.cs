// The review flow's error codes; 0 is success.
namespace Pellwick;

public enum ReviewErrorCode
{
    NoError = 0,
    NoPlayStore = 1,
    PlayStoreNotFound = 2,
    InvalidRequest = 3,
    TimedOut = 4,
    ErrorUnknown = 5,
}
