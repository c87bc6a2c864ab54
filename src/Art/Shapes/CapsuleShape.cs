// A thick line segment with round ends.
using System.Numerics;

namespace Art.Shapes;

public sealed class CapsuleShape(Vector2 a, Vector2 b, float radius) : Shape
{
    public override float Distance(Vector2 p)
    {
        var pa = p - a;
        var ba = b - a;
        var len = Vector2.Dot(ba, ba);
        // Position of the nearest point along the segment, held to its ends so the caps come out
        // round; a segment of almost no length uses a, avoiding division by zero.
        var t = len < 1e-6f ? 0f : Math.Clamp(Vector2.Dot(pa, ba) / len, 0f, 1f);
        return (pa - ba * t).Length() - radius;
    }

    public override ShapeBounds Bounds => new ShapeBounds(Vector2.Min(a, b), Vector2.Max(a, b)).Expand(radius);
}
