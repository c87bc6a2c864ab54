// A two-float vector as level files write it: child elements x and y.
using System.Numerics;

namespace TalvenorEngine;

public sealed class XmlVector2
{
    public float x;
    public float y;

    public XmlVector2()
    {
    }

    public XmlVector2(Vector2 value)
    {
        x = value.X;
        y = value.Y;
    }

    public Vector2 ToVector2() => new(x, y);
}
