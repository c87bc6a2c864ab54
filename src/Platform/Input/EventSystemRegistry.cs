// The enabled event systems of a world, in the order they were enabled; the first is current.
using Platform.Engine;

namespace Platform.Input;

internal sealed class EventSystemRegistry
{
    private readonly List<EventSystem> systems = new();

    public EventSystem? Current => systems.Count > 0 ? systems[0] : null;

    public static EventSystemRegistry For(World world)
    {
        var r = world.GetService<EventSystemRegistry>();
        if (r is not null) return r;
        r = new EventSystemRegistry();
        world.SetService(r);
        return r;
    }

    public void Add(EventSystem system)
    {
        if (!systems.Contains(system)) systems.Add(system);
    }

    public void Remove(EventSystem system) => systems.Remove(system);
}
