// The enabled 2D colliders of one world, so point queries need no scene walk.
using Platform.Engine;

namespace Platform.Physics;

internal sealed class ColliderRegistry
{
    private readonly List<Collider2D> colliders = new();
    private long nextSerial = 1;

    public IReadOnlyList<Collider2D> Colliders => colliders;

    /// <summary>Reused by queries on the main thread.</summary>
    public List<(Collider2D Collider, HitOrderKey Key)> Scratch { get; } = new();

    public static ColliderRegistry For(World world)
    {
        var registry = world.GetService<ColliderRegistry>();
        if (registry is not null) return registry;
        registry = new ColliderRegistry();
        world.SetService(registry);
        return registry;
    }

    public void Add(Collider2D collider)
    {
        if (collider.Serial == 0) collider.Serial = nextSerial++;
        if (!colliders.Contains(collider)) colliders.Add(collider);
    }

    public void Remove(Collider2D collider) => colliders.Remove(collider);
}
