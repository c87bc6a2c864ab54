// The raycasters of a world, asked in order for the one hit-test pass of each pointer event:
// interface elements first, then world colliders.
using System.Numerics;
using Platform.Engine;

namespace Platform.Input;

public sealed class PointerRaycasters
{
    private readonly List<IPointerRaycaster> raycasters = new();

    private PointerRaycasters()
    {
    }

    public static PointerRaycasters For(World world)
    {
        var r = world.GetService<PointerRaycasters>();
        if (r is not null) return r;
        r = new PointerRaycasters();
        world.SetService(r);
        return r;
    }

    public IReadOnlyList<IPointerRaycaster> All => raycasters;

    public void Add(IPointerRaycaster raycaster)
    {
        if (raycasters.Contains(raycaster)) return;
        var at = raycasters.Count;
        while (at > 0 && raycasters[at - 1].Order > raycaster.Order) at--;
        raycasters.Insert(at, raycaster);
    }

    public void Remove(IPointerRaycaster raycaster) => raycasters.Remove(raycaster);

    /// <summary>The top-most hit under the point; only interface elements when asked.</summary>
    public bool Raycast(Vector2 screen, out PointerHit hit, bool interfaceOnly = false)
    {
        foreach (var r in raycasters)
        {
            if (!r.Raycast(screen, out hit)) continue;
            if (interfaceOnly && !hit.IsInterface) continue;
            return true;
        }
        hit = default;
        return false;
    }
}
