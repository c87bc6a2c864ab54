// The current world's purchase service: the local stand-in unless a host or a test put another
// one in place. It belongs to its world, so a purchase left waiting by a world that is gone never
// keeps the next one busy.
using Platform.Engine;
using Platform.Services;

namespace Purchasing;

public static class PurchaseServices
{
    private static IPurchaseService? detached;

    public static IPurchaseService Current => WorldServices.Current<IPurchaseService>(ref detached, () => new LocalPurchaseService());

    /// <summary>Puts a service in place for the current world; null goes back to a fresh local stand-in.</summary>
    public static void Use(IPurchaseService? service)
    {
        var world = World.Require();
        if (service is null) world.SetService<IPurchaseService>(new LocalPurchaseService());
        else world.SetService(service);
    }
}
