// Arithmetic and geometry helpers for scene-data bindings and the table's card layout. Whole
// numbers wrap on overflow and never throw: a divisor of 0 gives 0 for the quotient and the
// left value for the remainder, and the one overflowing division (the smallest value by -1)
// wraps like the other operations. Real numbers follow floating-point rules (a division by 0
// gives an infinity or not-a-number).
using System.Numerics;
using Modules;

namespace TalvenorEngine;

public static class Maths
{
    public const float PI = 3.1415927f;
    public const float Rad2Deg = 57.29578f;
    public const float Deg2Rad = 0.017453292f;

    [SceneCallable]
    public static int Add(int left, int right) => unchecked(left + right);

    [SceneCallable]
    public static float Add(float left, float right) => left + right;

    [SceneCallable]
    public static int Remove(int left, int right) => unchecked(left - right);

    [SceneCallable]
    public static float Remove(float left, float right) => left - right;

    [SceneCallable]
    public static int Multiple(int left, int right) => unchecked(left * right);

    [SceneCallable]
    public static float Multiple(float left, float right) => left * right;

    /// <summary>The quotient truncated toward zero; 0 for a divisor of 0.</summary>
    [SceneCallable]
    public static int Divide(int left, int right) => right switch
    {
        0 => 0,
        -1 => unchecked(-left),
        _ => left / right,
    };

    [SceneCallable]
    public static float Divide(float left, float right) => left / right;

    /// <summary>The remainder with the sign of the left value; the left value for a divisor of 0.</summary>
    [SceneCallable]
    public static int Multiplicity(int left, int right) => right switch
    {
        0 => left,
        -1 => 0,
        _ => left % right,
    };

    [SceneCallable]
    public static float Multiplicity(float left, float right) => left % right;

    [SceneCallable]
    public static float Cos(float radians) => MathF.Cos(radians);

    [SceneCallable]
    public static double Cos(double radians) => Math.Cos(radians);

    [SceneCallable]
    public static float Sin(float radians) => MathF.Sin(radians);

    [SceneCallable]
    public static double Sin(double radians) => Math.Sin(radians);

    /// <summary>The cosine of an angle in degrees.</summary>
    [SceneCallable]
    public static float CosRad2Deg(float degrees) => MathF.Cos(degrees / Rad2Deg);

    /// <summary>The sine of an angle in degrees.</summary>
    [SceneCallable]
    public static float SinRad2Deg(float degrees) => MathF.Sin(degrees / Rad2Deg);

    [SceneCallable]
    public static float Atan2(float y, float x) => MathF.Atan2(y, x);

    [SceneCallable]
    public static double Atan2(double y, double x) => Math.Atan2(y, x);

    [SceneCallable]
    public static float Disntance(Vector2 point1, Vector2 point2) => Vector2.Distance(point1, point2);

    [SceneCallable]
    public static float Disntance(Vector3 point1, Vector3 point2) => Vector3.Distance(point1, point2);

    /// <summary>The angle in degrees of the vector from point2 to point1.</summary>
    [SceneCallable]
    public static float Angle(Vector2 point1, Vector2 point2) => MathF.Atan2(point1.Y - point2.Y, point1.X - point2.X) * 180f / PI;

    [SceneCallable]
    public static float Angle(Vector3 point1, Vector3 point2) => Angle(new Vector2(point1.X, point1.Y), new Vector2(point2.X, point2.Y));

    /// <summary>The point at the angle (degrees) on a circle of the radius around the origin, at z 0.</summary>
    [SceneCallable]
    public static Vector3 CirclePoint(float angle, float radius)
    {
        var a = angle / Rad2Deg;
        return new Vector3(MathF.Cos(a) * radius, MathF.Sin(a) * radius, 0f);
    }

    /// <summary>True when the segments a1-a2 and b1-b2 cross or touch in the x-y plane (collinear ones count).</summary>
    [SceneCallable]
    public static bool LineCrossing(Vector3 a1, Vector3 a2, Vector3 b1, Vector3 b2)
    {
        var (x1, y1, x2, y2) = (a1.X, a1.Y, a2.X, a2.Y);
        var (x3, y3, x4, y4) = (b1.X, b1.Y, b2.X, b2.Y);
        var d1 = (y2 - y3) * (x4 - x3) - (x2 - x3) * (y4 - y3);
        var d0 = (y1 - y3) * (x4 - x3) - (x1 - x3) * (y4 - y3);
        var e1 = (x2 - x1) * (y3 - y1) - (y2 - y1) * (x3 - x1);
        var e2 = (x2 - x1) * (y4 - y1) - (y2 - y1) * (x4 - x1);
        // A comparison with not-a-number is false, so a product that is not a number gives false.
        return d0 * d1 <= 0f && e1 * e2 <= 0f;
    }

    [SceneCallable]
    public static bool LineCrossing(Vector2 a1, Vector2 a2, Vector2 b1, Vector2 b2) =>
        LineCrossing(new Vector3(a1, 0f), new Vector3(a2, 0f), new Vector3(b1, 0f), new Vector3(b2, 0f));
}
