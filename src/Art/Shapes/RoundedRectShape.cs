// A rectangle with rounded corners, given by its left, top, right and bottom edges.
using System.Numerics;

namespace Art.Shapes;

public sealed class RoundedRectShape : Shape
{
    private readonly Vector2 centre;
    private readonly Vector2 half;
    private readonly float radius;

    public RoundedRectShape(float left, float top, float right, float bottom, float radius)
    {
        centre = new Vector2((left + right) / 2, (top + bottom) / 2);
        half = new Vector2(MathF.Abs(right - left) / 2, MathF.Abs(bottom - top) / 2);
        // Limited to half the shorter side so the corner arcs cannot overlap: a 40 by 20 box asked
        // for radius 15 gets 10.
        this.radius = Math.Clamp(radius, 0, MathF.Min(half.X, half.Y));
    }

    public override float Distance(Vector2 p)
    {
        // Symmetry folds the point into one quadrant, measured from that corner's arc centre.
        var q = Vector2.Abs(p - centre) - half + new Vector2(radius);
        // The first term acts outside the inner box, the second inside it. For a 40 by 20 box with
        // radius 4, the centre gives q (-16, -6) and a distance of -10.
        return Vector2.Max(q, Vector2.Zero).Length() + MathF.Min(MathF.Max(q.X, q.Y), 0) - radius;
    }

    public override ShapeBounds Bounds => new(centre - half, centre + half);
}
