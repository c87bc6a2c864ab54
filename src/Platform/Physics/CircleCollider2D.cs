// A circle collider: Radius in the object's own units, scaled by the larger of its world scales,
// centred on Offset (which turns and scales with the object).
using System.Numerics;
using Platform.Mathematics;
using Platform.Objects;

namespace Platform.Physics;

public sealed class CircleCollider2D : Collider2D
{
    [field: SerializeField]
    public float Radius { get; set; } = 0.5f;

    public Vector2 WorldCentre => Transform.TransformPoint(Offset);

    public float WorldRadius
    {
        get
        {
            var s = Transform.LossyScale;
            return MathF.Abs(Radius) * MathF.Max(MathF.Abs(s.X), MathF.Abs(s.Y));
        }
    }

    public override Rect Bounds
    {
        get
        {
            var c = WorldCentre;
            var r = WorldRadius;
            return new Rect(c.X - r, c.Y - r, 2 * r, 2 * r);
        }
    }

    protected override bool Contains(Vector2 world)
    {
        var r = WorldRadius;
        return Vector2.DistanceSquared(world, WorldCentre) <= r * r;
    }
}
