// A rectangle collider: Size in the object's own units around Offset, turned and scaled with the object.
using System.Numerics;
using Platform.Mathematics;
using Platform.Objects;

namespace Platform.Physics;

/// <summary>
/// Tests points against a rectangle that its transform may turn or scale: Contains works in local
/// space, while Bounds gives the enclosing world box.
/// </summary>
public sealed class BoxCollider2D : Collider2D
{
    [field: SerializeField]
    public Vector2 Size { get; set; } = Vector2.One;

    public override Rect Bounds
    {
        get
        {
            var m = Transform.LocalToWorld;
            var h = Size / 2;
            var a = Vector2.Transform(Offset + new Vector2(-h.X, -h.Y), m);
            var b = Vector2.Transform(Offset + new Vector2(h.X, -h.Y), m);
            var c = Vector2.Transform(Offset + new Vector2(h.X, h.Y), m);
            var d = Vector2.Transform(Offset + new Vector2(-h.X, h.Y), m);
            // All four corners count because rotation moves the extremes: a 1 by 1 box turned 45
            // degrees has bounds about 1.41 wide.
            return Rect.FromMinMax(Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d)), Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d)));
        }
    }

    protected override bool Contains(Vector2 world)
    {
        if (!TryToLocal(world, out var local)) return false;
        var d = Vector2.Abs(local - Offset);
        // Points on the edge count as inside, and Abs lets a negative Size work.
        var h = Vector2.Abs(Size) / 2;
        return d.X <= h.X && d.Y <= h.Y;
    }
}
