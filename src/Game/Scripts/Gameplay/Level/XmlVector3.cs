// A three-float vector as level files write it: child elements x, y and z.
using System.Numerics;

namespace TalvenorEngine;

public sealed class XmlVector3
{
    public float x;
    public float y;
    public float z;

    public XmlVector3()
    {
    }

    public XmlVector3(Vector3 value)
    {
        x = value.X;
        y = value.Y;
        z = value.Z;
    }

    public Vector3 ToVector3() => new(x, y, z);
}
