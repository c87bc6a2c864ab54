// The current world's ad-mediation service: the local stand-in, configured from the ads
// settings asset on first use, unless a host or a test put another one in place.
using Platform.Engine;

namespace Pellwick;

public static class AdMediation
{
    private static IAdMediationService? detached;

    public static IAdMediationService Current
    {
        get
        {
            var world = World.Current;
            if (world is null) return detached ??= new LocalAdMediationService();
            var service = world.GetService<IAdMediationService>();
            if (service is not null) return service;
            service = new LocalAdMediationService(MAXCustomSettings.Load()?.LocalMediation);
            world.SetService(service);
            return service;
        }
    }

    /// <summary>Puts a service in place for the current world.</summary>
    public static void Use(IAdMediationService service) => World.Require().SetService(service);
}
