// A 2D shape on a game object that pointer hits and point queries find. While enabled (and
// its object active) it is listed with its world's collider registry.
using System.Numerics;
using Platform.Engine;
using Platform.Mathematics;
using Platform.Objects;

namespace Platform.Physics;

public abstract class Collider2D : Behaviour
{
    private ColliderRegistry? registry;

    /// <summary>The shape's centre in the object's own units.</summary>
    [field: SerializeField]
    public Vector2 Offset { get; set; }

    /// <summary>Marks a sensor; point queries still find triggers.</summary>
    [field: SerializeField]
    public bool IsTrigger { get; set; }

    /// <summary>The world-space box around the shape.</summary>
    public abstract Rect Bounds { get; }

    internal long Serial { get; set; }

    /// <summary>Whether the world point lies inside the shape; false while disabled, inactive or destroyed.</summary>
    public bool OverlapPoint(Vector2 world) => IsActiveAndEnabled && Contains(world);

    /// <summary>Whether the world point lies inside the shape, regardless of enabled state.</summary>
    protected abstract bool Contains(Vector2 world);

    /// <summary>The world point in the object's own units, or false when its transform squashes it flat.</summary>
    protected bool TryToLocal(Vector2 world, out Vector2 local)
    {
        if (!Matrix3x2.Invert(Transform.LocalToWorld, out var inverse))
        {
            local = default;
            return false;
        }
        local = Vector2.Transform(world, inverse);
        return true;
    }

    protected internal sealed override void OnEnable()
    {
        var world = World.Current;
        if (world is null) return;
        registry = ColliderRegistry.For(world);
        registry.Add(this);
    }

    protected internal sealed override void OnDisable()
    {
        registry?.Remove(this);
        registry = null;
    }
}
