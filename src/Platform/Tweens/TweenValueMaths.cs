// The value arithmetic of the types tweeners animate: float, Vector2, Vector3 and Color.
using System.Numerics;
using Platform.Mathematics;

namespace Platform.Tweens;

/// <summary>
/// Each value type gets one shared set of stateless functions, which Tweens passes to the tweeners
/// it makes; they add for relative ends and combine difference, scale and sum to shift incremental
/// rounds.
/// </summary>
internal static class TweenValueMaths
{
    /// <summary>
    /// From 2 to 6, a fraction of 1.1 gives 6.4.
    /// </summary>
    public static readonly TweenValueMath<float> Float = new(
        static (a, b, t) => a + (b - a) * t,
        static (a, b) => a + b,
        static (a, b) => a - b,
        static (a, s) => a * s);

    public static readonly TweenValueMath<Vector2> Vector2 = new(
        static (a, b, t) => a + (b - a) * t,
        static (a, b) => a + b,
        static (a, b) => a - b,
        static (a, s) => a * s);

    public static readonly TweenValueMath<Vector3> Vector3 = new(
        static (a, b, t) => a + (b - a) * t,
        static (a, b) => a + b,
        static (a, b) => a - b,
        static (a, s) => a * s);

    /// <summary>
    /// Lerp needs the qualified type name: plain Color.Lerp would mean this field's own delegate
    /// and recurse endlessly.
    /// </summary>
    public static readonly TweenValueMath<Color> Color = new(
        static (a, b, t) => Mathematics.Color.Lerp(a, b, t),
        static (a, b) => new Color(a.R + b.R, a.G + b.G, a.B + b.B, a.A + b.A),
        static (a, b) => new Color(a.R - b.R, a.G - b.G, a.B - b.B, a.A - b.A),
        static (a, s) => new Color(a.R * s, a.G * s, a.B * s, a.A * s));
}
