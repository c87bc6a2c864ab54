// A disc.
using System.Numerics;

namespace Art.Shapes;

/// <summary>
/// Subtracts the radius from the distance to the centre, so the centre itself gives -radius.
/// </summary>
public sealed class CircleShape(Vector2 centre, float radius) : Shape
{
    public override float Distance(Vector2 p) => Vector2.Distance(p, centre) - radius;

    public override ShapeBounds Bounds => ShapeBounds.Around(centre, radius, radius);
}
