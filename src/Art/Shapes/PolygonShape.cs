// A simple polygon (convex or not) through the given corners.
using System.Numerics;

namespace Art.Shapes;

/// <summary>
/// Finds the distance to the nearest edge and, in the same pass over the edges, decides inside or
/// outside by counting crossings. The static builders only compute corners and go through the
/// constructor, so its minimum of three corners applies to them too.
/// </summary>
public sealed class PolygonShape : Shape
{
    private readonly Vector2[] points;

    public PolygonShape(params Vector2[] points)
    {
        if (points.Length < 3) throw new ArgumentException("A polygon needs at least three corners.", nameof(points));
        // The array is kept, not copied, while Bounds is computed once; changing the corners
        // afterwards would leave Bounds out of step with Distance.
        this.points = points;
        Bounds = ShapeBounds.Of(points);
    }

    public override ShapeBounds Bounds { get; }

    public override float Distance(Vector2 p)
    {
        var v = points;
        var d = Vector2.DistanceSquared(p, v[0]);
        var sign = 1f;
        // j trails i and starts at the last corner, so the closing edge is included.
        for (int i = 0, j = v.Length - 1; i < v.Length; j = i, i++)
        {
            var e = v[j] - v[i];
            var w = p - v[i];
            var t = Math.Clamp(Vector2.Dot(w, e) / Vector2.Dot(e, e), 0f, 1f);
            d = MathF.Min(d, (w - e * t).LengthSquared());
            var c1 = p.Y >= v[i].Y;
            var c2 = p.Y < v[j].Y;
            var c3 = e.X * w.Y > e.Y * w.X;
            // Each edge that crosses the point's row on one particular side of it flips the sign;
            // an odd number of flips means inside, which also holds for concave outlines.
            if ((c1 && c2 && c3) || (!c1 && !c2 && !c3)) sign = -sign;
        }
        return sign * MathF.Sqrt(d);
    }

    /// <summary>A regular star of the given points, the first point straight up.</summary>
    public static PolygonShape Star(Vector2 centre, float outer, float inner, int count, float rotationDegrees = 0)
    {
        var corners = new Vector2[count * 2];
        for (var i = 0; i < corners.Length; i++)
        {
            // Outer and inner corners alternate at half steps: a count of 5 gives -90, -54, -18
            // and so on, where -90 is up because Y points down.
            var angle = (rotationDegrees - 90f + i * 180f / count) * MathF.PI / 180f;
            var r = i % 2 == 0 ? outer : inner;
            corners[i] = centre + new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * r;
        }
        return new PolygonShape(corners);
    }

    /// <summary>A regular polygon with the given number of sides, a corner straight up.</summary>
    public static PolygonShape Regular(Vector2 centre, float radius, int sides, float rotationDegrees = 0)
    {
        var corners = new Vector2[sides];
        for (var i = 0; i < sides; i++)
        {
            var angle = (rotationDegrees - 90f + i * 360f / sides) * MathF.PI / 180f;
            corners[i] = centre + new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * radius;
        }
        return new PolygonShape(corners);
    }
}
