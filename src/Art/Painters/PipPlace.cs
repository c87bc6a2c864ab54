// Where a corner's small symbol goes: its centre and height on the canvas.
using System.Numerics;

namespace Art.Painters;

public readonly record struct PipPlace(Vector2 Centre, float Size);
