// Maps an icon's design grid (128 by 128, Y down) onto its canvas.
using System.Numerics;

namespace Art.Painters;

public readonly record struct IconFrame(float Scale, Vector2 Offset)
{
    public Vector2 P(float x, float y) => new Vector2(x, y) * Scale + Offset;

    public float L(float length) => length * Scale;
}
