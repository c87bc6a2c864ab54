// A shape rotated and scaled about a pivot, then moved.
using System.Numerics;

namespace Art.Shapes;

/// <summary>
/// Leaves the inner shape untouched and carries each query point back into its space, while the
/// bounds are carried forward once at construction. Distance and Forward must therefore stay exact
/// inverses.
/// </summary>
public sealed class TransformedShape : Shape
{
    private readonly Shape shape;
    private readonly Vector2 pivot;
    private readonly float scale;
    private readonly Vector2 offset;
    private readonly float cos;
    private readonly float sin;

    public TransformedShape(Shape shape, Vector2 pivot, float degrees, float scale, Vector2 offset)
    {
        this.shape = shape;
        this.pivot = pivot;
        // A zero or negative scale counts as 1, which keeps the division in Distance valid.
        this.scale = scale <= 0 ? 1 : scale;
        this.offset = offset;
        var r = degrees * MathF.PI / 180f;
        cos = MathF.Cos(r);
        sin = MathF.Sin(r);
        var b = shape.Bounds;
        // Rotation can make any corner the extreme one, so all four are needed.
        Bounds = ShapeBounds.Of([Forward(b.Min), Forward(b.Max), Forward(new Vector2(b.Min.X, b.Max.Y)), Forward(new Vector2(b.Max.X, b.Min.Y))]);
    }

    public override ShapeBounds Bounds { get; }

    public override float Distance(Vector2 p)
    {
        // Undoes Forward in reverse order: move, scale, then rotation.
        var q = (p - offset - pivot) / scale;
        var local = new Vector2(q.X * cos + q.Y * sin, -q.X * sin + q.Y * cos) + pivot;
        // The inner distance is in unscaled units: 3 at scale 2 means 6 pixels.
        return shape.Distance(local) * scale;
    }

    private Vector2 Forward(Vector2 p)
    {
        var q = p - pivot;
        return new Vector2(q.X * cos - q.Y * sin, q.X * sin + q.Y * cos) * scale + pivot + offset;
    }
}
