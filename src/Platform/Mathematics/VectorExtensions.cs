// Small conversions between the 2D and 3D vectors the engine uses.
using System.Numerics;

namespace Platform.Mathematics;

public static class VectorExtensions
{
    public static Vector2 XY(this Vector3 v) => new(v.X, v.Y);

    public static Vector3 WithZ(this Vector2 v, float z = 0) => new(v.X, v.Y, z);
}
