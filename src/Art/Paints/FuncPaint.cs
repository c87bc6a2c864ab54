// A paint computed by a function of the point: patterns and textures.
using System.Numerics;

namespace Art.Paints;

public sealed class FuncPaint(Func<Vector2, Vector4> colorAt) : IPaint
{
    public Vector4 At(Vector2 p) => colorAt(p);
}
