// Several shapes filled as one.
using System.Numerics;

namespace Art.Shapes;

public sealed class UnionShape : Shape
{
    private readonly Shape[] parts;

    public UnionShape(Shape[] parts)
    {
        this.parts = parts;
        // Seeds the box from the first part, so the array must hold at least one shape.
        var bounds = parts[0].Bounds;
        foreach (var s in parts) bounds = bounds.Union(s.Bounds);
        Bounds = bounds;
    }

    public override ShapeBounds Bounds { get; }

    public override float Distance(Vector2 p)
    {
        var d = float.MaxValue;
        // The nearest part decides, so being inside any one part makes the result negative.
        foreach (var s in parts) d = MathF.Min(d, s.Distance(p));
        return d;
    }
}
