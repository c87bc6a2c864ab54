// What colour a filled shape has at a point: solid, a gradient or a pattern. Colours are straight
// (not premultiplied) RGBA in 0..1, as Vector4 (X=R, Y=G, Z=B, W=A).
using System.Numerics;

namespace Art.Paints;

public interface IPaint
{
    Vector4 At(Vector2 p);
}
