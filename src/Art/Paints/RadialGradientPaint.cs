// A colour ramp outwards from a centre, optionally stretched into an ellipse.
using System.Numerics;

namespace Art.Paints;

public sealed class RadialGradientPaint(Vector2 centre, Vector2 radius, Vector4 inner, Vector4 outer, float power = 1f) : IPaint
{
    public RadialGradientPaint(Vector2 centre, float radius, Vector4 inner, Vector4 outer, float power = 1f)
        : this(centre, new Vector2(radius), inner, outer, power) { }

    public Vector4 At(Vector2 p)
    {
        var t = Math.Clamp(((p - centre) / radius).Length(), 0f, 1f);
        return Vector4.Lerp(inner, outer, power == 1f ? t : MathF.Pow(t, power));
    }
}
