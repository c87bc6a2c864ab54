// A thick circular arc with round ends, from one angle to another (degrees, clockwise from +X in
// image coordinates, Y down).
using System.Numerics;

namespace Art.Shapes;

public sealed class ArcShape(Vector2 centre, float radius, float fromDegrees, float toDegrees, float thickness) : Shape
{
    public override float Distance(Vector2 p)
    {
        var q = p - centre;
        var angle = MathF.Atan2(q.Y, q.X) * 180f / MathF.PI;
        var span = Normalize(toDegrees - fromDegrees);
        var rel = Normalize(angle - fromDegrees);
        if (rel <= span) return MathF.Abs(q.Length() - radius) - thickness / 2;
        var a = Point(fromDegrees);
        var b = Point(toDegrees);
        return MathF.Min(Vector2.Distance(p, a), Vector2.Distance(p, b)) - thickness / 2;
    }

    public override ShapeBounds Bounds => ShapeBounds.Around(centre, radius + thickness, radius + thickness);

    /// <summary>The point of the arc's centre line at an angle.</summary>
    public Vector2 Point(float degrees)
    {
        var r = degrees * MathF.PI / 180f;
        return centre + new Vector2(MathF.Cos(r), MathF.Sin(r)) * radius;
    }

    private static float Normalize(float degrees)
    {
        var d = degrees % 360f;
        return d < 0 ? d + 360f : d;
    }
}
