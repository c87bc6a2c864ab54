// The current world's review service: the local stand-in unless a host or a test put another
// one in place.
using Platform.Engine;
using Platform.Services;

namespace Pellwick;

public static class ReviewFlow
{
    private static IReviewService? detached;

    public static IReviewService Current => WorldServices.Current<IReviewService>(ref detached, () => new LocalReviewService());

    /// <summary>Puts a service in place for the current world.</summary>
    public static void Use(IReviewService service) => World.Require().SetService(service);
}
