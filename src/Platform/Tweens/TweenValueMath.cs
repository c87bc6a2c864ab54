// The arithmetic a tweener needs for its value type: interpolation, sum, difference and scaling.
namespace Platform.Tweens;

internal sealed class TweenValueMath<T>(
    Func<T, T, float, T> lerp,
    Func<T, T, T> add,
    Func<T, T, T> subtract,
    Func<T, float, T> scale)
{
    /// <summary>a + (b - a) * t, not clamped, so overshooting eases overshoot.</summary>
    public Func<T, T, float, T> Lerp { get; } = lerp;

    public Func<T, T, T> Add { get; } = add;

    public Func<T, T, T> Subtract { get; } = subtract;

    public Func<T, float, T> Scale { get; } = scale;
}
