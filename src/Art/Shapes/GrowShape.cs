// A shape grown outwards (or shrunk, for a negative distance) by a fixed distance.
using System.Numerics;

namespace Art.Shapes;

public sealed class GrowShape(Shape shape, float distance) : Shape
{
    public override float Distance(Vector2 p) => shape.Distance(p) - distance;

    public override ShapeBounds Bounds => shape.Bounds.Expand(MathF.Max(0, distance));
}
