// An axis-aligned ellipse (an approximate distance, exact enough for edge smoothing).
using System.Numerics;

namespace Art.Shapes;

public sealed class EllipseShape(Vector2 centre, float radiusX, float radiusY) : Shape
{
    public override float Distance(Vector2 p)
    {
        var q = p - centre;
        var r = new Vector2(radiusX, radiusY);
        var k0 = (q / r).Length();
        var k1 = (q / (r * r)).Length();
        // At the centre the formula below would be 0/0; the shorter radius is the depth there.
        if (k1 < 1e-6f) return -MathF.Min(radiusX, radiusY);
        // k0 is 1 on the edge, so the sign changes there; k1 scales the result to approximate
        // pixels.
        return k0 * (k0 - 1f) / k1;
    }

    public override ShapeBounds Bounds => ShapeBounds.Around(centre, radiusX, radiusY);
}
