// One colour everywhere.
using System.Numerics;

namespace Art.Paints;

/// <summary>
/// Gives the same colour at every point, ignoring the position.
/// </summary>
public sealed class SolidPaint(Vector4 color) : IPaint
{
    public Vector4 At(Vector2 p) => color;
}
