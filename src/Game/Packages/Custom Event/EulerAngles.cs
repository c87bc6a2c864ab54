// Rotations as Euler angles in degrees: Z first, then X, then Y (roll, pitch, yaw), the way
// scene data stores a rotation argument.
using System.Numerics;

namespace Modules;

internal static class EulerAngles
{
    private const float DegreesToRadians = 0.017453292f;

    public static Quaternion ToQuaternion(float x, float y, float z) =>
        Quaternion.CreateFromYawPitchRoll(y * DegreesToRadians, x * DegreesToRadians, z * DegreesToRadians);

    /// <summary>The Euler angles of a rotation, each from 0 up to 360 degrees.</summary>
    public static Vector3 FromQuaternion(Quaternion q)
    {
        q = q.LengthSquared() > 0 ? Quaternion.Normalize(q) : Quaternion.Identity;
        var sinPitch = 2f * (q.W * q.X - q.Y * q.Z);
        float pitch, yaw, roll;
        if (MathF.Abs(sinPitch) >= 0.99999f)
        {
            // Looking straight up or down: yaw and roll turn about the same axis; keep it all in yaw.
            pitch = MathF.CopySign(MathF.PI / 2f, sinPitch);
            yaw = MathF.Atan2(2f * (q.W * q.Y - q.X * q.Z), 1f - 2f * (q.Y * q.Y + q.Z * q.Z));
            roll = 0f;
        }
        else
        {
            pitch = MathF.Asin(sinPitch);
            yaw = MathF.Atan2(2f * (q.W * q.Y + q.X * q.Z), 1f - 2f * (q.X * q.X + q.Y * q.Y));
            roll = MathF.Atan2(2f * (q.W * q.Z + q.X * q.Y), 1f - 2f * (q.X * q.X + q.Z * q.Z));
        }
        return new Vector3(Wrap(pitch), Wrap(yaw), Wrap(roll));
    }

    private static float Wrap(float radians)
    {
        var degrees = radians / DegreesToRadians;
        degrees %= 360f;
        if (degrees < 0) degrees += 360f;
        return degrees >= 360f ? 0f : degrees;
    }
}
