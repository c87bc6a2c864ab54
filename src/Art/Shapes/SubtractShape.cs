// A shape with another cut out of it.
using System.Numerics;

namespace Art.Shapes;

public sealed class SubtractShape(Shape shape, Shape hole) : Shape
{
    public override float Distance(Vector2 p) => MathF.Max(shape.Distance(p), -hole.Distance(p));

    public override ShapeBounds Bounds => shape.Bounds;
}
