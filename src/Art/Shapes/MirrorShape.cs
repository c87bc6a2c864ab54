// A shape mirrored left-right about a vertical line.
using System.Numerics;

namespace Art.Shapes;

public sealed class MirrorShape(Shape shape, float axisX) : Shape
{
    /// <summary>
    /// Reflects the query point instead of the shape: with axisX 10, x 13 asks the inner shape
    /// about x 7.
    /// </summary>
    public override float Distance(Vector2 p) => shape.Distance(new Vector2(2 * axisX - p.X, p.Y));

    public override ShapeBounds Bounds
    {
        get
        {
            var b = shape.Bounds;
            // Reflection swaps the sides, so the old right edge becomes the new left.
            return new ShapeBounds(new Vector2(2 * axisX - b.Max.X, b.Min.Y), new Vector2(2 * axisX - b.Min.X, b.Max.Y));
        }
    }
}
