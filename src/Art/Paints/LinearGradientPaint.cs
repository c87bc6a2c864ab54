// A colour ramp along the line from one point to another, held at the ends.
using System.Numerics;

namespace Art.Paints;

public sealed class LinearGradientPaint(Vector2 from, Vector2 to, Vector4 start, Vector4 end) : IPaint
{
    private readonly Vector2 axis = (to - from) / MathF.Max(1e-6f, (to - from).LengthSquared());

    public Vector4 At(Vector2 p) => Vector4.Lerp(start, end, Math.Clamp(Vector2.Dot(p - from, axis), 0f, 1f));

    /// <summary>Top-to-bottom ramp between two rows.</summary>
    public static LinearGradientPaint Vertical(float top, float bottom, Vector4 start, Vector4 end) =>
        new(new Vector2(0, top), new Vector2(0, bottom), start, end);

    /// <summary>Left-to-right ramp between two columns.</summary>
    public static LinearGradientPaint Horizontal(float left, float right, Vector4 start, Vector4 end) =>
        new(new Vector2(left, 0), new Vector2(right, 0), start, end);
}
