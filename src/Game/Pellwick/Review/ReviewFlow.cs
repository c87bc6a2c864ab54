// The current world's review service: the local stand-in unless a host or a test put another
// one in place.
using Platform.Engine;

namespace Pellwick;

public static class ReviewFlow
{
    private static IReviewService? detached;

    public static IReviewService Current
    {
        get
        {
            var world = World.Current;
            if (world is null) return detached ??= new LocalReviewService();
            var service = world.GetService<IReviewService>();
            if (service is not null) return service;
            service = new LocalReviewService();
            world.SetService(service);
            return service;
        }
    }

    /// <summary>Puts a service in place for the current world.</summary>
    public static void Use(IReviewService service) => World.Require().SetService(service);
}
