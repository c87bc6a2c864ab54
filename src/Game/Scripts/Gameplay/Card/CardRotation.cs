// Card records keep rotations as quaternions; the table turns cards about Z only. These convert
// between the two (Euler angles in degrees, applied Z first, then X, then Y).
using System.Numerics;

namespace TalvenorEngine;

public static class CardRotation
{
    private const float ToRadians = MathF.PI / 180f;

    /// <summary>The turn about Z, in degrees, of a rotation.</summary>
    public static float DegreesZ(Quaternion rotation) => CardFootprint.RotationZ(rotation);

    /// <summary>The rotation of Euler angles in degrees.</summary>
    public static Quaternion FromEuler(Vector3 degrees) =>
        Quaternion.CreateFromYawPitchRoll(degrees.Y * ToRadians, degrees.X * ToRadians, degrees.Z * ToRadians);

    /// <summary>How far apart two angles are, in degrees (0..180), the short way round.</summary>
    public static float Difference(float a, float b)
    {
        var d = Normalize(a - b);
        return d > 180f ? 360f - d : d;
    }

    /// <summary>An angle in degrees brought into 0..360.</summary>
    public static float Normalize(float degrees)
    {
        var d = degrees % 360f;
        return d < 0 ? d + 360f : d;
    }
}
