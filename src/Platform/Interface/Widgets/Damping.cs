// Critically damped smoothing toward a target, for springs and easing that must not overshoot.
namespace Platform.Interface;

/// <summary>
/// Moves a value one time step toward a target; the caller keeps the velocity between calls and
/// passes it back by reference.
/// </summary>
internal static class Damping
{
    public static float SmoothDamp(float current, float target, ref float velocity, float smoothTime, float deltaTime)
    {
        // Keeps the division below finite when smoothTime is zero or negative.
        smoothTime = MathF.Max(0.0001f, smoothTime);
        var omega = 2f / smoothTime;
        var x = omega * deltaTime;
        // A polynomial approximation of e to the power -x.
        var exp = 1f / (1f + x + 0.48f * x * x + 0.235f * x * x * x);
        var change = current - target;
        var temp = (velocity + omega * change) * deltaTime;
        velocity = (velocity - omega * temp) * exp;
        var output = target + (change + temp) * exp;
        // True once the step reaches or passes the target from either side; the value then lands
        // exactly on it.
        if (target - current > 0f == output > target)
        {
            output = target;
            velocity = deltaTime > 0 ? (output - target) / deltaTime : 0;
        }
        return output;
    }
}
