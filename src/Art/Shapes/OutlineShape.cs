// A band of a given width centred on another shape's edge.
using System.Numerics;

namespace Art.Shapes;

public sealed class OutlineShape(Shape shape, float width) : Shape
{
    public override float Distance(Vector2 p) => MathF.Abs(shape.Distance(p)) - width / 2;

    public override ShapeBounds Bounds => shape.Bounds.Expand(width / 2);
}
