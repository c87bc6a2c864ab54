// The part two shapes share.
using System.Numerics;

namespace Art.Shapes;

public sealed class IntersectShape(Shape a, Shape b) : Shape
{
    /// <summary>
    /// The larger distance decides, so a point is inside only when it is inside both.
    /// </summary>
    public override float Distance(Vector2 p) => MathF.Max(a.Distance(p), b.Distance(p));

    public override ShapeBounds Bounds => a.Bounds.Intersect(b.Bounds);
}
