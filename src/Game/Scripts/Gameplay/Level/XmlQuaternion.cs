// A rotation as level files write it: child elements x, y, z and w; a missing w keeps 1.
using System.Numerics;

namespace TalvenorEngine;

public sealed class XmlQuaternion
{
    public float x;
    public float y;
    public float z;
    public float w = 1f;

    public XmlQuaternion()
    {
    }

    public XmlQuaternion(Quaternion value)
    {
        x = value.X;
        y = value.Y;
        z = value.Z;
        w = value.W;
    }

    public Quaternion ToQuaternion() => new(x, y, z, w);
}
