// The current world's ad-mediation service: the local stand-in, configured from the ads
// settings asset on first use, unless a host or a test put another one in place.
using Platform.Engine;
using Platform.Services;

namespace Pellwick;

public static class AdMediation
{
    private static IAdMediationService? detached;

    public static IAdMediationService Current => WorldServices.Current<IAdMediationService>(ref detached, () => new LocalAdMediationService(MAXCustomSettings.Load()?.LocalMediation));

    /// <summary>Puts a service in place for the current world.</summary>
    public static void Use(IAdMediationService service) => World.Require().SetService(service);
}
