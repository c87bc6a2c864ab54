// The current world's service of a kind, made and registered on first use; code running with no
// world (a tool, a test before its host) gets one kept aside for it. A service belongs to its
// world, so what one world left in it never reaches the next.
using Platform.Engine;

namespace Platform.Services;

public static class WorldServices
{
    public static T Current<T>(ref T? detached, Func<T> create) where T : class
    {
        var world = World.Current;
        if (world is null) return detached ??= create();
        var service = world.GetService<T>();
        if (service is not null) return service;
        service = create();
        world.SetService(service);
        return service;
    }
}
